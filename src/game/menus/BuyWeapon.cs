using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>
/// A button of the gun rack, for one weapon. Its caption tells whether the weapon needs a higher level, can be taken,
/// is owned or is in hand; a press puts it in the lodge hunter's hands, free of charge.
/// </summary>
/// <remarks>
/// Wiring: one on each button of the rack's panel, with the button's click bound to <see cref="clickEquip"/>. Once all
/// are made, give each of them the whole rack as <see cref="buyWeapons"/>. <see cref="guns"/> are the wall's models,
/// this button's own first. The gun zone's <see cref="OpenGun.buyWeapon"/> is any one of the buttons.
/// </remarks>
public sealed class BuyWeapon : GameComponent
{
    static readonly Color Takeable = Color.Bytes(252, 255, 0);
    static readonly Color Bought = Color.Bytes(46, 255, 0);
    static readonly Color Equipped = Color.Bytes(13, 255, 0);

    /// <summary>The catalogue's name of the weapon.</summary>
    public required string nameWeapon { get; init; }

    /// <summary>The player's level that the weapon takes here.</summary>
    public required int level { get; init; }

    /// <summary>Only shown: the rack charges nothing.</summary>
    public required int cost { get; init; }

    /// <summary>The caption while the player's level is too low; without one, the level's own caption.</summary>
    public string? messageLevel { get; init; }

    /// <summary>The button's face, tinted by the weapon's state.</summary>
    public required Image action { get; init; }

    public required Text Caption { get; init; }

    public required Picture btnNormal { get; init; }

    /// <summary>The face of the weapon in hand.</summary>
    public required Picture btnPressed { get; init; }

    /// <summary>Every button of the rack, this one included.</summary>
    public IReadOnlyList<BuyWeapon> buyWeapons { get; set; } = [];

    /// <summary>Models on the wall: the first is this button's weapon, the others are the other weapons'.</summary>
    public required IReadOnlyList<SceneObject> guns { get; init; }

    /// <summary>The lodge's hunter, whose hunt answers for the weapons' states.</summary>
    public required Hunter hunter { get; init; }

    WeaponsCharacteristics Weapon => hunter.Hunt.GetWeaponByName(nameWeapon);

    // The carousels leave a flag set on every weapon they pass, so the stored name alone says which is in hand.
    bool IsInHand => Settings.CharacterWeapon().GetName() == nameWeapon;

    public void clickEquip()
    {
        var weapon = Weapon;
        if (IsInHand || PlayerLevel < level || !weapon.isBuy() && !weapon.isCanBuy())
            return;

        hunter.Hunt.GetWeaponByName(Settings.CharacterWeapon().GetName()).SetEquip(false);
        weapon.SetEquip(true);
        Settings.SetCharacterWeapon(weapon);
        hunter.TakeUpEquippedWeapon();
        changeSate();
        hideGunOFWall();
    }

    /// <summary>Brings every button of the rack up to date.</summary>
    public void changeSate()
    {
        foreach (var button in buyWeapons)
            button.ShowState();
    }

    /// <summary>Hides this weapon's model on the wall if it is in hand.</summary>
    public void checkWeapo()
    {
        if (IsInHand)
            guns[0].Hide();
    }

    /// <summary>Puts the other weapons back on the wall, and takes this one down.</summary>
    public void hideGunOFWall()
    {
        foreach (var gun in guns)
            gun.Show();
        guns[0].Hide();
    }

    protected override void OnCreated()
    {
        changeSate();
        checkWeapo();
    }

    // A weapon that can't be taken, isn't owned and isn't in hand keeps the look it had.
    void ShowState()
    {
        var weapon = Weapon;
        if (IsInHand)
            Show(Equipped, btnPressed, "EQUIPED");
        else if (weapon.isBuy())
            Show(Bought, btnNormal, "USE THIS");
        else if (weapon.isCanBuy() && PlayerLevel < level)
            Caption.Value = messageLevel ?? LevelCaption(level);
        else if (weapon.isCanBuy())
            Show(Takeable, btnNormal, cost <= 0 ? "GET NEW" : $"{TextFor("cost")} {cost.InDecimal()}");
    }

    void Show(Color tint, Picture face, string caption)
    {
        (action.Tint, action.Picture) = (tint, face);
        Caption.Value = caption;
    }
}
