using Stillhunt.Game.State;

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
        stand.Ready().Player.Fire().Wait(0.5).Tap(Key.Q).Tap(Key.Digit4).Wait(0.9);
        var struck = butt.Hits.Count;

        Assert.True(stand.Gun.flagShoot);
        stand.Player.Fire();
        Assert.Equal((0, struck), (stand.Magazine.GetCurrentCount(), butt.Hits.Count));

        stand.Run.Until(() => !stand.Weapon.flagReload);
        Assert.Equal(5, stand.Magazine.GetCurrentCount());
    }
}
