/*
 * Makes one height field and builds from it both the ground that things touch and the ground that
 * is seen. Above reads the same field, so what a scene places with it agrees with both.
 */
using Stillhunt.Game.Hunt;

namespace Stillhunt.Lab.Scenes;

/// <summary>Plain rolling ground round the origin, for the lab's scenes.</summary>
static class Meadow
{
    const int Cells = 60;
    const float CellSize = 5;

    static readonly Color Hollow = Color.Hex(0x557F3C);
    static readonly Color Crest = Color.Hex(0x9DAE55);

    /// <summary>
    /// Spans 60 * 5 = 300, from -150 to 150 on both axes.
    /// </summary>
    public static HeightField Field { get; } = HeightField.Sample(
        new(-Cells * CellSize / 2), CellSize, Cells, place => 5 * Noise.Layered(place / 45, seed: 3, layers: 2));

    public static void AddTo(SceneObject root)
    {
        var mesh = new MeshBuilder();
        for (var point = 0; point < Field.Rows * Field.Columns; point++)
        {
            var position = Field.PointAt(point % Field.Columns, point / Field.Columns);
            mesh.Add(position, Hollow.MixedWith(Crest, Ease.Linear(-4, 4, position.Y)));
            // A point closes a quad once it has a neighbour before it and a row behind it. With 4
            // columns, point 5 joins 0, 4, 5 and 1, while point 4 starts a row and joins nothing.
            if (point % Field.Columns > 0 && point > Field.Columns)
                mesh.Quad(point - Field.Columns - 1, point - 1, point, point - Field.Columns);
        }

        var terrain = root.AddChild(MapNames.Ground);
        terrain.Add(new GroundCollider { Field = Field });
        terrain.Add(new MeshView(mesh.Faceted()));
    }

    public static Vector3 Above(float x, float z, float height = 0) => new(x, Field.HeightAt(new(x, z)) + height, z);
}
