namespace Stillhunt.Platform.Audio;

/// <summary>A cue on its way to the loudspeaker. Its loudness only ever glides, because a jump is a click.</summary>
sealed class Voice
{
    const float Inaudible = 1e-4f;
    const float QuickGlide = 1 / (0.012f * Sound.SampleRate);
    const float LoopGlide = 1 / (0.08f * Sound.SampleRate);

    Vector2 gains;
    Vector2 wantedGains;
    int turn;
    int position;
    bool isAimed;
    bool isReleased;

    public Cue Cue { get; private set; }
    public bool IsFree => Cue.Sound is null;

    /// <param name="turn">Counts the playings, to choose among the sound's takes.</param>
    public void Begin(Cue cue, int turn)
    {
        Cue = cue;
        this.turn = turn;
        position = 0;
        gains = wantedGains = Vector2.Zero;
        isAimed = isReleased = false;
    }

    public void Release()
    {
        isReleased = true;
        wantedGains = Vector2.Zero;
    }

    public void Aim(SceneObject? listener)
    {
        if (IsFree || isReleased)
            return;

        wantedGains = Cue.GainsAt(listener);

        // A sound rises from silence by itself and must keep its attack; a loop has no beginning, and fades in.
        if (position == 0 && !Cue.Loops)
            gains = wantedGains;
        isAimed = true;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (isReleased && (position == 0 || gains.Length() < Inaudible))
            Cue = default;
        if (IsFree || !isAimed || Cue.Sound.ReadyTakes is not { } takes)
            return;

        var samples = takes[turn % takes.Length];
        var channels = Cue.Sound.Channels;
        var glide = Cue.Loops ? LoopGlide : QuickGlide;
        foreach (ref var frame in output)
        {
            if (position == samples.Length)
            {
                if (!Cue.Loops)
                {
                    Cue = default;
                    return;
                }

                position = 0;
            }

            gains += (wantedGains - gains) * glide;
            frame += new Vector2(samples[position], samples[position + channels - 1]) * gains;
            position += channels;
        }

        // Left to glide towards zero for ever, the gains would become subnormal numbers, which are slow.
        if (Vector2.Distance(gains, wantedGains) < Inaudible)
            gains = wantedGains;
    }
}
