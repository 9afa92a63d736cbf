namespace Stillhunt.Platform.Audio;

/// <summary>Everything that sounds in the run.</summary>
public sealed class Mixer
{
    public float MasterVolume { get; set; } = 1;
}
