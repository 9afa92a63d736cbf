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
    public const float InRange = 45;

    /// <summary>A sitting pheasant goes up when he comes this near.</summary>
    public const float Flushing = 25;

    /// <summary>Long enough for a shot to reach a bird in range.</summary>
    public const double ShotSeconds = 0.5;

    /// <summary>How far short of the middle of their water he waits for ducks.</summary>
    const float Shore = 70;

    /// <summary>A goose drops from where it flies in less than this; a carcass is collected after 5 s.</summary>
    const double FallSeconds = 4;

    const int StillFrames = 5;

    /// <summary>How far above the ground or the water a carcass's middle may lie.</summary>
    const float LyingHeight = 1;

    extension(Player player)
    {
        /// <summary>A living bird in sight, so near to his eye.</summary>
        public bool HasInRange(AnimalScript bird, float within = InRange) =>
            bird.Owner.IsActive && !bird.isDead() && bird.Owner.Position.DistanceTo(player.Eye.Position) < within;

        /// <summary>Waits where he is until the first of some birds comes so near, and gives it.</summary>
        public AnimalScript AwaitWithin(Func<IEnumerable<AnimalScript>> birds, float within, double withinSeconds)
        {
            AnimalScript? near = null;
            player.Run.Until(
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

        /// <summary>Fires at a flying bird, leading it by its speed, and gives it once the shot has arrived.</summary>
        public AnimalScript Drop(AnimalScript bird)
        {
            player.ShootAt(bird.Owner).Wait(ShotSeconds);
            Assert.True(bird.isDead(), $"The {bird.name} flies on.");
            return bird;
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
            var ground = run.Scenes.Root.FindBelow<GroundCollider>()!.Field.HeightAt(lies.Plan);
            Assert.InRange(lies.Y - MathF.Max(ground, Landscape.WaterLevel), 0, LyingHeight);
            var (least, most) = HuntingMap.All.Single(sheet => sheet.Name == map).LayOut().Border;
            Assert.True(lies.Plan.X > least.X && lies.Plan.Y > least.Y && lies.Plan.X < most.X && lies.Plan.Y < most.Y,
                $"It lies at {lies}, out of his reach.");
            return lies;
        }

        /// <summary>Plays until no carcass is left lying.</summary>
        public Simulation AwaitCollection(double withinSeconds = 6) => run.Until(() =>
            !run.Scenes.All<AnimalScript>().Any(animal => animal.isDead() && animal.Owner.IsActive), withinSeconds);
    }
}
