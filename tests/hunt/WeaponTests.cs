/*
 * Plays hunts on a Stand to check how long weapons take to reload, when a shot may break into a
 * reload, and how the ammunition menu swaps the load. Each test drives the hunter by keys and
 * shots, then reads the outcome from the weapon's flagReload and the bandolier's count. The waits
 * are set by the weapons' own timings, so a change to those must be followed here.
 */
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class WeaponTests
{
    /// <param name="missing">Fired first. The reload starts by itself with the last cartridge, else by hand.</param>
    [Theory]
    [InlineData("gun_16", 1, 0.3 + 0.8 + 1.4)]
    [InlineData("gun_12_h", 2, 0.3 + 1.6 + 2.4)]
    [InlineData("gun_12m_multi", 3, 0.3 + 2.4 + 1.4)]
    [InlineData("rifle_223", 1, 0.3 + 0.8 + 1.8)]
    [InlineData("snipe_338", 2, 0.3 + 1.6 + 1.4)]
    public void A_reload_loads_a_cartridge_at_a_time_and_closes_as_slowly_as_the_weapon_does(
        string weapon, int missing, double seconds)
    {
        using var stand = new Stand(weapon);
        for (var shot = 0; shot < missing; shot++)
            stand.Ready().Player.Fire();
        if (!stand.Weapon.flagReload)
            stand.Player.Tap(Key.R);

        var (start, loaded) = (stand.Run.Runtime.Clock.Seconds, new List<int>());
        while (stand.Weapon.flagReload)
        {
            // The -1 stands for an empty list, so that the first count is noted even when it is 0.
            if (loaded.LastOrDefault(-1) != stand.Magazine.GetCurrentCount())
                loaded.Add(stand.Magazine.GetCurrentCount());
            stand.Run.Frames(1);
        }

        var size = stand.Magazine.GetCount();
        Assert.Equal(seconds, stand.Run.Runtime.Clock.Seconds - start, 1.0 / 30);
        // With three missing from a magazine of five this is 2, 3, 4, 5: no count skipped, none
        // repeated.
        Assert.Equal(Enumerable.Range(size - missing, missing + 1), loaded);
        Assert.True(stand.Gun.CanFire);
    }

    [Fact]
    public void The_rearm_lets_him_fire_in_the_middle_of_a_reload_that_he_began_by_hand()
    {
        using var stand = new Stand("gun_12m_multi");
        stand.Ready().Player.Fire();
        // Two shots leave 3 of 5. After 1.4 s the opening 0.3 and one cartridge's 0.8 are past,
        // but the second cartridge is not due until 1.9, so the count is 4 with the reload still
        // on.
        stand.Ready().Player.Fire().Tap(Key.R).Wait(1.4);
        Assert.Equal((true, 4), (stand.Weapon.flagReload, stand.Magazine.GetCurrentCount()));

        stand.Player.Fire();
        Assert.Equal(3, stand.Magazine.GetCurrentCount());
        stand.Run.Until(() => !stand.Weapon.flagReload);
        Assert.Equal(5, stand.Magazine.GetCurrentCount());
    }

    [Theory]
    [InlineData(1, nameof(k12mDrobSmall), 0.3 + 5 * 0.8 + 1.4)]
    [InlineData(2, nameof(k12mDrobBig), 0)]
    [InlineData(4, nameof(k12mBullet), 0.3 + 5 * 0.8 + 1.4)]
    public void A_new_load_takes_the_place_of_every_cartridge_and_the_one_in_use_is_kept(
        int choice, string load, double reloading)
    {
        using var stand = new Stand(Gun_12m_multi.name);
        stand.Player.Tap(Key.Q);
        var cards = stand.Run.Scenes.All<ChangeBullet>();
        Assert.True(stand.Magazine.selectBullet.IsShown);
        Assert.Equal(["USE THIS", "EQUIPED", "USE THIS", "USE THIS"], cards.Select(card => card.Caption.Value));

        stand.Player.Tap(Key.Digit1 + choice - 1);
        Assert.False(stand.Magazine.selectBullet.IsShown);
        // A new load empties the magazine at once, then takes 0.3 + 5 x 0.8 + 1.4 = 5.7 s to fill
        // it.
        Assert.Equal(reloading > 0 ? 0 : 5, stand.Magazine.GetCurrentCount());
        stand.Run.Wait(reloading - 0.1);
        Assert.Equal(reloading > 0, stand.Weapon.flagReload);
        stand.Run.Wait(0.2);

        Assert.Equal((false, 5, load), (stand.Weapon.flagReload, stand.Magazine.GetCurrentCount(),
            stand.Gun.equipedBullet.getName()));
        // A fresh weapon object reads its load from the preferences, which shows that the choice
        // was stored too.
        Assert.Equal(load, new Gun_12m_multi(stand.Run.Preferences).GetEquipedBullet());
        Assert.Equal("EQUIPED", cards[choice - 1].Caption.Value);
    }

    [Theory]
    [InlineData(Gun_16.name, false, true)]
    [InlineData(Gun_16.name, true, false)]
    [InlineData(Snipe_308.name, false, false)]
    public void The_ammunition_menu_is_for_shotguns_and_waits_for_the_reload(
        string weapon, bool reloading, bool opens)
    {
        using var stand = new Stand(weapon);
        // No R is tapped here: the shot itself must set the reload going.
        if (reloading)
            stand.Ready().Player.Fire();
        stand.Player.Tap(Key.Q);
        Assert.Equal(opens, stand.Magazine.selectBullet.IsShown);
    }
}
