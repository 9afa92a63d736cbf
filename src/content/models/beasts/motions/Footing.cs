namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>
/// Stands an animal's figure on the land and measures its pace. Scripts point the object at places up or down the
/// hill, and its box rests on one corner; the figure takes only the heading, and leans with the slope instead.
/// </summary>
/// <param name="figure">The child that is drawn.</param>
/// <param name="middle">The point between the four feet, in the figure's units.</param>
/// <param name="reach">How far the feet are from it, to the side and ahead.</param>
sealed class Footing(SceneObject figure, Vector3 middle, Vector2 reach) : Component
{
    /// <summary>No animal is as fast as this: it has been put somewhere else.</summary>
    const float JumpSpeed = 45;

    /// <summary>An object further above the ground than this is falling, and takes its figure along.</summary>
    const float MostHover = 2;

    const float TurnPerSecond = 12;
    const float PacePerSecond = 15;

    readonly Vector3 offset = figure.LocalPosition + middle * figure.LocalScale;

    Vector3? last;
    Quaternion lean;

    /// <summary>Over the ground, in world units a second.</summary>
    public float Speed { get; private set; }

    /// <summary>The way covered so far in the figure's units, or null before its first frame.</summary>
    public double? Travelled { get; private set; }

    /// <summary>World units to one of the figure's.</summary>
    public float Scale => figure.World.Scale.Y;

    /// <summary>How far the land is above the figure's own level at one of its points.</summary>
    public float GroundAt(Vector3 point)
    {
        var place = figure.World.ToWorld(point with { Y = 0 });
        var rise = Runtime.Physics.GroundHeightAt(place.Plan) - place.Y ?? 0;
        return MathF.Abs(rise) < MostHover / 2 ? rise / Scale : 0;
    }

    protected override void OnEnabled() => (last, Speed) = (null, 0);

    protected override void OnAfterFrame()
    {
        var (position, rotation, scale) = Owner.World;
        var heading = Rotations.FromHeading(rotation.Heading);
        var centre = position + heading.Turn(offset * scale);
        var ground = Runtime.Physics.GroundUnder(centre, heading.Forward, reach * Scale) ?? new(centre, heading);

        var step = last is { } before ? Vector2.Distance(before.Plan, position.Plan) : float.PositiveInfinity;
        last = position;
        if (step < JumpSpeed * Clock.FrameSeconds)
        {
            Speed = float.Lerp(Speed, step / Clock.FrameSeconds, MathF.Min(1, PacePerSecond * Clock.FrameSeconds));
            Travelled += step / Scale / ground.Rotation.Forward.Plan.Length();
            lean = lean.TurnedToward(ground.Rotation, TurnPerSecond * Clock.FrameSeconds);
        }
        else
        {
            // Each starts on a foot of its own, so that a herd does not march in step.
            (Speed, lean, Travelled) = (0, ground.Rotation, Runtime.Stage.Dice.Between(0, 1000));
        }

        var stand = ground.Position with { Y = MathF.Max(ground.Position.Y, position.Y - MostHover) };
        figure.Rotation = lean;
        figure.Position = stand - lean.Turn(middle * Scale);
    }
}
