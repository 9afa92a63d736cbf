namespace Stillhunt.Platform.Animation;

/// <summary>
/// Moves a skeleton. Scripts set named parameters; every frame the model's director reads them and picks a motion.
/// Poses are only worked out for what is drawn.
/// </summary>
/// <param name="motions">The first is where it starts.</param>
/// <param name="director">Calls <see cref="Enter"/> or <see cref="Play"/>.</param>
public sealed class Animator(Skeleton skeleton, IReadOnlyList<Motion> motions, Action<Animator> director) : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];

    // The current motion is the last; those before it are fading out beneath it.
    readonly List<Layer> layers = [new(motions[0], 0, 1)];
    readonly Pose blended = new(skeleton);
    readonly Pose scratch = new(skeleton);

    public IReadOnlyList<Motion> Motions => motions;

    /// <summary>The playback speed. Blends take their own time whatever it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The director's own factor on the speed that scripts set: to match a stride to the ground, say.</summary>
    public float Tempo { get; set; } = 1;

    public string State => layers[^1].Motion.Name;
    public float StateSeconds => layers[^1].Seconds;
    public bool HasPlayedOnce => StateSeconds >= layers[^1].Motion.Seconds;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>The director sees a trigger once. One that it has no use for then is not kept for later.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public bool Bool(string name) => Float(name) != 0;

    public int Int(string name) => (int)Float(name);

    public float Float(string name) => parameters.GetValueOrDefault(name);

    public bool WasTriggered(string name) => triggers.Contains(name);

    /// <summary>Blends into a state, unless it is the current one.</summary>
    public void Enter(string state)
    {
        if (state != State)
            Play(state);
    }

    /// <summary>Blends into the beginning of a state.</summary>
    public void Play(string state) => layers.Add(new(Named(state), 0, 0));

    /// <summary>Jumps to a moment of a state, without a blend.</summary>
    public void Cut(string state, float seconds = 0)
    {
        layers.Clear();
        layers.Add(new(Named(state), seconds, 1));
    }

    /// <summary>Works out the pose of this moment. It is good until the next call.</summary>
    public Pose CurrentPose()
    {
        blended.Rest();
        layers[0].Motion.Show(blended, layers[0].Seconds);
        for (var i = 1; i < layers.Count; i++)
        {
            scratch.Rest();
            layers[i].Motion.Show(scratch, layers[i].Seconds);
            blended.BlendToward(scratch, Ease.Smooth(0, 1, layers[i].Share));
        }

        return blended;
    }

    /// <summary>Fills in a matrix for each bone, and gives those back.</summary>
    public Span<Matrix4x4> Skinning(Span<Matrix4x4> room)
    {
        CurrentPose().WriteSkinning(room);
        return room[..skeleton.Count];
    }

    protected internal override void OnDisabled() => triggers.Clear();

    protected internal override void OnAfterFrame()
    {
        director(this);
        triggers.Clear();

        var covered = 0;
        for (var i = 0; i < layers.Count; i++)
        {
            var (motion, seconds, share) = layers[i];
            share = MathF.Min(1, share + Clock.FrameSeconds / motion.BlendSeconds);
            layers[i] = new(motion, seconds + Clock.FrameSeconds * Speed * Tempo, share);
            covered = share == 1 ? i : covered;
        }

        layers.RemoveRange(0, covered);
    }

    Motion Named(string state)
    {
        for (var i = 0; i < motions.Count; i++)
        {
            if (motions[i].Name == state)
                return motions[i];
        }

        throw new ArgumentException($"There is no motion \"{state}\".");
    }

    readonly record struct Layer(Motion Motion, float Seconds, float Share);
}
