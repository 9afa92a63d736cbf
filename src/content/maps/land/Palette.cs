namespace Stillhunt.Content.Maps.Land;

/// <summary>The colours of a landscape's ground and water, as 0xRRGGBB.</summary>
public sealed record Palette
{
    /// <summary>Open ground, in the hollows and on the rises.</summary>
    public required (int Damp, int Dry) Open { get; init; }

    /// <summary>Patches in the open ground.</summary>
    public required int Patches { get; init; }

    public required int WoodFloor { get; init; }
    public required int Track { get; init; }

    /// <summary>Beaches, steep banks and the shallows.</summary>
    public required int Shore { get; init; }

    public int Water { get; init; } = 0x3F7F96;

    /// <summary>What is left of white in a shadow.</summary>
    public int Shade { get; init; } = 0x94A2C2;
}
