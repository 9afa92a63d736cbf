using Stillhunt.Content;
using Stillhunt.Content.Maps;
using Stillhunt.Desktop.Texts;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Predators;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;
using static System.FormattableString;

namespace Stillhunt.Lab.FirstShot;

/// <summary>
/// A hunter with the best that his level allows walks from the camp toward the nearest game, looking about him, and
/// stops at the first animal that his weapon can still hurt from where he stands and that nothing hides.
/// </summary>
public static class Stalk
{
    /// <summary>He looks about him and takes a new line this often.</summary>
    const double Glance = 0.5;

    /// <summary>Long enough for the shot to have reached whatever it can reach.</summary>
    const double ShotSeconds = 1;

    public static Outcome Play(HuntingMap map, int seed, double longest)
    {
        using var run = new Simulation(Workbench.Content, host => host with
        {
            Dice = new(seed),
            TextMeasure = new Typesetter(),
        });
        var weapon = Best(Equipment.Weapons(run.Runtime.Host), map.Level);
        var binoculars = Best(Equipment.Binoculars(run.Preferences), map.Level);
        run.Preferences.Promote(map.Level);
        run.Preferences.Equip(weapon.GetName(), binoculars.GetName());
        run.BootInto(map.Name);

        var (player, view) = (new Player(run), new HuntView(run));
        var loads = weapon.getBullets().Select(name => Equipment.Bullets.Single(load => load.getName() == name)).ToList();
        var start = run.Runtime.Clock.Seconds;
        var (nearest, hidden, reached) = (float.PositiveInfinity, 0, (double?)null);
        while (run.Runtime.Clock.Seconds - start < longest && !player.Gun.moveScript.IsDead)
        {
            var game = Living(view).ToList();
            if (game.Count == 0)
                break;

            var chances = game.Select(animal => Chance(player, animal, loads)).OfType<Shot>().ToList();
            var clear = chances.Where(chance => chance.IsClear).ToList();
            var now = run.Runtime.Clock.Seconds - start;
            reached ??= clear.Count > 0 ? now : null;
            if (clear.Where(chance => chance.IsSure).MinBy(chance => chance.Distance) is { } shot)
                return Take(player, shot, weapon, loads, reached, now);

            hidden += chances.Count > clear.Count ? 1 : 0;
            var closest = game.MinBy(animal => Distance(player, animal.Record))!;
            nearest = MathF.Min(nearest, Distance(player, closest.Record));
            player.WalkTo(closest.Record.GetPrefab().Position.Plan, withinSeconds: Glance);
        }

        return new(weapon.GetName(), null, reached, null, nearest,
            Invariant($"{hidden * Glance:F0} s with game in reach but hidden"))
        {
            Died = player.Gun.moveScript.IsDead,
        };
    }

    static T Best<T>(IReadOnlyList<T> items, int level) where T : CatalogueItem =>
        items.Where(item => item.GetLevel() <= level).MaxBy(item => (item.GetLevel(), item.GetCost()))!;

    static IEnumerable<(AnimalRecord Record, string Species)> Living(HuntView view) =>
        from herd in view.Herds
        from record in herd.Records
        where record.IsAlive && record.MoveScript?.Owner is { IsActive: true }
        select (record, herd.Name);

    static float Distance(Player player, AnimalRecord animal) => Middle(animal).DistanceTo(player.Eye.Position);

    static Vector3 Middle(AnimalRecord animal)
    {
        var box = animal.GetPrefab().FindBelow<BoxCollider>();
        return box?.Owner.World.ToWorld(box.Shape.Centre) ?? animal.GetPrefab().Position;
    }

    /// <summary>
    /// The load that suits the animal best at its distance, if any still hurts it there: one that kills with a single
    /// pellet, then the one with more pellets, then the one that strikes harder.
    /// </summary>
    static Shot? Chance(Player player, (AnimalRecord Record, string Species) animal, List<IBullet> loads)
    {
        var distance = Distance(player, animal.Record);
        var load = loads.Where(load => Hurts(animal.Record, CalmFlight.To(load, distance).Energy))
            .OrderByDescending(load => CalmFlight.To(load, distance).Energy >= animal.Record.HitPoint)
            .ThenByDescending(load => load.getCountRay())
            .ThenByDescending(load => CalmFlight.To(load, distance).Energy)
            .FirstOrDefault();
        return load is null ? null : new(animal.Record, animal.Species, load, distance, IsInSight(player, animal.Record))
        {
            IsSure = CalmFlight.To(load, distance).Energy >= animal.Record.HitPoint,
        };
    }

    /// <summary>Whether a pellet with this much left does the animal any harm, as its record judges it.</summary>
    static bool Hurts(AnimalRecord animal, int energy) => energy > 0
        && (animal is not WalkerRecord walker || animal is FoxContainer
            || CheckPossibleHit.isCheckPossibleHit(walker.maxHP, energy));

    /// <summary>The first thing that a ray from his eye to the animal's middle meets is the animal.</summary>
    static bool IsInSight(Player player, AnimalRecord animal)
    {
        var (eye, middle) = (player.Eye.Position, Middle(animal));
        if (!player.Run.Runtime.Physics.CastRay(eye, middle - eye, eye.DistanceTo(middle) + 1, out var hit))
            return false;
        for (var thing = hit.Collider.Owner; thing is not null; thing = thing.Parent)
        {
            if (thing == animal.GetPrefab())
                return true;
        }
        return false;
    }

    static Outcome Take(
        Player player, Shot shot, WeaponsCharacteristics weapon, List<IBullet> loads, double? reached, double at)
    {
        if (player.Gun.equipedBullet.getName() != shot.Load.getName())
            player.ChooseAmmunition(loads.IndexOf(shot.Load) + 1);
        var before = shot.Animal.HitPoint;
        player.ShootAhead(shot.Animal.GetPrefab()).Wait(ShotSeconds);
        var struck = !shot.Animal.IsAlive ? "killed" : shot.Animal.HitPoint < before ? "wounded" : "missed";
        return new(weapon.GetName(), shot.Load.getName(), reached, at, shot.Distance, Invariant($"{shot.Species}: {struck}"));
    }

    /// <param name="IsClear">Nothing stands between.</param>
    sealed record Shot(AnimalRecord Animal, string Species, IBullet Load, float Distance, bool IsClear)
    {
        /// <summary>A single pellet or bullet that strikes it kills it.</summary>
        public bool IsSure { get; init; }
    }
}

/// <summary>The first sure shot of a hunt, or how near he came to one.</summary>
/// <param name="Reached">Seconds of the hunt when something that he could see was first within his weapon's reach.</param>
/// <param name="At">When he first saw something that any hit would kill, or null if he never did.</param>
/// <param name="Distance">Of the shot, or of the nearest animal that he came to.</param>
public sealed record Outcome(string Weapon, string? Load, double? Reached, double? At, float Distance, string Said)
{
    public bool Died { get; init; }

    public override string ToString() => Invariant($"{Weapon,-14} {Load ?? "",-12} {Seconds(Reached),7} {Seconds(At),7}  ")
        + (At is null
            ? Invariant($"nearest {Distance:F0} m, {Said}{(Died ? ", he died" : "")}")
            : Invariant($"{Distance:F0} m, {Said}"));

    static string Seconds(double? at) => at is { } seconds ? Invariant($"{seconds:F1} s") : "none";
}
