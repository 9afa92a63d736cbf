/*
 * Fills a panel with the kills and experience of a saved hunt, or hides it when there is nothing
 * to tell. On start it makes its own ResultHuntingManager, whose tally is empty until
 * RestoreObject reads the saved one. Restoring also clears the saved flag, so the same hunt is not
 * reported at the next start.
 */
namespace Stillhunt.Game.State;

/// <summary>Reports the last hunt, once, to a player who has reached the level for it.</summary>
public sealed class ResultScript : GameComponent
{
    const int FirstLevel = 3;
    const float HidingDelay = 0.3f;

    /// <summary>How faint a species is of which none was killed.</summary>
    const float Faded = 0.35f;

    public required Text countBrindlet { get; init; }
    public required Text countBoar { get; init; }
    public required Text countHare { get; init; }
    public required Text countDuck { get; init; }
    public required Text countGoose { get; init; }
    public required Text countFox { get; init; }
    public required Text countCalf { get; init; }
    public required Text countMoose { get; init; }
    public required Text countBear { get; init; }
    public required Text countDeer { get; init; }
    public required Text countWolf { get; init; }
    public required Text countPheasant { get; init; }
    public required Text countPartridge { get; init; }
    public required Text countPigeon { get; init; }
    public required Text expGet { get; init; }
    public required SceneObject interfaceGame { get; init; }
    public required SceneObject joystic { get; init; }

    public void OkClick() => Owner.Hide();

    /// <summary>
    /// An iterator, so nothing is hidden until a routine runs it.
    /// </summary>
    public IEnumerable<Wait> HideInterface()
    {
        yield return Wait.Seconds(HidingDelay);
        interfaceGame.Hide();
        joystic.Hide();
        yield return Wait.Frame;
    }

    protected override void OnStarted()
    {
        var manager = new ResultHuntingManager(Preferences);
        // Below level 3 the flag stays at 1, so the result waits for a start at which the level
        // suffices, unless a newer hunt is saved over it.
        if (Preferences.Int(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING) == 1 && PlayerLevel >= FirstLevel)
            manager.RestoreObject();

        // After a skipped restore or a damaged save the tally is empty and both numbers are 0. A
        // hunt with a wound penalty but no kills is still shown, with the species faded.
        if (manager.GetExp() > 0 || manager.ResultHunting.countWounded > 0)
            Show(manager.ResultHunting, manager.GetExp());
        else
            Owner.Hide();
    }

    static void Show(Text count, int killed)
    {
        count.Value = killed.InDecimal();
        // If no CanvasGroup lies above the text, the assignment is skipped and only the number is
        // set.
        count.Owner.FindAbove<CanvasGroup>()?.Opacity = killed > 0 ? 1 : Faded;
    }

    void Show(ResultHUnting resultHunting, int experience)
    {
        Show(countBrindlet, resultHunting.countBrindletAll);
        Show(countBoar, resultHunting.countBoarAll);
        Show(countHare, resultHunting.countHareAll);
        Show(countDuck, resultHunting.countDuckAll);
        Show(countGoose, resultHunting.countGooseAll);
        Show(countFox, resultHunting.countFoxAll);
        Show(countCalf, resultHunting.countCalfAll);
        Show(countMoose, resultHunting.countMooseAll);
        Show(countBear, resultHunting.countBearAll);
        Show(countDeer, resultHunting.countDeerAll);
        Show(countWolf, resultHunting.countWolfAll);
        Show(countPheasant, resultHunting.countPheasantAll);
        Show(countPartridge, resultHunting.countPartridgeAll);
        Show(countPigeon, resultHunting.countPigeonAll);
        expGet.Value = experience.InDecimal();
    }
}
