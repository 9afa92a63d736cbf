using System.Globalization;
using Stillhunt.Content.Panels;
using Stillhunt.Game;

namespace Stillhunt.Content.Range;

/// <summary>The painted board beside the stand that tells a new player the keys, in his own language.</summary>
static class ControlBoard
{
    /// <summary>Of the painted face.</summary>
    public static readonly Vector2 Size = new(5.2f, 5.6f);

    /// <summary>The height of its lower edge.</summary>
    public const float Foot = 4.2f;

    const float Margin = 0.25f;
    const float TitleHeight = 0.7f;
    const float CapWidth = 1.2f;
    const float Gap = 0.2f;
    const float PixelsPerUnit = 110;

    static readonly Color Paint = Color.Hex(0x24382E);
    static readonly Color Chalk = Color.Hex(0xF2ECDC);
    static readonly Color CapFace = Color.Hex(0x3E4A44);

    /// <summary>What each row shows: a key cap's legend or a picture of the mouse, and what it does.</summary>
    static readonly (object Cap, string Key)[] Rows =
    [
        ("W A S D", "range_walk"),
        ("Shift", "range_run"),
        (Icons.MouseRight, "range_aim"),
        (Icons.MouseLeft, "range_fire"),
        ("R", "range_reload"),
        ("Q", "range_ammunition"),
        ("B", "range_binoculars"),
        (Icons.MouseWheel, "range_zoom"),
        ("M", "range_map"),
        ("Esc", "range_settings"),
    ];

    /// <summary>The keys of the texts that it shows.</summary>
    public static IEnumerable<string> TextKeys => ["range_controls", .. Rows.Select(row => row.Key)];

    /// <summary>Hangs the painted face on its frame, which the land has put at <paramref name="foot"/>.</summary>
    /// <param name="facing">The heading in which the face looks.</param>
    public static SceneObject Add(SceneObject root, Vector3 foot, float facing)
    {
        // A card shows its picture to one who looks along +z, so the board looks the other way.
        var board = root.AddChild("Control board", foot + Vector3.Up * (Foot + Size.Y / 2));
        board.LocalRotation = Rotations.FromHeading(facing + 180);
        Lay(board, "Face", Vector2.Zero, Size, Painted(Size), depth: 0).Get<MeshView>().Material = new() { Picture = Painted(Size), Softness = 0.5f };

        var wording = board.Add(new Wording());
        var top = Size.Y / 2 - Margin;
        var title = Lay(board, "Title", new(0, top - TitleHeight / 2), new(Size.X - 2 * Margin, TitleHeight), null, depth: 1);
        wording.Cards.Add((title.Get<MeshView>(), "range_controls", text => Words(text, new(Size.X - 2 * Margin, TitleHeight), bold: true, Anchor.Center)));

        var rowHeight = (Size.Y - 2 * Margin - TitleHeight - Gap) / Rows.Length;
        var left = -Size.X / 2 + Margin;
        foreach (var (number, (cap, key)) in Rows.Index())
        {
            var y = top - TitleHeight - Gap - (number + 0.5f) * rowHeight;
            var capSize = new Vector2(CapWidth, rowHeight * 0.9f);
            var capPlace = new Vector2(left + CapWidth / 2, y);
            Lay(board, "Cap", capPlace, capSize, Cap(capSize), depth: 1);
            Picture legend = cap is Drawing icon ? icon : Words((string)cap, capSize * new Vector2(0.92f, 0.9f), bold: true, Anchor.Center);
            var legendSize = cap is Drawing ? new Vector2(capSize.Y * 1.1f) : capSize * new Vector2(0.92f, 0.9f);
            Lay(board, "Legend", capPlace, legendSize, legend, depth: 2);

            var textSize = new Vector2(Size.X - 2 * Margin - CapWidth - Gap, rowHeight);
            var words = Lay(board, key, new(left + CapWidth + Gap + textSize.X / 2, y), textSize, null, depth: 1);
            wording.Cards.Add((words.Get<MeshView>(), key, text => Words(text, textSize * new Vector2(1, 0.86f), bold: false, Anchor.Left)));
        }

        return board;
    }

    static Picture Painted(Vector2 size) => new Drawing(size.X * PixelsPerUnit, size.Y * PixelsPerUnit,
        new DrawingLayer(PathData.Rectangle(0, 0, size.X * PixelsPerUnit, size.Y * PixelsPerUnit)) { Fill = Paint },
        new(RoundedFrame(size * PixelsPerUnit, 0.16f * PixelsPerUnit, 14)) { Stroke = Chalk with { A = 0.7f }, StrokeWidth = 5 });

    static Picture Cap(Vector2 size) => new Drawing(size.X * PixelsPerUnit, size.Y * PixelsPerUnit,
        new DrawingLayer(RoundedFrame(size * PixelsPerUnit, 2, 12)) { Fill = CapFace, Stroke = Chalk with { A = 0.55f }, StrokeWidth = 3 });

    static TextPicture Words(string text, Vector2 size, bool bold, Vector2 alignment) =>
        new(text, (int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit))
        {
            Bold = bold,
            Color = Chalk,
            Alignment = alignment,
            FontSize = size.Y * PixelsPerUnit * 0.78f,
        };

    static string RoundedFrame(Vector2 size, float inset, float radius)
    {
        var (width, height) = (size.X - 2 * inset - 2 * radius, size.Y - 2 * inset - 2 * radius);
        return string.Create(CultureInfo.InvariantCulture,
            $"M{inset + radius} {inset}h{width}a{radius} {radius} 0 0 1 {radius} {radius}v{height}a{radius} {radius} 0 0 1 {-radius} {radius}h{-width}a{radius} {radius} 0 0 1 {-radius} {-radius}v{-height}a{radius} {radius} 0 0 1 {radius} {-radius}Z");
    }

    // Each layer lies a little nearer to the shooter than the one under it.
    static SceneObject Lay(SceneObject board, string name, Vector2 centre, Vector2 size, Picture? picture, int depth)
    {
        var card = board.AddChild(name, new(centre, -0.06f * (depth + 1)));
        card.LocalScale = new(size, 1);
        card.Add(new MeshView(CardMesh, new() { Picture = picture, Finish = Finish.Translucent, Softness = 0.5f }));
        return card;
    }

    static readonly Mesh CardMesh = new MeshBuilder().Card(Vector3.Zero, Vector2.One).Smooth();

    /// <summary>
    /// Paints the board's texts in the player's language when the scene starts. For a language that is read from
    /// right to left it turns the rows round, so that the keys stand where a reader of it begins.
    /// </summary>
    sealed class Wording : GameComponent
    {
        public List<(MeshView Card, string Key, Func<string, Picture> Paint)> Cards { get; } = [];

        protected override void OnStarted()
        {
            foreach (var (card, key, paint) in Cards)
                card.Material = card.Material with { Picture = paint(TextFor(key)) };
            if (!ReadsRightToLeft(TextFor(Cards[0].Key)))
                return;

            foreach (var card in Owner.Children)
                card.LocalPosition = card.LocalPosition with { X = -card.LocalPosition.X };
        }

        static bool ReadsRightToLeft(string text) => text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF';
    }
}
