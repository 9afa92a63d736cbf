namespace Stillhunt.Platform.Scenes;

/// <summary>How to build one scene.</summary>
public interface IScenePlan
{
    string Name { get; }

    /// <summary>
    /// Builds and wires the whole scene under <paramref name="root"/>, reporting its progress from 0 to 1.
    /// It may run on another thread, and knows nothing of the run: what depends on the player is for components.
    /// </summary>
    void Build(SceneObject root, IProgress<float> progress);
}
