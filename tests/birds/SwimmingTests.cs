using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Hunt;
using Flocks = Stillhunt.Content.Herds.Birds;

namespace Stillhunt.Tests.Birds;

public class SwimmingTests
{
    const float Surface = 10;

    /// <summary>A duck swims its stretch in well under this.</summary>
    const double SwimSeconds = 60;

    /// <summary>
    /// A duck shot over the water falls onto one that swims below it. That one stays on the surface, and swims on
    /// to the end of its stretch.
    /// </summary>
    [Fact]
    public void A_swimming_duck_that_a_shot_one_falls_onto_stays_afloat_and_swims_on()
    {
        using var run = TestGame.Play(Pond);
        var swimmer = Launch(run, new(0, Surface, 0), new(20, Surface, 0), swimming: true);
        var falling = Launch(run, new(0, Surface + 5, 0), new(-20, Surface + 5, 0), swimming: false);
        falling.Owner.Send(Impact.Message, new Impact(Vector3.Zero, 100));

        var water = swimmer.Owner;
        run.Until(() => !swimmer.isSwim, SwimSeconds);
        Assert.True(water.Position.X > 15, $"It stopped swimming at {water.Position}.");
        Assert.Equal(Surface, water.Position.Y, 0.01f);
    }

    static void Pond(SceneObject root)
    {
        var bed = root.AddChild(MapNames.Ground);
        bed.Add(new GroundCollider { Field = HeightField.Sample(new(-100, -100), 200, cells: 1, _ => Surface - 2) });
        root.AddChild(MapNames.Water).Add(
            new BoxCollider { Shape = new(new(0, Surface - 5, 0), new(200, 10, 200)), Layer = Layer.Water });
    }

    /// <summary>A duck with a record of its own, on the water and swimming, or in the air and flying in.</summary>
    static DuckFlyingScript Launch(Simulation run, Vector3 from, Vector3 to, bool swimming)
    {
        var record = new DuckContainer(isAlive: true);
        record.Join(tag: 1, new(from, swimming ? from : to, to, to + new Vector3(0, 100, 300)));
        record.SetPrefab(Flocks.Duck.Spawn(run.Scenes.Root, from, Quaternion.Identity));
        record.MoveScript.SetSpawnScript(new Unwatched());
        if (swimming)
            record.SwimToTarget();
        else
            record.FlyToFinish();
        return record.GetMovingScript();
    }

    sealed class Unwatched : ISpawnScript
    {
        public void Death() { }

        public void Death(int tag) { }

        public void ChangeFearDistance() { }

        public void RunAfterFear(Vector3 position) { }
    }
}
