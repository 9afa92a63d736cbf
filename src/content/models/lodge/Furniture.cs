using Stillhunt.Content.Models.Plants;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Models.Lodge;

/// <summary>What furnishes the lodge. Each stands with its foot at the origin and its front toward +z.</summary>
public static class Furniture
{
    public const float TableHeight = 3.4f;
    public const float DeskHeight = 3.6f;

    static readonly Color Walnut = Color.Hex(0x5C3A24);
    static readonly Color Oak = Color.Hex(0x8E6438);
    static readonly Color Leather = Color.Hex(0x6E3A22);
    static readonly Color Iron = Color.Hex(0x2E2D2B);
    static readonly Color Brass = Color.Hex(0xC9A04A);
    static readonly Color Steel = Color.Hex(0x34443F);
    static readonly Color Cork = Color.Hex(0xB08656);
    static readonly Color Paper = Color.Hex(0xEDE4CC);
    static readonly Color Bone = Color.Hex(0xE4D8BC);
    static readonly Color Antler = Color.Hex(0xCDB48C);

    /// <summary>A heavy table, <paramref name="size"/> across its top, on four square legs with a rail round.</summary>
    public static MeshBuilder Table(Vector2 size, float height, Color wood)
    {
        var mesh = new MeshBuilder().Block(Vector3.Up * (height - 0.2f), new(size.X, 0.4f, size.Y), wood.Shaded(1.1f))
            .Block(Vector3.Up * (height - 0.75f), new(size.X - 0.9f, 0.7f, size.Y - 0.9f), wood.Shaded(0.85f));
        foreach (var (x, z) in Corners(size / 2 - new Vector2(0.6f)))
            mesh.Block(new(x, (height - 0.4f) / 2, z), new(0.55f, height - 0.4f, 0.55f), wood);
        return mesh;
    }

    /// <summary>A deep armchair of leather on a wooden frame, facing +z.</summary>
    public static MeshBuilder Armchair()
    {
        var mesh = new MeshBuilder()
            .Block(new(0, 1.25f, 0.2f), new(3.6f, 0.9f, 3.2f), Leather)
            .Block(new(0, 3, -1.3f), new(3.6f, 3.6f, 0.9f), Leather.Shaded(0.92f))
            .Ball(new(0, 4.7f, -1.3f), new(1.8f, 0.4f, 0.46f), 6, Leather.Shaded(0.92f));
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(new(side * 1.95f, 2.1f, 0), new(0.7f, 1.2f, 3.6f), Leather.Shaded(1.08f))
                .Block(new(side * 1.6f, 0.4f, 1.5f), new(0.4f, 0.8f, 0.4f), Walnut)
                .Block(new(side * 1.6f, 0.4f, -1.5f), new(0.4f, 0.8f, 0.4f), Walnut);
        }

