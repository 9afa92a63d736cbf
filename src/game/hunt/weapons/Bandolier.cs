using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>The magazine of the weapon in hand, and the way to its ammunition menu.</summary>
public sealed class Bandolier : GameComponent
{
    int currenCount;
    int count;
    bool canChangeBullet = true;

    public required WeaponScopedController weaponScopedController { get; init; }

    public required MagazineDisplay Display { get; init; }

    /// <summary>The ammunition menu.</summary>
    public required SceneObject selectBullet { get; init; }

    public required HunterControls Controls { get; init; }

    public bool IsFull => currenCount >= count;

    /// <summary>Makes it a full magazine of this size, for the weapon that is equipped.</summary>
    public void Initialized(int size)
    {
        currenCount = count = size;
        Display.ShowMagazine(size, weaponScopedController.Traits.IsRifle);
        ShowCount();
    }

    public void DecBullet()
    {
        currenCount = Math.Max(0, currenCount - 1);
        ShowCount();
        if (currenCount == 0)
            weaponScopedController.StartReload();
    }

    public void IncBullet()
    {
        currenCount = Math.Min(count, currenCount + 1);
        ShowCount();
    }

    public int GetCurrentCount() => currenCount;

    public int GetCount() => count;

    /// <summary>Empties the magazine, whatever the count it is given, to make way for another load.</summary>
    public void setCurrentCount(int value)
    {
        _ = value;
        currenCount = 0;

        // At once, or the count and the indicator would go on telling of the old cartridges all through the reload.
        ShowCount();
    }

    public void setCanChangeBullet(bool value) => canChangeBullet = value;

    public void SelectBulletClick()
    {
        if (!canChangeBullet)
            return;

        var weapon = Settings.CharacterWeapon().GetName();
        Log($"asfsadf {weapon}");
        if (weaponScopedController.Traits.IsRifle)
        {
            Log($"input {weapon}");
            return;
        }
        Controls.Hide();
        selectBullet.Show();
    }

    public void CloseMenu()
    {
        selectBullet.Hide();
        Controls.Show();
    }

    protected override void OnStarted() => Initialized(Settings.CharacterWeapon().GetCountBullet());

    void ShowCount() => Display.ShowCount(currenCount.InDecimal(), IsFull);
}
