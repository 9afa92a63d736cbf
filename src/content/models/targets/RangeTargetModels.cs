namespace Stillhunt.Content.Models.Targets;

/// <summary>
/// The range's targets. Each stands with its foot at the origin and shows its face toward +x, the way the range's
/// targets are turned toward the shooter, and fills its box, which is what the shots meet.
/// </summary>
public sealed class RangeTargetModels : IModelSet
{
    public const string Disc = "range_disc";
    public const string Stag = "range_stag";
    public const string Boar = "range_boar";
    public const string Plate = "range_plate";

    /// <summary>So light that the lanes' pushes run a boar at a trot, some 13 a second, against their drag.</summary>
    const float RunnerMass = 0.32f;

    /// <summary>So light that the thrower's one push flings a plate some 40 ahead and 40 across, 13 high.</summary>
    const float PlateMass = 0.014f;

    static readonly Color White = Color.Hex(0xF2EEE2);
    static readonly Color Black = Color.Hex(0x2B2B2A);
    static readonly Color Red = Color.Hex(0xC8342A);
    static readonly Color Steel = Color.Hex(0x50565A);
    static readonly Color Clay = Color.Hex(0xF0662A);
    static readonly Material Painted = new() { Softness = 0.3f };

    static readonly Mesh DiscMesh = BuildDisc();
    static readonly Mesh StagMesh = BuildStag();
    static readonly Mesh BoarMesh = BuildBoar();
    static readonly Mesh PlateMesh = BuildPlate();

    public IEnumerable<Template> Models => [Of(Disc), Of(Stag), Of(Boar), Of(Plate)];

    /// <summary>The target's look, box and body, to which the range adds the script that moves it.</summary>
    public static Template Of(string name, Action<SceneObject>? more = null) => Facing(name, 90, more);

    /// <summary>
    /// The same with its face turned toward another heading. Its script stands it up unturned, so the look is
    /// turned on a child of its own, and the box with it.
    /// </summary>
    public static Template Facing(string name, float heading, Action<SceneObject>? more = null) => new(name, target =>
    {
        var (mesh, box, body) = name switch
        {
            Disc => (DiscMesh, new Box(new(0, 2.1f, 0), new(0.7f, 4.2f, 3)), KnockedDown()),
            Stag => (StagMesh, new Box(new(0, 3.2f, -1.05f), new(0.8f, 6.4f, 8.2f)), KnockedDown()),
            Boar => (BoarMesh, new Box(new(0, 2.45f, -0.6f), new(0.9f, 3.1f, 7.4f)), Running()),
            Plate => (PlateMesh, new Box(new(0, 0.22f, 0), new(1.7f, 0.44f, 1.7f)), Flying()),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such target."),
        };
        var turn = Rotations.FromHeading(heading - 90);
        var look = heading == 90 ? target : target.AddChild("Face");
        look.LocalRotation = turn;
        look.Add(new MeshView(mesh, Painted));
        var size = Vector3.Abs(turn.Turn(box.Size));
        target.Add(new BoxCollider { Shape = new(turn.Turn(box.Centre), size), IsTrigger = name == Boar });
        target.Add(body);
        more?.Invoke(target);
    });

    /// <summary>
    /// Standing, it rests on the ground. Knocked, it goes through the ground as its box lets shots through, and the
    /// drag holds it to a slow sink, so that it is nearly at rest again when it stands up.
    /// </summary>
    static Body KnockedDown() => new() { Mass = 1, Drag = 4, Frozen = Axes.Turning };

    static Body Running() => new() { Mass = RunnerMass, HasGravity = false, Frozen = Axes.Turning };

    static Body Flying() => new() { Mass = PlateMass, Frozen = Axes.Turning };

    static Mesh BuildDisc()
    {
        var mesh = new MeshBuilder()
            .Block(new(0, 0.2f, 0), new(2.6f, 0.4f, 0.5f), Steel)
            .Block(new(0, 0.2f, 0), new(0.5f, 0.4f, 3), Steel)
            .Rod(new(0, 0.2f, 0), new(0, 1.6f, 0), 0.14f, 5, Steel);

        // Low enough that the running boars show over it from the stand.
        using (mesh.At(new(0, 2.7f, 0), Rotations.FromAngles(0, 0, 90)))
        {
            (float Radius, Color Color)[] rings = [(1.5f, White), (1.18f, Black), (0.86f, White), (0.54f, Black), (0.25f, Red)];
            foreach (var (step, (radius, color)) in rings.Index())
            {
                var half = 0.12f + step * 0.02f;
                mesh.Lathe(Vector3.Up * -half, [new(radius, 0), new(radius, 2 * half)], 16, color);
            }
        }

        return mesh.Faceted();
    }

