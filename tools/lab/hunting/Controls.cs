namespace Stillhunt.Lab.Hunting;

/// <summary>What a player sees that he can click, as the pointer finds it.</summary>
public static class Controls
{
    /// <summary>Every shown button whose middle the pointer reaches on the screen, uncovered.</summary>
    public static List<Button> Clickable(Simulation run) =>
        run.Scenes.All<Button>().FindAll(button => button.IsActive && IsUncovered(run, button));

    /// <summary>The one clickable button with this name, if there is one.</summary>
    public static Button? ClickableNamed(Simulation run, string name) =>
        Clickable(run).Find(button => button.Owner.Name == name);

    static bool IsUncovered(Simulation run, Button button)
    {
        var point = run.ScreenPoint(button, Anchor.Center);
        return point == Vector2.Clamp(point, Vector2.Zero, run.Runtime.ScreenSize)
            && run.Runtime.Ui.ListenerAt(point) == button;
    }
}
