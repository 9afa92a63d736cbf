/*
 * Clears the target, then draws the stage through two sights of the same camera: one for the world
 * and one for the foreground layer. DrawSeen gathers a list for each, draws what is opaque, then
 * the sky, then what is translucent. The private Draw sends each item to the painter for its kind.
 * The painters share GL state that is set here, so the order of the steps matters.
 */
using Silk.NET.OpenGL;
using Stillhunt.Desktop.Pictures;

namespace Stillhunt.Desktop.World;

/// <summary>Draws what one camera sees into the current target.</summary>
sealed class WorldPainter : IDisposable
{
    /// <summary>The part of the depth buffer that is kept for the foreground.</summary>
    const float ForegroundDepth = 0.05f;

    readonly GL gl;
    readonly Air air;
    readonly SkyPainter sky;
    readonly ScatterPainter scatters;
    readonly ParticlePainter particles;
    readonly Mirror mirror;
    readonly DrawList world = new();
    readonly DrawList foreground = new();

    /// <param name="flushEvery">How many triangles the driver is given before it is told to start on them.</param>
    public WorldPainter(GL gl, PictureTextures textures, int flushEvery)
    {
        // Surfaces is set before the scatter painter is built, because that one draws through it.
        // It is also why Dispose has nothing to do for the scatters.
        this.gl = gl;
        (Surfaces, mirror) = (new(gl, textures, flushEvery), new(gl));
        (air, sky, scatters, particles) = (new(gl), new(gl), new(Surfaces), new(gl));
    }

    public SurfacePainter Surfaces { get; }

    /// <summary>Leaves premultiplied blending on and the depth test off, as the interface wants them.</summary>
    public void Draw(Runtime runtime, Camera? camera, Vector2 size)
    {
        var background = camera?.Background ?? Color.Black;
        // DrawSeen leaves depth writing off, and a clear would then skip the depth buffer.
        // Clearing comes before the scissor is set, so that it reaches the whole target.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (camera is not null)
        {
            var isPartlyCovered = camera.Opening != Vector2.One;
            if (isPartlyCovered)
                Scissor(camera.Opening, size);
            DrawSeen(runtime, camera, size);
            if (isPartlyCovered)
                gl.Disable(EnableCap.ScissorTest);
        }

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        air.Dispose();
        sky.Dispose();
        mirror.Dispose();
        particles.Dispose();
        Surfaces.Dispose();
    }

    /// <summary>Keeps the drawing to the part of the picture that shows.</summary>
    void Scissor(Vector2 opening, Vector2 size)
    {
        // For an opening of (0.5, 1) in 1920 by 1080, x runs from 480 to 1440 and y over the full
        // height. Rounding outward keeps pixels that are partly inside.
        var (least, most) = (size * (Vector2.One - opening) / 2, size * (Vector2.One + opening) / 2);
        var (left, bottom) = ((int)MathF.Floor(least.X), (int)MathF.Floor(least.Y));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)(MathF.Ceiling(most.X) - left), (uint)(MathF.Ceiling(most.Y) - bottom));
    }

    void DrawSeen(Runtime runtime, Camera camera, Vector2 size)
    {
        var (far, near) = (new Sight(camera, size), new Sight(camera, size, foreground: true));
        world.Gather(runtime.Stage, camera.Layers & ~ViewLayers.Foreground, far);
        foreground.Gather(runtime.Stage, camera.Layers & ViewLayers.Foreground, near);
        // Must be set before the draws, since it takes part in choosing their shaders.
        Surfaces.HasLamps = !runtime.Stage.Lamps.IsEmpty;

        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        // The foreground gets the nearest depths, so the world can't cut into it. Drawn first, it
        // also spares the world's pixels behind it.
        Draw(runtime, foreground.Opaque, near, 0, ForegroundDepth);
        Draw(runtime, world.Opaque, far, ForegroundDepth, 1);

        // From here on, depth is tested but not written, so translucent things don't hide one
        // another.
        gl.DepthMask(false);
        if (camera.Background is null)
            sky.Draw(far);
        // Gather puts water ahead of all else translucent, so the first item tells whether there
        // is any. The copy is taken after the sky, so that it can be reflected too.
        if (world.Translucent is [{ View: MeshView { Material.Finish: Finish.Water } }, ..])
            mirror.Catch(size);

        gl.Enable(EnableCap.Blend);
        Draw(runtime, world.Translucent, far, ForegroundDepth, 1);
        Draw(runtime, foreground.Translucent, near, 0, ForegroundDepth);
    }

    void Draw(Runtime runtime, List<DrawList.Item> items, in Sight sight, float nearestDepth, float furthestDepth)
    {
        // Runs even for an empty list: the sky is drawn with the air and depth range left by the
        // world's opaque pass.
        air.Use(sight, runtime);
        gl.DepthRange(nearestDepth, (double)furthestDepth);
        foreach (var (view, mesh, _) in items)
        {
            // Gather gives every MeshView item a mesh, and lets in no other kinds than these
            // three.
            if (view is MeshView meshView)
                Surfaces.Draw(meshView, mesh!, sight);
            else if (view is Scatter scatter)
                scatters.Draw(scatter, sight);
            else
                particles.Draw((Particles)view, sight);
        }
    }
}
