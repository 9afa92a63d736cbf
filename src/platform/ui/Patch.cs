namespace Stillhunt.Platform.Ui;

/// <summary>A rectangle: its lower left corner and size about its pivot, and how it lies on the canvas.</summary>
public readonly record struct Patch(Vector2 Corner, Vector2 Size, Matrix3x2 ToCanvas)
{
    /// <summary>
    /// Whether what lies in it is laid out right to left: its children's layouts are turned round, left for right,
    /// and words keep to the other side. Pictures are not turned round; only where they lie is.
    /// </summary>
    public bool Mirrored { get; init; }

    /// <summary>The canvas point at a share of the size, such as an <see cref="Anchor"/>.</summary>
    public Vector2 PointAt(Vector2 share) => Vector2.Transform(Corner + share * Size, ToCanvas);

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var fromCanvas) ? Vector2.Transform(canvasPoint, fromCanvas) : Corner - Size;

    /// <summary>The reverse of <see cref="PointAt"/>.</summary>
    public Vector2 ShareAt(Vector2 canvasPoint) => (ToLocal(canvasPoint) - Corner) / Size;

    public bool Contains(Vector2 canvasPoint) => ShareAt(canvasPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>A share of the size as the reader takes it: counted from the right where it is mirrored.</summary>
    public Vector2 AsRead(Vector2 share) => Mirrored ? share with { X = 1 - share.X } : share;

    internal static Patch Whole(Vector2 size, bool mirrored) =>
        new(-size / 2, size, Matrix3x2.CreateTranslation(size / 2)) { Mirrored = mirrored };

    internal static Patch Of(SceneObject element)
    {
        var ui = element.Runtime?.Ui ?? throw new InvalidOperationException($"{element} is in no scene.");
        return element.Find<Canvas>() is { } canvas ? Whole(ui.CanvasSize, canvas.IsMirrored)
            : element.Parent is { } parent ? Of(parent).Holding(element)
            : Whole(ui.CanvasSize, false);
    }

    internal Patch Holding(SceneObject child)
    {
        if (child.Find<Layout>() is not { } layout)
            return this;

        var mirrored = Mirrored && !layout.KeepsSides;
        var (anchorMin, anchorMax, pivot, position) = mirrored
            ? (new(1 - layout.AnchorMax.X, layout.AnchorMin.Y), new(1 - layout.AnchorMin.X, layout.AnchorMax.Y),
                layout.Pivot with { X = 1 - layout.Pivot.X }, layout.Position with { X = -layout.Position.X })
            : (layout.AnchorMin, layout.AnchorMax, layout.Pivot, layout.Position);

        var span = (anchorMax - anchorMin) * Size;
        var size = Vector2.Max(span + layout.Size, Vector2.Zero);
        var at = Corner + anchorMin * Size + pivot * span + position;
        var across = child.LocalRotation.Right * child.LocalScale.X;
        var up = child.LocalRotation.Up * child.LocalScale.Y;

        // Seen in a mirror, a roll turns the other way.
        if (mirrored)
            (across, up) = (across with { Y = -across.Y }, up with { X = -up.X });
        var toParent = new Matrix3x2(across.X, across.Y, up.X, up.Y, at.X, at.Y);
        return new(-pivot * size, size, toParent * ToCanvas) { Mirrored = mirrored };
    }
}
