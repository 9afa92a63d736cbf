using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Lodge;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>What makes the room pleasant to stand in: seats by the fire, a rug, books, lamps and a basket of logs.</summary>
static class Furnishing
{
    /// <summary>Over the heads of those who walk under it, and hung from the king post of the middle truss.</summary>
    const float ChandelierHeight = 14.2f, ChandelierDrop = 2.4f;

    static readonly Material Wood = new() { Softness = 0.3f };
    static readonly Material Flame = new() { Finish = Finish.Glowing, IsLit = false };

    /// <summary>Each piece, where it stands, which way it faces, and the box in its own frame that stops the hunter.</summary>
    static readonly (string Name, Func<MeshBuilder> Build, Vector3 Foot, float Heading, Box? Blocks)[] Pieces =
    [
        ("Rug", () => Furniture.Rug(new(17, 9)), At(410, 501.5f, 0.02f), 0, null),
        ("Armchair", Furniture.Armchair, At(402.5f, 497.5f), 148, new(Vector3.Up * 2, new(4.4f, 4, 4))),
        ("Armchair", Furniture.Armchair, At(417.5f, 497.5f), 212, new(Vector3.Up * 2, new(4.4f, 4, 4))),
        ("Log basket", Furniture.LogBasket, At(420.5f, 493), 20, new(Vector3.Up, new(3, 2, 3))),
        ("Bench", () => Furniture.Bench(8), At(426, 522.8f), 0, new(Vector3.Up, new(8, 2, 1.6f))),
        ("Shelves", () => Furniture.Shelves(6.4f, 8.5f), At(421.5f, Back + 1), 0, new(Vector3.Up * 4, new(6.6f, 8, 1.8f))),
        ("Chandelier", () => Furniture.Chandelier(ChandelierDrop), At(412, RidgeZ, ChandelierHeight), 0, null),
        ("Map lamp", () => Furniture.HangingLamp(2.6f), Station.Named(Station.Map).Thing + Vector3.Up * 9.5f, 0, null),
    ];

    public static void Add(SceneObject root)
    {
        var furniture = root.AddChild("Furniture");
        foreach (var (name, build, foot, heading, blocks) in Pieces)
        {
            var piece = furniture.AddChild(name, foot);
            piece.LocalRotation = Rotations.FromHeading(heading);
            piece.Add(new MeshView(build().Mottle(0.03f).Faceted(), Wood));
            if (blocks is { } box)
                piece.Add(new BoxCollider { Shape = box, Layer = Layer.Obstacle });
        }

        furniture.AddChild("Candle flames", At(412, RidgeZ, ChandelierHeight))
            .Add(new MeshView(Furniture.CandleFlames().Faceted(), Flame));
        var embers = new MeshBuilder();
        for (var log = 0; log < 3; log++)
            embers.Rod(At(Hearth.X - 2.2f + log * 0.4f, Hearth.Z + 1.8f + log * 0.5f, 0.35f), At(Hearth.X + 2.2f - log * 0.3f, Hearth.Z + 2.2f + log * 0.3f, 0.35f + log * 0.15f), 0.35f, 6, Color.Hex(0x3A2418));
        embers.Ball(At(Hearth.X, Hearth.Z + 2.2f, 0.1f), new(2.4f, 0.3f, 1.2f), 6, Color.Hex(0xE05A1E));
        furniture.AddChild("Hearth logs").Add(new MeshView(embers.Faceted(), new() { IsLit = false }));
    }
}
