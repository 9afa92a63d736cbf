/*
 * Draws one four-cornered strip without vertex data, handing the shader the view's axes scaled to
 * the picture's half extents.
 */
using Silk.NET.OpenGL;
using Shader = Stillhunt.Desktop.Gl.Shader;
using VertexArray = Stillhunt.Desktop.Gl.VertexArray;

namespace Stillhunt.Desktop.World;

/// <summary>Fills whatever the world has left uncovered with sky and sun.</summary>
sealed class SkyPainter(GL gl) : IDisposable
{
    readonly Shader shader = new(gl, "sky.glsl");
    readonly VertexArray nothing = new(gl);

    public void Draw(in Sight sight)
    {
        shader.Use();
        shader.Set("ahead", sight.Rotation.Forward);
        shader.Set("right", sight.Rotation.Right * sight.Spread.X);
        // Ahead plus or minus right and up gives the rays through the corners. For a 60 degree
        // view, up has length tan 30°, about 0.58.
        shader.Set("up", sight.Rotation.Up * sight.Spread.Y);
        // A core profile needs a vertex array bound even when it holds nothing.
        nothing.Bind();
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        shader.Dispose();
        nothing.Dispose();
    }
}
