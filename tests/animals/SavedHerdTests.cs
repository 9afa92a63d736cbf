/*
 * Checks how a herd's losses are stored and how it grows back while nobody plays. The first test
 * drives SavedHerd directly with made-up times; the second lets a spawner do the saving and reads
 * the raw keys and the log.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Animals;

public class SavedHerdTests
{
    const long Today = 1_790_000_000;

    /// <summary>
    /// Only whole spans of 180 count: 350 adds one, 400 adds two. The result stays between 0 and 5,
    /// so -7 grows to 1, and time running backwards adds nothing. The last two rows go past the
    /// range of an int.
    /// </summary>
    [Theory]
    [InlineData(3, Today, 179, 3)]
    [InlineData(3, Today, 350, 4)]
    [InlineData(3, Today, 400, 5)]
    [InlineData(0, Today, 500_000_000, 5)]
    [InlineData(3, Today, -4000, 3)]
    [InlineData(-7, Today, 200, 1)]
    [InlineData(int.MaxValue, Today, 200, 5)]
    [InlineData(1, int.MaxValue - 100L, 400, 3)]
    [InlineData(1, int.MaxValue + 1_000_000L, 200, 2)]
    public void A_herd_of_five_grows_by_one_for_every_three_minutes_away(int saved, long savedAt, long away, int alive)
    {
        var herd = new SavedHerd(new(), HerdKeys.Deer.On("Poland"), size: 5);
        herd.Save(saved, savedAt, secondSpawn: 0);
        Assert.Equal(alive, herd.CatchUp(savedAt + away, timeSpawn: 180, secondSpawn: 0).Count);
    }

    [Fact]
    public void Nothing_is_saved_before_the_first_loss_and_the_loss_at_the_next_tick()
    {
        using var glade = new Glade(Species.Deer, size: 5).Tick(4);
        Assert.False(glade.Run.Preferences.Has("deer_secondGlade"));

        glade.Kill().Tick();
        Assert.Equal(4, glade.Run.Preferences.Int("deer_countBirdGlade"));
        Assert.Equal(glade.Spawner.time, (long?)glade.Run.Preferences.Int("deer_timeGlade"));
        // Two more ticks are too few for regrowth, so the count stays at 4 throughout.
        Assert.Equal(["IS ALIVE False", "save 4", "restore 4", "save 4"], glade.Tick(2).Run.Log.Lines.TakeLast(4));
    }
}
