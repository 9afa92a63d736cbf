namespace Stillhunt.Platform.Scenes;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad : IProgress<float>
{
    readonly Task building;
    volatile float progress;

    internal SceneLoad(IScenePlan plan, bool inBackground)
    {
        Root = new(plan.Name);
        building = new(() =>
        {
            plan.Build(Root, this);
            progress = 1;
        });
        if (inBackground)
            building.Start(TaskScheduler.Default);
        else
            building.RunSynchronously(TaskScheduler.Default);
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>The scene has replaced the one before it.</summary>
    public bool IsDone { get; private set; }

    internal SceneObject Root { get; }
    internal bool IsBuilt => building.IsCompleted;

    void IProgress<float>.Report(float value) => progress = Math.Clamp(value, progress, 1);

    /// <summary>Throws what the building threw: there is no playing on without a scene.</summary>
    internal SceneObject Finish()
    {
        building.GetAwaiter().GetResult();
        IsDone = true;
        return Root;
    }
}
