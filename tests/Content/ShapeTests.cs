/*
 * Checks that the shape builders give triangles that face outwards and have normals to match. It
 * relies on the solids being convex round the origin, where a vertex's own position serves as the
 * outward direction.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Tests;

public sealed class ShapeTests
{
    // Each is convex and holds the origin.
    private static readonly Dictionary<string, Shape> s_Solids = new()
    {
        ["block"] = BevelBlock(2f, 2f, 3f, 0.2f, Color.White).Up(-1f),
        ["cone"] = Cone(1f, 2f, Color.White).Up(-0.5f),
        ["ball"] = Ball(1f, Color.White),
        ["blob"] = Blob(1f, Color.White, seed: 3),
        ["roller"] = Roller(1f, 2f, Color.White),
        ["beam"] = Beam(new(-1f, -2f, -3f), new(1f, 2f, 3f), 0.5f, Color.White),
        ["clockwise profile"] = Extrusion(1f, Color.White, (-1f, -1f), (0f, 1f), (1f, -1f)),
        ["anticlockwise profile"] = Extrusion(1f, Color.White, (1f, -1f), (0f, 1f), (-1f, -1f)),
        ["mirrored"] = Wedge(2f, 2f, 2f, Color.White).Up(-0.5f).Turned(30f).MirroredX(),
    };

    /// <summary>
    /// Passes names, so a solid added to the table is tested without further change and a failure
    /// says which it was.
    /// </summary>
    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_triangle_of_a_solid_is_wound_and_lit_outwards(string name)
    {
        Mesh mesh = s_Solids[name].ToMesh();

        // An empty mesh would otherwise pass, as the loop would have nothing to check.
        Assert.NotEqual(0, mesh.TriangleCount);
        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            (Vertex a, Vertex b, Vertex c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // For (0, 0, 1), (1, 0, 1), (0, 1, 1) the cross product is (0, 0, 1) and the dot
            // product 1; with two corners swapped it is -1.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0f);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0f);
        }
    }
}
