using Stillhunt.Content.Maps;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

/// <summary>How the player goes after birds: he lets them come within range, and looks for where they fell.</summary>
static class Fowling
{
    /// <summary>Near enough for every pellet of the first gun's big shot to kill whatever bird it meets.</summary>
    public const float InRange = 55;

    /// <summary>A sitting pheasant goes up when he comes this near.</summary>
    public const float Flushing = 25;

    /// <summary>A comfortable shot at a sitting bird, and too far off to flush a pheasant.</summary>
    public const float Sitting = 35;

    /// <summary>A carcass is collected for him 5 s after the kill.</summary>
    public const double CollectionSeconds = 6;

    /// <summary>Long enough for a shot to reach a bird in range.</summary>
    public const double ShotSeconds = 0.5;

    /// <summary>He gives up on birds that he has missed so often.</summary>
    const int MostShots = 4;

    /// <summary>How far short of the middle of their water he waits for ducks.</summary>
    const float Shore = 70;

    /// <summary>A goose drops from where it flies in less than this, and so before it is collected.</summary>
    const double FallSeconds = 4;

    const int StillFrames = 5;

    /// <summary>How far the lowest corner of a carcass's box may lie from the ground, or in the water.</summary>
    const float Touching = 0.5f;

    extension(Player player)
    {
        /// <summary>A living bird in sight, so near to his eye.</summary>
        public bool HasInRange(AnimalScript bird, float within = InRange) =>
            bird.Owner.IsActive && !bird.isDead() && bird.Owner.Position.DistanceTo(player.Eye.Position) < within;

        /// <summary>Waits where he is, gun raised, until the first of some birds comes so near, and gives it.</summary>
        public AnimalScript AwaitWithin(Func<IEnumerable<AnimalScript>> birds, float within, double withinSeconds)
        {
            AnimalScript? near = null;
            player.Aim().Run.Until(
                () => (near = birds().FirstOrDefault(bird => player.HasInRange(bird, within))) is not null,
                withinSeconds);
            return near!;
        }

        /// <summary>Goes toward the middle of the ducks' water, and stops on the shore.</summary>
        public Player GoToTheShore(DuckSpawnScript ducks)
        {
            var spots = ducks.Site.positionPoint;
            var water = spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot).Plan / spots.Count;
            var shore = water + Vector2.Normalize(player.Capsule.Position.Plan - water) * Shore;
            return player.WalkTo(shore, running: true);
        }

        /// <summary>
        /// Fires at a bird, leading it by its speed, and gives the one that the shot brings down, if any: that bird,
        /// or one of the others that was in its way.
        /// </summary>
        public AnimalScript? FireAt(AnimalScript bird, IEnumerable<AnimalScript> others)
        {
            var living = others.Where(other => !other.isDead()).ToList();
            player.ShootAt(bird.Owner).Wait(ShotSeconds);
            return living.Prepend(bird).FirstOrDefault(struck => struck.isDead());
        }

        /// <summary>The same, for a shot that cannot miss.</summary>
        public AnimalScript Drop(AnimalScript bird, IEnumerable<AnimalScript>? others = null)
        {
            var dropped = player.FireAt(bird, others ?? []);
            Assert.True(dropped is not null, $"The {bird.name} flies on.");
            return dropped;
        }

        /// <summary>Fires at each bird that comes within range until one drops, and gives that one.</summary>
        public AnimalScript Bag(Func<IEnumerable<AnimalScript>> birds, double withinSeconds)
        {
            AnimalScript? dropped = null;
            for (var shot = 0; shot < MostShots && dropped is null; shot++)
                dropped = player.FireAt(player.AwaitWithin(birds, InRange, withinSeconds), birds());

            Assert.True(dropped is not null, $"He fired {MostShots} times, and every bird flew on.");
            return dropped;
        }
    }

    extension(Simulation run)
    {
        /// <summary>
        /// Plays until a shot bird lies still, before it is collected, and checks that it lies on the ground or the
        /// water inside the border, where he could walk to it.
        /// </summary>
        public Vector3 Settle(AnimalScript bird, string map)
        {
            var (body, still) = (bird.Owner.Get<Body>(), 0);
            run.Until(() => (still = body.Velocity == Vector3.Zero ? still + 1 : 0) >= StillFrames, FallSeconds);
            Assert.True(bird.Owner.IsShown, "It was collected before it came to rest.");

            var lies = bird.Owner.Position;
            var ground = run.Scenes.Root.FindBelow<GroundCollider>()!.Field;
            var box = bird.Owner.Get<BoxCollider>().Shape;
            var lowest = Corners(box).Select(bird.Owner.World.ToWorld)
                .Min(corner => corner.Y - MathF.Max(ground.HeightAt(corner.Plan), Landscape.WaterLevel));
            Assert.InRange(lowest, -Touching, Touching);
            var (least, most) = HuntingMap.All.Single(sheet => sheet.Name == map).LayOut().Border;
            Assert.True(lies.Plan.X > least.X && lies.Plan.Y > least.Y && lies.Plan.X < most.X && lies.Plan.Y < most.Y,
                $"It lies at {lies}, out of his reach.");
            return lies;
        }

        /// <summary>Plays until no carcass is left lying.</summary>
        public Simulation AwaitCollection() => run.Until(() =>
            !run.Scenes.All<AnimalScript>().Any(animal => animal.isDead() && animal.Owner.IsActive), CollectionSeconds);
    }

    static IEnumerable<Vector3> Corners(Box box) =>
        from x in new[] { -0.5f, 0.5f }
        from y in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select box.Centre + box.Size * new Vector3(x, y, z);
}
