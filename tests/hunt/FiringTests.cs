/*
 * Fires weapons on a test stand and judges the outcome by the cartridges left, the hits on a butt
 * and the event log. Each test builds its own stand, drives the hunter through chained input and
 * waits, and disposes of the stand at the end. Time passes only as the run is advanced, so the
 * pauses and frame counts decide the results.
 */
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class FiringTests
{
    [Theory]
    [InlineData("gun_12_h", 1.3, 1)]
    [InlineData("gun_12_h", 1.5, 2)]
    [InlineData("gun_12m_multi", 1.3, 1)]
    [InlineData("gun_12m_multi", 1.5, 2)]
    [InlineData("rifle_223", 3.1, 1)]
    [InlineData("rifle_223", 3.2, 2)]
    [InlineData("snipe_308", 2.0, 1)]
    [InlineData("snipe_308", 2.2, 2)]
    public void A_second_shot_waits_for_the_rearm(string weapon, double pause, int shots)
    {
        using var stand = new Stand(weapon);
        stand.Ready().Player.Fire().Wait(pause).Fire();
        // Counts the cartridges spent, so a shot refused during the rearm leaves the difference at
        // 1.
        Assert.Equal(shots, stand.Magazine.GetCount() - stand.Magazine.GetCurrentCount());
    }

    [Fact]
    public void A_lowered_weapon_does_not_fire()
    {
        using var stand = new Stand("gun_12m_multi");
        stand.Player.Fire().Aim().Lower().Wait(0.5).Fire();
        Assert.Equal(5, stand.Magazine.GetCurrentCount());
        Assert.DoesNotContain(Analytics.MESSAGE_USED_SHOOT_M, stand.Run.Events.Lines);
    }

    [Fact]
    public void A_change_of_load_during_the_rearm_leaves_nothing_to_fire_until_a_cartridge_is_in()
    {
        using var stand = new Stand("gun_12m_multi");
        var butt = stand.Put(10, heading: 90);
        butt.HitPoints = int.MaxValue;
        // The two waits add up to 1.4 seconds, enough for this gun's rearm but not for its reload.
        // Flag flagShoot is therefore set again below, and only the empty magazine holds the shot
        // back.
        stand.Ready().Player.Fire().Wait(0.5).Tap(Key.Q).Tap(Key.Digit4).Wait(0.9);
        var struck = butt.Hits.Count;

        Assert.True(stand.Gun.flagShoot);
        stand.Player.Fire();
        Assert.Equal((0, struck), (stand.Magazine.GetCurrentCount(), butt.Hits.Count));

        stand.Run.Until(() => !stand.Weapon.flagReload);
        Assert.Equal(5, stand.Magazine.GetCurrentCount());
    }

    [Theory]
    [InlineData(true, 20, 0)]
    [InlineData(true, 21, 1)]
    [InlineData(false, 60, 0)]
    public void Game_that_stays_at_the_muzzle_for_21_frames_sets_the_gun_off_to_no_harm(
        bool isGame, int frames, int spent)
    {
        using var stand = new Stand(Gun_12m_multi.name);
        stand.Ready();
        var thing = stand.Put(0.5f, heading: 90, size: new(1, 1, 0.2f));
        thing.HitPoints = 100;
        if (!isGame)
            thing.Remove();
        stand.Run.Frames(frames);

        // The magazine starts at 5. The twenty-first frame costs one cartridge, yet the thing
        // keeps all 100 hit points and no shot is logged.
        Assert.Equal(spent, 5 - stand.Magazine.GetCurrentCount());
        Assert.Equal((100, false), (thing.HitPoints, thing.isDead()));
        Assert.DoesNotContain(Analytics.MESSAGE_USED_SHOOT_M, stand.Run.Events.Lines);
    }
}
