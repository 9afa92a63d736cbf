using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>The map table's station, which opens the world map. Reaching it ends the tutorial.</summary>
/// <remarks>
/// Wiring: <see cref="map"/> is the world map, whose close control is bound to <see cref="onCloseMap"/>. The zone
/// must take in the end of the tutorial's walk, <see cref="TeachScript.WalkEnd"/>.
/// </remarks>
public sealed class OpenMapScript : LodgeZone
{
    public required SceneObject map { get; init; }

    protected override SceneObject Panel => map;

    public void onCloseMap() => onClose();

    protected override void Opened()
    {
        Preferences.Set(Global.TRAINING_COMPLETE, 1);
        Analytics.SendOnce(Analytics.HOME_MAP);
    }
}
