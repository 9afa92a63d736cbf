namespace Stillhunt.Platform.Animation;

/// <summary>The bones of a skinned mesh. At rest no bone is turned, so every bone's axes are the model's.</summary>
public sealed class Skeleton
{
    public const int MostBones = 48;

    /// <summary>The bone at the model's origin that carries all others.</summary>
    public const int Root = 0;

    readonly List<(int Parent, Vector3 Joint)> bones = [(Root, Vector3.Zero)];

    public int Count => bones.Count;

    /// <param name="joint">The point of the model at rest about which the bone turns.</param>
    /// <returns>The new bone's number.</returns>
    public int Add(int parent, Vector3 joint)
    {
        if (Count == MostBones)
            throw new InvalidOperationException($"A skeleton has room for {MostBones} bones.");

        bones.Add((parent, joint));
        return Count - 1;
    }

    public int ParentOf(int bone) => bones[bone].Parent;

    public Vector3 JointOf(int bone) => bones[bone].Joint;
}
