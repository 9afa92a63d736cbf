/*
 * Checks the shop's catalogue: the flight tables of the bullets, and the weapons and binoculars
 * whose state lives in Preferences. An item reads its state when it is made and writes changes
 * straight back, so two items made from the same Preferences can disagree until one is made anew.
 * SettingsControllerScript sits above them and picks the equipped pair by stored name. The tests
 * therefore go through both ways in, items built directly and the controller of an opened game.
 */
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.State;

public class CatalogueTests
{
    /// <summary>
    /// A row covers the loads whose name ends in its kind, and they share one step count, reach and
    /// drop. The least energy is the lowest that any of them has left at the last step, index steps
    /// - 1.
    /// </summary>
    [Theory]
    [InlineData("DrobSmall", 8, 83, 0, 5)]
    [InlineData("DrobBig", 10, 115, 0, 10)]
    [InlineData("Kartech", 11, 132, 5, 60)]
    [InlineData("Bullet", 15, 195, 9, 50)]
    [InlineData("k223", 30, 608, 3.2, 282)]
    [InlineData("k308", 41, 803, 3.3, 800)]
    [InlineData("k338", 79, 1199, 7.31, 470)]
    public void Every_table_covers_the_whole_flight(string kind, int steps, int reach, double drop, int leastEnergy)
    {
        var loads = Equipment.Bullets.Where(load => load.getName().EndsWith(kind, StringComparison.Ordinal)).ToList();
        var flight = Enumerable.Range(0, steps).ToList();
        // Also guards the check below: Min throws on an empty list, whereas Assert.All would pass
        // a misspelt kind without looking at anything.
        Assert.Equal(leastEnergy, loads.Min(load => load.getEnergy(steps - 1)));
        Assert.All(loads, load =>
        {
            Assert.Equal((steps, reach), (load.getLengthCount(), flight.Sum(load.getLength)));
            Assert.Equal(drop, flight.Sum(load.getAngle), tolerance: 0.001);
            // Sorting downwards must change nothing, so energy may stay level from one step to the
            // next but may not rise.
            Assert.Equal(flight.Select(load.getEnergy).OrderDescending(), flight.Select(load.getEnergy));
            Assert.True(flight.Min(load.getR) > 0);
        });
    }

    [Fact]
    public void A_new_player_owns_the_first_gun_and_binocular_and_nothing_is_stored_for_it()
    {
        using var run = TestGame.Open("Menu");
        var settings = run.The<SettingsControllerScript>();
        CatalogueItem[] all = [.. settings.GetWeaponList(), .. settings.GetBinocularList()];
        CatalogueItem[] equipped = [settings.CharacterWeapon(), settings.CharacterBinocular()];

        Assert.Equal(["gun_16", "binocular_2"], equipped.Select(item => item.GetName()));
        // Weapons come before binoculars in both sequences, so this comparison also shows that
        // nothing else in the lists counts as bought.
        Assert.Equal(equipped, all.Where(item => item.isBuy()));
        Assert.Equal(equipped, all.Where(item => item.isEquip()));
        Assert.Equal("Kuwait", settings.GetSelectSceneName());
        // Ownership of the first gun is a default applied on reading. Code that looks for the key
        // instead of asking the item would find a new player without a gun.
        Assert.False(run.Preferences.Has("buy_win16"));
    }

    [Fact]
    public void An_item_is_a_snapshot_that_writes_through()
    {
        var stored = new Preferences();
        stored.Set("buy_win16", 2);
        stored.Set("equip_win16", "no");
        // A stored 2 does not count as bought, though the gun is owned by default. Text where a
        // number belongs is passed over, and the default of being equipped holds.
        Assert.Equal((false, true), (new Gun_16(stored).isBuy(), new Gun_16(stored).isEquip()));

        // Both rifles are made before anything is written, so the earlier one shows what a
        // snapshot keeps: not equipped, with bullet k223.
        var (earlier, rifle) = (new Rifle_223(stored), new Rifle_223(stored));
        rifle.SetEquip(true);
        rifle.SetEquipBullet("anything");
        // Taking the gun off must leave weapon_name at rifle_223, which the rifle wrote two steps
        // before.
        new Gun_16(stored).SetEquip(false);
        Assert.Equal((1, "rifle_223"), (stored.Int("equip_Reinfield2"), stored.String("weapon_name")));
        Assert.Equal((false, "k223"), (earlier.isEquip(), earlier.GetEquipedBullet()));
        Assert.Equal((true, "anything"), (new Rifle_223(stored).isEquip(), new Rifle_223(stored).GetEquipedBullet()));

        new Binocular_8d(stored).SetEquip(true);
        new Binocular_4(stored).SetBuy(true);
        Assert.Equal((1, 1), (stored.Int("equip_bin_8d"), stored.Int("buy_nin_4")));
        Assert.Equal("binocular_8d", stored.String("binocular_name"));
    }

