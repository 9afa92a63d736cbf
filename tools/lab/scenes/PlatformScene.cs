/*
 * Puts physics, skinned animation and text together over Meadow's ground. Build lays the ground,
 * then adds the camera, the figure, the boxes, the capsule and a panel with lines in three
 * scripts. The boxes are left to the physics, while Circling moves the capsule itself at each
 * physics step.
 */
using Stillhunt.Content.Panels;

namespace Stillhunt.Lab.Scenes;

/// <summary>A little of everything that the platform does, seen along +z. The figure stands at +x.</summary>
sealed class PlatformScene : IScenePlan
{
    public string Name => "Lab.Platform";

    public void Build(SceneObject root, IProgress<float> progress)
    {
        Meadow.AddTo(root);
        root.AddChild("Camera", new(0, 10, -30)).Add(new Camera()).Owner.Rotation = Rotations.FromAngles(8, 0, 0);
        Strider.Template.Spawn(root, Meadow.Above(12, -6), Rotations.FromHeading(240));
        AddBoxes(root);
        AddCapsule(root);

        var panel = root.AddCanvas("Words").AddPanel("Panel").Docked(Anchor.TopLeft, 40, -40, 620, 250);
        string[] lines = ["The stag is 180 paces away", "До оленя 180 шагов", "الأيل على بعد 180 خطوة"];
        for (var line = 0; line < lines.Length; line++)
            panel.AddLabel($"Line {line}", lines[line], size: 42).Across(level: 0.5f, y: 70 - 70 * line, height: 64, sides: 24);
    }

    static void AddBoxes(SceneObject root)
    {
        // The fixed seed repeats the same layout at each run. A box draws twice, so another draw
        // in the loop would shift all the later boxes.
        var dice = new Dice(seed: 5);
        var crate = new MeshBuilder().Block(default, new(2), Color.Hex(0xC69A5B)).Faceted();
        for (var i = 0; i < 14; i++)
        {
            var box = root.AddChild("Box", new Vector3(-10, 10 + 3 * i, 2) + dice.InBall() * 2);
            box.Rotation = Rotations.Looking(dice.InBall());
            box.Add(new Body());
            box.Add(new BoxCollider { Shape = new(default, new(2)) });
            box.Add(new MeshView(crate));
        }
    }

    static void AddCapsule(SceneObject root)
    {
        Vector2[] outline = [new(0, 0), new(0.7f, 0.3f), new(1, 1), new(1, 6), new(0.7f, 6.7f), new(0, 7)];
        var capsule = root.AddChild("Capsule", Meadow.Above(-4, 6, height: 4));
        // The inner Add runs first, so the body is on the object before the component that moves
        // it.
        capsule.Add(new Circling(capsule.Add(new CharacterBody())));
        capsule.Add(new MeshView(new MeshBuilder().Lathe(new(0, -3.5f, 0), outline, 12, Color.Hex(0x4F7FC4)).Smooth()));
    }

    sealed class Circling(CharacterBody body) : Component
    {
        protected override void OnPhysicsStep()
        {
            // At 0.6 degrees a step, a lap takes 600 steps. The turn goes by steps and the move
            // below by time, so another step length changes the size of the circle.
            Owner.Rotation *= Rotations.FromHeading(0.6f);
            // The steady downward part keeps the capsule on the ground where the meadow falls
            // away.
            body.Move((Owner.Forward * 6 + Vector3.Down * 10) * Clock.StepSeconds);
        }
    }
}
