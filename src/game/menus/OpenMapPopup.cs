using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>An entry of the map list. A locked map can be chosen and looked at, but not started.</summary>
public sealed class OpenMapPopup : GameComponent
{
    static readonly Color Ready = Color.Bytes(0, 200, 0);
    static readonly Color Locked = Color.Bytes(255, 0, 0);

    string lockedStatus = "";

    public required string sceneName { get; init; }

    /// <summary>The level that the map needs.</summary>
    public required int levelText { get; init; }

    public required Picture logo { get; init; }

    /// <summary>The land, large enough to fill the screen.</summary>
    public required Picture View { get; init; }

    public required IReadOnlyList<MapAnimal> animalsList { get; init; }
    public required SelectedMapPanel mapButton { get; init; }
    public required StartButton startButton { get; init; }

    public required SceneObject Lock { get; init; }
    public required Text LockCaption { get; init; }

    /// <summary>Shown round the chosen entry.</summary>
    public required SceneObject Frame { get; init; }

    bool IsOpen => PlayerLevel >= levelText;
    bool IsChosen => sceneName == Settings.GetSelectSceneName();

    public void ItemClick()
    {
        // The player is on his way somewhere, and the stored target says where.
        if (Runtime.Scenes.IsLoading)
            return;

        Settings.MapIsReady = IsOpen;
        startButton.Lock.IsShown = !IsOpen;
        startButton.Arrow.IsShown = IsOpen;
        FillPanel();
        Preferences.Set(Global.SCENE_TARGET_NAME, sceneName);
        Settings.SetSelectScenName(sceneName);
    }

    // The menu's first picture is drawn before its first physics step.
    protected override void OnStarted()
    {
        LockCaption.Value = LevelCaption(levelText);
        lockedStatus = $"{TextFor("menu_opens_at")} {levelText.InDecimal()}";
        OnPhysicsStep();
    }

    protected override void OnPhysicsStep()
    {
        if (IsOpen)
        {
            Lock.Hide();
            Owner.Get<Image>().Tint = Color.White;
        }

        Frame.IsShown = IsChosen;
        if (IsChosen)
            ItemClick();
    }

    void FillPanel()
    {
        mapButton.Readiness.Tint = IsOpen ? Ready : Locked;
        mapButton.Status.Value = IsOpen ? TextFor("menu_open") : lockedStatus;
        mapButton.Name.Value = TextFor(sceneName);
        mapButton.Logo.Picture = logo;
        mapButton.View.Picture = View;
        for (var i = 0; i < mapButton.Animals.Count; i++)
        {
            var (slot, animal) = (mapButton.Animals[i], i < animalsList.Count ? animalsList[i] : null);
            slot.Card.IsShown = animal is not null;
            slot.Picture.Picture = animal?.Picture ?? Runtime.Content.Picture("empty");
            slot.Name.Value = animal is null ? "" : TextFor(animal.Species);
        }
    }
}