        return mesh;
    }

    /// <summary>A long bench of a split log on two trestles, along x.</summary>
    public static MeshBuilder Bench(float length) => new MeshBuilder()
        .Block(new(0, 1.75f, 0), new(length, 0.35f, 1.5f), Oak)
        .Block(new(-length / 2 + 1, 0.8f, 0), new(0.35f, 1.6f, 1.3f), Oak.Shaded(0.85f))
        .Block(new(length / 2 - 1, 0.8f, 0), new(0.35f, 1.6f, 1.3f), Oak.Shaded(0.85f));

    /// <summary>A rug in bands of red, ochre and slate.</summary>
    public static MeshBuilder Rug(Vector2 size)
    {
        var mesh = new MeshBuilder().Block(Vector3.Up * 0.04f, new(size.X, 0.08f, size.Y), Color.Hex(0x8A2E22));
        Color[] bands = [Color.Hex(0xD9A441), Color.Hex(0x2F3D4A), Color.Hex(0xE8D8B8)];
        for (var band = 0; band < 3; band++)
        {
            var inset = 0.8f + band * 0.9f;
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Block(new(0, 0.1f, side * (size.Y / 2 - inset)), new(size.X - 2 * inset, 0.04f, 0.35f), bands[band])
                    .Block(new(side * (size.X / 2 - inset), 0.1f, 0), new(0.35f, 0.04f, size.Y - 2 * inset), bands[band]);
            }
        }

        for (var diamond = -1; diamond <= 1; diamond++)
        {
            using var turned = mesh.At(new(diamond * size.X / 4, 0.12f, 0), Rotations.FromHeading(45));
            mesh.Block(Vector3.Zero, new(1.6f, 0.04f, 1.6f), bands[diamond == 0 ? 0 : 1]);
        }

        return mesh;
    }

    /// <summary>A board of planks with a pair of pegs for each weapon, hung in rows; its face is toward +z.</summary>
    public static MeshBuilder GunRack(IReadOnlyList<Vector3> breeches, float gunLength)
    {
        var (least, most) = (breeches.Aggregate(Vector3.Min), breeches.Aggregate(Vector3.Max));
        var (middle, size) = ((least + most) / 2 + Vector3.Right * gunLength / 6, most - least + new Vector3(gunLength + 1.4f, 2.2f, 0));
        var mesh = new MeshBuilder();
        for (var plank = 0; plank < 7; plank++)
        {
            var y = middle.Y - size.Y / 2 + (plank + 0.5f) * size.Y / 7;
            mesh.Block(new(middle.X, y, -0.45f), new(size.X, size.Y / 7 - 0.06f, 0.25f), LogWork.Pine.Shaded(1.05f + 0.08f * (plank % 2)));
        }

        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(new(middle.X + side * (size.X / 2 + 0.2f), middle.Y, -0.3f), new(0.45f, size.Y + 0.9f, 0.6f), Walnut)
                .Block(new(middle.X, middle.Y + side * (size.Y / 2 + 0.2f), -0.3f), new(size.X + 0.9f, 0.45f, 0.6f), Walnut);
        }

        foreach (var breech in breeches)
        {
            foreach (var along in (float[])[-0.6f, gunLength * 0.45f])
                mesh.Beam(new(breech.X + along, breech.Y - 0.3f, -0.4f), new(breech.X + along, breech.Y - 0.22f, 0.45f), 0.09f, Brass);
        }

        return mesh;
    }

    /// <summary>A safe of green steel on a plinth, with a brass dial and handle on its door.</summary>
    public static MeshBuilder Safe()
    {
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * 0.3f, new(4.6f, 0.6f, 3.8f), Iron)
            .Block(Vector3.Up * 3.5f, new(4.4f, 5.8f, 3.6f), Steel)
            .Block(new(0, 3.5f, 1.83f), new(3.6f, 5, 0.1f), Steel.Shaded(1.15f))
            .Lathe(new(0, 4.3f, 1.9f), [new(0.6f, 0), new(0.6f, 0.25f), new(0.35f, 0.35f)], 10, Brass)
            .Block(new(1.1f, 3, 1.98f), new(0.2f, 1.2f, 0.2f), Brass)
            .Block(new(0, 5.6f, 1.9f), new(2.4f, 0.35f, 0.05f), Brass.Shaded(0.9f));
        foreach (var y in (float[])[1.6f, 5.1f])
            mesh.Block(new(-1.9f, y, 1.88f), new(0.2f, 0.6f, 0.2f), Iron);

        // A stack of coins and a purse on top.
        for (var coin = 0; coin < 5; coin++)
            mesh.Lathe(new(0.9f + coin % 2 * 0.1f, 6.4f + coin * 0.16f, 0.3f), [new(0.45f, 0), new(0.45f, 0.15f)], 8, Brass.Shaded(0.95f + 0.05f * coin));
        return mesh.Ball(new(-0.8f, 6.95f, 0), new(0.8f, 0.6f, 0.7f), 6, Leather.Shaded(1.2f));
    }

    /// <summary>A shooting desk: a counter with a ledger, boxes of cartridges, ear muffs and a spotting scope.</summary>
    public static MeshBuilder RangeDesk()
    {
        var mesh = Table(new(9, 3.4f), DeskHeight, Oak)
            .Block(new(0, 1.6f, -1.2f), new(8.2f, 3.2f, 0.3f), Oak.Shaded(0.8f))
            .Block(new(-2.6f, DeskHeight + 0.08f, 0.2f), new(2.6f, 0.16f, 1.9f), Paper)
            .Block(new(-2.6f, DeskHeight + 0.12f, 0.2f), new(0.08f, 0.2f, 1.9f), Walnut)
            .Beam(new(-2, DeskHeight + 0.2f, 0.6f), new(-1.1f, DeskHeight + 0.2f, 1.1f), 0.05f, Iron);
        for (var box = 0; box < 3; box++)
            mesh.Block(new(0.2f + box * 0.9f, DeskHeight + 0.35f, -0.6f), new(0.8f, 0.7f, 1.1f), box == 1 ? Color.Hex(0x2F6A3E) : Color.Hex(0xB8402E));
        foreach (var side in (int[])[-1, 1])
            mesh.Ball(new(0.6f + side * 0.55f, DeskHeight + 0.4f, 0.8f), new(0.45f, 0.45f, 0.3f), 6, Color.Hex(0xD86A2A));
        mesh.Tube([(new(0.05f, DeskHeight + 0.4f, 0.8f), 0.08f), (new(0.6f, DeskHeight + 1.1f, 0.8f), 0.08f), (new(1.15f, DeskHeight + 0.4f, 0.8f), 0.08f)], 4, Iron);

        // The scope on its little tripod, looking out of the window at the yard.
        var head = new Vector3(3, DeskHeight + 1.6f, 0.4f);
        for (var leg = 0; leg < 3; leg++)
            mesh.Beam(head, head + Growth.Outward(leg * 120) * 0.8f + Vector3.Down * 1.6f, 0.06f, Iron);
        return mesh.Rod(head + new Vector3(0, 0.2f, 0.9f), head + new Vector3(0, 0.3f, -1.4f), 0.22f, 8, Color.Hex(0x3C4A3E))
            .Rod(head + new Vector3(0, 0.34f, -1.4f), head + new Vector3(0, 0.38f, -1.8f), 0.34f, 8, Iron);
    }

    /// <summary>A board of cork in a frame, for the painted controls and the notes pinned round them.</summary>
    public static MeshBuilder NoticeBoard(Vector2 size)
    {
        var mesh = new MeshBuilder().Block(Vector3.Zero, new(size.X, size.Y, 0.3f), Cork);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(new(side * (size.X / 2 + 0.2f), 0, 0.1f), new(0.4f, size.Y + 0.8f, 0.5f), Walnut)
                .Block(new(0, side * (size.Y / 2 + 0.2f), 0.1f), new(size.X + 0.8f, 0.4f, 0.5f), Walnut);
        }

        (Vector2 Place, Vector2 Size, int Color)[] notes =
        [
            (new(-3.9f, 1.6f), new(1.5f, 1.9f), 0xEDE4CC), (new(-3.8f, -1), new(1.6f, 1.3f), 0xF2D27A),
            (new(3.9f, 1.4f), new(1.5f, 2.1f), 0xEDE4CC), (new(3.8f, -1.5f), new(1.4f, 1.2f), 0xBFD6C0),
        ];
        foreach (var (place, note, color) in notes)
        {
            mesh.Block(new(place, 0.2f), new(note, 0.05f), Color.Hex(color))
                .Ball(new(place.X, place.Y + note.Y / 2 - 0.2f, 0.3f), new(0.12f), 4, Color.Hex(0xC83A2C));
        }

        return mesh;
    }

    /// <summary>A stag's antlers on a plaque: two beams, each with its tines, sweeping up and back.</summary>
    public static MeshBuilder Antlers(float spread)
    {
        var mesh = new MeshBuilder();
        Shield(mesh, 1.3f);
        foreach (var side in (int[])[-1, 1])
        {
            var beam = new List<(Vector3, float)>();
            for (var i = 0; i <= 5; i++)
            {
                var share = i / 5f;
                beam.Add((new(side * (0.25f + spread * MathF.Sin(share * 1.7f)), 0.5f + share * 3.3f, 0.5f + 0.6f * share), 0.16f * (1 - 0.6f * share)));
            }

            mesh.Tube(beam, 4, Antler);
            foreach (var (share, reach) in new[] { (0.25f, 1.1f), (0.55f, 1.3f), (0.8f, 1) })
            {
                var root = new Vector3(side * (0.25f + spread * MathF.Sin(share * 1.7f)), 0.5f + share * 3.3f, 0.5f + 0.6f * share);
                mesh.Tube([(root, 0.1f), (root + new Vector3(side * 0.15f, reach, 0.45f), 0.02f)], 3, Antler);
            }
        }

        return mesh;
    }

    /// <summary>A bull moose's broad palms on a plaque.</summary>
    public static MeshBuilder Palms()
    {
        var mesh = new MeshBuilder();
        Shield(mesh, 1.5f);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Tube([(new(side * 0.3f, 0.4f, 0.5f), 0.2f), (new(side * 1.3f, 0.9f, 0.6f), 0.18f)], 4, Antler);
            mesh.Face(Antler, new(side * 1.2f, 1, 0.7f), new(side * 1.4f, 2.4f, 0.7f), new(side * 3.6f, 3, 0.7f), new(side * 3.8f, 1.6f, 0.7f), new(side * 2.4f, 0.8f, 0.7f))
                .Face(Antler.Shaded(0.8f), new(side * 2.4f, 0.8f, 0.55f), new(side * 3.8f, 1.6f, 0.55f), new(side * 3.6f, 3, 0.55f), new(side * 1.4f, 2.4f, 0.55f), new(side * 1.2f, 1, 0.55f));
            for (var point = 0; point < 4; point++)
            {
                var root = new Vector3(side * (1.6f + point * 0.6f), 2.5f + point * 0.15f, 0.62f);
                mesh.Tube([(root, 0.12f), (root + new Vector3(side * 0.15f, 0.8f, 0), 0.02f)], 3, Antler);
            }
        }

        return mesh;
    }

    /// <summary>
    /// A boar's head on a plaque: a deep neck against the wood, a long wedge of a face ending in the pale disc of
    /// the snout, a short dark crest of bristles, upright ears, and tusks curling up from the lips.
    /// </summary>
    public static MeshBuilder Tusks()
    {
        var (hide, crest, cheek) = (Color.Hex(0x5E4D40), Color.Hex(0x3A2E26), Color.Hex(0x7A6654));
        var mesh = new MeshBuilder();
        Shield(mesh, 1.3f);
        mesh.Ball(new(0, 0.1f, 0.55f), new(1, 1.1f, 0.5f), 8, hide)
            .Tube([(new(0, 0.15f, 0.5f), 0.9f), (new(0, 0.05f, 1.3f), 0.72f), (new(0, -0.2f, 2.1f), 0.42f), (new(0, -0.35f, 2.6f), 0.3f)], 7, hide)
            .Tube([(new(0, 1.1f, 0.35f), 0.16f), (new(0, 0.85f, 0.95f), 0.12f), (new(0, 0.6f, 1.4f), 0.04f)], 4, crest)
            .Tube([(new(0, -0.36f, 2.55f), 0.33f), (new(0, -0.37f, 2.72f), 0.3f)], 7, Color.Hex(0xA88878))
            .Ball(new(0, -0.58f, 1.9f), new(0.34f, 0.2f, 0.5f), 6, cheek);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Face(hide.Shaded(0.8f), new(side * 0.35f, 0.75f, 0.85f), new(side * 0.95f, 1.55f, 0.7f), new(side * 0.75f, 0.65f, 0.75f))
                .Face(crest, new(side * 0.75f, 0.65f, 0.73f), new(side * 0.95f, 1.55f, 0.68f), new(side * 0.35f, 0.75f, 0.83f))
                .Tube([(new(side * 0.28f, -0.5f, 2.15f), 0.09f), (new(side * 0.52f, -0.3f, 2.3f), 0.07f), (new(side * 0.6f, 0.05f, 2.2f), 0.04f), (new(side * 0.5f, 0.25f, 2), 0)], 4, Bone)
                .Ball(new(side * 0.48f, 0.3f, 1.35f), new(0.08f), 4, Color.Hex(0x101010));
        }

        return mesh;
    }

    static void Shield(MeshBuilder mesh, float size) =>
        mesh.Face(Walnut, new(-size, size, 0.25f), new(size, size, 0.25f), new(size, -size * 0.3f, 0.25f), new(0, -size * 1.2f, 0.25f), new(-size, -size * 0.3f, 0.25f))
            .Block(new(0, size * 0.1f, 0.1f), new(size * 2, size * 2.3f, 0.3f), Walnut.Shaded(0.85f));

    /// <summary>A frame of dark wood round a picture card that the caller hangs in it, its face toward +z.</summary>
    public static MeshBuilder PictureFrame(Vector2 size)
    {
        var mesh = new MeshBuilder().Block(Vector3.Zero, new(size, 0.1f), Walnut.Shaded(0.6f));
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(new(side * (size.X / 2 + 0.15f), 0, 0.1f), new(0.3f, size.Y + 0.6f, 0.3f), Walnut)
                .Block(new(0, side * (size.Y / 2 + 0.15f), 0.1f), new(size.X + 0.6f, 0.3f, 0.3f), Walnut);
        }

        return mesh;
    }

    /// <summary>A ring of iron with candles, on chains, to hang from a beam <paramref name="drop"/> above it.</summary>
    public static MeshBuilder Chandelier(float drop)
    {
        var mesh = new MeshBuilder();
        const int candles = 8;
        for (var candle = 0; candle < candles; candle++)
        {
            var (at, next) = (Growth.Outward(candle * 360f / candles) * 2.6f, Growth.Outward((candle + 1) * 360f / candles) * 2.6f);
            mesh.Beam(at, next, 0.1f, Iron)
                .Lathe(at, [new(0.22f, 0), new(0.18f, 0.9f)], 5, Color.Hex(0xF2E6C8));
            if (candle % 2 == 0)
                mesh.Beam(at, Vector3.Up * drop, 0.04f, Iron);
        }

        return mesh.Ball(Vector3.Down * 0.3f, new(0.4f), 6, Iron);
    }

    /// <summary>The little flames on the candles, drawn on their own so that they can glow.</summary>
    public static MeshBuilder CandleFlames()
    {
        var mesh = new MeshBuilder();
        for (var candle = 0; candle < 8; candle++)
            mesh.Ball(Growth.Outward(candle * 45f) * 2.6f + Vector3.Up * 1.15f, new(0.1f, 0.25f, 0.1f), 4, Color.Hex(0xFFC060));
        return mesh;
    }

    /// <summary>A lamp of brass and green glass on a chain, to hang over the map table.</summary>
    public static MeshBuilder HangingLamp(float drop) => new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.2f, -0.2f), new(1.5f, 0.2f), new(1.2f, 0.6f), new(0.3f, 1.1f)], 8, Color.Hex(0x2F5A40))
        .Ball(Vector3.Up * 0.1f, new(0.45f), 6, Color.Hex(0xFFE2A0))
        .Beam(Vector3.Up * 1.1f, Vector3.Up * drop, 0.05f, Brass);

    /// <summary>A basket of split logs for the fire.</summary>
    public static MeshBuilder LogBasket()
    {
        var mesh = new MeshBuilder().Lathe(Vector3.Zero, [new(1.3f, 0), new(1.5f, 1.6f)], 8, Color.Hex(0x8A6A3C));
        for (var log = 0; log < 5; log++)
        {
            var place = new Vector3(-0.7f + log * 0.35f, 1.6f + log % 2 * 0.3f, -0.4f + log % 3 * 0.35f);
            mesh.Billet(place - new Vector3(0.2f, 0, 1.3f), place + new Vector3(0.2f, 0.4f, 1.3f), 0.3f);
        }

        return mesh;
    }

    /// <summary>Shelves of books and tins against a wall, along x.</summary>
    public static MeshBuilder Shelves(float width, float height)
    {
        var mesh = new MeshBuilder().Block(new(0, height / 2, -0.7f), new(width, height, 0.2f), Oak.Shaded(0.7f));
        foreach (var side in (int[])[-1, 1])
            mesh.Block(new(side * width / 2, height / 2, 0), new(0.3f, height, 1.6f), Oak);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = 0.3f + shelf * (height - 0.6f) / 3;
            mesh.Block(new(0, y, 0), new(width, 0.25f, 1.6f), Oak.Shaded(1.1f));
            if (shelf == 3)
                break;

            for (var x = -width / 2 + 0.5f; x < width / 2 - 0.5f;)
            {
                var chance = Noise.Hash((int)(x * 10), shelf, 9);
                var (thick, tall) = (0.25f + 0.3f * chance, 1.3f + 0.6f * Noise.Hash(shelf, (int)(x * 10), 4));
                int[] covers = [0x7A2A24, 0x2F4A5A, 0x3E5A34, 0xB08A4A, 0x5A3A5A];
                mesh.Block(new(x + thick / 2, y + 0.12f + tall / 2, 0.1f), new(thick, tall, 1.1f), Color.Hex(covers[(int)(chance * 97) % covers.Length]));
                x += thick + (chance > 0.85f ? 0.8f : 0.02f);
            }
        }

        return mesh;
    }

    static IEnumerable<(float X, float Z)> Corners(Vector2 half) =>
        [(-half.X, -half.Y), (half.X, -half.Y), (-half.X, half.Y), (half.X, half.Y)];
}
