namespace Stillhunt.Platform.Audio;

/// <summary>Plays sounds from its object. What it answers goes by game time, with or without a loudspeaker.</summary>
public sealed class SoundSource : Component
{
    double clipEnds;
    double othersEnd;

    /// <summary>Its own sound, the one that <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing. Without one it sounds the same everywhere.</summary>
    public float? Reach { get; init; }

    /// <summary>True while its own clip or one played with <see cref="PlayOnce"/> lasts.</summary>
    public bool IsPlaying => IsActive && Clock.Seconds < Math.Max(clipEnds, othersEnd);

    /// <summary>Plays its own clip from the beginning, in place of an earlier playing of it.</summary>
    public void Play()
    {
        if (Clip is null || !Owner.IsActive)
            return;

        clipEnds = Loops ? double.PositiveInfinity : Clock.Seconds + Clip.Seconds;
        Runtime.Mixer.Start(new(this, Clip, Volume: 1, IsOwnClip: true));
    }

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Plays a sound over whatever is playing already.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (!Owner.IsActive)
            return;

        othersEnd = Math.Max(othersEnd, Clock.Seconds + sound.Seconds);
        Runtime.Mixer.Start(new(this, sound, volume, IsOwnClip: false));
    }

    /// <summary>Stops everything that it is playing.</summary>
    public void Stop()
    {
        clipEnds = othersEnd = 0;
        Runtime.Mixer.Stop(this);
    }

    protected internal override void OnCreated()
    {
        if (Runtime.Mixer.IsHeard)
            Clip?.Prepare();
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled() => Stop();
}
