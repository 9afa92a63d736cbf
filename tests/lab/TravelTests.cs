/*
 * Feeds made-up holdings for thirty scene changes to Holdings.Growth, and checks that a steady
 * leak is reported by name while level or barely rising amounts are not.
 */
using Stillhunt.Lab.Travel;

namespace Stillhunt.Tests.Lab;

public class TravelTests
{
    const int Round = 3;

    // Each round visits three scenes, which hold different amounts; a leak adds to every visit.
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(0.05, 0, 0, "")]
    [InlineData(0.5, 0, 0, "managed memory (MB) grew from 106.0 in changes 1-9 to 116.5 in changes 22-30")]
    [InlineData(0, 1, 0, "textures grew from 50.0 in changes 1-9 to 71.0 in changes 22-30")]
    [InlineData(0, 0, 1, "sound sources grew")]
    public void Holdings_that_grow_with_every_change_fail_and_level_ones_pass(
        double megabytesEach, int texturesEach, int sourcesEach, string failure)
    {
        // At half a megabyte a change, change 8 holds 100 + 2 + 4 = 106.0 and change 29 holds 100
        // + 2 + 14.5 = 116.5: the peaks of the two spans in the message.
        var holdings = Enumerable.Range(1, 30).Select(change => new Holdings(change, "Kuwait", TimeSpan.Zero,
            100 + change % Round + megabytesEach * change, 500 + 10 * (change % Round), 40 + change % Round
            + texturesEach * change, 200, 400, 20 + sourcesEach * change, 5)).ToList();

        var failures = Holdings.Growth(holdings, Round).ToList();

        if (failure == "")
            Assert.Empty(failures);
        else
            Assert.Contains(failures, each => each.StartsWith(failure, StringComparison.Ordinal));
    }
}
