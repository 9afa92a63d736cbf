using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Range;
using static System.FormattableString;
using static Stillhunt.Lab.Soak.Wording;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// Fails on a place, a turn or a speed that is not a number, on anything alive or falling under the ground, and on a
/// bird that has gone down into the water.
/// </summary>
sealed class BodyWatch
{
    // Walkers stand with their middle on the ground, which on a slope leaves a little of them under it.
    const float Buried = 0.5f;

    /// <summary>How deep the water bears a floating body. A swimming duck keeps to its surface.</summary>
    const float Draught = 0.3f;

    const float Slack = 0.1f;

    /// <summary>A bird that comes down fast goes this much deeper for the frame in which it meets the water.</summary>
    const float Plunge = 0.5f;

    public void Look(HuntView hunt)
    {
        foreach (var thing in hunt.Root.SelfAndBelow())
        {
            if (!IsNumber(thing.Position) || !IsNumber(thing.Rotation))
                throw new Fault(Invariant($"{Describe(thing)}, turned by {thing.Rotation}, is not all numbers"));

            var (isAlive, isFalling, sinksWhenKnocked, floats) = (false, false, false, false);
            foreach (var component in thing.Components)
            {
                isAlive |= component is BaseBeastClass { dead: false };
                sinksWhenKnocked |= component is RangeTarget { dead: true };
                if (component is not Body body)
                    continue;
                if (!IsNumber(body.Velocity) || !IsNumber(body.Spin))
                    throw new Fault(Invariant($"{Describe(thing)} moves at {body.Velocity} and spins at {body.Spin}"));
                isFalling |= !body.IsKinematic;
                floats |= body.Floats;
            }

            // A knocked range target drops out of sight through the ground until it is stood up again.
            if ((isAlive || isFalling) && !sinksWhenKnocked && thing.IsActive)
                LookUnder(thing, isAlive ? "a living animal" : "a body", hunt);
            if (floats && thing.IsActive && hunt.GroundAt(thing.Position.Plan) < hunt.WaterLevel)
                LookIntoWater(thing, hunt.WaterLevel);
        }
    }

    // A bird's figure stands on the point by which it is placed, which the water bears a little below its surface.
    static void LookIntoWater(SceneObject thing, float surface)
    {
        var depth = surface - thing.Position.Y;
        if (thing.Find<DuckFlyingScript>() is { isSwim: true, dead: false } && depth > Slack)
            throw new Fault(Invariant($"{Describe(thing)}, a swimming duck, is {depth:F2} m under the water"));
        if (depth > Draught + Plunge)
            throw new Fault(Invariant($"{Describe(thing)} is {depth:F2} m under the water"));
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
