/*
 * Compares the rests that the scripts play with the animation states and hit boxes of the models.
 * WalkingToRest fixes both the kind and the choice of rest and hands back an animal on its way.
 * The tests then watch it from outside, one by its position and animation, the other by the shape
 * of its collider.
 */
using Stillhunt.Content.Models.Beasts;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Animals;

/// <summary>The scripts and the models were written apart: these hold them to the same names and boxes.</summary>
public class RestTests
{
    /// <summary>
    /// Given to the Glade as its roll, where 0 picks the first kind of a species and 99 the second.
    /// </summary>
    const int KindB = 0, KindG = 99;

    [Theory]
    [InlineData(Species.Deer, KindB, 1, "eat", 11.5)]
    [InlineData(Species.Deer, KindB, 2, "sleep", 17)]
    [InlineData(Species.Deer, KindG, 1, "eat", 12.5)]
    [InlineData(Species.Deer, KindG, 3, "idle", 8)]
    [InlineData(Species.Moose, KindG, 1, "eat", 17)]
    [InlineData(Species.Boar, KindB, 2, "search", 2.3)]
    [InlineData(Species.Boar, KindB, 3, "eat2", 4)]
    [InlineData(Species.Boar, KindG, 3, "eat1", 3)]
    [InlineData(Species.Boar, KindB, 4, "chrom", 1.9)]
    [InlineData(Species.Calf, KindB, 2, "search", 16.5)]
    [InlineData(Species.Bear, KindG, 4, "search", 17)]
    [InlineData(Species.Wolf, KindB, 1, "howl", 17)]
    [InlineData(Species.Wolf, KindG, 1, "howl", 6)]
    [InlineData(Species.Fox, KindB, 2, "Search", 8.1)]
    [InlineData(Species.Hare, KindB, 1, "sleep", 23.05)]
    [InlineData(Species.Hare, KindB, 2, "stay", 4.35)]
    public void A_rest_halts_the_walk_and_is_shown(string species, int kind, int rest, string motion, double seconds)
    {
        using var glade = WalkingToRest(species, kind, rest, coat: null);
        var (run, last) = (glade.Run, Vector3.Zero);
        // The rest is timed from the first frame without movement, not from the change of
        // animation, which may come later.
        run.Until(() => !HasMoved(), withinSeconds: 30);
        var start = run.Runtime.Clock.Seconds;
        // The animation must appear before the rest is due to end, so a wrong state name fails
        // here.
        run.Until(() => glade.First.Get<Animator>().State == motion, withinSeconds: seconds);
        run.Until(HasMoved, withinSeconds: 30);
        Assert.Equal(seconds, run.Runtime.Clock.Seconds - start, tolerance: 0.1);

        // Each call also stores the position for the next, so it measures the step since the last
        // call. Starting from zero, the first call reports a move, and the wait cannot end before
        // the animal has been seen twice.
        bool HasMoved()
        {
            var moved = Vector2.Distance(last.Plan, glade.First.Position.Plan) > 0.02f;
            last = glade.First.Position;
            return moved;
        }
    }

    [Theory]
    [InlineData(Species.Deer, KindB, 2)]
    [InlineData(Species.Deer, KindG, 2)]
    [InlineData(Species.Moose, KindB, 2)]
    [InlineData(Species.Moose, KindG, 2)]
    [InlineData(Species.Boar, KindB, 1)]
    [InlineData(Species.Calf, KindB, 1)]
    [InlineData(Species.Fox, KindB, 1)]
    [InlineData(Species.Bear, KindB, 2)]
    [InlineData(Species.Bear, KindG, 2)]
    [InlineData(Species.Wolf, KindB, 2, "black")]
    [InlineData(Species.Wolf, KindB, 2, "gray")]
    [InlineData(Species.Wolf, KindB, 2, "white")]
    public void A_sleeper_can_be_hit_where_its_model_lies(string species, int kind, int sleep, string? coat = null)
    {
        using var glade = WalkingToRest(species, kind, sleep, coat);
        var collider = glade.First.Get<BoxCollider>();
        // Kept while the animal still walks, as the box to recognise both lying down and getting
        // up by.
        var standing = collider.Shape;
        glade.Run.Until(() => collider.Shape != standing, withinSeconds: 30);
        // Both boxes must belong to the same model; a standing box of one with the lying box of
        // another does not pass.
        Assert.Contains(BeastModels.All, model => (model.StandingBox, model.LyingBox) == (standing, collider.Shape));
        glade.Run.Until(() => collider.Shape == standing, withinSeconds: 24);
    }

    /// <summary>The range is so wide that no leg ends before the rest does.</summary>
    static Glade WalkingToRest(string species, int kind, int rest, string? coat)
    {
        // The same coat is given for both kinds, so the roll cannot change it.
        var glade = new Glade(species, roll: kind, distance: 500, radius: 300, coats: coat is null ? null : (coat, coat));
        // Set before the first tick, so that every choice of rest made in the ticks gives this
        // one.
        glade.Dice.Rest = rest;
        return glade.Tick(2);
    }
}