    static Mesh BuildStag()
    {
        var hide = Color.Hex(0x8C5C38);
        var mesh = new MeshBuilder()
            .Block(new(0, 0.15f, 1), new(2.6f, 0.3f, 0.4f), Steel)
            .Block(new(0, 0.15f, -3), new(2.6f, 0.3f, 0.4f), Steel)
            .Slab(hide, 0.3f, (-3, 3.1f), (-2.6f, 4.2f), (-1, 4.5f), (1.6f, 4.6f), (2.8f, 4.1f), (3, 3), (2.2f, 2.5f), (-2.4f, 2.5f))
            .Slab(hide, 0.3f, (1.6f, 3.6f), (3.1f, 3.9f), (4.1f, 5.7f), (3.2f, 6.2f), (2.3f, 5))
            .Slab(hide, 0.3f, (3.2f, 5.5f), (3.7f, 6.3f), (4.3f, 6.4f), (5.3f, 5.6f), (5.1f, 5.2f), (3.9f, 5.1f))
            .Slab(hide, 0.3f, (3.4f, 6.2f), (3, 7), (3.7f, 6.4f))
            .Slab(Color.Hex(0xE8DCC4), 0.32f, (-3.1f, 3.6f), (-2.9f, 4.3f), (-2.6f, 3.8f));
        foreach (var (at, lean) in new[] { (2.2f, 0.2f), (1.5f, -0.1f), (-1.8f, 0.3f), (-2.5f, -0.2f) })
            mesh.Slab(hide.Shaded(0.85f), 0.26f, (at - 0.3f, 2.8f), (at + 0.3f, 2.8f), (at + 0.12f + lean, 0.3f), (at - 0.12f + lean, 0.3f));

        // Two antlers, the far one a little behind, so that the pair reads in outline.
        var antler = Color.Hex(0xCDB890);
        foreach (var (side, back) in new[] { (-0.1f, 0.35f), (0.1f, 0f) })
        {
            Vector3 At(float forward, float up) => new(side, up, back - forward);
            mesh.Tube([(At(3.6f, 6.2f), 0.17f), (At(3.2f, 7.4f), 0.14f), (At(2.7f, 8.4f), 0.11f), (At(2.9f, 9.4f), 0.06f)], 4, antler)
                .Tube([(At(3.35f, 6.9f), 0.1f), (At(4.3f, 7.5f), 0.04f)], 3, antler)
                .Tube([(At(2.95f, 7.95f), 0.09f), (At(3.8f, 8.8f), 0.04f)], 3, antler)
                .Tube([(At(2.75f, 8.7f), 0.07f), (At(2.2f, 9.3f), 0.03f)], 3, antler);
        }

        return mesh.Bull(new(0, 3.5f, -1.2f), 0.85f).Faceted();
    }

