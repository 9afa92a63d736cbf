using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>One shot in the air. It follows its ammunition's tables, a step a frame. Nothing stops it.</summary>
sealed class ShotFlight(ShotController gun, IBullet bullet)
{
    const float StepSeconds = 1f / 30;
    const string SpentCase = "12 Gauge BALLE(Clone)";

    /// <summary>Where each ray starts, to the right of the main one and above it, in radii of the pattern.</summary>
    static readonly Vector2[] Pattern =
    [
        new(0, 0),
        new(0, 0.5f), new(-1 / 3.4f, -1 / 2.8f), new(1 / 3.4f, -1 / 2.8f),
        new(0, -1), new(-1 / 1.7f, 0.5f), new(1 / 1.7f, 0.5f),
        new(-1 / 1.7f, -0.5f), new(1 / 1.7f, -0.5f), new(0, 1),
        new(-1 / 1.7f, 0.5f), new(1 / 1.7f, 0.5f), new(0, -1),
    ];

    readonly SceneObject?[] traces = new SceneObject?[Math.Min(bullet.getCountRay(), Pattern.Length)];

    Vector3 position = gun.cameraMain.Position;
    Vector3 step = gun.cameraMain.Forward;

    public IEnumerable<Wait> BalisticCalc()
    {
        traces[0] = gun.Muzzle.StartTrace(isPellet: traces.Length > 1, position);
        for (var i = 0; i < bullet.getLengthCount(); i++)
        {
            var coefficient = bullet.getBalisticCoeff();
            var length = gun.Wind.correctLengthOfWind(coefficient) * bullet.getLength(i);
            step = gun.Wind.getFinalDirection(step.Unit, length, bullet.getAngle(i), coefficient);

            BallisticShot(0, position, bullet.getEnergy(i));
            for (var ray = 1; ray < traces.Length; ray++)
                addedShot(ray, bullet.getR(i), bullet.getEnergy(i));
            position += step;
            yield return Wait.Seconds(StepSeconds);
        }

        foreach (var trace in traces)
            trace?.Destroy();
    }

    /// <summary>A pellet flies parallel to the main ray, with all of its energy.</summary>
    void addedShot(int ray, float radius, int energy)
    {
        var start = position + (gun.Owner.Right * Pattern[ray].X + Vector3.Up * Pattern[ray].Y) * radius;
        traces[ray] ??= gun.Muzzle.StartTrace(isPellet: true, start);
        BallisticShot(ray, start, energy);
    }

    void BallisticShot(int ray, Vector3 start, int energy)
    {
        traces[ray]?.Position = start;
        if (!gun.Runtime.Physics.CastRay(start, step, step.Length(), out var hit)
            || hit.Body is not { Owner: { Name: not SpentCase } struck })
            return;

        traces[ray]?.Destroy();
        traces[ray] = null;
        gun.Ledger.Strike(struck, new(step * Impact.ForcePerUnit, energy));
    }
}
