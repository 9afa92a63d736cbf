/*
 * Checks that a fox sent at the hunter runs past him without harm. The test shoots one of two
 * foxes to send the other, then StepIntoItsWay places the hunter on its line, and the loop follows
 * the fox frame by frame until its order ends. The hunter must stand still from then on, since
 * both the nearest distance and the side on which the fox ends are measured from that one spot.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class FoxPassTests
{
    /// <summary>A roll that sends a fox near a hit through the hunter's spot.</summary>
    const int Sends = 99;

    /// <summary>
    /// Limits each of the two loops by itself, so a fox that never straightens or never arrives
    /// cannot hang the test.
    /// </summary>
    const double MostSeconds = 15;

    [Fact]
    public void A_fox_sent_by_a_hit_beside_it_runs_through_the_hunter_in_its_way_and_leaves_him_unharmed()
    {
        using var glade = new Glade(Species.Fox, size: 2, roll: Sends, distance: 60, radius: 5, stored: stored =>
        {
            stored.Equip(Snipe_223.name);
            stored.Promote(4);
        });
        var (run, player, sent, fox) = (glade.Run, new Player(glade.Run), (WalkerRecord)glade.Herd[0], glade.First);
        var from = fox.Position.Plan;

        // He shoots the other fox, and this one is sent his way.
        player.ShootAt(glade.Herd[1].GetPrefab()).Wait(0.2);
        Assert.True(glade.Herd[1].MoveScript.isDead());
        Assert.True(sent.isSeeHunter);

        StepIntoItsWay(player.Lower(), fox);
        var (stood, nearest) = (player.Capsule.Position.Plan, float.MaxValue);
        for (var frame = 0; sent.isSeeHunter && frame < MostSeconds * Clock.FramesPerSecond; frame++)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(fox.Position.Plan, stood));
            run.Frames(1);
        }

        // Checked first, so that a fox that ran out of time is reported as such and not as a miss.
        Assert.False(sent.isSeeHunter, $"It is still on its way, {Vector2.Distance(fox.Position.Plan, stood)} from him.");
        Assert.InRange(nearest, 0, 1);
        // The product is positive only if the fox ended beyond him: coming from 60 to 0 and ending
        // at -5 gives -5 * -60 = 300.
        Assert.True(Vector2.Dot(fox.Position.Plan - stood, stood - from) > 0);
        Assert.False(glade.Hunter.Walker.IsDead || glade.Hunter.Look.IsDead || glade.Hunter.Stick.IsDead);

        player.Hold(1, Key.W);
        Assert.InRange(Vector2.Distance(stood, player.Capsule.Position.Plan), 5, 7);
    }

    /// <summary>Once it runs straight, he steps sideways onto the line that it runs along.</summary>
    static void StepIntoItsWay(Player player, SceneObject animal)
    {
        for (var frame = 0; frame < MostSeconds * Clock.FramesPerSecond; frame++)
        {
            var before = animal.Forward;
            player.Run.Frames(1);
            // An unchanged heading over a whole frame means the turn is finished, and only then
            // does its line stay put.
            if (animal.Forward == before)
                break;
        }

        var (line, hunter) = (Vector2.Normalize(animal.Forward.Plan), player.Capsule);
        // The point of the fox's line nearest to the hunter, found by projecting him onto it.
        var onLine = animal.Position.Plan + line * Vector2.Dot(hunter.Position.Plan - animal.Position.Plan, line);
        var aside = Vector2.Dot(onLine - hunter.Position.Plan, hunter.Right.Plan);
        // The sign of the offset picks the key and its size the time: an offset of -3 means A for
        // 3 / walkSpeed seconds.
        player.Hold(MathF.Abs(aside) / player.Gun.moveScript.walkSpeed, aside > 0 ? Key.D : Key.A);
    }
}
