/*
 * Builds a stretched lump at each grain and shows from its triangles alone that the surface is
 * closed and faces outward.
 */
using Stillhunt.Content.Models;

namespace Stillhunt.Tests.Models;

public sealed class LumpTests
{
    // Only the outer side of a facet is drawn: one turned the wrong way leaves a hole in every crown and rock.
    [Theory]
    [InlineData(Grain.Eight, 8)]
    [InlineData(Grain.Sixteen, 16)]
    [InlineData(Grain.Twenty, 20)]
    [InlineData(Grain.Eighty, 80)]
    public void A_lump_is_closed_and_every_facet_faces_out(Grain grain, int facets)
    {
        var mesh = new MeshBuilder().Lump(grain, Color.White, direction => direction * new Vector3(2, 1, 3)).Faceted();
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var edges = new HashSet<(Vector3, Vector3)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // The corner sum points from the origin, inside the lump, to the facet, so a positive
            // product means the normal faces out.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
            // Edges keep their direction: neighbours run a shared edge opposite ways, so meeting
            // the same one twice fails.
            foreach (var edge in new[] { (a, b), (b, c), (c, a) })
                Assert.True(edges.Add(edge));
        }

        Assert.Equal(facets, mesh.TriangleCount);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
