namespace Stillhunt.Platform.Maths;

/// <summary>Points and directions in the game's space: y is up, +z is ahead and +x is to its right.</summary>
public static class Vectors
{
    const float SamePointSquared = 1e-10f;
    const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The same direction with length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Unit => vector.Length() is > NoLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The place on a map: x and z.</summary>
        public Vector2 Plan => new(vector.X, vector.Z);

        /// <summary>No part of it is infinite or not a number.</summary>
        public bool IsReal => float.IsFinite(vector.X + vector.Y + vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public bool Matches(Vector3 other) => Vector3.DistanceSquared(vector, other) < SamePointSquared;

        /// <summary>The point at most <paramref name="distance"/> nearer to the target, and never past it.</summary>
        public Vector3 MovedToward(Vector3 target, float distance)
        {
            var gap = vector.DistanceTo(target);
            return gap <= distance || gap == 0 ? target : vector + (target - vector) / gap * distance;
        }

        /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
        public float DegreesTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>What is left of the vector when it is laid flat on the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }

    extension(Vector2 place)
    {
        /// <summary>The point at this height over a place on a map.</summary>
        public Vector3 AtHeight(float y) => new(place.X, y, place.Y);
    }
}
