using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Range;
using static System.FormattableString;
using static Stillhunt.Lab.Soak.Wording;

namespace Stillhunt.Lab.Soak;

/// <summary>Fails on a place, a turn or a speed that is not a number, and on anything alive or falling under the ground.</summary>
sealed class BodyWatch
{
    // Walkers stand with their middle on the ground, which on a slope leaves a little of them under it.
    const float Buried = 0.5f;

    public void Look(HuntView hunt)
    {
        foreach (var thing in hunt.Root.SelfAndBelow())
        {
            if (!IsNumber(thing.Position) || !IsNumber(thing.Rotation))
                throw new Fault(Invariant($"{Describe(thing)}, turned by {thing.Rotation}, is not all numbers"));

            var (isAlive, isFalling, sinksWhenKnocked) = (false, false, false);
            foreach (var component in thing.Components)
            {
                isAlive |= component is BaseBeastClass { dead: false };
                sinksWhenKnocked |= component is RangeTarget { dead: true };
                if (component is not Body body)
                    continue;
                if (!IsNumber(body.Velocity) || !IsNumber(body.Spin))
                    throw new Fault(Invariant($"{Describe(thing)} moves at {body.Velocity} and spins at {body.Spin}"));
                isFalling |= !body.IsKinematic;
            }

            // A knocked range target drops out of sight through the ground until it is stood up again.
            if ((isAlive || isFalling) && !sinksWhenKnocked && thing.IsActive)
                LookUnder(thing, isAlive ? "a living animal" : "a body", hunt);
        }
    }

    static void LookUnder(SceneObject thing, string what, HuntView hunt)
    {
        var ground = hunt.GroundAt(thing.Position.Plan);
        if (thing.Position.Y < ground - Buried)
            throw new Fault(Invariant($"{Describe(thing)}, {what}, is {ground - thing.Position.Y:F1} m under the ground"));
    }

    static bool IsNumber(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    static bool IsNumber(Quaternion turn) =>
        float.IsFinite(turn.X) && float.IsFinite(turn.Y) && float.IsFinite(turn.Z) && float.IsFinite(turn.W);
}
