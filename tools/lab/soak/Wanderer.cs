using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// A hunter who roams with nothing but the keys and the mouse. He heads for where the minimap shows game, or anywhere,
/// looks about, shoots at what he can see in reach, and now and then takes up the binoculars, the map or the
/// settings, or leaves. In a goose hide he calls the geese. He reads the scene as a player reads the screen, and changes nothing in it.
/// </summary>
sealed partial class Wanderer(Simulation run, Dice dice, Tally tally)
{
    /// <summary>A walk is broken off after this long, to look about and choose again.</summary>
    const double LongestWalk = 20;

    /// <summary>How near to the home of a herd he means to come.</summary>
    const float Approach = 60;

    /// <summary>As near to where he is going as a walk brings him.</summary>
    const float Arrived = 2;

    /// <summary>He keeps this far inside the edge of the map.</summary>
    const float Margin = 30;

    /// <summary>How far he strays where there is no map.</summary>
    const float UnchartedReach = 100;

    readonly Player player = new(run);

    Vector2? heading;
    Vector2? start;

    bool IsUp => !player.Gun.moveScript.IsDead;

    /// <summary>Does one thing, over a few seconds, or waits a moment if he is dying.</summary>
    public void Turn()
    {
        if (!IsUp)
            player.Wait(0.5);
        else if (IsInPanel())
            player.Tap(Key.Escape);
        else if (InSight() is { } game)
            Shoot(game);
        else if (IsInHide && dice.Chance(0.3f))
            CallGeese();
        else
            Do(dice.Whole(1, 100));
    }

    void Do(int roll)
    {
        switch (roll)
        {
            case <= 55: Walk(); break;
            case <= 75: LookAbout(); break;
            case <= 84: Binoculars(); break;
            case <= 88: player.Tap(Key.M).Wait(dice.Between(1, 3)).Tap(Key.M); break;
            case <= 92: Settings(); break;
            case <= 97: LookAbout(); break;
            case <= 98 when !player.Gun.bandolier.IsFull: Reload(); break;
            case 100: Leave(); break;
            default: player.Wait(dice.Between(1, 4)); break;
        }
    }

    void Walk()
    {
        heading ??= dice.Whole(1, 10) switch
        {
            <= 6 => NearAHerd(),
            7 when run.Scenes.All<GooseController>() is [var hide] => hide.Owner.Position.Plan,
            _ => Anywhere(),
        };
        var from = player.Capsule.Position;
        player.WalkTo(heading.Value, running: dice.Chance(0.2f), withinSeconds: LongestWalk);
        var moved = from.DistanceTo(player.Capsule.Position);
        if (Vector2.Distance(player.Capsule.Position.Plan, heading.Value) < Arrived || moved < 1)
            heading = null;
        if (moved < 1 && IsUp)
            player.Hold(dice.Between(0.5f, 2), dice.Chance(0.5f) ? Key.A : Key.D);
    }

    /// <summary>Somewhere by the icon of a herd on the minimap.</summary>
    Vector2 NearAHerd()
    {
        var homes = run.Scenes.All<AnimalSpawner>();
        if (homes.Count == 0)
            return Anywhere();
        var home = dice.Pick(homes).Owner.Position.Plan;
        var aside = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(dice.Between(0, MathF.Tau)));
        return Within(home + aside * dice.Between(Approach / 2, Approach));
    }

    Vector2 Anywhere()
    {
        var (low, high) = Ground();
        return new(dice.Between(low.X, high.X), dice.Between(low.Y, high.Y));
    }

    Vector2 Within(Vector2 place)
    {
        var (low, high) = Ground();
        return Vector2.Clamp(place, low, high);
    }

    /// <summary>What the minimap covers, less a margin; without one, a stretch round where he began.</summary>
    (Vector2 Low, Vector2 High) Ground()
    {
        start ??= player.Capsule.Position.Plan;
        return run.Scenes.All<MiniMapCamera>() is [var chart]
            ? (new(Margin), new Vector2(chart.terrainWidth, chart.terraineHeight) - new Vector2(Margin))
            : (start.Value - new Vector2(UnchartedReach), start.Value + new Vector2(UnchartedReach));
    }

    void LookAbout()
    {
        var turn = Rotations.FromHeading(dice.Between(0, 360));
        var ahead = Vector3.Transform(Vector3.Forward, turn) with { Y = dice.Between(-0.2f, 0.4f) };
        player.Face(player.Eye.Position + ahead * 50).Wait(dice.Between(0.5f, 3));
    }

    void Binoculars()
    {
        LookAbout();
        player.Tap(Key.B).Wait(0.2);
        for (var zoom = dice.Whole(0, 2); zoom > 0; zoom--)
            player.Tap(dice.Chance(0.7f) ? Key.WheelUp : Key.WheelDown).Wait(0.3);
        player.Wait(dice.Between(1, 5));
        if (run.Scenes.Named("Binocular view").IsActive)
            player.Tap(Key.B);
    }

    void Settings()
    {
        player.Tap(Key.Escape).Wait(dice.Between(0.5f, 3));
        if (run.Scenes.Named("Settings panel").IsActive)
            player.Tap(Key.Escape);
    }

    bool IsInHide => run.Scenes.Named("Decoy").IsActive;

    /// <summary>In a goose hide he sits down, calls, and waits for a while for what comes.</summary>
    void CallGeese()
    {
        player.Tap(Key.C).Tap(Key.E);
        for (var second = dice.Whole(10, 40); second > 0 && IsUp && InSight() is null; second--)
            player.Wait(1);
        player.Tap(Key.C);
    }

    void Leave()
    {
        player.Tap(Key.Escape).Wait(0.5);
        run.Click("Leave");
    }

    bool IsInPanel() =>
        run.Scenes.All<MainScript>() is [{ Controls.interfaceGame.IsShown: false }]
        || run.Scenes.Named("Binocular view").IsActive;
}
