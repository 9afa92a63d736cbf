using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.State;

/// <summary>What the player takes hunting, and where: the equipped weapon and binocular, and the chosen map.</summary>
public sealed class SettingsControllerScript : SingleInstance
{
    public const string SELECT_SCENE_NAME = "select_scene_neame";

    IReadOnlyList<WeaponsCharacteristics> weapons = [];
    IReadOnlyList<BinocularasCharacteristics> binoculars = [];
    int weaponIndex;
    int binocularIndex;
    string selectSceneName = SceneName.Kuwait;

    /// <summary>Whether the player's level suffices for the chosen map.</summary>
    public bool MapIsReady { get; set; }

    public WeaponsCharacteristics CharacterWeapon() => weapons.AtOrFirst(weaponIndex);

    public BinocularasCharacteristics CharacterBinocular() => binoculars.AtOrFirst(binocularIndex);

    public void SetCharacterWeapon(WeaponsCharacteristics item) => Equip(Global.WEAPON_NAME, item);

    public void SetCharacterBinocular(BinocularasCharacteristics item) => Equip(Global.BINOCULAR_NAME, item);

    public IReadOnlyList<WeaponsCharacteristics> GetWeaponList() => weapons;

    public IReadOnlyList<BinocularasCharacteristics> GetBinocularList() => binoculars;

    /// <summary>The list's size, if the stored name is no weapon's.</summary>
    public int GetWeaponIndex() => weaponIndex;

    /// <summary>The list's size, if the stored name is no binocular's.</summary>
    public int GetBinocularIndex() => binocularIndex;

    public int GetWeaponIndexByName(string name) => weapons.PositionOf(name);

    public int GetBinocularIndexByName(string name) => binoculars.PositionOf(name);

    public WeaponsCharacteristics GetWeaponByName(string name) => weapons.NamedOrFirst(name);

    public BinocularasCharacteristics GetBinocularByName(string name) => binoculars.NamedOrFirst(name);

    public string GetSelectSceneName() => selectSceneName;

    public void SetSelectScenName(string scenName)
    {
        Preferences.Set(SELECT_SCENE_NAME, scenName);
        selectSceneName = scenName;
    }

    protected override void OnKept()
    {
        weapons = Equipment.Weapons(Runtime.Host);
        binoculars = Equipment.Binoculars(Preferences);
        InitializeCharacterSettings();
        selectSceneName = Preferences.String(SELECT_SCENE_NAME) ?? SceneName.Kuwait;

        // The mixer lasts for the whole run, so the stored volume holds from the first sound of the first scene,
        // long before any scene's settings panel is first opened.
        Runtime.Mixer.MasterVolume = Preferences.Float(Global.PARAMETER_VOLUME) ?? Runtime.Mixer.MasterVolume;
    }

    protected override void OnPauseChanged(bool paused) => AimNextLaunchAtMenu();

    protected override void OnDestroyed() => AimNextLaunchAtMenu();

    void AimNextLaunchAtMenu() => Preferences.Set(Global.SCENE_TARGET_NAME, SceneName.Menu);

    void Equip(string key, CatalogueItem item)
    {
        Preferences.Set(key, item.GetName());
        InitializeCharacterSettings();
    }

    // The stored names alone decide, since several items can have their equipped flag set.
    void InitializeCharacterSettings()
    {
        weaponIndex = GetWeaponIndexByName(Preferences.String(Global.WEAPON_NAME) ?? Gun_16.name);
        binocularIndex = GetBinocularIndexByName(Preferences.String(Global.BINOCULAR_NAME) ?? Binocular_2.name);
    }
}
