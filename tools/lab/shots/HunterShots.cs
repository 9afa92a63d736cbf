/*
 * Lists pictures of the hunter's view in the practice scene. An entry pairs a name with a function
 * that brings a Player to the wanted state, and Of wraps the two into a Shot, which plays nothing
 * until it is taken. The functions chain calls on the Player, and Doing lets a plain action join
 * such a chain.
 */
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Shots;

/// <summary>Every state of the hunter's HUD, and every panel that he can open.</summary>
sealed class HunterShots : IShotList
{
    static readonly Vector2 Narrow = new(960, 720), Wide = new(1680, 720), Tall = new(480, 700),
        Upright = new(720, 1050), Strip = new(3840, 640);
    static readonly Vector3 FarButt = Practice.Camp + new Vector3(260, 5, -30);

    /// <summary>
    /// The names become file names, so no two may be alike. The rifles at the end take theirs from
    /// the weapon.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("carrying", player => player),
        Of("narrow", ShowEverything, size: Narrow),
        Of("wide", ShowEverything, size: Wide),
        Of("tall", ShowEverything, size: Tall),
        Of("arabic", ShowEverything, language: "ar"),
        Of("narrow-arabic", ShowEverything, size: Narrow, language: "ar"),
        Of("tall-arabic", ShowEverything, size: Tall, language: "ar"),
        Of("map-tall", player => player.Tap(Key.M), size: Tall),
        Of("kill", player => player.ShootAt(Practice.Camp + new Vector3(40, 5, 0)).Wait(0.5), Gun_12_h.name),
        Of("ammunition", player => player.Tap(Key.Q)),
        Of("settings", player => player.Tap(Key.Escape)),
        Of("settings-narrow", player => player.Tap(Key.Escape), size: Narrow, language: "ru"),
        Of("settings-arabic", player => player.Tap(Key.Escape), language: "ar"),
        Of("settings-upright", player => player.Tap(Key.Escape), size: Upright),
        Of("settings-strip", player => player.Tap(Key.Escape), size: Strip, language: "de"),
        Of("ammunition-arabic", player => player.Tap(Key.Q), language: "ar"),
        Of("map", player => player.Tap(Key.M)),
        Of("binoculars", LookThroughBinoculars),
        Of("binoculars-upright", LookThroughBinoculars, size: Upright),
        Of("binoculars-strip", LookThroughBinoculars, size: Strip),
        Of("notice", RiseALevel),
        Of("notice-arabic", RiseALevel, language: "ar"),
        Of("death", player => Doing(player, player.Gun.moveScript.Fade).Wait(2.5)),
        Of("death-arabic", player => Doing(player, player.Gun.moveScript.Fade).Wait(2.5), language: "ar"),
        .. new[] { Snipe_223.name, Snipe_308.name, Snipe_338.name }
            .Select(rifle => Of(rifle, player => player.ShootAt(FarButt).Wait(0.7), rifle)),
    ];

    /// <summary>
    /// The game runs for 0.5 before the play and 0.1 after it, so a play whose effect needs longer
    /// must wait for itself, as death does with 2.5. A size of null is passed on for Photograph to
    /// settle.
    /// </summary>
    static Shot Of(string name, Func<Player, Player> play, string weapon = Gun_16.name, Vector2? size = null,
        string language = "en") => new($"hunter-{name}", studio => studio.Photograph(Practice.SceneName,
            run => play(new Player(run).Wait(0.5)).Wait(0.1),
            stored => stored.Equip(weapon, Binocular_m.name), language, size));

    /// <summary>As for a touch screen, in the hide, with an animal wounded.</summary>
    static Player ShowEverything(Player player) => Doing(player, () =>
    {
        player.Run.Point(PointerAction.Move, default, pointer: 1);
        player.Run.Scenes.Named("Sit").IsShown = player.Run.Scenes.Named("Decoy").IsShown = true;
        player.Run.Runtime.Single<ScoreManager>().AddScoreWound(Expirience.WoundPenalty(Species.Deer));
    }).Wait(0.5);

    /// <summary>
    /// The wheel turns only after the key has had 0.1 to take effect, and the longer wait lets the
    /// view settle.
    /// </summary>
    static Player LookThroughBinoculars(Player player) =>
        player.Face(FarButt).Tap(Key.B).Wait(0.1).Tap(Key.WheelUp).Wait(1.5);

    /// <summary>
    /// Adds the amount in levels[1] to the current value. It has no wait of its own, so the picture
    /// comes 0.1 later, from Of.
    /// </summary>
    static Player RiseALevel(Player player) =>
        Doing(player, () => player.Gun.Ledger.level.IncreaceCurrentValue(Expirience.levels[1]));

    /// <summary>
    /// Runs the staging at once and returns the same player. It adds no wait, so a caller whose
    /// staging takes time to show must add one.
    /// </summary>
    static Player Doing(Player player, Action staging)
    {
        staging();
        return player;
    }
}
