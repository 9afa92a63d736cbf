namespace Stillhunt.Platform.Scenes;

/// <summary>How to make an object of which there can be many: an animal, a cartridge case, a puff of smoke.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds an instance that is in no scene yet.</summary>
    public SceneObject Build()
    {
        var instance = new SceneObject(name + "(Clone)");
        build(instance);
        return instance;
    }

    /// <summary>Makes an instance at its own local placement. It is created and enabled before this returns.</summary>
    public SceneObject Spawn(SceneObject parent) => parent.AddChild(Build());

    /// <summary>Makes an instance at a place in the world. It is created and enabled before this returns.</summary>
    public SceneObject Spawn(SceneObject parent, Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        instance.LocalPosition = parent.World.ToLocal(position);
        instance.LocalRotation = parent.Rotation.Inverted * rotation;
        return parent.AddChild(instance);
    }
}
