namespace Stillhunt.Game.State;

/// <summary>The names of the player's stored values. They are on players' disks, so their spelling stays.</summary>
public static partial class Global
{
    public const string WEAPON_NAME = "weapon_name";
    public const string BINOCULAR_NAME = "binocular_name";

    /// <summary>Followed by a map's name: when it was rented, in seconds since 1970, as text.</summary>
    public const string SCENE_BUY_TIME = "scene_uy_time";

    /// <summary>The scene that the loading scene opens next.</summary>
    public const string SCENE_TARGET_NAME = "scene_target_name";

    public const string TRAINING_COMPLETE = "training_complete";

    // The settings, all floats.
    public const string PARAMETER_VOLUME = "volume";
    public const string PARAMETER_CAMERA_SENSITIVITY = "cameraSensetivity";
    public const string PARAMETER_MOUSE_LENGTH = "mouseLenght";
    public const string PARAMETER_RUN_LONG_VECTOR = "run_long_vector";

    // Things that have happened at least once.
    public const string PARAMETER_USED_SHOOT_M = "used_shoot_m";
    public const string PARAMETER_PLAYER_KILL_GOOSE = "goose_1";
    public const string PARAMETER_PLAYER_KILL_BEAR = "bear_1";
    public const string PARAMETER_PLAYER_KILL_PHEASANT = "pheasant_1";
    public const string PARAMETER_PLAYER_KILL_PARTRIDGE = "partridge_1";
    public const string PARAMETER_PLAYER_KILL_TARGET = "target_1";
    public const string PARAMETER_GOOSE_ENTER = "goose_enter";
    public const string PARAMETER_GOOSE_SIT = "goose_sit";
    public const string PARAMETER_GOOSE_STAND = "goose_stand";
    public const string PARAMETER_GOOSE_DECOY = "goose_decoy";

    // The rating prompt: whether the player has rated, the countdown to it, and where that countdown began.
    public const string PARAMETER_RATE_US = "rate_us";
    public const string PARAMETER_RATE_US_COUNT_SIGN_IN = "rate_us_sign_in";
    public const string PARAMETER_RATE_US_COUNT = "rate_us_count";

    /// <summary>No key, but the name of the object that songbirds flee from.</summary>
    public const string DEATH_TAG = "death";

    // No keys either, but where the settings panel was opened from.
    public const int SCREEN_MENU = 0;
    public const int SCREEN_GAME = 1;

    /// <summary>Marks the welcome popup as seen. The key is the version, so each new one shows it again.</summary>
    public static string PARAMETER_START(Host host) => host.Version;
}
