using Silk.NET.OpenGL;
using Stillhunt.Desktop.Gl;
using Stillhunt.Desktop.Pictures;
using Shader = Stillhunt.Desktop.Gl.Shader;

namespace Stillhunt.Desktop.World;

/// <summary>Draws meshes in their materials, each with a shader that does no more than it needs.</summary>
/// <param name="flushEvery">
/// How many triangles a software driver is given before it is told to start on them. It rasterises nothing until it
/// is flushed, while the thread that feeds it does nothing else: told as it goes, it rasterises the first triangles
/// while the next are still being sent.
/// </param>
sealed class SurfacePainter(GL gl, PictureTextures textures, int flushEvery) : IDisposable
{
    const int KeptFrames = 120 * Clock.FramesPerSecond;

    readonly Dictionary<Needs, Shader> shaders = [];
    readonly Matrix4x4[] bones = new Matrix4x4[Skeleton.MostBones];

    [Flags]
    enum Needs
    {
        Faceted = 1, Textured = 2, Skinned = 4, Scattered = 8, Water = 16, Lamps = 32, Swaying = 64, Shiny = 128,
        Dappled = 256,
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(KeptFrames, mesh => new(gl, mesh));
    public bool HasLamps { get; set; }

    /// <summary>Drawn since the frame began.</summary>
    public int Triangles { get; private set; }

    int flushedAt;

    public void BeginFrame() => Triangles = flushedAt = 0;

    public void Draw(MeshView view, Mesh mesh, in Sight sight)
    {
        var shader = Prepare(mesh, view.Material, view.Animator is null ? 0 : Needs.Skinned);
        shader.Set("toWorld", view.Owner.World.Matrix with { Translation = view.Owner.Position - sight.Eye });
        if (view.Animator is not null)
            shader.Set("bones", view.Animator.Skinning(bones));
        Meshes[mesh].Draw();
        Drawn(mesh.TriangleCount);
    }

    public void Draw(Mesh mesh, Material material, ReadOnlySpan<Scatter.Copy> copies)
    {
        Prepare(mesh, material, Needs.Scattered);
        Meshes[mesh].Draw(copies);
        Drawn(mesh.TriangleCount * copies.Length);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    void Drawn(int triangles)
    {
        Triangles += triangles;
        if (Triangles - flushedAt < flushEvery)
            return;

        gl.Flush();
        flushedAt = Triangles;
    }

    Shader Prepare(Mesh mesh, Material material, Needs needs)
    {
        needs |= (mesh.IsFaceted ? Needs.Faceted : 0)
            | (material.Picture is null ? 0 : Needs.Textured)
            | (material.Finish == Finish.Water ? Needs.Water : 0)
            | (material.Sway > 0 ? Needs.Swaying : 0)
            | (material.Shine > 0 ? Needs.Shiny : 0)
            | (material.IsDappled ? Needs.Dappled : 0)
            | (HasLamps ? Needs.Lamps : 0);
        if (!shaders.TryGetValue(needs, out var shader))
            shaders[needs] = shader = Compile(needs);

        shader.Use();
        shader.Set("tint", material.Tint.Vector);
        shader.Set("surface", new Vector4(material.Softness, material.Shine, material.Haze, material.Sway));
        shader.Set("lit", material.IsLit ? 1 : 0);
        shader.Set("covers", material.Finish == Finish.Glowing ? 0 : 1);
        if (material.Picture is { } picture)
            textures.OnMesh(picture).Bind();
        if (material.IsTwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
        return shader;
    }

    Shader Compile(Needs needs) => new(gl, "surface.glsl",
    [
        $"MOST_BONES {Skeleton.MostBones}",
        .. Enum.GetValues<Needs>().Where(need => needs.HasFlag(need)).Select(need => $"{need}".ToUpperInvariant()),
    ]);
}
