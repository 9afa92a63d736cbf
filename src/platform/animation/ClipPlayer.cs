namespace Stillhunt.Platform.Animation;

/// <summary>A short named effect. <paramref name="Show"/> is given the progress, from 0 to exactly 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Show);

/// <summary>Plays one of its clips at a time.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    /// <summary>The name of the clip that is playing, if one is.</summary>
    public string? Playing { get; private set; }

    public void Play(string name)
    {
        StopAllRoutines();
        StartRoutine(Run(clips.Single(clip => clip.Name == name)));
    }

    protected internal override void OnDisabled() => Playing = null;

    IEnumerable<Wait> Run(Clip clip)
    {
        Playing = clip.Name;
        for (var seconds = 0f; seconds < clip.Seconds; seconds += Clock.FrameSeconds)
        {
            clip.Show(seconds / clip.Seconds);
            yield return Wait.Frame;
        }

        clip.Show(1);
        Playing = null;
    }
}
