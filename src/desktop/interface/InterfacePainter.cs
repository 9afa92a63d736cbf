using Silk.NET.OpenGL;
using Stillhunt.Desktop.Pictures;
using Stillhunt.Desktop.Texts;
using Texture = Stillhunt.Desktop.Gl.Texture;

namespace Stillhunt.Desktop.Interface;

/// <summary>Draws a run's canvases.</summary>
/// <param name="film">Draws a camera's picture at a size, bottom row first.</param>
sealed class InterfacePainter(
    GL gl, PictureTextures pictures, Typesetter typesetter, Func<Runtime, CameraPicture, Vector2, Texture> film)
    : IDisposable
{
    readonly TextTextures texts = new(gl, typesetter);
    readonly StampPainter painter = new(gl);
    readonly List<Stamp> stamps = [];
    readonly List<Piece> pieces = [];

    /// <summary>Works out what to draw. Cameras' pictures are filmed now, which changes the current target.</summary>
    public void Prepare(Runtime runtime)
    {
        texts.EndFrame();
        stamps.Clear();
        Pieces(runtime, pieces);
        foreach (var piece in pieces)
        {
            if (piece.Component is Text text)
                stamps.Add(texts.Stamp(text, piece.Alignment, piece.Quad, piece.Size, piece.Tint));
            else if (piece.Component is Image image)
                stamps.Add(Stamp(image, piece.Quad, piece.Quad.Size.Y / piece.Size.Y, piece.Tint, piece.Turned));
        }
    }

    /// <summary>
    /// What is seen of the canvases, from the bottom up, as it is read, into a list that is kept from frame to frame.
    /// </summary>
    internal static void Pieces(Runtime runtime, List<Piece> pieces)
    {
        pieces.Clear();
        foreach (var (component, patch, opacity, _) in runtime.Ui.Arrange())
        {
            var tint = TintOf(component) * Color.White with { A = opacity };
            if (tint.A <= 0)
                continue;

            var quad = Quad.Of(patch, runtime.Ui.Scale);
            if (quad.Size is not { X: > 0, Y: > 0 })
                continue;

            // Words keep to the side where they are read from; a sign along the line of reading turns with it.
            var alignment = component is Text text ? patch.AsRead(text.Alignment) : default;
            var turned = component is Image { TurnsWithReading: true } && patch.Mirrored;
            pieces.Add(new(component, quad, patch.Size, tint, alignment, turned));
        }
    }

    /// <summary>Draws what was prepared over the current target.</summary>
    public void Draw(Vector2 windowSize)
    {
        foreach (var stamp in stamps)
            painter.Draw(stamp, windowSize);
    }

    public void Dispose()
    {
        texts.Dispose();
        painter.Dispose();
    }

    static Color TintOf(Component component) => component switch
    {
        Image image => image.Tint * (image.Owner.Find<Button>()?.Tint ?? Color.White),
        Text { Value: not "" } text => text.Color,
        _ => Color.Clear,
    };

    Stamp Stamp(Image image, Quad quad, float scale, Color tint, bool turned)
    {
        if (image.Picture is Plate plate)
        {
            return new(quad.Snapped, tint)
            {
                Plate = plate,
                CornerRadius = Math.Max(plate.CornerRadius, image.CornerRadius) * scale,
                BorderWidth = plate.BorderWidth > 0 ? Math.Max(1, MathF.Round(plate.BorderWidth * scale)) : 0,
            };
        }

        if (image.Picture is not { } picture)
            return new(quad.Snapped, tint) { CornerRadius = image.CornerRadius * scale };

        // A camera takes whatever shape it is given.
        var fit = picture is CameraPicture ? PictureFit.Stretch : image.Fit;
        var stretch = quad.Size / picture.Size;
        var seen = fit == PictureFit.Cover ? stretch / Math.Max(stretch.X, stretch.Y) : Vector2.One;
        if (fit == PictureFit.KeepShape)
            quad = quad.Part(new Vector2(Math.Min(stretch.X, stretch.Y)) / stretch, Anchor.Center);

        var stamp = new Stamp(quad.Snapped, tint) { CornerRadius = image.CornerRadius * scale };
        return picture is CameraPicture view
            ? stamp with { Cutout = new(film(image.Runtime, view, quad.Pixels), Coverage.Whole), Seen = new(1, -1) }
            : stamp with
            {
                Cutout = pictures.OnScreen(picture, Vector2.Round(quad.Pixels / seen)),
                Seen = turned ? seen with { X = -seen.X } : seen,
            };
    }

    /// <summary>A text or an image to draw.</summary>
    /// <param name="Quad">Its rectangle in the window.</param>
    /// <param name="Size">The same in canvas pixels.</param>
    /// <param name="Alignment">For words, the point of the rectangle that they keep to.</param>
    /// <param name="Turned">For a picture, whether it is drawn turned round, left for right.</param>
    internal readonly record struct Piece(
        Component Component, Quad Quad, Vector2 Size, Color Tint, Vector2 Alignment, bool Turned);
}
