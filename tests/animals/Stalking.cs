using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

/// <summary>How the player goes after game that moves: he closes in on it, and aims where it is going.</summary>
static class Stalking
{
    /// <summary>He looks up from the ground and takes a new line this often.</summary>
    const double Glance = 0.5;

    const int MostShots = 6;

    /// <summary>Long enough for a shot to reach whatever he shoots at within a hundred.</summary>
    const double ShotSeconds = 0.5;

    extension(Player player)
    {
        /// <summary>The living animal of a herd that is nearest to him.</summary>
        public AnimalScript Nearest(IEnumerable<AnimalRecord> herd) => herd.Where(animal => animal.IsAlive)
            .MinBy(animal => animal.GetPrefab().Position.DistanceTo(player.Capsule.Position))!.MoveScript;

        /// <summary>Walks toward an animal until it is within a distance, however it moves.</summary>
        public Player Stalk(SceneObject animal, float within, bool running = false, double withinSeconds = 120)
        {
            var end = player.Run.Runtime.Clock.Seconds + withinSeconds;
            while (animal.Position.DistanceTo(player.Capsule.Position) > within)
            {
                if (player.Run.Runtime.Clock.Seconds >= end)
                    throw new TimeoutException($"After {withinSeconds} s he is still not within {within} of it.");
                player.WalkTo(animal.Position.Plan, running, Glance);
            }
            return player;
        }

        /// <summary>Shoots until the animal falls, closing in again before every shot.</summary>
        public Player BringDown(BaseBeastClass animal, float within)
        {
            for (var shot = 0; shot < MostShots && !animal.isDead(); shot++)
                player.Stalk(animal.Owner, within, running: true).ShootAhead(animal.Owner).Wait(ShotSeconds);
            Assert.True(animal.isDead(), $"It still stands after {MostShots} shots.");
            return player;
        }
    }
}
