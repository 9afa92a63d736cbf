/*
 * Builds six binoculars from a table of sizes, colours and features. Display looks a glass up by
 * name and hangs its mesh on a child added in millimetres. Build makes the two telescopes first,
 * each inside its own Widened scope, then the parts between them and, where asked, the
 * rangefinder. Many parts are placed along z as shares of Length, so one set of proportions serves
 * short and long glasses.
 */
using Stillhunt.Game.State.Catalogue;
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>The six binoculars. Each has its eyepieces at the origin, and looks along z.</summary>
public sealed class Binoculars : IModelSet
{
    static readonly Glass[] Glasses =
    [
        new(Binocular_2.name, Length: 62, Radius: 20, Color.Hex(0xC4B9A2), Brass),
        new(Binocular_4.name, Length: 112, Radius: 20, Color.Hex(0x5E7247), Blued),
        new(Binocular_4d.name, Length: 122, Radius: 23, Color.Hex(0x9C875E), Blued) { HasRangefinder = true },
        new(Binocular_8.name, Length: 150, Radius: 28, Color.Hex(0x7A482B), Brass) { Offset = 26 },
        new(Binocular_8d.name, Length: 160, Radius: 29, Color.Hex(0x4C6557), Bright)
        {
            Offset = 26, HasRangefinder = true,
        },
        new(Binocular_m.name, Length: 215, Radius: 38, Color.Hex(0x4E5867), Color.Hex(0xDB7B2B))
        {
            Offset = 28, HasRangefinder = true, HasZoom = true,
        },
    ];

    public static IEnumerable<string> Names => Glasses.Select(glass => glass.Name);

    public IEnumerable<Template> Models => Names.Select(Display);

    /// <summary>
    /// The lookup and the build wait until the template's function runs, so an unknown or doubled
    /// name throws there and not in this call.
    /// </summary>
    public static Template Display(string name) => new(name, model => model.AddInMillimetres("Glass").Add(
        new MeshView(Glasses.Single(glass => glass.Name == name).Build(), Oiled with { Shine = 0.3f })));

    sealed record Glass(string Name, float Length, float Radius, Color Cover, Color Trim)
    {
        const float EyeX = 32;
        const int Sides = 16;

        /// <summary>How much further out than the eyepieces the prisms set the front lenses.</summary>
        public float Offset { get; init; }

        public bool HasRangefinder { get; init; }
        public bool HasZoom { get; init; }

        public Mesh Build()
        {
            var mesh = new MeshBuilder();
            // AddTelescope builds only at positive x; the sign given to Widened sets the other one
            // at negative x.
            foreach (var side in new[] { -1, 1 })
            {
                using (mesh.Widened(side))
                    AddTelescope(mesh);
            }

            // Added once both scopes are closed, so that these parts stay centred on x = 0. With
            // Offset 28 the front bar is 92 wide and ends at x = 46, inside the barrel around x =
            // 60.
            mesh.Turned(Trim, new(0, 8), 10, (14, 5), (Length * 0.7f, 5), (Length * 0.7f + 3, 3))
                .Turned(Rubber, new(0, 8), 12, (Length * 0.2f, 11), (Length * 0.36f, 11))
                .Block(new(0, 6, Length * 0.42f), new(2 * EyeX, 8, Length * 0.1f), Trim.Shaded(0.8f))
                .Block(new(0, 6, Length * 0.62f), new(2 * EyeX + Offset, 8, Length * 0.1f), Trim.Shaded(0.8f));
            if (HasRangefinder)
                AddRangefinder(mesh);
            return mesh.Faceted();
        }

        void AddTelescope(MeshBuilder mesh)
        {
            Vector2 eye = new(EyeX, 0), front = new(EyeX + Offset, 0);
            var (shoulder, lip) = (Length * 0.24f, Length * 0.88f);
            // The end ring needs lip + 4 to come before Length - 2, which holds for a Length over
            // 50: at 62 they are 58.6 and 60.
            mesh.Turned(Rubber, eye, Sides, (0, 14), (3, 16), (shoulder * 0.5f, 16))
                .Turned(Trim, eye, Sides, (shoulder * 0.5f, 13), (shoulder, 13))
                .Disc(Lens, eye, 0, 10, Sides)
                .Turned(Cover, front, Sides, (shoulder, Radius * 0.7f), (shoulder + 5, Radius * 0.8f),
                    (Length * 0.6f, Radius * 0.84f), (Length * 0.82f, Radius), (lip, Radius))
                .Turned(Trim, front, Sides, (lip, Radius + 1.2f), (lip + 4, Radius + 1.2f))
                .Turned(Trim == Brass ? Brass : Rubber, front, Sides, (lip + 4, Radius + 2), (Length - 2, Radius + 2),
                    (Length, Radius))
                .Disc(Hollow, front, Length, Radius - 2, Sides)
                .Turned(Lens, front, Sides, (Length, Radius - 4), (Length + 2, Radius * 0.55f), (Length + 3, 0.1f))
                .Disc(Color.Hex(0xBFE4F2), front + new Vector2(-0.25f, 0.35f) * Radius, Length + 2.6f, Radius / 7);
            if (HasZoom)
                mesh.Turned(Rubber, front, Sides, (Length * 0.58f, Radius * 0.96f), (Length * 0.7f, Radius + 0.5f));
            // With no offset, eyepiece and front share one axis, and there is no step for a
            // housing to cover.
            if (Offset == 0)
                return;

            // For Offset 28 and Radius 38 the half-width is 47.4 about x = 48, so the cover stops
            // just short of the middle.
            var (reach, height) = (Offset / 2 + Radius * 0.88f, Radius * 0.92f);
            using (mesh.At(new Vector3(EyeX + Offset / 2 + 2, 0, 0)))
            {
                mesh.Carved(Trim, 0.7f, Housing(shoulder - 3, inset: 2), Housing(shoulder + 3, inset: -1))
                    .Carved(Cover, 0.7f, Housing(shoulder, 0), Housing(Length * 0.5f, 0), Housing(Length * 0.56f, 6));
            }

            // A positive inset draws in all four sides, a negative one swells them.
            Section Housing(float z, float inset) => new(z, height - inset, inset - height, reach - inset);
        }

        void AddRangefinder(MeshBuilder mesh)
        {
            var (top, end) = (Radius + 10, Length * 0.8f);
            // The windows must fit the front face: at Radius 23 they span heights 14 to 28,
            // between the box's floor of 8 and its top of 33.
            mesh.Carved(Blued, Boxy, new(Length * 0.38f, top - 10, 8, 18), new(Length * 0.46f, top, 8, 22),
                    new(end, top, 8, 22))
                .Disc(Color.Hex(0xF0402E), new(-9, top - 12), end, 7)
                .Disc(Lens, new(9, top - 12), end, 7)
                .Rod(new(0, top, Length * 0.56f), new(0, top + 3, Length * 0.56f), 6, 10, Color.Hex(0xF0402E));
        }
    }
}
