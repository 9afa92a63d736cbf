using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.State;
using Stillhunt.Tests.Animals;

namespace Stillhunt.Tests.Birds;

public class CoveyTests
{
    /// <summary>Every partridge that the hunter comes within 30 of runs at the next tick, and those farther off walk on.</summary>
    [Fact]
    public void Every_partridge_near_the_hunter_runs_not_only_the_first()
    {
        using var glade = new Glade(Species.Partridge, size: 5, distance: 20, radius: 4).Put(60, animal: 4).Tick(2);
        var covey = glade.Herd.Cast<PartridgeContainer>().ToList();
        Assert.Equal([true, true, true, true, false], covey.Select(partridge => partridge.isRunning));
    }
}
