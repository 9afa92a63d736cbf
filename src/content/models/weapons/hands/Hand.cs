/*
 * Gives a hand its bones, its mesh and its poses. The constructor adds wrist, forearm and finger
 * bones to the skeleton, Build skins the mesh to them, and Show moves them to match a Grasp. The
 * shapes are written once, for the right hand, and mirror flips them across x for the left. Digits
 * ties the three together: its joints place both the bones and the rings of the mesh.
 */
namespace Stillhunt.Content.Models.Weapons.Hands;

/// <summary>A gloved hand and its sleeve. At rest it lies palm down along z, with its wrist at the origin.</summary>
sealed class Hand
{
    /// <summary>
    /// Must equal the number of Digits and of the tips in a Grasp, since loops here and there index
    /// them by it.
    /// </summary>
    public const int Fingers = 5;

    const int Thumb = 0;
    const float SleeveLength = 620;

    static readonly Color Leather = Color.Hex(0x776A50);
    static readonly Color Patch = Color.Hex(0x423A2F);
    static readonly Color Cloth = Color.Hex(0x515B3E);

    /// <summary>Of the right hand: each finger's root, two joints and tip, and how thick it is.</summary>
    static readonly (Vector3[] Joints, float Radius)[] Digits =
    [
        ([new(-18, -5, 18), new(-46, -8, 52), new(-54, -10, 84), new(-54, -12, 108)], 12),
        Finger(-28, 88, 1, 10.4f), Finger(-9, 92, 1.08f, 10.6f),
        Finger(10, 88, 1.02f, 10.2f), Finger(27, 80, 0.84f, 9.2f),
    ];

    readonly Vector3 mirror;
    readonly int wrist;
    readonly int forearm;
    readonly (int Root, int Middle, int Tip)[] fingers;

    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public Hand(Skeleton skeleton, int gun, float side)
    {
        mirror = new(side, 1, 1);
        wrist = skeleton.Add(gun, default);
        forearm = skeleton.Add(wrist, default);
        // Joint 2 is left out, so the middle bone runs from joint 1 straight to the tip and
        // carries the bent last part stiffly. Every position is counted from the wrist, and not
        // from the bone before it.
        fingers = Array.ConvertAll(Digits, digit =>
        {
            var root = skeleton.Add(wrist, digit.Joints[0] * mirror);
            var middle = skeleton.Add(root, digit.Joints[1] * mirror);
            return (root, middle, skeleton.Add(middle, digit.Joints[3] * mirror));
        });
    }

    /// <summary>Where the sleeve runs to, well below the edge of the picture.</summary>
    Vector3 Elbow => mirror.X > 0 ? new(360, -420, 20) : new(-220, -520, 200);

    /// <summary>Poses the hand on the gun, which must be in its place already.</summary>
    public void Show(Pose pose, in Grasp grasp)
    {
        // The wrist goes first, because its placement is read back on the next line and both the
        // forearm and the finger targets are worked out from it.
        pose.Put(wrist, grasp.Wrist);
        var (hand, tips) = (pose.Of(wrist), grasp.Tips);
        // Turns the hand's own rotation just far enough for its forward to point away from the
        // elbow, so the sleeve keeps the roll of the hand.
        pose.Orient(forearm, Rotations.Between(hand.Rotation.Forward, hand.Position - Elbow) * hand.Rotation);
        for (var finger = 0; finger < Fingers; finger++)
        {
            var (root, middle, tip) = fingers[finger];
            // The way the middle joint bows out. For a finger the product comes to (0, z, -y) of
            // its reach, so one that lies straight along z bows up, toward the back of the hand.
            // The x of the reach drops out, so this needs no mirroring, while the thumb bows
            // sideways and does.
            var bend = finger == Thumb ? new Vector3(-1, 0.2f, -0.2f) * mirror
                : Vector3.Cross(tips[finger] - pose.Skeleton.JointOf(root), Vector3.Right);
            pose.Reach(root, middle, tip, hand.ToWorld(tips[finger]), hand.Rotation.Turn(bend));
        }
    }

