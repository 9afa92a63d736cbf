using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

public class FlightTests
{
    /// <summary>The height of one slat of a ladder, and so how closely a shot's fall is measured.</summary>
    const float Slat = 0.1f;

    /// <summary>
    /// At each range stands a ladder of thin slats around the point that the tables give, and the slat that is struck
    /// tells how far the shot has fallen. The shotguns fire slugs, since shot flies straight.
    /// </summary>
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

    /// <summary>A small box takes the middle ray, and the pellets around it fly on to a large one.</summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 7)]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    public void Every_pellet_flies_parallel_to_the_middle_ray_with_the_full_energy_of_the_step(int choice, int rays)
    {
        using var stand = new Stand("gun_12_h");
        stand.Player.ChooseAmmunition(choice);
        var (middle, around) = (stand.Put(22, heading: 90, size: new(0.2f, 0.2f, 0.2f)), stand.Put(27, heading: 90));
        around.HitPoints = int.MaxValue;
        stand.Ready().Player.Face(stand.Ahead(22, heading: 90)).Fire().Wait(0.5);

        var energy = stand.Gun.equipedBullet.getEnergy(1);
        Assert.Equal([energy], middle.Hits.Select(hit => hit.Energy));
        Assert.Equal(Enumerable.Repeat(energy, rays - 1), around.Hits.Select(hit => hit.Energy));
    }

    /// <summary>
    /// Where each pellet starts, to the right of the middle ray and above it, in shares of the step's spread. A small
    /// box waits on each one's line, and on no other: every box is struck once, by its own pellet.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 7)]
    [InlineData(3, 4)]
    public void Each_pellet_starts_at_its_own_place_in_the_pattern_around_the_middle_ray(int choice, int rays)
    {
        (float Right, float Up)[] pattern =
        [
            (0, 0), (0, 1 / 2f), (-1 / 3.4f, -1 / 2.8f), (1 / 3.4f, -1 / 2.8f), (0, -1),
            (-1 / 1.7f, 1 / 2f), (1 / 1.7f, 1 / 2f), (-1 / 1.7f, -1 / 2f), (1 / 1.7f, -1 / 2f), (0, 1),
        ];
        const float Heading = 30;
        using var stand = new Stand("gun_12_h");
        stand.Player.ChooseAmmunition(choice);
        stand.Ready().Player.Face(stand.Ahead(8, Heading));

        var (eye, spread) = (stand.Player.Eye, stand.Gun.equipedBullet.getR(0));
        var boxes = pattern.Take(rays).Select(place =>
        {
            var centre = eye.Position + eye.Forward * 8
                + (stand.Player.Capsule.Right * place.Right + Vector3.Up * place.Up) * spread;
            var box = Butt.Add(stand.Run.Scenes.Root, centre, new(0.06f, 0.06f, 0.5f));
            box.Owner.Rotation = Rotations.Looking(eye.Forward);
            return box;
        }).ToList();
        stand.Player.Fire().Wait(0.5);

        Assert.Equal(Enumerable.Repeat(1, rays), boxes.Select(box => box.Hits.Count));
    }

    [Fact]
    public void A_shot_flies_on_through_what_it_strikes_and_can_kill_twice()
    {
        using var stand = new Stand("rifle_223");
        var (near, far) = (stand.Put(40, heading: 90), stand.Put(200, heading: 90));
        stand.Ready().Player.Face(stand.Ahead(40, heading: 90)).Fire().Wait(1);
        Assert.True(near.isDead() && far.isDead());
        Assert.Equal(2 * Expirience.experience[Species.Target], stand.Experience);
    }

    [Fact]
    public void The_pellets_after_the_one_that_kills_find_a_carcass_and_do_nothing_more()
    {
        using var stand = new Stand("gun_12_h");
        var butt = stand.Put(10, heading: 90);
        stand.Ready().Player.Face(butt.Owner.Position).Fire().Wait(0.5);
        Assert.Single(butt.Hits);
        Assert.Equal(Expirience.experience[Species.Target], stand.Experience);
    }
}
