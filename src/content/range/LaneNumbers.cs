/*
 * Puts a numbered plate on the lane boards of both pop-up rows and beside the running lanes'
 * screens. Add works out the places from RangeLayout and from RangeGrounds.Rows, which also places
 * the boards, so the two stay together. Plate then scales one shared unit card to size.
 */
using Stillhunt.Content.Models.Props;
using Stillhunt.Content.Panels;
using Stillhunt.Game.State;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Content.Range;

/// <summary>The painted numbers of the lanes: on posts before each row of targets, and on the running lanes' screens.</summary>
static class LaneNumbers
{
    static readonly Mesh Card = new MeshBuilder().Card(Vector3.Zero, Vector2.One).Smooth();

    /// <summary>
    /// Index 0 shows "1", matching the zero-based lane index. A sixth lane in a row would run past
    /// the end.
    /// </summary>
    static readonly Material[] Plates =
    [
        .. Enumerable.Range(1, 5).Select(number => new Material
        {
            Picture = new TextPicture(number.InDecimal(), 96, 96) { Bold = true, Color = Theme.Night, Background = Color.Hex(0xE8E2D2), Margin = 8 },
            Softness = 0.4f,
        }),
    ];

    public static void Add(SceneObject root)
    {
        var numbers = root.AddChild("Lane numbers");
        foreach (var (row, scale, aside) in RangeGrounds.Rows)
        {
            foreach (var (number, lane) in row.Lanes.Index())
            {
                var face = RangeWorks.LaneNumber * scale;
                // Taking off face.Z brings the plate toward the shooter from the board's own
                // place, 27 - 5 = 22 ahead in the near row.
                var board = At(row.Ahead[0] - RangeGrounds.LaneBoardsBefore - face.Z, lane + aside, face.Y);
                Plate(numbers, number, board, RangeWorks.LaneNumberSize * scale);
            }
        }

        // At the right-hand end, where the runs start, 0.7 nearer the shooter than the screen at
        // lane - 3.5.
        foreach (var (number, lane) in BoarLanes.Index())
            Plate(numbers, number, At(lane - 4.2f, BoarLaneReach, 4), 2.4f);
    }

    // Each faces the shooter, who looks along -x.
    static void Plate(SceneObject numbers, int number, Vector3 centre, float size)
    {
        var plate = numbers.AddChild($"Lane {number + 1}", centre);
        plate.LocalRotation = Rotations.FromHeading(Heading);
        plate.LocalScale = new(size, size, 1);
        plate.Add(new MeshView(Card, Plates[number]));
    }
}
