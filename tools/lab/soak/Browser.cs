using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// A player who stays in the menu: he clicks what it shows him, or presses Esc, and reads what comes up. He never
/// starts a hunt nor quits, for either would end his stay.
/// </summary>
sealed class Browser(Simulation run, Dice dice)
{
    static readonly string[] Leaving = ["Start", "Leave"];

    public void Turn()
    {
        var buttons = Controls.Clickable(run).FindAll(button => !Leaving.Contains(button.Owner.Name));
        if (buttons.Count == 0 || dice.Chance(0.2f))
            run.Tap(Key.Escape);
        else
            run.Click(dice.Pick(buttons));
        run.Wait(dice.Between(0.5f, 4));
    }
}
