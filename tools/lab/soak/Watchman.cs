using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using static Stillhunt.Lab.Soak.Wording;

namespace Stillhunt.Lab.Soak;

/// <summary>Looks at the run after every frame, with each watch as often as it needs, and counts kills and deaths.</summary>
public sealed class Watchman(Simulation run, string scene, Tally tally)
{
    readonly LogWatch log = new(run.Log);
    readonly JourneyWatch journeys = new(tally);
    readonly BodyWatch bodies = new();
    readonly HerdWatch herds = new();
    readonly HashSet<BaseBeastClass> dead = [];

    /// <summary>The menu is the one scene that a player can be in without a hunter.</summary>
    readonly bool hasHunter = scene != SceneName.Menu;

    HuntView? hunt;
    bool wasDead;
    int frame;

    double Now => run.Runtime.Clock.Seconds;

    public void Look()
    {
        log.Look();
        var isHunting = run.Scenes.ActiveName == scene && hasHunter;
        if (hunt is not null && (!isHunting || hunt.Root != run.Scenes.Root))
        {
            herds.Leave(hunt, Now);
            hunt = null;
        }

        if (!isHunting)
            return;

        hunt ??= Enter();
        journeys.Look(hunt, Now);
        if (hunt.Hunter.IsDead && !wasDead)
            tally.Deaths++;
        wasDead = hunt.Hunter.IsDead;

        if (++frame % Clock.FramesPerSecond == 0)
        {
            hunt.LookAgain();
            bodies.Look(hunt);
            herds.Look(hunt, Now);
            CountKills();
        }
    }

    /// <summary>Words a failure for the report, with the moment of the soak at which it came.</summary>
    public string Explain(Exception failure) => $"FAILED at {Moment(Now)}: " + failure switch
    {
        Fault fault => fault.Message,
        _ => LogWatch.FailureIn(run.Log) ?? $"the soak's own player broke: {LogWatch.Shortened(failure.ToString())}",
    };

    HuntView Enter()
    {
        // The hunt has started on the frame that the scene appears, so its herds are back already.
        var entered = new HuntView(run);
        herds.Return(entered);
        wasDead = false;
        journeys.Forget();
        dead.Clear();
        dead.UnionWith(entered.Game.Where(animal => animal.dead));
        return entered;
    }

    // A revived animal keeps its script, so each kill is counted as it happens.
    void CountKills()
    {
        foreach (var animal in hunt!.Game)
        {
            if (animal.dead && dead.Add(animal))
                tally.Kills++;
            else if (!animal.dead)
                dead.Remove(animal);
        }
    }
}
