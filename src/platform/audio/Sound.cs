namespace Stillhunt.Platform.Audio;

/// <summary>
/// Something to hear. It only describes itself: its samples are made in the background when a loudspeaker first
/// needs them, so a run without one never pays for them.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 32000;

    readonly Lazy<Task<float[][]>> takes;

    /// <param name="synthesise">Makes the samples of the take with that number; left, then right, when stereo.</param>
    /// <param name="takeCount">Takes are played in turn, so that a sound heard often does not seem mechanical.</param>
    public Sound(string name, float seconds, Func<int, float[]> synthesise, int takeCount = 1)
    {
        Name = name;
        Seconds = seconds;
        takes = new(() => Task.Run(() => Enumerable.Range(0, takeCount).Select(synthesise).ToArray()));
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; init; } = 1;

    /// <summary>The samples of every take, or null while they are being made.</summary>
    internal float[][]? ReadyTakes => takes.Value.IsCompletedSuccessfully ? takes.Value.Result : null;

    /// <summary>Begins making the samples, unless that has begun already.</summary>
    public Task<float[][]> Prepare() => takes.Value;

    public override string ToString() => Name;
}
