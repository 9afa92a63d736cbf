using System.Runtime.CompilerServices;

namespace Stillhunt.Content.Models.Weapons.Hands;

/// <summary>Where a hand is, and where the tips of its thumb and fingers are as seen from its wrist.</summary>
readonly record struct Grasp(Placement Wrist, InlineArray5<Vector3> Tips)
{
    const float WristToPalm = 55;

    /// <summary>A grasp told in the measures of the thing that is held.</summary>
    /// <param name="along">From the wrist to the knuckles.</param>
    /// <param name="back">The way that the back of the hand faces.</param>
    /// <param name="tips">From the thumb to the little finger.</param>
    public static Grasp Of(Vector3 palm, Vector3 along, Vector3 back, params ReadOnlySpan<Vector3> tips)
    {
        var turn = Rotations.Looking(along);
        turn = Rotations.Between(turn.Up, back.OnPlane(along.Unit)) * turn;
        var wrist = new Placement(palm - along.Unit * WristToPalm, turn);
        var fromWrist = new InlineArray5<Vector3>();
        for (var finger = 0; finger < Hand.Fingers; finger++)
            fromWrist[finger] = wrist.ToLocal(tips[finger]);
        return new(wrist, fromWrist);
    }

    public Grasp At(Vector3 offset) => CarriedBy(new(offset, Quaternion.Identity));

    public Grasp CarriedBy(in Placement carrier) => this with { Wrist = carrier.Carrying(Wrist) };

    public Grasp Toward(in Grasp other, float share)
    {
        var (tips, others) = (Tips, other.Tips);
        for (var finger = 0; finger < Hand.Fingers; finger++)
            tips[finger] = Vector3.Lerp(tips[finger], others[finger], share);
        return new(Wrist.Toward(other.Wrist, share), tips);
    }

    /// <summary>The same grasp by the other hand.</summary>
    public Grasp Mirrored()
    {
        var (mirror, tips, turn) = (new Vector3(-1, 1, 1), Tips, Wrist.Rotation);
        foreach (ref var tip in tips)
            tip *= mirror;
        return new(new(Wrist.Position * mirror, new(turn.X, -turn.Y, -turn.Z, turn.W)), tips);
    }
}
