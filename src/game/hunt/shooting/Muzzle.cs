using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>What is seen and heard of a shot: the report, the smoke, the spent case and the traces.</summary>
public sealed class Muzzle : GameComponent
{
    const float CaseSeconds = 5;

    public required WeaponScopedController weaponController { get; init; }

    public required SoundSource din { get; init; }

    public required IReadOnlyDictionary<Bore, Sound> audioClipShot { get; init; }

    /// <summary>A spent case.</summary>
    public required Template bullet { get; init; }

    public required Template smoke { get; init; }

    /// <summary>Follows a single bullet.</summary>
    public required Template trace { get; init; }

    /// <summary>Follows a pellet.</summary>
    public required Template traceDrob { get; init; }

    /// <summary>The name of the place on a weapon's model where a case comes out.</summary>
    public required string Breech { get; init; }

    SceneObject Weapon => weaponController.Owner;

    public void Report() => din.PlayOnce(audioClipShot[weaponController.Traits.Bore]);

    public void CatrigeCase()
    {
        if (weaponController.Traits.Ejects.HasFlag(Ejection.AtShot))
            DropCase((Weapon.SelfAndBelow().FirstOrDefault(part => part.Name == Breech) ?? Weapon).Position);
        Play(smoke.Spawn(Weapon, BeforeWeapon(ahead: 6, rise: 7), Weapon.Rotation));
    }

    public void addBullet()
    {
        if (!weaponController.Traits.Ejects.HasFlag(Ejection.AtLoading))
            return;
        Log(Settings.CharacterWeapon().GetName());
        DropCase(BeforeWeapon(ahead: 1, rise: 0.6f) + 2 * Vector3.Down);
    }

    public SceneObject StartTrace(bool isPellet, Vector3 position) =>
        Play((isPellet ? traceDrob : trace).Spawn(Runtime.Scenes.Root, position, Weapon.Rotation));

    static SceneObject Play(SceneObject effect)
    {
        effect.AllBelow<Particles>().ForEach(particles => particles.Play());
        return effect;
    }

    /// <param name="rise">How high the point would be if he looked straight up.</param>
    Vector3 BeforeWeapon(float ahead, float rise) =>
        Weapon.Position + Owner.Forward * ahead + Vector3.Up * rise * weaponController.camera.Owner.Forward.Y;

    void DropCase(Vector3 position) =>
        bullet.Spawn(Runtime.Scenes.Root, position, Rotations.FromHeading(180) * Owner.Rotation).Destroy(CaseSeconds);
}
