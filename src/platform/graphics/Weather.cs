namespace Stillhunt.Platform.Graphics;

/// <summary>A scene's light and air. Lights may be brighter than 1.</summary>
public sealed record Weather
{
    public static Weather Fair { get; } = new();

    /// <summary>The compass heading at which the sun stands, in degrees.</summary>
    public float SunHeading { get; init; } = 220;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 40;

    public Color Sunlight { get; init; } = new(1.02f, 0.94f, 0.8f);

    /// <summary>The light in the shade, on what faces up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.68f, 0.8f);

    /// <summary>The light in the shade, on what faces down.</summary>
    public Color GroundLight { get; init; } = new(0.48f, 0.46f, 0.42f);

    public Color Zenith { get; init; } = Color.Hex(0x4F8FD6);

    /// <summary>The sky at the horizon, and the haze that distant land fades into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE0EA);

    /// <summary>What the sky and the haze turn to on the sun's side.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFF2D6);

    /// <summary>The distance at which a thing is half haze.</summary>
    public float HazeDistance { get; init; } = 1400;

    /// <summary>How many times over the haze is thickened at the height of <see cref="MistLevel"/>.</summary>
    public float Mist { get; init; }

    /// <summary>The height on which mist lies. It thins out quickly above it.</summary>
    public float MistLevel { get; init; } = 25;

    public Vector3 TowardSun => Rotations.FromAngles(-SunHeight, SunHeading, 0).Forward;
}
