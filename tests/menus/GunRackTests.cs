/*
 * Tests the lodge's gun rack through its buttons, in a Lodge built with a given level and stored
 * preferences. A click on a rack button has to show in several places at once: the captions, the
 * models on the wall, the stored weapon name, the model in the hunter's hands and his ammunition.
 * The captions depend on level, price and ownership, and the tests pin down which of these wins.
 */
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Menus;

public class GunRackTests
{
    [Fact]
    public void Only_the_stored_weapon_counts_as_in_hand_and_the_one_taken_comes_loaded_with_its_own_ammunition()
    {
        // The carousels have left the side-by-side flagged as equipped on their way to the pump gun.
        using var lodge = new Lodge(level: 4, stored: stored =>
        {
            stored.Set("equip_win12h", 1);
            stored.Set("equip_gun", 1);
            stored.Set(Global.WEAPON_NAME, Gun_12m_multi.name);
        });
        // Taps through the ammunition key once with the old gun in hand, so the look at the menu
        // further down shows whether its list follows the change of weapon.
        lodge.Player.Tap(Key.Q).Tap(Key.Escape);
        lodge.Visit(Lodge.GunRack);
        // In the order of the rack. Level 4 reaches the pump gun but not the rifle, which takes 5.
        Assert.Equal(["USE THIS", "GET NEW", "EQUIPED", "From level 5"], Captions(lodge));
        Assert.Equal([Gun_12m_multi.name], HiddenOnTheWall(lodge));

        lodge.Run.Click(Gun_12_h.name);
        // Once laid down, the pump gun shows its price again, since he never bought it.
        Assert.Equal(["USE THIS", "EQUIPED", "Price 4000", "From level 5"], Captions(lodge));
        Assert.Equal([Gun_12_h.name], HiddenOnTheWall(lodge));
        Assert.Equal(Gun_12_h.name, lodge.Run.Preferences.String(Global.WEAPON_NAME));
        // Taking a weapon does not mark it as bought.
        Assert.Null(lodge.Run.Preferences.Int("buy_win12h"));

        var (weapon, gun) = (lodge.Hunter.Weapon, lodge.Player.Gun);
        Assert.Equal("gun_12_h(Clone)", weapon.Model?.Name);
        Assert.Equal((2, 2), (gun.bandolier.GetCurrentCount(), gun.bandolier.GetCount()));
        Assert.Equal(nameof(k12DrobBig), gun.equipedBullet.getName());

        lodge.Run.Click("Close");
        lodge.Player.Tap(Key.Q);
        var menu = lodge.Run.The<ActivateSelectBulletMenu>();
        Assert.True(menu.IsActive);
        // Compared as a sequence, so the order of the choices counts as well.
        Assert.Equal(new Gun_12_h(new()).getBullets(), menu.useBullet.Select(choice => choice.getBulletName()));
        Assert.Equal(nameof(k12DrobBig), Assert.Single(menu.useBullet, choice => choice.Caption.Value == "EQUIPED")
            .getBulletName());
    }

    [Theory]
    [InlineData(2, false, "GET NEW", Gun_12_h.name)]
    [InlineData(1, false, "Level 2", Gun_16.name)]
    [InlineData(1, true, "USE THIS", Gun_16.name)]
    public void A_weapon_is_taken_only_from_its_level_on_whether_or_not_it_is_owned(
        int level, bool owned, string caption, string inHand)
    {
        using var lodge = new Lodge(level, stored: stored => stored.Set("buy_win12h", owned ? 1 : 0));
        lodge.Visit(Lodge.GunRack);
        Assert.Equal(caption, lodge.ButtonOf(Gun_12_h.name).Caption.Value);

        lodge.Run.Click(Gun_12_h.name);
        // No name is stored until a weapon is taken, and a missing one stands for the first gun.
        Assert.Equal(inHand, lodge.Run.Preferences.String(Global.WEAPON_NAME) ?? Gun_16.name);
        Assert.Equal($"{inHand}(Clone)", lodge.Hunter.Weapon.Model?.Name);
        Assert.Equal(owned, lodge.Run.Preferences.Int("buy_win12h") == 1);
    }

    static List<string> Captions(Lodge lodge) => [.. lodge.RackButtons.Select(button => button.Caption.Value)];

    /// <summary>
    /// The weapon in hand is the one whose model is missing from the wall.
    /// </summary>
    static List<string> HiddenOnTheWall(Lodge lodge) =>
        [.. lodge.Run.Scenes.Named("Wall of guns").Children.Where(model => !model.IsShown).Select(model => model.Name)];
}
