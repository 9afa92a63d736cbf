namespace Stillhunt.Platform.Scenes;

/// <summary>
/// A named thing in a scene, with children and components. It can be built and wired on any thread;
/// its components come to life when it is added to an object of a running scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>A label that several objects can share.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Hiding it also makes everything below it inactive.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Runtime is not null)
                SpreadActivity(Runtime.Lives);
        }
    } = true;

    /// <summary>Shown, like everything above it.</summary>
    public bool IsActive => IsShown && !IsGone && Parent?.IsActive != false;

    public bool IsGone { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Runtime? Runtime { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        HearsTouches += IsTouchListener(component) ? 1 : 0;
        Runtime?.Lives.Begin([component]);
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes the object this one's last child. It keeps its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        if (child.Runtime is not null)
            child.SpreadActivity(child.Runtime.Lives);
        else if (Runtime is not null)
            child.ComeToLife(Runtime);
        return child;
    }

    /// <summary>Puts the object after its siblings, which draws a piece of interface over them.</summary>
    public void MoveToLast() => Parent?.AddChild(this);

    /// <summary>Destroys the object and all below it at the end of this frame, or of a later one.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (Runtime is null)
            throw new InvalidOperationException($"\"{Path}\" is not in a scene yet.");
        Runtime.Lives.Doom(this, afterSeconds);
    }

    public override string ToString() => Path;

    internal void ComeToLife(Runtime runtime)
    {
        foreach (var member in SelfAndBelow())
            member.Runtime = runtime;
        runtime.Lives.Begin(AllBelow<Component>());
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        AllBelow<Component>().ForEach(Runtime!.Lives.End);
        foreach (var member in SelfAndBelow())
            member.IsGone = true;
        Parent?.children.Remove(this);
    }

    /// <summary>
    /// How many of its components listen for touches. Physics tells an object of every touch, each frame that it
    /// lasts, and the ground holds hundreds of views and nothing that listens.
    /// </summary>
    internal int HearsTouches { get; private set; }

    internal void Forget(Component component)
    {
        if (components.Remove(component))
            HearsTouches -= IsTouchListener(component) ? 1 : 0;
    }

    static bool IsTouchListener(Component component) => component is ITouchListener or ITriggerListener;

    // By index, because a component may add children or components as it is enabled.
    void SpreadActivity(Lives lives)
    {
        for (var i = 0; i < components.Count; i++)
            lives.FollowOwner(components[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].SpreadActivity(lives);
    }
}
