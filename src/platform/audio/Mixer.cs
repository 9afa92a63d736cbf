namespace Stillhunt.Platform.Audio;

/// <summary>
/// Everything that sounds in the run, as the main camera hears it. The game starts and stops cues on the frame's
/// thread; a loudspeaker, if there is one, calls <see cref="Mix"/> on its own.
/// </summary>
public sealed class Mixer
{
    const int VoiceCount = 96;

    /// <summary>The most that the master gain moves from one sample to the next.</summary>
    const float MasterStep = 1 / (0.03f * Sound.SampleRate);

    readonly Lock gate = new();
    readonly Limiter limiter = new();
    Voice[] voices = [];
    int cuesStarted;
    float masterGain;

    /// <summary>Raised for every sound that is played, heard or not.</summary>
    public event Action<Cue>? Started;

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While paused it is silent, and every sound keeps its place.</summary>
    internal bool IsPaused { get; set; }

    internal bool IsHeard => voices.Length > 0;

    /// <summary>The sounds under way, fading out included.</summary>
    public int Playing
    {
        get
        {
            lock (gate)
                return voices.Count(static voice => !voice.IsFree);
        }
    }

    /// <summary>Tells the mixer that it has a loudspeaker. Sounds started before this stay unheard.</summary>
    public void Connect() => voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    /// <summary>Plays a sound from nowhere, to its end, whatever is hidden or unloaded meanwhile.</summary>
    public void Play(Sound sound) => Start(new(Source: null, sound, Volume: 1, IsOwnClip: false));

    /// <summary>Fills the buffer with what comes next: left in x, right in y.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        if (IsPaused && masterGain == 0)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        var wantedGain = IsPaused ? 0 : MasterVolume;
        foreach (ref var frame in output)
        {
            masterGain = Math.Clamp(wantedGain, masterGain - MasterStep, masterGain + MasterStep);
            frame = limiter.Limit(frame) * masterGain;
        }
    }

    internal void Start(Cue cue)
    {
        Started?.Invoke(cue);
        if (!IsHeard)
            return;

        cue.Sound.Prepare();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (cue.IsOwnClip && voice.Cue.IsOwnClip && voice.Cue.Source == cue.Source)
                    voice.Release();
            }

            // With every voice busy, one sound more would not be noticed.
            Array.Find(voices, static voice => voice.IsFree)?.Begin(cue, cuesStarted++);
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Cue.Source == source)
                    voice.Release();
            }
        }
    }

    /// <summary>Sets every voice's loudness from where things are at the end of the frame.</summary>
    internal void HearFrom(SceneObject? listener)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Aim(listener);
        }
    }
}
