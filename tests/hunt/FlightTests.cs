using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

public class FlightTests
{
    /// <summary>The height of one slat of a ladder, and so how closely a shot's fall is measured.</summary>
    const float Slat = 0.1f;

    [Theory]
    [InlineData("gun_16", 4, 50, 120, 170)]
    [InlineData("gun_12_h", 4, 40, 130, 180)]
    [InlineData("gun_12_v", 4, 60, 140, 185)]
    [InlineData("gun_12m_multi", 4, 30, 125, 175)]
    [InlineData("rifle_223", 0, 60, 300, 520)]
    [InlineData("snipe_223", 0, 100, 350, 540)]
    [InlineData("snipe_308", 0, 120, 400, 560)]
    [InlineData("snipe_338", 0, 150, 450, 640)]
    public void A_calm_shot_falls_below_the_sights_as_its_tables_say(
        string weapon, int choice, float near, float middle, float far)
    {
        using var stand = new Stand(weapon);
        if (choice > 0)
            stand.Player.ChooseAmmunition(choice);
        var bullet = stand.Gun.equipedBullet;

        foreach (var (distance, heading) in new[] { (near, 82f), (middle, 90f), (far, 98f) })
        {
            var drop = CalmFlight.To(bullet, distance).Drop;
            var ladder = Enumerable.Range(-10, 21)
                .Select(slat => stand.Put(distance, heading, slat * Slat - drop, new(1, Slat, 0.5f))).ToList();
            stand.Ready().Player.Face(stand.Ahead(distance, heading)).Fire();
            stand.Run.Wait(bullet.getLengthCount() / 30.0);

            var struck = Assert.Single(ladder, slat => slat.Hits.Count > 0);
            Assert.Equal(-drop, struck.Owner.Position.Y - stand.Player.Eye.Position.Y, Slat);
        }
    }
}
