using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Movers;
using Stillhunt.Game.Hunt.Sticks;

namespace Stillhunt.Lab.Scenes;

/// <summary>
/// The two movers that no game scene uses: a body that the keys push about by impulses, and a block that goes round
/// its square. The camera rides on the body.
/// </summary>
sealed class MoversScene : IScenePlan
{
    const float BodyHeight = 7;
    const float BodyRadius = 1.2f;

    public string Name => "Lab.Movers";

    public void Build(SceneObject root, IProgress<float> progress)
    {
        Meadow.AddTo(root);
        AddCircler(root);

        var stick = root.AddCanvas("Sticks").AddElement("Move stick").Filling().Add(new MoveController());
        stick.Owner.Add(new WalkingKeys());

        var body = root.AddChild("Rigid body", Meadow.Above(0, -75, height: BodyHeight / 2 + 1));
        // Its pushes are as large as the speed it wants, so it is light: a heavy one would never overcome friction.
        body.Add(new Body { Frozen = Axes.Turning });
        body.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight });
        body.Add(new MeshView(new MeshBuilder().Block(default, new(2 * BodyRadius, BodyHeight, 2 * BodyRadius),
            Color.Hex(0x4F7FC4)).Faceted()));
        var eye = body.AddChild("Camera", new(0, 2.9f, 0));
        eye.Rotation = Rotations.FromAngles(6, 0, 0);
        body.Add(new RigidBodyMoveScript { cam = eye.Add(new Camera()), moveController = stick });
    }

    // It keeps to its own square about the origin, at the height that it is given.
    static void AddCircler(SceneObject root)
    {
        var block = root.AddChild("Circler");
        block.Add(new MeshView(new MeshBuilder().Block(default, new(3), Color.Hex(0xC69A5B)).Faceted()));
        block.Add(new MoveAI());
    }
}
