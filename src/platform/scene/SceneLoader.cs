namespace Stillhunt.Platform.Scenes;

/// <summary>Holds the active scene and replaces it with the next.</summary>
public sealed class SceneLoader
{
    readonly Runtime runtime;
    readonly SceneObject lasting = new("lasting");
    SceneLoad? pending;

    internal SceneLoader(Runtime runtime)
    {
        this.runtime = runtime;
        lasting.ComeToLife(runtime);
        Root.ComeToLife(runtime);
    }

    /// <summary>The parent of everything in the active scene.</summary>
    public SceneObject Root { get; private set; } = new("");

    public string ActiveName => Root.Name;

    /// <summary>Whether the active scene is about to be replaced.</summary>
    public bool IsLoading => pending is not null;

    public bool CanLoad(string name) => runtime.Content.Scene(name) is not null;

    /// <summary>Begins to build a scene. It replaces the active one at the end of the frame in which it is ready.</summary>
    public SceneLoad Load(string name)
    {
        if (pending?.Root.Name == name)
            return pending;

        var plan = runtime.Content.Scene(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        return pending = new(plan, runtime.Host.LoadsInBackground);
    }

    /// <summary>Every component of a kind in the run. It searches everything, so it is not for every frame.</summary>
    public List<T> All<T>() => [.. lasting.AllBelow<T>(), .. Root.AllBelow<T>()];

    /// <summary>The first object of that name in the active scene, for tests and the lab.</summary>
    public SceneObject Named(string name) =>
        Root.SelfAndBelow().Skip(1).FirstOrDefault(candidate => candidate.Name == name)
        ?? throw new ArgumentException($"\"{ActiveName}\" has no object \"{name}\".");

    internal void KeepAcrossScenes(SceneObject kept) => lasting.AddChild(kept);

    internal void SwitchIfLoaded()
    {
        if (pending is not { IsBuilt: true } load)
            return;

        pending = null;
        var next = load.Finish();
        Root.DestroyNow();
        Root = next;
        Root.ComeToLife(runtime);
    }

    internal void UnloadAll()
    {
        Root.DestroyNow();
        lasting.DestroyNow();
    }
}
