namespace Stillhunt.Platform.Ui;

/// <summary>A rectangle: its lower left corner and size about its pivot, and how it lies on the canvas.</summary>
public readonly record struct Patch(Vector2 Corner, Vector2 Size, Matrix3x2 ToCanvas)
{
    /// <summary>The canvas point at a share of the size, such as an <see cref="Anchor"/>.</summary>
    public Vector2 PointAt(Vector2 share) => Vector2.Transform(Corner + share * Size, ToCanvas);

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var fromCanvas) ? Vector2.Transform(canvasPoint, fromCanvas) : Corner - Size;

    /// <summary>The reverse of <see cref="PointAt"/>.</summary>
    public Vector2 ShareAt(Vector2 canvasPoint) => (ToLocal(canvasPoint) - Corner) / Size;

    public bool Contains(Vector2 canvasPoint) => ShareAt(canvasPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    internal static Patch Whole(Vector2 size) => new(-size / 2, size, Matrix3x2.CreateTranslation(size / 2));

    internal static Patch Of(SceneObject element) => element.Parent is null || element.Find<Canvas>() is not null
        ? Whole(element.Runtime?.Ui.CanvasSize ?? throw new InvalidOperationException($"{element} is in no scene."))
        : Of(element.Parent).Holding(element);

    internal Patch Holding(SceneObject child)
    {
        if (child.Find<Layout>() is not { } layout)
            return this;

        var span = (layout.AnchorMax - layout.AnchorMin) * Size;
        var size = Vector2.Max(span + layout.Size, Vector2.Zero);
        var pivot = Corner + layout.AnchorMin * Size + layout.Pivot * span + layout.Position;
        var across = child.LocalRotation.Right * child.LocalScale.X;
        var up = child.LocalRotation.Up * child.LocalScale.Y;
        var toParent = new Matrix3x2(across.X, across.Y, up.X, up.Y, pivot.X, pivot.Y);
        return new(-layout.Pivot * size, size, toParent * ToCanvas);
    }
}
