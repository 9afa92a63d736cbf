using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;

namespace Stillhunt.Lab.Fidget;

/// <summary>
/// Takes a player from wherever he is back to the menu, as one who knows the game would: Esc closes what is open and
/// opens a hunt's settings, whose Leave button, or the Exit button beside them, ends the hunt.
/// </summary>
public static class WayOut
{
    const int MostSteps = 40;

    static readonly string[] Leaving = ["Leave", "Exit"];

    /// <summary>Throws if he cannot come to where the menu's start button can be clicked.</summary>
    public static void Take(Simulation run)
    {
        run.Input.ReleaseAll();
        for (var step = 0; step < MostSteps; step++)
        {
            var scene = run.Scenes.ActiveName;
            if (scene == SceneName.Loading)
            {
                run.Wait(1);
                continue;
            }

            if (scene == SceneName.Menu && Controls.ClickableNamed(run, "Start") is not null)
                return;

            var leave = scene == SceneName.Menu || run.Input.CapturesPointer ? null
                : Leaving.Select(name => Controls.ClickableNamed(run, name)).FirstOrDefault(button => button is not null);
            if (leave is not null)
                run.Click(leave).Wait(1);
            else
                run.Tap(Key.Escape).Wait(0.5);
        }

        var shown = run.Scenes.Root.AllBelow<Button>().Where(button => button.IsActive).Select(button => button.Owner.Path);
        throw new Fault($"the menu cannot be reached from \"{run.Scenes.ActiveName}\" by Esc, Leave and Exit; "
            + $"the buttons shown are {string.Join(", ", shown)}");
    }
}
