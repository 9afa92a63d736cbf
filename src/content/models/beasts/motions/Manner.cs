namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>Something an animal does on the spot, under the name of the parameter that calls for it.</summary>
/// <param name="Seconds">How long it lasts when it is triggered. As a flag, it lasts until that is cleared.</param>
sealed record Pastime(string Parameter, Act Act, float Seconds)
{
    /// <summary>It goes on, nose to the ground, while the animal walks.</summary>
    public bool IsTracking { get; init; }
}

/// <summary>How a species moves.</summary>
sealed record Manner(params Pastime[] Pastimes)
{
    public Gait Walk { get; init; } = Gait.Walk;
    public Gait Trot { get; init; } = Gait.Trot;
    public Gait Run { get; init; } = Gait.Gallop;

    /// <summary>What it does to the hunter. Those that have one also bare their teeth when they run at him.</summary>
    public Act? Attack { get; init; }

    /// <summary>No longer than its script waits before it walks on.</summary>
    public required float RiseSeconds { get; init; }

    /// <summary>How far its head sinks toward the ground as it sleeps, from 0 to 1.</summary>
    public float Drowse { get; init; } = 0.8f;

    public bool SleepsOnSide { get; init; }

    /// <summary>How far its head rolls over when it lies on its side, in degrees. Antlers prop it up.</summary>
    public float HeadRoll { get; init; } = 80;
}
