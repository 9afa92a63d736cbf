using Stillhunt.Content;
using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class ReturnTests
{
    const string Map = "Poland";
    const int Slug = 4;

    /// <summary>Near enough for any slug that hits to kill.</summary>
    const float Sure = 100;

    /// <summary>A deer grows back in three minutes.</summary>
    static readonly TimeSpan Short = TimeSpan.FromMinutes(1), Long = TimeSpan.FromMinutes(7);

    [Fact]
    public void Deer_shot_on_one_hunt_are_missing_from_the_next_and_grow_back_while_the_hunter_stays_away()
    {
        var stored = new Preferences();
        stored.Equip(Gun_12_h.name);
        stored.Promote(2);

        var left = Visit(stored, day: null, run =>
        {
            Assert.Equal((6, 6, 6), Herd(run));
            var player = new Player(run).ChooseAmmunition(Slug);
            var deer = run.The<DeerSpawnScript>().Herd;
            player.BringDown(player.Nearest(deer), Sure);

            // He leaves as soon as the second falls, before the herd's next tick can save it.
            var second = player.Nearest(deer);
            player.Stalk(second.Owner, Sure, running: true).ShootAhead(second.Owner);
            run.Until(second.isDead, withinSeconds: 2);
            player.Tap(Key.Escape);
            run.Click("Leave");
        });

        left = Visit(stored, left + Short, run =>
        {
            Assert.Equal((4, 4, 4), Herd(run));
            run.Click("Exit");
        });

        Visit(stored, left + Long, run =>
        {
            Assert.Equal((6, 6, 6), Herd(run));
            run.Click("Exit");
        });
    }

    /// <summary>
    /// A hunt on the map from the player's stored state, which ends with his leaving it. It gives the wall clock at
    /// which he is back in the menu.
    /// </summary>
    static DateTimeOffset Visit(Preferences stored, DateTimeOffset? day, Action<Simulation> hunt)
    {
        using var run = TestGame.Prepare(adjust: host => host with { Preferences = stored });
        run.Calendar.Now = day ?? run.Calendar.Now;
        hunt(run.BootInto(Map));
        return run.Until(() => run.Scenes.ActiveName == SceneName.Menu).Calendar.Now;
    }

    /// <summary>
    /// How many deer are alive, what the minimap's counter says, and how many are to be seen once the herd's first
    /// tick has cleared away those that did not come back.
    /// </summary>
    static (int, int, int) Herd(Simulation run)
    {
        var herd = run.Wait(1.5).The<DeerSpawnScript>();
        var counter = herd.Site.Counter;
        var shown = run.Scenes.All<DeerMoveScript>().Count(deer => deer.IsActive);
        return (herd.Alive, counter.mats.ToList().IndexOf(counter.numberHunderet.Material), shown);
    }
}
