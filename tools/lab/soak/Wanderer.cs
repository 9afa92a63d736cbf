using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// A hunter who roams with nothing but the keys and the mouse. He heads for where the minimap shows game, or anywhere,
/// looks about, shoots at what he can see in reach, and now and then takes up the binoculars, the map, the settings
/// or the decoy, or leaves. He reads the scene as a player reads the screen, and changes nothing in it.
/// </summary>
sealed class Wanderer(Simulation run, Dice dice, Tally tally)
{
    /// <summary>A walk is broken off after this long, to look about and choose again.</summary>
    const double LongestWalk = 20;

    /// <summary>How near to the home of a herd he means to come.</summary>
    const float Approach = 60;

    /// <summary>He keeps this far inside the edge of the ground.</summary>
    const float Margin = 30;

    /// <summary>No weapon in the rack reaches further, and nothing is shot that is nearer.</summary>
    const float Farthest = 300, Nearest = 4;

    /// <summary>What a player leaves to the shot, not to the slug.</summary>
    static readonly string[] SmallGame =
        [Species.Brindlet, Species.Duck, Species.Goose, Species.Pheasant, Species.Partridge, Species.Pigeon, Species.Hare];

    readonly Player player = new(run);

    Vector2? heading;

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
            case <= 97: CallGeese(); break;
            case <= 98 when !player.Gun.bandolier.IsFull: Reload(); break;
            case 100: Leave(); break;
            default: player.Wait(dice.Between(1, 4)); break;
        }
    }

    void Walk()
    {
        heading ??= dice.Chance(0.6f) ? NearAHerd() : Anywhere();
        var from = player.Capsule.Position;
        player.WalkTo(heading.Value, running: dice.Chance(0.2f), withinSeconds: LongestWalk);
        var moved = from.DistanceTo(player.Capsule.Position);
        if (Vector2.Distance(player.Capsule.Position.Plan, heading.Value) < Approach / 2 || moved < 1)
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

    (Vector2 Low, Vector2 High) Ground()
    {
        var field = run.Scenes.All<GroundCollider>().FirstOrDefault()?.Field;
        if (field is null)
            return (player.Capsule.Position.Plan - new Vector2(Farthest), player.Capsule.Position.Plan + new Vector2(Farthest));
        var extent = new Vector2(field.Columns - 1, field.Rows - 1) * field.CellSize;
        return (field.Origin + new Vector2(Margin), field.Origin + extent - new Vector2(Margin));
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

    /// <summary>In a goose hide he sits down, calls, and waits for a while for what comes.</summary>
    void CallGeese()
    {
        if (!run.Scenes.Named("Decoy").IsActive)
        {
            LookAbout();
            return;
        }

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

    void Reload()
    {
        player.Tap(Key.R);
        WaitForReload();
    }

    /// <summary>One that never ends is a fault of the game.</summary>
    void WaitForReload()
    {
        const double longest = 10;
        for (var end = run.Runtime.Clock.Seconds + longest; player.Gun.weaponController.flagReload && IsUp; player.Wait(0.1))
        {
            if (run.Runtime.Clock.Seconds > end)
                throw new Fault($"the {run.Preferences.String(Global.WEAPON_NAME)} has been reloading for {longest} s");
        }
    }

    void Shoot(BaseBeastClass game)
    {
        Load(SmallGame.Contains(game.name) ? 2 : 4);
        player.Aim();
        for (var frame = 0; frame < Clock.FramesPerSecond && !player.Gun.CanFire && IsUp; frame++)
            player.Wait(1.0 / Clock.FramesPerSecond);
        if (!player.Gun.CanFire)
        {
            player.Lower();
            return;
        }

        var cartridges = player.Gun.bandolier.GetCurrentCount();
        player.ShootAt(game.Owner);
        if (player.Gun.bandolier.GetCurrentCount() < cartridges)
            tally.Shots++;
        player.Wait(dice.Between(0.3f, 1.5f));
        WaitForReload();
        if (dice.Chance(0.3f))
            player.Lower();
    }

    /// <summary>The endings of the names of a shotgun's ammunition, from small shot to the slug.</summary>
    static readonly string[] Loads = ["DrobSmall", "DrobBig", "Kartech", "Bullet"];

    /// <summary>Chooses the ammunition of a shotgun, from 1, small shot, to 4, a slug.</summary>
    void Load(int choice)
    {
        var loaded = player.Gun.equipedBullet.getName();
        if (player.Gun.weaponController.Traits.IsRifle || loaded.EndsWith(Loads[choice - 1], StringComparison.Ordinal))
            return;
        WaitForReload();
        player.Lower().Tap(Key.Q).Tap(Key.Digit1 + choice - 1);
        WaitForReload();
    }

    /// <summary>The nearest living animal in reach to which he has a clear line.</summary>
    BaseBeastClass? InSight()
    {
        var eye = player.Eye.Position;
        BaseBeastClass? nearest = null;
        var nearestDistance = Farthest;
        foreach (var game in run.Scenes.All<BaseBeastClass>())
        {
            var distance = game.Owner.Position.DistanceTo(eye);
            if (game.dead || !game.Owner.IsActive || distance < Nearest || distance > nearestDistance
                || CalmFlight.To(player.Gun.equipedBullet, distance).Energy == 0 || !IsInView(game, eye))
                continue;
            (nearest, nearestDistance) = (game, distance);
        }

        return nearest;
    }

    bool IsInView(BaseBeastClass game, Vector3 eye)
    {
        var box = game.Owner.FindBelow<BoxCollider>();
        var middle = box?.Owner.World.ToWorld(box.Shape.Centre) ?? game.Owner.Position;
        return run.Runtime.Physics.CastRay(eye, middle - eye, middle.DistanceTo(eye) + 1, out var hit)
            && hit.Collider.Owner.FindAbove<BaseBeastClass>() == game;
    }

    bool IsInPanel() =>
        run.Scenes.All<MainScript>() is [{ Controls.interfaceGame.IsShown: false }]
        || run.Scenes.Named("Binocular view").IsActive;
}
