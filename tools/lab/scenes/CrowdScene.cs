/*
 * Fills a meadow with a fixed load: striders that walk in circles under physics, and routines that
 * do nothing but wait and wake. Build lays the ground and camera first, then adds both groups.
 */
namespace Stillhunt.Lab.Scenes;

/// <summary>More moving bodies and waiting routines than any map has, for the benchmark.</summary>
sealed class CrowdScene : IScenePlan
{
    const int Walkers = 60;
    const int Sleepers = 200;

    public string Name => "Lab.Crowd";

    public void Build(SceneObject root, IProgress<float> progress)
    {
        Meadow.AddTo(root);
        root.AddChild("Camera", new(0, 45, -120)).Add(new Camera()).Owner.Rotation = Rotations.FromAngles(24, 0, 0);
        for (var i = 0; i < Walkers; i++)
        {
            // Ten to a row, 16 apart: number 37 stands at x = 7 * 16 - 72 = 40 and z = 3 * 16 - 40
            // = 8.
            var walker = Strider.Template.Spawn(root, Meadow.Above(i % 10 * 16 - 72, i / 10 * 16 - 40), Quaternion.Identity);
            walker.Add(new Body { MeetsGroundUpright = true, Drag = 0.5f });
            walker.Add(new BoxCollider { Shape = new(new(0, 3.5f, 0), new(2, 7, 1)) });
            walker.Add(new Walker());
        }

        for (var i = 0; i < Sleepers; i++)
            root.Add(new Sleeper());
    }

    sealed class Walker : Component
    {
        protected override void OnFrame()
        {
            // At 1.5 degrees a frame a walker comes round in 240 frames, so it stays near its
            // start.
            Owner.Rotation *= Rotations.FromHeading(1.5f);
            Owner.Position += Owner.Forward * 4 * Clock.FrameSeconds;
        }
    }

    sealed class Sleeper : Component
    {
        protected override void OnStarted() => StartRoutine(Doze());

        IEnumerable<Wait> Doze()
        {
            while (true)
                yield return Wait.Seconds(Dice.Between(0, 3));
        }
    }
}
