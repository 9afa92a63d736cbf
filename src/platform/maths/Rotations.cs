namespace Stillhunt.Platform.Maths;

/// <summary>
/// Rotations in degrees. Heading 0 looks along +z and 90 along +x; a positive pitch looks down; a positive roll
/// turns +x toward +y. In a product the right-hand rotation acts first.
/// </summary>
public static class Rotations
{
    const float SameRotationDot = 0.999999f;

    /// <summary>Rolls about z, then pitches about x, then turns about y, all fixed axes.</summary>
    public static Quaternion FromAngles(float pitch, float heading, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(heading), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromHeading(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, float.DegreesToRadians(degrees));

    /// <summary>
    /// Faces along the direction without rolling. Straight up or down it keeps heading 0, so that what looks down
    /// on the land has +z at its top, as a map does. No direction gives no rotation.
    /// </summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        direction.Plan == Vector2.Zero ? 0 : MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, direction.Plan.Length()), 0);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit, to.Unit).Unit;
        return About(axis == Vector3.Zero ? Looking(from).Right : axis, from.DegreesTo(to));
    }

    extension(Quaternion rotation)
    {
        public Vector3 Forward => rotation.Turn(Vector3.Forward);
        public Vector3 Right => rotation.Turn(Vector3.Right);
        public Vector3 Up => rotation.Turn(Vector3.Up);
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>From 0 up to 360 degrees.</summary>
        public float Heading
        {
            get
            {
                var forward = rotation.Forward;
                return (float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)) + 360) % 360;
            }
        }

        /// <summary>From -90 (straight up) to 90 degrees (straight down).</summary>
        public float Pitch => float.RadiansToDegrees(MathF.Asin(Math.Clamp(-rotation.Forward.Y, -1, 1)));

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>A quaternion and its negative are the same rotation, so the sign does not count.</summary>
        public bool Matches(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > SameRotationDot;

        /// <summary>The rotation a fraction of the way to another; the fraction is held between 0 and 1.</summary>
        public Quaternion TurnedToward(Quaternion other, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, other, Math.Clamp(fraction, 0, 1)));
    }
}
