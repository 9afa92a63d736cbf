/*
 * Builds a figure from one skeleton and one mesh, and animates it with two motions worked out in
 * code. Build adds joints and skinned rings together, limb by limb, then hands the finished
 * skeleton to an Animator. Walk and Wave pose the joints that Limb returned, and TakeTurns passes
 * from one motion to the other.
 */
using Stillhunt.Content;

namespace Stillhunt.Lab.Scenes;

/// <summary>A small skinned figure that walks and waves by turns, to show bones, reaching and blends.</summary>
sealed class Strider : IModelSet
{
    const float SecondsPerTurn = 4;

    static readonly Color Coat = Color.Hex(0xC8642D);
    static readonly Color Trousers = Color.Hex(0x39485A);

    public static Template Template { get; } = new("strider", Build);

    public IEnumerable<Template> Models => [Template];

    static void Build(SceneObject figure)
    {
        var (skeleton, mesh) = (new Skeleton(), new MeshBuilder());
        var trunk = skeleton.Add(Skeleton.Root, new(0, 3.5f, 0));
        mesh.Skin = new(trunk);
        mesh.Lathe(new(0, 3.2f, 0), [new(0.7f, 0), new(0.62f, 1), new(0.85f, 2.3f), new(0.25f, 2.8f)], 8, Coat)
            .Ball(new(0, 6.5f, 0), new(0.48f, 0.56f, 0.52f), 8, Color.Hex(0xE2B48C));
        int[][] legs = [Limb(new(-0.38f, 3.5f, 0), 1.7f, Trousers), Limb(new(0.38f, 3.5f, 0), 1.7f, Trousers)];
        int[][] arms = [Limb(new(-1, 5.5f, 0), 1.2f, Coat), Limb(new(1, 5.5f, 0), 1.2f, Coat)];

        var animator = figure.Add(new Animator(skeleton, [new("walk", 1, Walk), new("wave", 1, Wave)], TakeTurns));
        figure.Add(new MeshView(mesh.Faceted()) { Animator = animator });

        // Returns the joints from the top down, and Walk and Wave index them so: 0 is the hip or
        // shoulder, 1 the knee or elbow, 2 the tip. The middle ring belongs half to each bone, so
        // that the joint bends smoothly.
        int[] Limb(Vector3 top, float segment, Color color)
        {
            var (middle, tip) = (top + Vector3.Down * segment, top + Vector3.Down * 2 * segment);
            var upper = skeleton.Add(trunk, top);
            var lower = skeleton.Add(upper, middle);
            mesh.Loft([Ring(top, 0.36f, new(upper)), Ring(middle, 0.27f, new(upper, lower, 0.5f)), Ring(tip, 0.2f, new(lower))]);
            return [upper, lower, skeleton.Add(lower, tip)];

            Corner[] Ring(Vector3 centre, float radius, Skin skin)
            {
                // The builder's skin holds for what is added after it, so it must be set before
                // the ring.
                mesh.Skin = skin;
                return mesh.Ring(centre, Rotations.Looking(Vector3.Down), new(radius), 6, color);
            }
        }

        void Walk(Pose pose, float seconds)
        {
            // Lowering the hips gives the legs room to stride. A leg is 3.4 long: with the hip at
            // 3.25 and the foot 1.2 ahead at 0.1 it must span 3.37, but from 3.5 it would need
            // 3.61.
            pose.Shift(trunk, Vector3.Down * 0.25f);
            for (var side = 0; side < 2; side++)
            {
                // One cycle a second, with the second leg half a cycle off. While cos is positive
                // the foot moves forward and is lifted; then it goes back at its rest height. At
                // 0.25 seconds one foot is 1.2 ahead and the other 1.2 behind.
                var (sin, cos) = float.SinCosPi(2 * seconds + side);
                var foot = skeleton.JointOf(legs[side][2]) + new Vector3(0, MathF.Max(0, cos) * 0.6f, sin * 1.2f);
                pose.Reach(legs[side][0], legs[side][1], legs[side][2], foot, Vector3.Forward);
                pose.Turn(arms[side][0], pitch: sin * 30);
                pose.Turn(arms[side][1], pitch: -25);
            }
        }

        void Wave(Pose pose, float seconds)
        {
            pose.Turn(arms[1][0], roll: 120);
            // The forearm swings between 15 and 65 degrees, twice a second.
            pose.Turn(arms[1][1], roll: 40 + 25 * float.SinPi(4 * seconds));
        }
    }

    static void TakeTurns(Animator animator)
    {
        if (animator.StateSeconds > SecondsPerTurn)
            animator.Enter(animator.State == "walk" ? "wave" : "walk");
    }
}
