/*
 * Turns each speck into one instance of a four-cornered strip, which the shader spreads along the
 * camera's right and up. Draw rebuilds the list of discs, uploads it and draws it in one call, in
 * the order of the specks. It relies on the blending and depth state that WorldPainter has set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Stillhunt.Desktop.Gl.Shader;
using VertexArray = Stillhunt.Desktop.Gl.VertexArray;

namespace Stillhunt.Desktop.World;

/// <summary>Draws specks as soft discs that face the camera.</summary>
sealed class ParticlePainter : IDisposable
{
    readonly GL gl;
    readonly Shader shader;
    readonly VertexArray array;
    readonly uint buffer;
    readonly List<Disc> discs = [];

    public ParticlePainter(GL gl)
    {
        this.gl = gl;
        shader = new(gl, "speck.glsl");
        array = new(gl);
        buffer = array.AddBuffer<Disc>([], perInstance: true, new(4), new(4));
    }

    public void Draw(Particles particles, in Sight sight)
    {
        var style = particles.Style;
        discs.Clear();
        foreach (var speck in particles.Specks)
        {
            var color = style.Color.Young.MixedWith(style.Color.Old, speck.Age);
            // Sizes are diameters: young 2 and old 6 at age 0.5 give 4, so a radius of 2. The
            // blending adds the colour to the target times 1 - alpha, so a glowing speck's alpha
            // of 0 adds light and hides nothing.
            discs.Add(new(speck.Position - sight.Eye, float.Lerp(style.Size.Young, style.Size.Old, speck.Age) / 2,
                new(color.Vector.AsVector3() * color.A, style.Glows ? 0 : color.A)));
        }

        shader.Use();
        shader.Set("right", sight.Rotation.Right);
        shader.Set("up", sight.Rotation.Up);
        array.Refill<Disc>(buffer, CollectionsMarshal.AsSpan(discs));
        array.Bind();
        gl.Disable(EnableCap.CullFace);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)discs.Count);
    }

    public void Dispose()
    {
        shader.Dispose();
        array.Dispose();
    }

    /// <summary>
    /// Its field order matches the two four-part attributes declared in the constructor.
    /// </summary>
    readonly record struct Disc(Vector3 Centre, float Radius, Vector4 Premultiplied);
}
