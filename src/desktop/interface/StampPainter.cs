/*
 * Draws a stamp as a strip of four vertices with no vertex buffer, so its shape reaches the shader
 * through uniforms. Draw picks one of the variants of a single shader file, puts it in use, sets
 * the common uniforms, adds the colours of a plate if there is one, and then draws once for each
 * part of the cutout.
 */
using Silk.NET.OpenGL;
using Stillhunt.Desktop.Pictures;
using Shader = Stillhunt.Desktop.Gl.Shader;
using VertexArray = Stillhunt.Desktop.Gl.VertexArray;

namespace Stillhunt.Desktop.Interface;

/// <summary>Draws each stamp with the least shader that it needs.</summary>
sealed class StampPainter(GL gl) : IDisposable
{
    const string File = "stamp.glsl";

    readonly Shader plain = new(gl, File);
    readonly Shader rounded = new(gl, File, "ROUNDED");
    readonly Shader plate = new(gl, File, "ROUNDED", "PLATE");
    readonly Shader picture = new(gl, File, "PICTURE");
    readonly Shader roundedPicture = new(gl, File, "ROUNDED", "PICTURE");
    readonly VertexArray noVertices = new(gl);

    public void Draw(in Stamp stamp, Vector2 windowSize)
    {
        // A plate wins over a cutout. A plain colour with no corner radius still takes the rounded
        // shader if its quad is turned.
        var shader = stamp switch
        {
            { Plate: not null } => plate,
            { Cutout: not null } => stamp.CornerRadius > 0 ? roundedPicture : picture,
            _ => stamp.CornerRadius > 0 || !stamp.Quad.IsUpright ? rounded : plain,
        };
        var size = stamp.Quad.Size;
        noVertices.Bind();
        shader.Use();
        shader.Set("window", windowSize);
        shader.Set("corner", stamp.Quad.Corner);
        shader.Set("sides", new Vector4(stamp.Quad.Across, stamp.Quad.Up.X, stamp.Quad.Up.Y));
        shader.Set("size", size);
        // A corner takes at most half the shorter side: a radius of 15 on a stamp of 40 by 20
        // becomes 10.
        shader.Set("radius", Math.Min(stamp.CornerRadius, Math.Min(size.X, size.Y) / 2));
        shader.Set("tint", Premultiplied(stamp.Tint));
        shader.Set("seen", stamp.Seen);
        if (stamp.Plate is not null)
            SetPlate(stamp.Plate, stamp);

        stamp.Cutout?.Texture.Bind();
        // Without a cutout the loop runs over Coverage.Whole, so that plates and plain colours are
        // drawn too.
        foreach (var part in stamp.Cutout?.Parts ?? Coverage.Whole)
        {
            shader.Set("part", part);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    public void Dispose()
    {
        foreach (var shader in (Shader[])[plain, rounded, plate, picture, roundedPicture])
            shader.Dispose();
        noVertices.Dispose();
    }

    static Vector4 Premultiplied(Color color) => color.Shaded(color.A).Vector;

    /// <summary>
    /// The glaze's alpha is the share to mix in, not its opacity: it takes on the tinted colour's
    /// alpha before the mixing, and premultiplying comes last.
    /// </summary>
    static Vector4 Glazed(Color color, Color glaze, Color tint)
    {
        var tinted = color * tint;
        return Premultiplied(tinted.MixedWith(glaze with { A = tinted.A }, glaze.A));
    }

    /// <summary>
    /// Call it only while the plate shader is in use, as the setters act on the current program.
    /// </summary>
    void SetPlate(Plate look, in Stamp stamp)
    {
        plate.Set("topFill", Glazed(look.Fill, look.Glaze, stamp.Tint));
        plate.Set("bottomFill", Glazed(look.BottomFill, look.Glaze, stamp.Tint));
        plate.Set("border", Glazed(stamp.BorderWidth > 0 ? look.Border : Color.Clear, look.Glaze, stamp.Tint));
        plate.Set("borderWidth", stamp.BorderWidth);
    }
}
