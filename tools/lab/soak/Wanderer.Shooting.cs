using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Soak;

// What he sees, and how he shoots at it.
sealed partial class Wanderer
{
    /// <summary>No weapon in the rack reaches further, and nothing is shot that is nearer.</summary>
    const float Farthest = 300, Nearest = 4;

    /// <summary>What a player leaves to the shot, not to the slug.</summary>
    static readonly string[] SmallGame =
        [Species.Brindlet, Species.Duck, Species.Goose, Species.Pheasant, Species.Partridge, Species.Pigeon, Species.Hare];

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
}
