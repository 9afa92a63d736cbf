using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>One choice in the ammunition menu.</summary>
public sealed class ChangeBullet : GameComponent
{
    static readonly Color ChosenColor = Color.Bytes(13, 255, 0);
    static readonly Color OtherColor = Color.Bytes(46, 255, 0);

    string nameBullet = "";

    /// <summary>The button's face, which is on for the type in use.</summary>
    public required TwoFaces action { get; init; }

    public required Text Caption { get; init; }

    public required ShotController shotController { get; init; }

    /// <summary>The menu's other choices.</summary>
    public IReadOnlyList<ChangeBullet> useBullet { get; set; } = [];

    string WeaponName => Settings.CharacterWeapon().GetName();

    public string getBulletName() => nameBullet;

    public void setBulletName(string name)
    {
        nameBullet = name;
        if (GetBulletByName(WeaponName) == name)
            clickEquipNonClose();
    }

    /// <summary>Picks this type. If it is a new one, the cartridges in the gun make way for it.</summary>
    public void clickEquip()
    {
        var inUse = GetBulletByName(WeaponName);
        Log($"NAME BULLET{nameBullet}");
        Log($"EQUIP BULLET{inUse}");
        if (inUse != nameBullet)
        {
            shotController.bandolier.setCurrentCount(0);
            shotController.weaponController.StartReloadButtonClick();
        }
        clickEquipNonClose();
        shotController.bandolier.CloseMenu();
    }

    public void clickEquipNonClose()
    {
        GetWeaponByName(WeaponName);
        shotController.SetEquipedBullet();
        Mark(chosen: true);
        changeSate();
    }

    public void changeSate()
    {
        foreach (var other in useBullet)
            other.Mark(chosen: false);
    }

    /// <summary>The ammunition that this weapon uses.</summary>
    public string GetBulletByName(string weapon)
    {
        var inUse = AsStored(weapon).GetEquipedBullet();
        Log($"GetEquipedBullet{inUse}");
        return inUse;
    }

    /// <summary>Has this weapon use this choice's ammunition.</summary>
    public void GetWeaponByName(string weapon) => AsStored(weapon).SetEquipBullet(nameBullet);

    public void setSprite(bool chosen) => action.Show(chosen);

    public void setText(string caption) => Caption.Value = caption;

    public void setColor(Color color) => action.Image.Tint = color;

    WeaponsCharacteristics AsStored(string weapon) => Equipment.Weapons(Runtime.Host).NamedOrFirst(weapon);

    void Mark(bool chosen)
    {
        setColor(chosen ? ChosenColor : OtherColor);
        setText(chosen ? "EQUIPED" : "USE THIS");
        setSprite(chosen);
    }
}
