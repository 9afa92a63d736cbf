using Stillhunt.Content.Herds;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

/// <summary>Level ground with the hunter and one herd, whose rolls and choices of rest the test can fix.</summary>
sealed class Glade : IDisposable
{
    public const string SceneName = "Glade";

    /// <param name="roll">Also picks the kind of every animal: 0 for the first kind, 99 for the second.</param>
    /// <param name="distance">From the hunter to the middle of the herd's range.</param>
    public Glade(string species, int size = 1, int roll = 0, float distance = 400, float radius = 100,
        Action<Preferences>? stored = null, (string, string)? coats = null)
    {
        Dice = new() { Roll = roll };
        var range = new HomeRange(species, size, Practice.Camp.Plan + new Vector2(distance, 0), radius) { Coats = coats };
        Run = TestGame.Play(Build, stored, SceneName, adjust: host => host with { Dice = Dice });
        Spawner = Run.The<AnimalSpawner>();
        Herd = Spawner switch
        {
            BeastSpawner beasts => beasts.Herd,
            PartridgeSpawnScript partridges => partridges.Herd,
            _ => ((Game.Animals.Ground.HareSpawnScript)Spawner).Herd,
        };

        void Build(SceneObject root)
        {
            var rig = Practice.AddHunterTo(root);
            root.AddHerds([range], root.FindBelow<GroundCollider>()!.Field, rig);
        }
    }

    public LoadedDice Dice { get; }
    public Simulation Run { get; }
    public AnimalSpawner Spawner { get; }
    public IReadOnlyList<HerdRecord> Herd { get; }

    public Hunter Hunter => Spawner.Site.Hunter;
    public SceneObject First => Herd[0].GetPrefab();

    /// <summary>Plays until the spawner has had so many more ticks.</summary>
    public Glade Tick(int ticks = 1)
    {
        var until = Spawner.time + ticks;
        Run.Until(() => Spawner.time >= until, ticks + 2);
        return this;
    }

    /// <summary>Stands an animal on the ground, so far ahead of the hunter.</summary>
    public Glade Put(float ahead, int animal = 0)
    {
        Herd[animal].GetPrefab().Position = Practice.Camp + Vector3.Right * ahead;
        return this;
    }

    /// <summary>Hands an animal a hit, without the fright and the bookkeeping of a shot.</summary>
    public Glade Hit(int energy, int animal = 0)
    {
        Herd[animal].GetPrefab().Send(Impact.Message, new Impact(Vector3.Zero, energy));
        return this;
    }

    public Glade Kill(int animal = 0) => Hit(10_000, animal);

    public void Dispose() => Run.Dispose();

    public sealed class LoadedDice() : Dice(seed: 1)
    {
        /// <summary>Every roll from 0 to 99.</summary>
        public int Roll { get; set; }

        /// <summary>Every choice among rests, from 1.</summary>
        public int? Rest { get; set; }

        public override int Whole(int least, int most) => (least, most) switch
        {
            (0, 99) => Roll,
            (1, <= 4) when Rest is { } rest => rest,
            _ => base.Whole(least, most),
        };
    }
}