    public void Build(MeshBuilder mesh)
    {
        // Widening by -1 flips what is drawn until the method ends, so the measures below are the
        // right hand's for either side.
        using var sided = mesh.Widened(mirror.X);
        Skin arm = new(forearm), joint = new(wrist, forearm, 0.5f), palm = new(wrist);
        mesh.Loft([
            Ring(-40, 30, 25, Leather, arm), Ring(-4, 27, 20, Leather, joint), Ring(24, 37, 19, Leather, palm),
            Ring(62, 42, 16, Leather, palm), Ring(86, 41, 13, Leather, palm), Ring(96, 33, 7, Leather, palm)]);
        // Sets no skin of its own: it takes the palm's, left by the last Ring above, so it has to
        // come before the cuff's rings.
        mesh.Carved(Patch, Gunsmithing.Oval, new(30, 18.5f, 4, 18), new(60, 18, 2, 33), new(80, 15.5f, 2, 34));

        var cuff = Cloth.Shaded(0.72f);
        mesh.Loft([Ring(-38, 31.5f, 26.5f, Patch, arm), Ring(-16, 30.5f, 24.5f, Patch, arm)])
            .Loft([Ring(-78, 38, 34, cuff, arm), Ring(-42, 36, 32, cuff, arm), Ring(-36, 32, 27, cuff, arm)])
            .Loft([
                Ring(-SleeveLength, 62, 60, Cloth, arm), Ring(-290, 56, 54, Cloth, arm, 14),
                Ring(-215, 49, 50, Cloth, arm, -8), Ring(-175, 52, 46, Cloth, arm, 12),
                Ring(-135, 44, 44, Cloth, arm, -10), Ring(-98, 46, 42, Cloth, arm, 8), Ring(-74, 38, 34, Cloth, arm)]);
        for (var finger = 0; finger < Fingers; finger++)
            AddFinger(mesh, finger);

        // Sets the builder's skin as well as returning corners, so the rings in a list must be
        // made in their order. Creases of changing sign tilt neighbouring rings against each
        // other, which folds the cloth.
        Corner[] Ring(float z, float halfWidth, float halfDepth, Color color, Skin skin, float crease = 0)
        {
            mesh.Skin = skin;
            var tilt = Rotations.FromAngles(crease, crease, crease);
            return mesh.Ring(new(0, 0, z), tilt, new(halfWidth, halfDepth), 10, color);
        }
    }

    void AddFinger(MeshBuilder mesh, int finger)
    {
        var ((at, radius), (root, middle, _)) = (Digits[finger], fingers[finger]);
        var end = (at[3] - at[2]).Unit;
        // The first ring lies 12 behind the root and follows the wrist, which keeps the finger
        // joined to the palm when it bends. The two rings half a unit apart at joint 2 make the
        // change from leather to patch a sharp edge.
        mesh.Loft([
            Ring(at[0] - (at[1] - at[0]).Unit * 12, at[1] - at[0], 1, new(wrist), Leather),
            Ring(at[0], at[1] - at[0], finger == Thumb ? 1.6f : 1.15f, new(root, wrist, 0.3f), Leather),
            Ring(at[1], at[2] - at[0], 1.1f, new(root, middle, 0.5f), Leather),
            Ring(at[2], at[3] - at[1], 1, new(middle), Leather),
            Ring(at[2] + end / 2, at[3] - at[1], 1, new(middle), Patch),
            Ring(at[3], end, 0.88f, new(middle), Patch),
            Ring(at[3] + end * 6, end, 0.5f, new(middle), Patch)]);

        Corner[] Ring(Vector3 centre, Vector3 along, float thickness, Skin skin, Color color)
        {
            mesh.Skin = skin;
            return mesh.Ring(centre, Rotations.Looking(along), new(radius * thickness), 6, color);
        }
    }

    // The last joint has no bone of its own, and stays a little bent.
    static (Vector3[], float) Finger(float x, float z, float length, float radius) => (
        [new(x, 0, z), new(x, 0, z + 40 * length), new(x, -8, z + 63 * length), new(x, -21, z + 75 * length)], radius);
}
