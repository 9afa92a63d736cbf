/*
 * Covers what happens when a bullet, a body or a carcass meets its counterpart: hits survived,
 * wounds avenged, death by touch, carcasses picked up and the slide after a kill. Hits are handed
 * over through Glade.Hit, which skips the fright of a shot, so any reaction comes from the hit
 * itself. The dice are often changed only after the Glade is built, because the first roll also
 * picks the kind of animal and with it the hit points.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class HitTests
{
    /// <summary>
    /// The deer shows the limit for a light hit: 90 leaves its 900 untouched and no wound, while 91
    /// counts in full, 900 - 91 = 809, and wounds it.
    /// </summary>
    [Theory]
    [InlineData(Species.Deer, 90, 900, false)]
    [InlineData(Species.Deer, 91, 809, true)]
    [InlineData(Species.Deer, 899, 1, true)]
    [InlineData(Species.Moose, 500, 1700, true)]
    [InlineData(Species.Boar, 500, 500, true)]
    [InlineData(Species.Calf, 100, 300, true)]
    [InlineData(Species.Bear, 500, 1900, true)]
    [InlineData(Species.Wolf, 500, 100, false)]
    [InlineData(Species.Fox, 1, 79, false)]
    [InlineData(Species.Hare, 49, 2, false)]
    public void A_survived_hit_leaves_this_much_to_tell_the_shot(string species, int energy, int told, bool wounded)
    {
        using var glade = new Glade(species).Tick().Hit(energy);
        var script = glade.Herd[0].MoveScript;
        Assert.Equal((false, told, wounded), (script.isDead(), script.getEnergy(), script.isInjure));
        // The second hit exceeds what is left, so the animal must die of it whatever the first one
        // did.
        Assert.True(glade.Hit(glade.Herd[0].HitPoint + 2400).Herd[0].MoveScript.isDead());
    }

    [Theory]
    [InlineData(Species.Boar, "", 30)]
    [InlineData(Species.Bear, "", 5)]
    [InlineData(Species.Wolf, "black", 30)]
    [InlineData(Species.Wolf, "gray", 20)]
    [InlineData(Species.Wolf, "white", 20)]
    public void A_wounded_fighter_hunts_the_hunter_down_on_a_high_enough_roll(string species, string coat, int above)
    {
        // Both sides of the limit are tried: a boar lets a roll of 30 pass and kills on 31.
        Assert.Equal([false, true], [Kills(above), Kills(above + 1)]);

        bool Kills(int roll)
        {
            using var glade = new Glade(species, coats: (coat, coat)).Tick().Put(45);
            // Set only now, so the animal stays of the first kind and the roll decides nothing but
            // its answer to the hit.
            glade.Dice.Roll = roll;
            glade.Hit(energy: 1);
            // Stops at his death or after 15 ticks, which is how a roll too low comes out as
            // false.
            for (var second = 0; second < 15 && !glade.Hunter.Walker.IsDead; second++)
                glade.Tick();
            return glade.Hunter.Walker.IsDead;
        }
    }

    [Theory]
    [InlineData(Species.Deer, true, false)]
    [InlineData(Species.Moose, true, false)]
    [InlineData(Species.Boar, true, true)]
    [InlineData(Species.Bear, true, true)]
    [InlineData(Species.Wolf, true, false)]
    [InlineData(Species.Calf, false, false)]
    [InlineData(Species.Fox, false, false)]
    [InlineData(Species.Hare, false, false)]
    public void Large_game_kills_by_touch_and_turns_the_hunter_to_face_it(string species, bool kills, bool isHeard)
    {
        // At half a unit the bodies overlap, so two frames are enough for the touch to register.
        using var glade = new Glade(species).Tick().Put(0.5f);
        glade.Run.Frames(2);
        var hunter = glade.Hunter;
        // Walking, looking and the gun are switched off separately, so all three are checked.
        Assert.Equal((kills, kills, kills), (hunter.Walker.IsDead, hunter.Look.IsDead, hunter.Stick.IsDead));
        // A killed hunter's body shrinks to half its height, from 7 to 3.5.
        Assert.Equal(kills ? 3.5f : 7, hunter.Capsule.Get<CharacterBody>().Height);
        // Headings 180 degrees apart mean that the two face each other.
        if (kills)
            Assert.Equal(180, hunter.Capsule.Forward.DegreesTo(glade.First.Forward), tolerance: 3f);
        // An animal without a sound source counts as silent.
        Assert.Equal(isHeard, glade.Tick().First.Find<SoundSource>()?.IsPlaying == true);
    }

    /// <summary>
    /// The calf, the fox and the partridge pass through the hunter once they have brushed him, but their carcasses
    /// he picks up by walking into them, like any other.
    /// </summary>
    [Theory]
    [InlineData(Species.Calf, true)]
    [InlineData(Species.Calf, false)]
    [InlineData(Species.Fox, true)]
    [InlineData(Species.Partridge, true)]
    [InlineData(Species.Hare, true)]
    public void He_picks_up_a_carcass_by_walking_into_it_whatever_it_did_alive(string species, bool brushedHim)
    {
        using var glade = new Glade(species).Tick();
        // The brush comes while the animal lives; then it is moved off to 10 and killed there, out
        // of his reach.
        if (brushedHim)
            glade.Put(0.5f).Run.Frames(2);
        var carcass = glade.Put(10).Kill().First;
        glade.Run.Frames(2);
        // Still shown after two frames, so it is the walk, not the kill, that makes it vanish.
        Assert.True(carcass.IsShown);

        new Player(glade.Run).WalkTo(carcass.Position.Plan, withinSeconds: 3);
        Assert.False(carcass.IsShown);
        Assert.Equal(0, glade.Spawner.Alive);
    }

    /// <summary>
    /// The standing deer may shift by 0.1 at most, while the running one has to slide at least 1.5
    /// and no more than 8.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.1)]
    [InlineData(true, 1.5, 8)]
    public void Only_one_killed_at_a_run_slides_on_and_then_it_lies_still(bool running, float least, float most)
    {
        using var glade = new Glade(Species.Deer).Tick(2);
        // A hit of 1 is too light to wound a deer, but it does set it running.
        if (running)
            glade.Hit(1);
        var struckAt = glade.Kill().First.Position;
        var lying = glade.Tick(2).First.Position;
        Assert.InRange(lying.DistanceTo(struckAt), least, most);
        // Compared exactly, since after two ticks the slide must have ended altogether.
        Assert.Equal(lying, glade.Tick(2).First.Position);
    }

    [Fact]
    public void Restoring_the_boars_calms_the_living_and_leaves_the_dead_dead()
    {
        // One boar is dead and the other hurt and roused, so the restoring meets both cases at
        // once.
        using var glade = new Glade(Species.Boar, size: 2, roll: 99).Tick().Kill(animal: 1).Hit(500);
        var (boars, wounded) = ((BeastSpawner)glade.Spawner, (WalkingScript)glade.Herd[0].MoveScript);
        // He has to be killed first, or there would be no death for Restore to undo.
        boars.KillPersonage(Quaternion.Identity);
        glade.Hunter.Walker.boarSpawnScript!.Restore();
        glade.Run.Frames(2);
        // One is still dead; the other is back from 500 to its full 1000 and walks at 1.5.
        Assert.Equal((1, 1000, 1.5f), (boars.Alive, wounded.getEnergy(), wounded.speed));
        Assert.False(glade.Hunter.Look.IsDead || glade.Hunter.Stick.IsDead);
    }
}
