namespace Stillhunt.Platform.Physics;

/// <summary>A ray, or with a radius a sphere, sent along a unit direction.</summary>
readonly record struct Cast(Vector3 From, Vector3 Direction, float Length, float Radius)
{
    const float CloseEnough = 1e-3f;
    const int MostAdvances = 24;

    public Bounds Bounds => Bounds.Between(From, At(Length)).Grown(Radius);

    public Vector3 At(float distance) => From + Direction * distance;

    /// <summary>How far it gets before it meets the solid. It does not meet one that it starts in.</summary>
    public float? DistanceTo(in Solid solid)
    {
        // A convex shape lies wholly behind the plane at its nearest point, so it is safe to go as far as that plane.
        var distance = 0f;
        for (var advance = 0; advance < MostAdvances && distance <= Length; advance++)
        {
            var gap = solid.GapTo(At(distance)).Padded(Radius);
            var closing = -Vector3.Dot(gap.Normal, Direction);
            if (advance == 0 && (gap.Width < 0 || closing <= 0))
                return null;
            if (gap.Width < CloseEnough)
                return distance;
            if (closing <= 0)
                return null;

            distance += gap.Width / closing;
        }

        return null;
    }

    /// <summary>How far it gets before it meets the land. It does not meet land that it starts under.</summary>
    public float? DistanceTo(HeightField land)
    {
        var clearance = land.GapTo(From).Width - Radius;
        if (clearance < 0)
            return null;

        // The land is flat between the lines of the grid and its diagonals, so only the crossings need looking at.
        var start = (From.Plan - land.Origin) / land.CellSize;
        var pace = Direction.Plan / land.CellSize;
        Crossings columns = new(start.X, pace.X), rows = new(start.Y, pace.Y);
        Crossings diagonals = new(start.X - start.Y, pace.X - pace.Y);
        for (var near = 0f; near < Length;)
        {
            if (Direction.Y >= 0 && At(near).Y - Radius > land.Highest)
                return null;

            var far = MathF.Min(
                MathF.Min(columns.After(near), rows.After(near)), MathF.Min(diagonals.After(near), Length));
            var middle = (near + far) / 2;
            var gap = land.GapTo(At(middle)).Padded(Radius);
            var closing = -Vector3.Dot(gap.Normal, Direction);
            if (closing > 0 && middle + gap.Width / closing <= far)
                return MathF.Max(near, middle + gap.Width / closing);

            near = far;
        }

        return null;
    }

    /// <summary>The distances at which a coordinate that changes at a steady pace is a whole number.</summary>
    struct Crossings(float start, float pace)
    {
        float line = pace > 0 ? MathF.Floor(start) : MathF.Ceiling(start);

        public float After(float distance)
        {
            if (pace == 0)
                return float.PositiveInfinity;

            while ((line - start) / pace <= distance)
                line += MathF.Sign(pace);
            return (line - start) / pace;
        }
    }
}
