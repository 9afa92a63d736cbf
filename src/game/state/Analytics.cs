/*
 * Passes event names to the host's events and holds nothing but the host. An event that may recur
 * goes straight through SendMessage; one meant to go out a single time goes through SendOnce,
 * which asks the preferences first. The constants are therefore of different kinds: whole names,
 * names that double as preference keys, and beginnings to which a value is joined.
 */
namespace Stillhunt.Game.State;

/// <summary>Reports what players do, as named events. Where a value matters it is part of the name.</summary>
public readonly struct Analytics(Host host)
{
    public const string MESSAGE_PLAYER_KILL_ALL_GOOSE = "goose_0";
    public const string MESSAGE_PLAYER_KILL_ALL_PHEASANT = "pheasant_0";
    public const string MESSAGE_PLAYER_KILL_ALL_PARTRIDGE = "partridge_0";
    public const string HOME_INFO = "home_info";

    // Sent once in an installation's life. Each is also the key that remembers it.
    public const string MESSAGE_USED_SHOOT_M = Global.PARAMETER_USED_SHOOT_M;
    /// <summary>
    /// Event and key are one string here, so a new spelling in Global renames the event and also
    /// makes SendOnce find nothing stored and send it again.
    /// </summary>
    public const string MESSAGE_PLAYER_KILL_GOOSE = Global.PARAMETER_PLAYER_KILL_GOOSE;
    public const string MESSAGE_PLAYER_KILL_PHEASANT = Global.PARAMETER_PLAYER_KILL_PHEASANT;
    public const string MESSAGE_PLAYER_KILL_PARTRIDGE = Global.PARAMETER_PLAYER_KILL_PARTRIDGE;
    public const string MESSAGE_PLAYER_KILL_TARGET = Global.PARAMETER_PLAYER_KILL_TARGET;
    public const string MESSAGE_GOOSE_ENTER = Global.PARAMETER_GOOSE_ENTER;
    public const string MESSAGE_GOOSE_SIT = Global.PARAMETER_GOOSE_SIT;
    public const string MESSAGE_GOOSE_STAND = Global.PARAMETER_GOOSE_STAND;
    public const string MESSAGE_GOOSE_DECOY = Global.PARAMETER_GOOSE_DECOY;
    public const string HOME_MAP = "home_map";
    public const string HOME_GUNS = "home_guns";

    // Followed by a value.
    public const string MESSAGE_FPS_LOW6 = "fps_low6";
    public const string MESSAGE_FPS_LOW8 = "fps_low8";
    public const string MESSAGE_FPS_LOW10 = "fps_low10";
    public const string MESSAGE_FPS_LOW12 = "fps_low12";
    /// <summary>
    /// The names that end in an underscore take their value directly: level 3 gives level_3.
    /// </summary>
    public const string MESSAGE_LEVEL = "level_";
    public const string GUN_NAME = "gun_name";
    public const string MESSAGE_MAP_STARTED = "map_started_";
    public const string MESSAGE_VOLUME = "volume_";
    public const string MESSAGE_MONEY = "money_";
    /// <summary>
    /// These lack the last underscore because SendMessageRateUs puts it in: four stars after a
    /// count of 16 go out as rate_us_4_16.
    /// </summary>
    public const string MESSAGE_RATE_US_1 = "rate_us_1";
    public const string MESSAGE_RATE_US_2 = "rate_us_2";
    public const string MESSAGE_RATE_US_3 = "rate_us_3";
    public const string MESSAGE_RATE_US_4 = "rate_us_4";
    public const string MESSAGE_RATE_US_5 = "rate_us_5";

    public void SendMessage(string message) => host.Events.Write(message);

    /// <summary>Sends the event unless the preference of the same name says that it has been sent before.</summary>
    public void SendOnce(string message)
    {
        // Any stored number counts as sent, even 0.
        if (host.Preferences.Int(message) is not null)
            return;

        SendMessage(message);
        // Written under the event's own name, so no unrelated preference may bear that name.
        host.Preferences.Set(message, 1);
    }

    public void SendMessageKillAllGoose() => SendMessage(MESSAGE_PLAYER_KILL_ALL_GOOSE);

    public void SendMessageKillAllPheasant() => SendMessage(MESSAGE_PLAYER_KILL_ALL_PHEASANT);

    public void SendMessageKillAllPartridge() => SendMessage(MESSAGE_PLAYER_KILL_ALL_PARTRIDGE);

    public void SendMessageRateUs(string message, int value) => SendMessage($"{message}_{value.InDecimal()}");
}
