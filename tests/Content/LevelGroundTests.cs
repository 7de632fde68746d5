/*
 * Tests how flat ground becomes a mesh, in two stages. LevelPatches must join equal-coloured
 * squares into few rectangles without gaps or overlaps. Then Seams and LandMesh must turn a
 * rectangle into triangles that use the corners its neighbours put on its edges. The checks
 * measure points and areas, so they do not depend on the order in which triangles come.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tests;

public sealed class LevelGroundTests
{
    private const float Square = 0.5f;
    /// <summary>
    /// Away from the origin, so a rectangle given without the grid's corner would miss the points
    /// sampled below.
    /// </summary>
    private static readonly Vector2 s_Corner = new(8f, -4f);

    private static readonly Dictionary<char, Color> s_Colors = new()
    {
        ['a'] = Color.Hex(0x7DBE52),
        ['b'] = Color.Hex(0x8FCB5A),
        ['c'] = Color.Hex(0x9DD363),
    };

    // Rows from the grid's corner; a dot is left for other faces. Each picture gives the fewest rectangles it can.
    [Theory]
    [InlineData(1, "aaaa", "aaaa", "aaaa", "aaaa")]
    [InlineData(0, "....", "....", "....", "....")]
    [InlineData(16, "abab", "baba", "abab", "baba")]
    [InlineData(4, "aabb", "aabb", "ccaa", "ccaa")]
    [InlineData(5, "aab.", "aab.", ".aaa", "c.aa")]
    [InlineData(5, "a..a", ".bb.", ".bb.", "a..a")]
    public void Joined_rectangles_cover_each_laid_square_once_in_its_colour_and_nothing_else(int count, params string[] rows)
    {
        // One number sizes the grid both ways, so a picture needs as many characters in each row
        // as it has rows.
        var patches = new LevelPatches(s_Corner, Square, rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows.Length; x++)
            {
                if (rows[y][x] != '.')
                    patches.Lay(new(x, y), new(1, 1), s_Colors[rows[y][x]]);
            }
        }

        List<(Rect Area, Color Color)> rectangles = patches.Rectangles();

        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows.Length; x++)
            {
                // Samples the middle, clear of shared edges: for x = 2 and y = 1 it is (8 + 2.5 *
                // 0.5, -4 + 1.5 * 0.5) = (9.25, -3.25).
                Vector2 middle = s_Corner + new Vector2(x + 0.5f, y + 0.5f) * Square;
                Color[] over = [.. rectangles.Where(rectangle => rectangle.Area.Contains(middle)).Select(rectangle => rectangle.Color)];
                Color[] laid = rows[y][x] == '.' ? [] : [s_Colors[rows[y][x]]];
                // Comparing whole lists catches a gap, a double cover and a wrong colour alike; a
                // dot expects an empty list.
                Assert.Equal(laid, over);
            }
        }

        int squares = rows.Sum(row => row.Count(square => square != '.'));
        // Catches area that the sampled middles miss, such as a rectangle that sticks out of the
        // grid. The fifth picture lays 12 squares, so its area must be 12 * 0.25 = 3.
        Assert.Equal(squares * Square * Square, rectangles.Sum(rectangle => rectangle.Area.Width * rectangle.Area.Height), 4);
        Assert.Equal(count, rectangles.Count);
    }

    [Fact]
    public void A_cell_laid_whole_joins_the_quarters_laid_beside_it()
    {
        var patches = new LevelPatches(Vector2.Zero, Square, 4);
        patches.Lay(new(0, 0), new(2, 2), s_Colors['a']);
        patches.Lay(new(2, 0), new(1, 1), s_Colors['a']);
        patches.Lay(new(3, 0), new(1, 1), s_Colors['a']);
        // The pieces now fill 4 by 2 squares, which at 0.5 each make the single 2 by 1 rectangle
        // expected below.
        patches.Lay(new(2, 1), new(2, 1), s_Colors['a']);

        Assert.Equal([(new Rect(0f, 0f, 2f, 1f), s_Colors['a'])], patches.Rectangles());
    }

    // Neighbours' corners about the rectangle (0, 0)-(4, 2): on its edges, beyond its corners on their lines, and away.
    [Theory]
    [InlineData("none")]
    [InlineData("left", 0f, 0.5f, 0f, 1.25f)]
    [InlineData("top and right", 1f, 2f, 3f, 2f, 4f, 1f)]
    [InlineData("top and bottom", 1f, 2f, 2f, 2f, 2.5f, 0f, 3f, 0f)]
    [InlineData("every edge", 0f, 1f, 2f, 2f, 4f, 0.5f, 4f, 1.5f, 1f, 0f)]
    [InlineData("beyond and away", 0f, 3f, 5f, 0f, -1f, 2f, 2f, 3f, 6f, 6f)]
    public void A_level_rectangle_keeps_every_corner_on_its_edges_and_covers_itself_with_triangles_that_have_area(
        string where, params float[] corners)
    {
        _ = where;
        var area = new Rect(0f, 0f, 4f, 2f);
        // The numbers are read in pairs: "left" gives (0, 0.5) and (0, 1.25).
        Vector2[] others = [.. corners.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        var seams = new Seams();
        // The rectangle's own four corners go in last and out of order, so Ring cannot lean on the
        // order of adding.
        foreach (Vector2 corner in others.Append(area.Min).Append(area.Max).Append(new(0f, 2f)).Append(new(4f, 0f)))
            seams.Add(corner);

        var land = new LandMesh(Material.Ground);
        land.AddLevel(seams.Ring(area), 0f, s_Colors['b']);
        Mesh mesh = land.ToObject("Land").Children.Single().Get<MeshView>()!.Mesh!;

        Vector2[] points = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position.XZ)];
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal((0f, Vector3.UnitY, (ByteColor)s_Colors['b']), (vertex.Position.Y, vertex.Normal, vertex.Color)));
        float covered = 0f;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            (Vector2 a, Vector2 b, Vector2 c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
            // Twice the signed area in X and Z, negative when the face looks up. For (0, 0), (0,
            // 2), (4, 0) it is 0 * 0 - 2 * 4 = -8, which adds 4 to the area covered.
            float twice = Cross(b - a, c - a);
            Assert.True(twice < 0f, "each triangle has area and faces up");
            covered -= twice / 2f;

            // A corner inside an edge would leave a crack beside it.
            foreach ((Vector2 from, Vector2 to) in new[] { (a, b), (b, c), (c, a) })
                Assert.DoesNotContain(points.Concat(others), point => IsInside(point, from, to));
        }

        Assert.Equal(area.Width * area.Height, covered, 4);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// True only strictly between the ends: a zero cross product puts the point on the line, and
    /// the dot product is zero at either end and negative beyond. The exact comparison with zero
    /// holds up because the test's coordinates are exact as floats.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 from, Vector2 to) =>
        Cross(to - from, point - from) == 0f && Vector2.Dot(point - from, to - point) > 0f;
}
