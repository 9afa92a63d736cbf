namespace Stillhunt.Platform.Animation;

/// <summary>How far each bone of a skeleton is from its rest, relative to its parent.</summary>
public sealed class Pose
{
    readonly Placement[] changes;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        changes = new Placement[skeleton.Count];
        Rest();
    }

    public Skeleton Skeleton { get; }

    public void Rest() => Array.Fill(changes, Placement.Origin);

    /// <summary>Turns a bone further about its joint, in degrees.</summary>
    public void Turn(int bone, float pitch = 0, float heading = 0, float roll = 0) =>
        Turn(bone, Rotations.FromAngles(pitch, heading, roll));

    public void Turn(int bone, Quaternion turn) =>
        changes[bone] = changes[bone] with { Rotation = turn * changes[bone].Rotation };

    public void Shift(int bone, Vector3 offset) =>
        changes[bone] = changes[bone] with { Position = changes[bone].Position + offset };

    public void Scale(int bone, Vector3 scale) => changes[bone] = changes[bone] with { Scale = scale };

    /// <summary>Turns a bone so that it has this rotation in the model, however its parents are turned.</summary>
    public void Orient(int bone, Quaternion inModel) =>
        changes[bone] = changes[bone] with { Rotation = ParentOf(bone).Rotation.Inverted * inModel };

    /// <summary>Where the bone's joint now is in the model, and how the bone is turned.</summary>
    public Placement Of(int bone) => ParentOf(bone).Carrying(FromParent(bone));

    /// <summary>
    /// Bends a limb of three chained bones so that the last one's joint comes as near to a point of the model as it
    /// can, with the middle joint bending out in the given direction. Any joints between the middle one and the last
    /// keep the bend that they have been given.
    /// </summary>
    public void Reach(int upper, int lower, int end, Vector3 target, Vector3 bend)
    {
        var upperAtRest = Skeleton.JointOf(lower) - Skeleton.JointOf(upper);
        var lowerAtRest = Of(lower).ToLocal(Of(end).Position);
        var (a, b) = (upperAtRest.Length(), lowerAtRest.Length());
        var start = Of(upper).Position;
        var toward = (target - start).Unit;
        var span = Math.Clamp(start.DistanceTo(target), MathF.Abs(a - b) + 1e-4f, a + b);
        var along = (span * span + a * a - b * b) / (2 * span);
        var middle = toward * along + bend.OnPlane(toward).Unit * MathF.Sqrt(MathF.Max(0, a * a - along * along));
        Point(upper, upperAtRest, middle);
        Point(lower, lowerAtRest, toward * span - middle);
    }

    internal void BlendToward(Pose other, float share)
    {
        for (var bone = 0; bone < changes.Length; bone++)
        {
            var (from, to) = (changes[bone], other.changes[bone]);
            changes[bone] = new(
                Vector3.Lerp(from.Position, to.Position, share),
                Quaternion.Lerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
        }
    }

    /// <summary>For each bone, the matrix that takes a point of the model at rest to where the bone now has it.</summary>
    internal void WriteSkinning(Span<Matrix4x4> matrices)
    {
        matrices[Skeleton.Root] = FromParent(Skeleton.Root).Matrix;
        for (var bone = 1; bone < changes.Length; bone++)
            matrices[bone] = FromParent(bone).Matrix * matrices[Skeleton.ParentOf(bone)];
        for (var bone = 0; bone < changes.Length; bone++)
            matrices[bone] = Matrix4x4.CreateTranslation(-Skeleton.JointOf(bone)) * matrices[bone];
    }

    void Point(int bone, Vector3 atRest, Vector3 direction)
    {
        var rotation = Of(bone).Rotation;
        Orient(bone, Rotations.Between(rotation.Turn(atRest), direction) * rotation);
    }

    Placement ParentOf(int bone) => bone == Skeleton.Root ? Placement.Origin : Of(Skeleton.ParentOf(bone));

    Placement FromParent(int bone) => changes[bone] with
    {
        Position = changes[bone].Position + Skeleton.JointOf(bone) - Skeleton.JointOf(Skeleton.ParentOf(bone)),
    };
}
