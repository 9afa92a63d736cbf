using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Menus;

/// <summary>
/// A station of the lodge. Walking into its zone stops the hunter, puts his sticks and HUD away, which frees the
/// pointer, and opens the station's panel. He walks on at his next press of a walking key once the panel is closed, and
/// it opens again only when he has left the zone and come back.
/// </summary>
/// <remarks>
/// Wiring: on an object with a collider of <see cref="Layer.Zone"/>, which feels the hunter alone, kept clear of the
/// tutorial's start points. Give it the lodge's hunter, and bind the panel's close button to <see cref="onClose"/>.
/// </remarks>
public abstract class LodgeZone : GameComponent, ITriggerListener
{
    public required Hunter hunter { get; init; }

    /// <summary>What the station opens.</summary>
    protected abstract SceneObject Panel { get; }

    /// <summary>Whether the station is open to the player. If not, walking in does nothing at all.</summary>
    protected virtual bool Opens => true;

    public void onClose()
    {
        Panel.Hide();
        hunter.Controls.Show();
    }

    /// <summary>What the station does besides, each time it opens.</summary>
    protected virtual void Opened() { }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (!Opens)
            return;

        hunter.Stick.HasStop = true;
        Panel.Show();
        hunter.Controls.Hide();
        Opened();
    }
}

/// <summary>A station whose panel is its <see cref="canvas"/>.</summary>
public abstract class PanelZone : LodgeZone
{
    public required SceneObject canvas { get; init; }

    protected override SceneObject Panel => canvas;
}
