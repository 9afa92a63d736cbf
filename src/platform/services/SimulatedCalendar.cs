namespace Stillhunt.Platform.Services;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 10, 1, 6, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
