using System.Globalization;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Range;

/// <summary>
/// One plate, thrown from the launch point that is its object's first child, and thrown again 10 seconds after it
/// lands or is hit. The template carries a <see cref="MoveTargetPlateScript"/>, a collider and a <see cref="Body"/>
/// with gravity, whose mass decides how far a plate flies. Plates land on the ground named <see cref="MapNames.Ground"/>.
/// </summary>
public sealed class TargetPlateSpawnScript()
    : RangeSpawner<TargetPlateContaimer, MoveTargetPlateScript>(targetCount: 1, pointsPerTarget: 1)
{
    protected override TargetPlateContaimer NewRecord(IReadOnlyList<Vector3> points) => new(points[0]);
}

/// <summary>A plate as its spawner keeps it.</summary>
public sealed class TargetPlateContaimer(Vector3 startPosition) : RangeRecord(startPosition, timeResp: 10);

/// <summary>A thrown plate, which a hit sends tumbling down.</summary>
public sealed class MoveTargetPlateScript() : RangeTarget(Species.Plate), ITouchListener, ITriggerListener
{
    const float LaunchForce = 20;

    // A plate is light: the push that knocks a target flat would fling it out of sight.
    const float SofterPush = 70;

    static readonly Vector3 Tumble = new(20, 10, 16);

    /// <summary>Throws it up, ahead and to the left, along the world's axes once it is upright again.</summary>
    [Message]
    public void StartMove()
    {
        Log("rotation" + TextOf(Owner.Rotation));
        Ready();
        Log("rotation2" + TextOf(Owner.Rotation));
        body.AddForce((Owner.Up + Owner.Forward - Owner.Right) * LaunchForce);
    }

    public void OnTouched(Collider other)
    {
        if (other.Owner.Name != MapNames.Ground)
            return;

        Owner.Hide();
        container.FinishMove(Time);
    }

    /// <summary>A plate that passes into the ground stays to be seen.</summary>
    public void OnEntered(Collider other)
    {
        if (other.Owner.Name == MapNames.Ground)
            container.FinishMove(Time);
    }

    protected override void Fall(Vector3 push)
    {
        body.HasGravity = true;
        body.AddForce(push / SofterPush);
        body.AddTorque(Tumble);
    }

    static string TextOf(Quaternion rotation) => string.Create(
        CultureInfo.InvariantCulture, $"({rotation.X:F1}, {rotation.Y:F1}, {rotation.Z:F1}, {rotation.W:F1})");
}
