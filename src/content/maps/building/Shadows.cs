using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Building;

/// <summary>Where the sun does not reach the ground.</summary>
sealed class Shadows
{
    public const int Side = 2048;

    readonly Survey survey;
    readonly byte[] shaded = new byte[Side * Side];

    public Shadows(Survey survey, IEnumerable<Planted> planted)
    {
        this.survey = survey;
        var sun = survey.Land.Weather.TowardSun;
        Slant = -sun.Plan / sun.Y;
        Parallel.ForEach(planted.Where(each => each.Fixture.Stature == Stature.Bulky), Cast);
    }

    /// <summary>How far the shadow of a point moves for each unit that it is raised.</summary>
    public Vector2 Slant { get; }

    /// <summary>From 0 in the sun to 1, with a soft edge.</summary>
    public float At(int x, int y)
    {
        var middle = Math.Clamp(y, 1, Side - 2) * Side + Math.Clamp(x, 1, Side - 2);
        return (Row(middle - Side) + 2 * Row(middle) + Row(middle + Side)) / 16f;

        int Row(int at) => shaded[at - 1] + 2 * shaded[at] + shaded[at + 1];
    }

    public float At(Vector2 place)
    {
        var pixel = survey.InPicture(place) * Side;
        return At((int)pixel.X, (int)pixel.Y);
    }

    void Cast(Planted planted)
    {
        // The second level of detail has all of the outline that a shadow can show.
        var levels = planted.Fixture.Levels;
        var mesh = levels[Math.Min(1, levels.Length - 1)].Mesh;
        var (vertices, toWorld) = (mesh.Vertices.Length, planted.Placement.Matrix);
        Span<Vector2> cast = stackalloc Vector2[vertices];
        for (var i = 0; i < vertices; i++)
        {
            var point = Vector3.Transform(mesh.Vertices[i].Position, toWorld);
            cast[i] = survey.InPicture(point.Plan + Slant * MathF.Max(point.Y - planted.Position.Y, 0)) * Side;
        }

        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            Scanlines.Fill(shaded, Side, cast[corners[i]], cast[corners[i + 1]], cast[corners[i + 2]], (byte)1);
    }
}
