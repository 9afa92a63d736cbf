namespace Stillhunt.Content.Models.Weapons;

/// <summary>A cut across a stock or a receiver, at <paramref name="Z"/> along it.</summary>
readonly record struct Section(float Z, float Top, float Bottom, float HalfWidth);

/// <summary>The stuff and the shapes that guns and glasses are made of. They are all measured in millimetres.</summary>
static class Gunsmithing
{
    public const float UnitsPerMillimetre = 0.0039f;

    /// <summary>How round a section is: 1 would be an ellipse, and 0 a rectangle.</summary>
    public const float Oval = 0.8f, Boxy = 0.4f;

    public static readonly Color Blued = Color.Hex(0x3E4859);
    public static readonly Color Blackened = Color.Hex(0x2F343D);
    public static readonly Color Bright = Color.Hex(0x9AA1A8);
    public static readonly Color Brass = Color.Hex(0xBF9748);
    public static readonly Color Rubber = Color.Hex(0x34312F);
    public static readonly Color Hollow = Color.Hex(0x08090B);
    public static readonly Color Lens = Color.Hex(0x2B6486);

    public static readonly Material Polished = new() { Shine = 0.6f, Softness = 0.3f };
    public static readonly Material Oiled = new() { Shine = 0.16f, Softness = 0.35f };

    /// <summary>A child whose own units are millimetres.</summary>
    public static SceneObject AddInMillimetres(this SceneObject parent, string name) =>
        parent.AddChild(new SceneObject(name) { LocalScale = new(UnitsPerMillimetre) });

    extension(MeshBuilder mesh)
    {
        /// <summary>A solid through sections, from the rear forward.</summary>
        public MeshBuilder Carved(Color color, float roundness, params Section[] sections)
        {
            const int sides = 12;
            var widest = Bulge(float.CosPi(1f / sides));
            return mesh.Loft(sections.Select(section =>
                Enumerable.Range(0, sides).Select(side => On(section, side)).ToArray()));

            float Bulge(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), roundness), share);

            Corner On(Section section, int side)
            {
                var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
                var y = float.Lerp(section.Bottom, section.Top, 0.5f + Bulge(cos) / widest / 2);
                return new(new(-Bulge(sin) / widest * section.HalfWidth, y, section.Z), color, mesh.Skin);
            }
        }

        /// <summary>A round part that lies along z through <paramref name="axis"/>, from the rear forward.</summary>
        public MeshBuilder Turned(Color color, Vector2 axis, int sides, params (float Z, float Radius)[] outline) =>
            mesh.Loft(outline.Select(step =>
                mesh.Ring(new(axis, step.Z), Quaternion.Identity, new(step.Radius), sides, color)));

        /// <summary>A thin round plate across z: a bore, a primer, a lens.</summary>
        public MeshBuilder Disc(Color color, Vector2 axis, float z, float radius, int sides = 10) =>
            mesh.Turned(color, axis, sides, (z - 0.3f, radius), (z + 0.3f, radius));

        /// <summary>A flat strip bent through points of (z, y), like a trigger or its guard.</summary>
        public MeshBuilder Strap(Color color, float width, params Vector2[] path)
        {
            const float thickness = 3, radius = thickness * 0.71f;
            using (mesh.Widened(width / thickness))
                return mesh.Tube([.. path.Select(at => (new Vector3(0, at.Y, at.X), radius))], 4, color);
        }

        /// <summary>Stretches what is added from side to side. -1 makes its mirror image.</summary>
        public MeshBuilder.Scope Widened(float factor) =>
            mesh.At(new Placement(Vector3.Zero, Quaternion.Identity, new Vector3(factor, 1, 1)));

        /// <summary>A pin right through the gun, whose heads show on both sides.</summary>
        public MeshBuilder Pin(Color color, float z, float y, float halfWidth, float radius) =>
            mesh.Rod(new(-halfWidth, y, z), new(halfWidth, y, z), radius, radius < 5 ? 6 : 8, color);
    }
}
