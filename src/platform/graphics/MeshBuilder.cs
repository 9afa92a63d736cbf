namespace Stillhunt.Platform.Graphics;

/// <summary>
/// Collects corners and triangles and makes a mesh of them. A triangle's corners run clockwise when it is seen
/// from the front. <see cref="Solids"/> adds whole shapes.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Corner> corners = [];
    readonly List<Face> faces = [];

    /// <summary>Where the corners added from now on are put; see <see cref="At(Placement)"/>.</summary>
    public Placement Placement { get; private set; } = Placement.Origin;

    /// <summary>The bone that the solids added from now on follow.</summary>
    public Skin Skin { get; set; }

    public int TriangleCount => faces.Count;

    /// <summary>Until the result is disposed, everything is added relative to this placement. Calls nest.</summary>
    public Scope At(Placement placement)
    {
        var scope = new Scope(this, Placement);
        Placement = Placement.Carrying(placement);
        return scope;
    }

    public Scope At(Vector3 position, Quaternion? rotation = null, float scale = 1) =>
        At(new Placement(position, rotation ?? Quaternion.Identity, scale));

    /// <returns>The corner's number, for <see cref="Triangle(int, int, int, Color?)"/>.</returns>
    public int Add(in Corner corner)
    {
        corners.Add(corner with { Position = Placement.ToWorld(corner.Position) });
        return corners.Count - 1;
    }

    public int Add(Vector3 position, Color color) => Add(new Corner(position, color, Skin));

    /// <param name="color">The facet's colour, when it is not to be the mean of its corners'.</param>
    public MeshBuilder Triangle(int a, int b, int c, Color? color = null)
    {
        var mirrored = Placement.Scale.X * Placement.Scale.Y * Placement.Scale.Z < 0;
        faces.Add(mirrored ? new(a, c, b, color) : new(a, b, c, color));
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d, Color? color = null) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>Changes every corner added so far: to roughen, bend, shade or loosen a shape.</summary>
    public MeshBuilder Rework(Func<Corner, Corner> change)
    {
        for (var i = 0; i < corners.Count; i++)
            corners[i] = change(corners[i]);
        return this;
    }

    /// <summary>Colours every facet added so far by its centre, its normal and its present colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            var centre = (corners[face.A].Position + corners[face.B].Position + corners[face.C].Position) / 3;
            faces[i] = face with { Color = paint(centre, NormalOf(face), ColorOf(face)) };
        }

        return this;
    }

    /// <summary>Adds a copy of all that another builder holds.</summary>
    public MeshBuilder Add(MeshBuilder part)
    {
        var first = corners.Count;
        foreach (var corner in part.corners)
            Add(corner.Skin == default ? corner with { Skin = Skin } : corner);
        foreach (var face in part.faces)
            Triangle(first + face.A, first + face.B, first + face.C, face.Color);
        return this;
    }

    /// <summary>A mesh whose corners' colours and light run smoothly across the triangles that share them.</summary>
    /// <param name="normal">Lights all of it as if it faced this way.</param>
    public Mesh Smooth(Vector3? normal = null)
    {
        var normals = new Vector3[corners.Count];
        foreach (var face in faces)
        {
            var area = AreaOf(face);
            normals[face.A] += area;
            normals[face.B] += area;
            normals[face.C] += area;
        }

        return new(
            [.. corners.Select((corner, i) => new Vertex(corner, normal ?? Normalised(normals[i]), corner.Color))],
            [.. faces.SelectMany(face => new[] { face.A, face.B, face.C })],
            isFaceted: false);
    }

    /// <summary>A mesh of flat facets, each of one colour.</summary>
    public Mesh Faceted()
    {
        // A facet needs only one vertex of its own, so a corner is copied only when all three are spoken for.
        // That leaves a third of the vertices, and vertices are what a software renderer pays for.
        var vertices = corners.ConvertAll(corner => new Vertex(corner, Vector3.Up, corner.Color));
        var taken = new bool[corners.Count];
        var indices = new List<int>(faces.Count * 3);
        foreach (var face in faces.Where(face => AreaOf(face) != Vector3.Zero))
        {
            var (a, b, own) = !taken[face.C] ? (face.A, face.B, face.C)
                : !taken[face.A] ? (face.B, face.C, face.A)
                : (face.C, face.A, face.B);
            var vertex = new Vertex(corners[own], NormalOf(face), ColorOf(face));
            if (taken[own])
            {
                indices.AddRange(a, b, vertices.Count);
                vertices.Add(vertex);
            }
            else
            {
                indices.AddRange(a, b, own);
                (vertices[own], taken[own]) = (vertex, true);
            }
        }

        return new([.. vertices], [.. indices], isFaceted: true);
    }

    static Vector3 Normalised(Vector3 area) => area.LengthSquared() > 0 ? Vector3.Normalize(area) : Vector3.Up;

    Vector3 NormalOf(Face face) => Normalised(AreaOf(face));

    Vector3 AreaOf(Face face) => Vector3.Cross(
        corners[face.B].Position - corners[face.A].Position, corners[face.C].Position - corners[face.A].Position);

    Color ColorOf(Face face) => face.Color
        ?? corners[face.A].Color.MixedWith(corners[face.B].Color, 1 / 2f).MixedWith(corners[face.C].Color, 1 / 3f);

    public readonly struct Scope(MeshBuilder builder, Placement outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }

    readonly record struct Face(int A, int B, int C, Color? Color);
}
