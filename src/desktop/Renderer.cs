using Silk.NET.OpenGL;
using Stillhunt.Desktop.Gl;
using Stillhunt.Desktop.Interface;
using Stillhunt.Desktop.Pictures;
using Stillhunt.Desktop.Texts;
using Stillhunt.Desktop.Window;
using Stillhunt.Desktop.World;
using Texture = Stillhunt.Desktop.Gl.Texture;

namespace Stillhunt.Desktop;

/// <summary>Draws a run: the world as its main camera sees it, and the interface over that.</summary>
public sealed class Renderer : IDisposable
{
    const uint SmoothSamples = 4;

    /// <summary>A software driver rasterises while it is given more, if it is told to start in good time.</summary>
    const int SoftwareFlushEvery = 5000;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    readonly GL gl;
    readonly uint samples;
    readonly PictureTextures textures;
    readonly WorldPainter world;
    readonly InterfacePainter canvases;
    readonly GpuCache<(Camera? Camera, Vector2 Size), RenderTarget> targets;
    SceneObject? drawnScene;

    /// <param name="alwaysSmooth">Multisample even where that is too slow to play with.</param>
    public Renderer(GameWindow window, bool alwaysSmooth = false)
    {
        gl = window.Gl;
        var isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        samples = isSoftware && !alwaysSmooth ? 0 : SmoothSamples;
        var typesetter = new Typesetter();
        textures = new(gl, new(typesetter));
        canvases = new(gl, textures, typesetter, Film);
        world = new(gl, textures, isSoftware ? SoftwareFlushEvery : int.MaxValue);
        targets = new(keptFrames: 2, key => new(gl, key.Size, samples));
    }

    /// <summary>Drawn in the last frame, by all cameras.</summary>
    public int Triangles => world.Surfaces.Triangles;

    /// <summary>Held for the pictures and the cameras' films.</summary>
    public int Textures => textures.Count + targets.Count;

    /// <summary>Held on the graphics card.</summary>
    public int Meshes => world.Surfaces.Meshes.Count;

    /// <summary>Draws the frame for the window to present.</summary>
    public void Draw(Runtime runtime)
    {
        if (samples > 0)
            DrawOffScreen(runtime).CopyToWindow();
        else
            Draw(runtime, null);
    }

    /// <summary>Draws the frame at the run's screen size, whatever the window's, and reads it back premultiplied.</summary>
    public Bitmap Photograph(Runtime runtime) => DrawOffScreen(runtime).Read();

    /// <summary>Returns when everything asked for has been drawn.</summary>
    public void WaitUntilDrawn() => gl.Finish();

    public void Dispose()
    {
        targets.Dispose();
        canvases.Dispose();
        world.Dispose();
        textures.Dispose();
    }

    RenderTarget DrawOffScreen(Runtime runtime)
    {
        var target = targets[(null, runtime.ScreenSize)];
        Draw(runtime, target);
        target.Finish();
        return target;
    }

    void Draw(Runtime runtime, RenderTarget? target)
    {
        if (drawnScene != runtime.Scenes.Root)
        {
            drawnScene = runtime.Scenes.Root;
            world.Surfaces.Meshes.Dispose();
            textures.Dispose();

            // While the scene is still loading, rather than in a frame where the player turns round to them.
            foreach (var view in runtime.Stage.Views)
            {
                if (view is MeshView { Material.Picture: { } picture })
                    textures.OnMesh(picture);
            }
        }

        world.Surfaces.BeginFrame();
        canvases.Prepare(runtime);
        if (target is null)
            RenderTarget.BeginWindow(gl, runtime.ScreenSize);
        else
            target.Begin();
        world.Draw(runtime, runtime.Stage.MainCamera, runtime.ScreenSize);
        canvases.Draw(runtime.ScreenSize);

        world.Surfaces.Meshes.EndFrame();
        textures.EndFrame(runtime.ScreenSize);
        targets.EndFrame();
    }

    /// <summary>Draws a camera's picture, bottom row first. It changes the current target.</summary>
    Texture Film(Runtime runtime, CameraPicture picture, Vector2 size)
    {
        var target = targets[(picture.Camera, size)];
        target.Begin();
        world.Draw(runtime, picture.Camera, size);
        target.Finish();
        return target.Texture;
    }
}
