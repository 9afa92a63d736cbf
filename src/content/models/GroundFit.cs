namespace Stillhunt.Content.Models;

/// <summary>Lays things on the land.</summary>
public static class GroundFit
{
    extension(PhysicsWorld physics)
    {
        /// <summary>
        /// The plane of the ground under a point, looking the way of <paramref name="forward"/>, or null where there
        /// is no ground.
        /// </summary>
        /// <param name="reach">How far to each side, and ahead and behind, the slope is measured.</param>
        public Placement? GroundUnder(Vector3 point, Vector3 forward, Vector2 reach)
        {
            var ahead = forward.Plan == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(forward.Plan);
            var aside = new Vector2(ahead.Y, -ahead.X);
            if (physics.GroundHeightAt(point.Plan + ahead * reach.Y) is not { } front
                || physics.GroundHeightAt(point.Plan - ahead * reach.Y) is not { } back
                || physics.GroundHeightAt(point.Plan + aside * reach.X) is not { } right
                || physics.GroundHeightAt(point.Plan - aside * reach.X) is not { } left)
                return null;

            var slope = Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(ahead.X, ahead.Y),
                MathF.Atan2(back - front, 2 * reach.Y),
                MathF.Atan2(right - left, 2 * reach.X));
            return new(point with { Y = (front + back + right + left) / 4 }, slope);
        }
    }
}
