namespace Stillhunt.Platform.Physics;

/// <summary>Finds, for one step, which colliders touch and where the solver must keep them apart.</summary>
sealed class Encounters(ColliderSet colliders, Solver solver, Touches touches)
{
    /// <summary>How deep a floating body lies in the water.</summary>
    const float Draught = 0.3f;

    /// <summary>A body that a script has put deeper into the land than this is lifted out, not pushed.</summary>
    const float DeepestSinking = 0.04f;

    const float Slack = 0.05f;
    const int MostCornersHeld = 4;

    public void FindAll()
    {
        foreach (var mover in colliders.Loose)
        {
            if (!mover.IsMover)
                continue;

            var near = mover.Bounds.Grown(Solid.WidestBoxGap + TravelOf(mover));
            foreach (var other in colliders.Near(near, withObstacles: mover.Layer == Layer.Hunter))
            {
                // Two movers find each other; the older one deals with the pair.
                if ((!other.IsMover || other.Id > mover.Id) && mover.Meets(other))
                    Meet(mover, other);
            }
        }
    }

    /// <summary>How far any point of the collider can get in this step.</summary>
    static float TravelOf(Collider mover) => mover.Body is { } body
        ? Slack + (body.Velocity.Length() + body.Spin.Length() * mover.Solid.Reach) * Clock.StepSeconds
        : Slack;

    static Gap GapOverWater(Collider water, Vector3 point) =>
        water.GapTo(point with { Y = water.Solid.Centre.Y }).Width > 0
            ? Gap.Endless
            : new(point.Y - (water.Bounds.Most.Y - Draught), Vector3.Up, point);

    void Meet(Collider mover, Collider other)
    {
        if (other.Layer == Layer.Water && mover is { IsTrigger: false, Body.Floats: true })
            touches.NoteSolid(mover, other, StandOn(other, mover, float.PositiveInfinity));
        else if (mover.IsTrigger || other.IsTrigger)
            touches.NoteTrigger(mover, other, other.GapTo(mover.Solid).Width);
        else if (other.IsMover && other.Solid.Reach < mover.Solid.Reach)
            touches.NoteSolid(mover, other, PressAgainst(mover, other));
        else
            touches.NoteSolid(mover, other, PressAgainst(other, mover));
    }

    /// <summary>Gives the width of the gap.</summary>
    float PressAgainst(Collider surface, Collider mover)
    {
        var gap = surface.GapTo(mover.Solid);
        if (surface is GroundCollider && gap.Width < -DeepestSinking
            && mover.Body is { InSolver: { } sunk } body && (body.Free & Axes.MoveY) != 0)
        {
            sunk.Lift(-gap.Width / gap.Normal.Y);
            gap = surface.GapTo(mover.Solid);
        }

        // On one point a box would rock for ever, so it stands on its corners unless an edge or a face is nearer.
        var cornerGap = StandOn(surface, mover, nearerThan: gap.Width + Slack);
        if (cornerGap >= gap.Width + Slack && gap.Width < TravelOf(mover) + TravelOf(surface))
            solver.KeepApart(surface, mover, gap);
        return gap.Width;
    }

    /// <summary>
    /// Gives the gap of the nearest corner. If that is near enough, holds those that could land in this step.
    /// </summary>
    float StandOn(Collider surface, Collider mover, float nearerThan)
    {
        var solid = mover.Solid;
        Span<Gap> gaps = stackalloc Gap[solid.CornerCount];
        for (var corner = 0; corner < gaps.Length; corner++)
        {
            var point = solid.Corner(corner);
            var gap = surface.Layer == Layer.Water ? GapOverWater(surface, point) : surface.GapTo(point);
            gaps[corner] = gap.Padded(solid.Radius);
        }

        gaps.Sort(static (one, other) => one.Width.CompareTo(other.Width));
        var travel = TravelOf(mover) + TravelOf(surface);
        var held = gaps[0].Width < nearerThan ? Math.Min(gaps.Length, MostCornersHeld) : 0;
        for (var i = 0; i < held && gaps[i].Width < travel; i++)
            solver.KeepApart(surface, mover, gaps[i]);
        return gaps[0].Width;
    }
}
