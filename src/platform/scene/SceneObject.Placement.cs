/*
 * Setting a world position or rotation converts it to a local value through the parent, so the
 * object still follows when the parent moves later. Every local setter ends in MarkMoved, which
 * makes the cached world placement stale here and below. World works it out again on the next
 * read.
 */
namespace Stillhunt.Platform.Scenes;

// Where the object is. The local values are the truth; the world's are worked out when they are asked for.
public sealed partial class SceneObject
{
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.World.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        // With the parent turned 90 degrees and 120 asked for about the same axis, 30 is stored.
        // Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Forward => Rotation.Forward;
    public Vector3 Right => Rotation.Right;
    public Vector3 Up => Rotation.Up;

    public Placement World
    {
        get
        {
            if (worldIsStale)
            {
                var local = new Placement(LocalPosition, LocalRotation, LocalScale);
                // Reading the parent's World refreshes it first, so no object is fresh below a
                // stale one, which MarkMoved relies on.
                field = Parent?.World.Carrying(local) ?? local;
                worldIsStale = false;
            }

            return field;
        }
    }

    void MarkMoved()
    {
        // Everything below a stale object is stale already.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
