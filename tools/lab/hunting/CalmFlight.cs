using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Lab.Hunting;

/// <summary>What the tables say of a level shot in still air, where it has come a certain way.</summary>
/// <param name="Drop">Below the line of the sights.</param>
/// <param name="Energy">0 beyond its reach.</param>
public readonly record struct CalmFlight(float Drop, float Seconds, int Energy)
{
    public static CalmFlight To(IBullet bullet, float distance)
    {
        var (reached, drop, degrees) = (0f, 0f, 0f);
        for (var step = 0; step < bullet.getLengthCount(); step++)
        {
            degrees += bullet.getAngle(step);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var length = bullet.getLength(step);
            if (reached + length * cos >= distance)
                return new(drop + (distance - reached) * sin / cos, SecondsTo(step), bullet.getEnergy(step));
            (reached, drop) = (reached + length * cos, drop + length * sin);
        }
        return new(drop, SecondsTo(bullet.getLengthCount()), Energy: 0);
    }

    static float SecondsTo(int step) => (float)step / Clock.FramesPerSecond;
}
