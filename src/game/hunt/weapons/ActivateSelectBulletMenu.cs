namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>Fills the ammunition menu with the equipped weapon's four types.</summary>
public sealed class ActivateSelectBulletMenu : GameComponent
{
    public required IReadOnlyList<ChangeBullet> useBullet { get; init; }

    public void ConfigureBAndolier()
    {
        foreach (var (choice, name) in useBullet.Zip(GetWeaponByName(Settings.CharacterWeapon().GetName())))
            choice.setBulletName(name);
    }

    /// <summary>The ammunition that this weapon takes.</summary>
    public IReadOnlyList<string> GetWeaponByName(string weapon) => Settings.GetWeaponByName(weapon).getBullets();

    /// <summary>The ammunition that this weapon uses.</summary>
    public string GetBulletByName(string weapon) => useBullet[0].GetBulletByName(weapon);

    // At every opening, since the lodge's rack can have changed the weapon meanwhile.
    protected override void OnEnabled() => ConfigureBAndolier();
}
