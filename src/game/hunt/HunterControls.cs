namespace Stillhunt.Game.Hunt;

/// <summary>The HUD and the sticks, which make way together for a panel. Hiding them frees the pointer.</summary>
public sealed record HunterControls(SceneObject interfaceGame, SceneObject joystick)
{
    public void Show() => joystick.IsShown = interfaceGame.IsShown = true;

    public void Hide() => joystick.IsShown = interfaceGame.IsShown = false;
}
