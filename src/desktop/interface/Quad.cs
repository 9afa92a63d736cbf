namespace Stillhunt.Desktop.Interface;

/// <summary>A rectangle in window pixels with y up, perhaps turned: its lower left corner and two sides.</summary>
readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Up)
{
    public Vector2 Size => new(Across.Length(), Up.Length());
    public bool IsUpright => Across.Y == 0 && Up.X == 0;

    /// <summary>The size in whole pixels.</summary>
    public Vector2 Pixels => Vector2.Max(Vector2.Round(Size), Vector2.One);

    /// <summary>On whole pixels if it stands upright, so that nothing blurs. It keeps its size as it moves.</summary>
    public Quad Snapped => IsUpright ? new(Vector2.Round(Corner), Whole(Across), Whole(Up)) : this;

    public static Quad Of(in Patch patch, float scale)
    {
        var toWindow = patch.ToCanvas * Matrix3x2.CreateScale(scale);
        return new(
            Vector2.Transform(patch.Corner, toWindow),
            Vector2.TransformNormal(new(patch.Size.X, 0), toWindow),
            Vector2.TransformNormal(new(0, patch.Size.Y), toWindow));
    }

    /// <summary>A rectangle that has these shares of its sides, and the same point at the anchor.</summary>
    public Quad Part(Vector2 share, Vector2 anchor)
    {
        var offset = (Vector2.One - share) * anchor;
        return new(Corner + Across * offset.X + Up * offset.Y, Across * share.X, Up * share.Y);
    }

    /// <summary>Larger by so many pixels all round.</summary>
    public Quad Grown(float margin) => Part(Vector2.One + 2 * margin * Vector2.One / Size, Anchor.Center);

    // A hairline stays a pixel thick however small the window.
    static Vector2 Whole(Vector2 side) => Vector2.Normalize(side) * Math.Max(1, MathF.Round(side.Length()));
}