    /// <summary>
    /// The index is a position in Equipment.Weapons, so reordering that list breaks the rows. The
    /// suffixes are the names in players' saved files; changing one would lose what was stored
    /// under it.
    /// </summary>
    [Theory]
    [InlineData(0, "win16")]
    [InlineData(1, "win12h")]
    [InlineData(2, "win12v")]
    [InlineData(3, "gun")]
    [InlineData(4, "Reinfield2")]
    [InlineData(5, "M40A32")]
    [InlineData(6, "svd2")]
    [InlineData(7, "AWP2")]
    public void Each_weapon_keeps_its_state_under_its_own_keys(int index, string suffix)
    {
        using var run = TestGame.Prepare();
        var (stored, weapon) = (run.Preferences, Equipment.Weapons(run.Runtime.Host)[index]);
        weapon.SetCanBuy(false);
        weapon.SetBuy(true);
        weapon.SetEquip(true);
        weapon.SetEquipBullet("k338");
        // Int gives null for a missing key, so the 0 proves that SetCanBuy(false) was written.
        Assert.Equal((0, 1, 1), (stored.Int("can_buy_" + suffix), stored.Int("buy_" + suffix), stored.Int("equip_" + suffix)));
        Assert.Equal("k338", stored.String("bullet_equip_" + suffix));
    }

    /// <summary>
    /// Buying and equipping use different prefixes, buy_nin_ and equip_bin_, and saved files depend
    /// on both.
    /// </summary>
    [Theory]
    [InlineData(0, "2")]
    [InlineData(1, "4")]
    [InlineData(2, "4d")]
    [InlineData(3, "8")]
    [InlineData(4, "8d")]
    [InlineData(5, "m")]
    public void Each_binocular_keeps_its_state_under_its_own_keys(int index, string suffix)
    {
        var stored = new Preferences();
        var binocular = Equipment.Binoculars(stored)[index];
        binocular.SetBuy(true);
        binocular.SetEquip(true);
        Assert.Equal((1, 1), (stored.Int("buy_nin_" + suffix), stored.Int("equip_bin_" + suffix)));
    }

    [Fact]
    public void The_stored_names_decide_what_is_equipped()
    {
        using var run = TestGame.Play(_ => { }, stored =>
        {
            stored.Set("weapon_name", "snipe_308");
            stored.Set("binocular_name", "telescope");
        });
        var settings = run.The<SettingsControllerScript>();
        // For the weapon, 6 is the place of Snipe_308. For the unknown name telescope it lies
        // beyond the binocular places 0 to 5 tested above, and CharacterBinocular falls back to
        // the first one.
        Assert.Equal((6, 6), (settings.GetWeaponIndex(), settings.GetBinocularIndex()));
        Assert.IsType<Snipe_308>(settings.CharacterWeapon());
        Assert.IsType<Binocular_2>(settings.CharacterBinocular());

        // Equipping behind the controller's back changes the Preferences but not its answer; the
        // binocular is picked up when SetCharacterWeapon runs below.
        new Binocular_m(run.Preferences).SetEquip(true);
        Assert.IsType<Binocular_2>(settings.CharacterBinocular());

        settings.SetCharacterWeapon(new Rifle_223(run.Preferences));
        // The controller hands out the rifle from its own list, not the one passed in, so callers
        // should not hold on to theirs.
        Assert.Same(settings.GetWeaponList()[4], settings.CharacterWeapon());
        Assert.IsType<Binocular_m>(settings.CharacterBinocular());
    }
}
