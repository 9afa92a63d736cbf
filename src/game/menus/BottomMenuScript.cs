namespace Stillhunt.Game.Menus;

/// <summary>The bottom bar. Its start button leads from the maps to the equipment, and on to the hunt.</summary>
public sealed class BottomMenuScript : GameComponent
{
    bool isEquipmentActive;

    public required SceneObject mapsMenu { get; init; }
    public required SceneObject equipmentMenu { get; init; }

    /// <summary>Says what the next press of the start button does.</summary>
    public required Text StartCaption { get; init; }

    public void onMapsClick() => Open(equipment: false);

    public void onEquipmentClick() => Open(equipment: true);

    public void onStartClick()
    {
        if (!Settings.MapIsReady)
            onMapsClick();
        else if (!isEquipmentActive)
            onEquipmentClick();
        else
            GoTo(Settings.GetSelectSceneName()); // Named afresh, because a pause resets the stored target.
    }

    protected override void OnCreated()
    {
        Score.ReleaseScoreWound();
        onMapsClick();
    }

    void Open(bool equipment)
    {
        isEquipmentActive = equipment;
        mapsMenu.IsShown = !equipment;
        equipmentMenu.IsShown = equipment;
        StartCaption.Value = TextFor(equipment ? "menu_hunt" : "menu_next");
    }
}
