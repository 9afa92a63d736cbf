using System.Diagnostics;
using Stillhunt.Content;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// One scene hunted by a <see cref="Wanderer"/>, or the menu looked through by a <see cref="Browser"/>, for so many
/// minutes of game time, under a <see cref="Watchman"/>.
/// </summary>
public static class Soaking
{
    /// <summary>Every map is open to him, and he is past the first level's notice.</summary>
    const int Level = 5;

    /// <summary>The time that a death, or leaving and coming back, may take.</summary>
    const double LongestWayBack = 30;

    static readonly string[] Weapons =
    [
        Gun_16.name, Gun_12_h.name, Gun_12_v.name, Gun_12m_multi.name,
        Rifle_223.name, Snipe_223.name, Snipe_308.name, Snipe_338.name,
    ];

    static readonly string[] Binoculars =
        [Binocular_2.name, Binocular_4.name, Binocular_4d.name, Binocular_8.name, Binocular_8d.name, Binocular_m.name];

    public static SoakReport Play(string scene, int minutes, int seed)
    {
        var taken = Stopwatch.StartNew();
        var (dice, tally) = (new Dice(seed), new Tally());
        using var run = Workbench.Open(scene, stored => Outfit(stored, dice), seed: seed);
        var watchman = new Watchman(run, scene, tally);
        Action turn = scene == SceneName.Menu ? new Browser(run, dice).Turn : new Wanderer(run, dice, tally).Turn;
        string? failure = null;
        try
        {
            run.FramePlayed += watchman.Look;
            while (run.Runtime.Clock.Seconds < minutes * 60)
            {
                if (run.Scenes.ActiveName == scene)
                    Turn(turn, run, scene);
                else
                    ComeBack(run, scene, dice, tally);
            }
        }
        catch (Exception fault)
        {
            failure = watchman.Explain(fault);
        }

        return new(scene, run.Runtime.Clock.Seconds, taken.Elapsed, tally, failure);
    }

    /// <summary>He chooses again what he takes with him, as in the menu.</summary>
    static void Outfit(Preferences stored, Dice dice)
    {
        stored.Promote(Level);
        stored.Equip(dice.Pick(Weapons), dice.Pick(Binoculars));
    }

    /// <summary>
    /// A death, or a button, may take him out of the scene in the middle of what he was doing. What he goes on to do
    /// then finds nothing to do it with, and is not the game's fault.
    /// </summary>
    static void Turn(Action turn, Simulation run, string scene)
    {
        try
        {
            turn();
        }
        catch (Exception lost) when (lost is not Fault && run.Scenes.ActiveName != scene && IsThrownByTheLab(lost))
        {
        }
    }

    /// <summary>By the lab's own code, rather than by the framework's methods that it called or by the game.</summary>
    static bool IsThrownByTheLab(Exception lost) => new StackTrace(lost).GetFrames()
        .Select(frame => frame.GetMethod()?.DeclaringType?.Assembly)
        .FirstOrDefault(assembly => assembly?.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == false)
        == Workbench.Assembly;

    /// <summary>
    /// From the menu he goes back in as its start button sends him, through the loading scene. One who was staying
    /// in the menu comes back from wherever its buttons took him as soon as he has got there.
    /// </summary>
    static void ComeBack(Simulation run, string scene, Dice dice, Tally tally)
    {
        var back = scene == SceneName.Menu ? (Func<bool>)(() => run.Scenes.ActiveName != SceneName.Loading)
            : () => run.Scenes.ActiveName == SceneName.Menu;
        run.Until(back, LongestWayBack);
        Outfit(run.Preferences, dice);
        run.TravelTo(scene, LongestWayBack);
        tally.Returns++;
    }
}
