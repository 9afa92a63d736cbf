namespace Stillhunt.Platform.Routines;

/// <summary>What a routine yields: how long until its next step.</summary>
public readonly struct Wait
{
    Wait(float seconds) => Duration = seconds;

    public static Wait Frame => default;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}
