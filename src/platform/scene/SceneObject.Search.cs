namespace Stillhunt.Platform.Scenes;

// Looking up components. Get insists on finding one; Find may give null. Hidden objects are searched too.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or the first one below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindBelow<T>();
        return match;
    }

    /// <summary>On this object and all below it, parents before their children.</summary>
    public List<T> AllBelow<T>() => [.. SelfAndBelow().SelectMany(member => member.components).OfType<T>()];

    public IEnumerable<SceneObject> SelfAndBelow() =>
        children.SelectMany(child => child.SelfAndBelow()).Prepend(this);
}