    static Mesh BuildBoar()
    {
        var hide = Color.Hex(0x4E3E32);
        var mesh = new MeshBuilder()
            .Block(new(0, 0.75f, 0), new(2.4f, 0.3f, 5.2f), Steel.Shaded(1.15f))
            .Rod(new(0, 0.9f, 1.5f), new(0, 1.6f, 1.5f), 0.12f, 4, Steel)
            .Rod(new(0, 0.9f, -1.5f), new(0, 1.6f, -1.5f), 0.12f, 4, Steel);
        foreach (var (x, z) in new[] { (-0.9f, 1.8f), (0.9f, 1.8f), (-0.9f, -1.8f), (0.9f, -1.8f) })
        {
            using (mesh.At(new(x, 0.38f, z), Rotations.FromAngles(0, 0, 90)))
                mesh.Lathe(Vector3.Up * -0.1f, [new(0.36f, 0), new(0.36f, 0.2f)], 8, Black);
        }

        mesh.Slab(hide, 0.3f, (-3, 2.3f), (-2.7f, 3.3f), (-1, 3.6f), (1.2f, 4.1f), (2.4f, 3.7f), (2.7f, 2.2f), (1.8f, 1.5f), (-2.4f, 1.6f))
            .Slab(hide.Shaded(0.9f), 0.3f, (2.2f, 3.6f), (2.9f, 3.4f), (4.2f, 2.5f), (4.3f, 2), (3.2f, 1.7f), (2.3f, 1.9f))
            .Slab(hide, 0.3f, (2.3f, 3.7f), (2.5f, 4.4f), (2.9f, 3.6f))
            .Slab(Color.Hex(0xEAE0CC), 0.34f, (3.5f, 2.1f), (3.9f, 2.6f), (3.8f, 2.1f))
            .Slab(hide, 0.26f, (-3.1f, 3), (-2.9f, 3.1f), (-3.3f, 2.2f))
            .Slab(Color.Hex(0x3A2C24), 0.34f, (4.1f, 2.6f), (4.5f, 2.45f), (4.5f, 1.95f), (4.1f, 1.85f));

        // The bristles of the mane stand up along the back, highest over the shoulders.
        for (var tuft = 0; tuft < 6; tuft++)
        {
            var (at, rise) = (-1.2f + tuft * 0.55f, 0.35f + 0.12f * MathF.Min(tuft, 5 - tuft));
            var back = float.Lerp(3.65f, 4.05f, Ease.Hump(-1.2f, 2.6f, at));
            mesh.Slab(hide.Shaded(0.75f), 0.28f, (at - 0.3f, back - 0.1f), (at + 0.3f, back - 0.1f), (at + 0.1f, back + rise));
        }

        foreach (var (at, lean) in new[] { (1.8f, 0.25f), (1.2f, -0.15f), (-1.6f, 0.3f), (-2.2f, -0.2f) })
            mesh.Slab(hide.Shaded(0.8f), 0.26f, (at - 0.25f, 1.8f), (at + 0.25f, 1.8f), (at + 0.1f + lean, 0.95f), (at - 0.1f + lean, 0.95f));
        return mesh.Bull(new(0, 2.75f, -0.9f), 0.75f).Faceted();
    }

    /// <summary>
    /// A clay: hollow underneath, with a steep fluted rim, a raised ring round the shoulder and a low flat crown, so
    /// that it reads as a dish and not a dome. The underside is darker, as it is in flight against the sky.
    /// </summary>
    static Mesh BuildPlate() => new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0, 0.2f), new(0.6f, 0.12f), new(0.85f, 0), new(0.86f, 0.1f), new(0.8f, 0.22f), new(0.7f, 0.3f),
            new(0.65f, 0.4f), new(0.56f, 0.4f), new(0.5f, 0.33f), new(0.44f, 0.32f), new(0, 0.32f)], 16, Clay)
        .Paint((centre, _, color) => color.Shaded(centre.Y switch { < 0.13f => 0.6f, > 0.39f => 1.12f, > 0.31f and < 0.34f => 0.92f, _ => 1 }))
        .Faceted();
}

/// <summary>How the range's cut-outs are made.</summary>
file static class Cutting
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A board of some <paramref name="thickness"/> across x, cut to a convex outline of (forward, up) points,
        /// forward being toward -z, the way the cut-outs look.
        /// </summary>
        public MeshBuilder Slab(Color color, float thickness, params (float Forward, float Up)[] outline)
        {
            var points = outline.Select(point => new Vector3(0, point.Up, -point.Forward)).ToArray();

            // Seen from -x, with -z to the right, the rings must run counter-clockwise.
            var turning = 0f;
            for (var i = 0; i < points.Length; i++)
            {
                var (one, other) = (points[i], points[(i + 1) % points.Length]);
                turning += (-other.Z + one.Z) * (other.Y + one.Y);
            }

            if (turning > 0)
                Array.Reverse(points);
            return mesh.Loft([.. new[] { -0.5f, 0.5f }.Select(side =>
                Array.ConvertAll(points, point => new Corner(point + Vector3.Right * side * thickness, color)))]);
        }

        /// <summary>Rings to aim at, on both faces of a cut-out.</summary>
        public MeshBuilder Bull(Vector3 centre, float radius)
        {
            using (mesh.At(centre, Rotations.FromAngles(0, 0, 90)))
            {
                (float Share, Color Color)[] rings = [(1, Color.Hex(0xF2EEE2)), (0.72f, Color.Hex(0x2B2B2A)), (0.3f, Color.Hex(0xC8342A))];
                foreach (var (step, (share, color)) in rings.Index())
                {
                    var half = 0.19f + step * 0.02f;
                    mesh.Lathe(Vector3.Up * -half, [new(radius * share, 0), new(radius * share, 2 * half)], 14, color);
                }
            }

            return mesh;
        }
    }
}
