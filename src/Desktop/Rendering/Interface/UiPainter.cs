using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Velmor.Engine.Texture;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// Turns graphics into triangles over the atlas, grouped by clip and texture, to be drawn over the world's picture
/// wherever that is shown.
/// </summary>
internal sealed class UiPainter : IPainter
{
    private const int LargestCorner = 200;

    private readonly GL m_Gl;
    private readonly Atlas m_Atlas;
    private readonly Shader m_Shader;
    private readonly MeshBuffer m_Buffer;
    private readonly AreaQuads m_Clearing;
    private readonly Func<RenderTarget, uint?> m_TextureOf;
    private readonly Canvas m_StandardCanvas = new();

    // A vertex's normal carries its place in the texture.
    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<Group> m_Groups = [];

    // This frame's draws into the areas that changed, and the triangles that they take.
    private readonly List<int> m_Drawn = [];
    private readonly List<Draw> m_Draws = [];
    private readonly List<PixelArea> m_Uncovered = [];

    // The screen's bounds of each triangle and of each group, with the margin that smoothed edges take.
    private readonly List<(Vector2 Low, Vector2 High)> m_GroupBounds = [];
    private (Vector2 Low, Vector2 High)[] m_Bounds = [];

    // The solid parts of this frame's opaque boxes: what was drawn before one cannot show through it.
    private readonly List<Cover> m_Covers = [];

    // What covers each tile of the screen, this frame and as last drawn, to find where the two differ.
    private ulong[] m_Tiles = [];
    private ulong[] m_ShownTiles = [];
    private int m_ShownAtlasVersion = -1;

    // For each tile, the first triangle of the last opaque box that covers it whole, or -1 where none does.
    private int[] m_OpaqueFrom = [];

    // Whether this frame's covers have been found already, when the world asked where the interface hides it.
    private bool m_IsCoverFound;

    private int m_TilesAcross;
    private int m_GroupStart;
    private Matrix3x2 m_ToScreen;
    private Rect m_Clip;
    private float m_Alpha;
    private float m_CanvasScale;
    private uint m_Texture;

    public UiPainter(GL gl, FontLibrary fonts, Func<RenderTarget, uint?> textureOf)
    {
        (m_Gl, m_TextureOf) = (gl, textureOf);
        m_Atlas = new(gl, fonts, () => IsWhole = false);
        m_Buffer = new(gl);
        m_Clearing = new(gl);
        m_Shader = new(gl, """
            layout(location = 0) in vec3 aPosition;
            layout(location = 1) in vec3 aTexel;
            layout(location = 2) in vec4 aColor;
            uniform vec2 uScreen;
            out vec2 vTexel;
            out vec4 vColor;
            void main()
            {
                vTexel = aTexel.xy;
                vColor = vec4(aColor.rgb * aColor.a, aColor.a);
                gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
            }
            """, """
            uniform sampler2D uTexture;
            in vec2 vTexel;
            in vec4 vColor;
            out vec4 oColor;
            void main() { oColor = texture(uTexture, vTexel) * vColor; }
            """);
    }

    /// <summary>False when the atlas started afresh while the interface was gathered, and some of it would show the wrong things.</summary>
    public bool IsWhole { get; private set; }

    private float Scale => new Vector2(m_ToScreen.M11, m_ToScreen.M12).Length();

    public void Begin(TimeSpan timeForPictures)
    {
        m_Atlas.TimeForPictures = timeForPictures;
        m_CanvasScale = m_StandardCanvas.Scale;
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Groups.Clear();
        m_Covers.Clear();
        (m_GroupStart, IsWhole, m_IsCoverFound) = (0, true, false);
    }

    public void End() => Flush();

    /// <summary>Marks the tiles where what was gathered differs from what was drawn before: all of them when that is of no use.</summary>
    public void MarkChanges(ChangedTiles changes, bool isFresh)
    {
        Int2 tiles = changes.Tiles;
        if (m_Tiles.Length != tiles.X * tiles.Y)
        {
            (m_Tiles, m_ShownTiles) = (new ulong[tiles.X * tiles.Y], new ulong[tiles.X * tiles.Y]);
            m_OpaqueFrom = new int[tiles.X * tiles.Y];
            (isFresh, m_IsCoverFound) = (true, false);
        }

        m_TilesAcross = tiles.X;
        if (!m_IsCoverFound)
            FindCovers(CollectionsMarshal.AsSpan(m_Covers), changes, m_OpaqueFrom);

        m_IsCoverFound = true;

        Describe(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Indices), CollectionsMarshal.AsSpan(m_Groups),
            m_Atlas.Texture, m_OpaqueFrom, changes, m_Tiles);
        if (isFresh || m_Atlas.Version != m_ShownAtlasVersion)
            changes.MarkWhole();
        else
            MarkDifferences(m_ShownTiles, m_Tiles, changes);
    }

    /// <summary>
    /// Finds, for each tile, the first triangle of the last opaque box whose solid part covers the whole tile, or -1
    /// where none does. Nothing drawn there before that triangle shows.
    /// </summary>
    internal static void FindCovers(ReadOnlySpan<Cover> covers, ChangedTiles tiles, Span<int> opaqueFrom)
    {
        opaqueFrom.Fill(-1);
        (Int2 screen, int across) = (tiles.Screen, tiles.Tiles.X);
        foreach (Cover cover in covers)
        {
            // A pixel on the edge may fall to the box's next part, which is not solid all over.
            Rect area = cover.Area.Grow(-1f);
            if (area.IsEmpty)
                continue;

            int x0 = Math.Max(0, Maths.Ceiling(area.X / ChangedTiles.TileSize));
            int y0 = Math.Max(0, Maths.Ceiling(area.Y / ChangedTiles.TileSize));
            for (int y = y0; y < tiles.Tiles.Y && Math.Min(screen.Y, (y + 1) * ChangedTiles.TileSize) <= area.Max.Y; y++)
            {
                for (int x = x0; x < across && Math.Min(screen.X, (x + 1) * ChangedTiles.TileSize) <= area.Max.X; x++)
                    opaqueFrom[y * across + x] = cover.First;
            }
        }
    }

    /// <summary>
    /// Sums up, for each tile, the triangles that cover it in their order and are not hidden there under an opaque box,
    /// and marks the tiles under a model's picture, which is drawn again each frame.
    /// </summary>
    internal static void Describe(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Group> groups, uint atlas,
        ReadOnlySpan<int> opaqueFrom, ChangedTiles changes, Span<ulong> tiles)
    {
        tiles.Clear();
        int across = changes.Tiles.X;
        foreach (Group group in groups)
        {
            bool isLive = group.Texture != atlas;
            ulong groupKey = Mix(group.Texture, group.Clip.GetHashCode());
            for (int i = group.First; i < group.First + group.Count; i += 3)
            {
                (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
                // Smoothed edges colour pixels beside the corners, but never outside the clip.
                Vector2 low = Vector2.Max(Lowest(vertices, a, b, c) - new Vector2(ChangedTiles.Margin), group.Clip.Min);
                Vector2 high = Vector2.Min(Highest(vertices, a, b, c) + new Vector2(ChangedTiles.Margin), group.Clip.Max);
                if (low.X >= high.X || low.Y >= high.Y || !changes.TilesUnder(low, high, out int x0, out int y0, out int x1, out int y1))
                    continue;

                ulong key = Mix(Mix(Mix(groupKey, Key(vertices[a])), Key(vertices[b])), Key(vertices[c]));
                for (int y = y0; y <= y1; y++)
                {
                    for (int x = x0; x <= x1; x++)
                    {
                        if (i < opaqueFrom[y * across + x])
                            continue;

                        tiles[y * across + x] = Mix(tiles[y * across + x], key);
                        if (isLive)
                            changes.MarkTile(y * across + x);
                    }
                }
            }
        }
    }

    /// <summary>Marks the tiles that this frame's interface covers whole and opaquely, before its changes are marked.</summary>
    public void MarkHidden(ChangedTiles hidden)
    {
        if (m_OpaqueFrom.Length != hidden.Tiles.X * hidden.Tiles.Y)
            (m_OpaqueFrom, m_IsCoverFound) = (new int[hidden.Tiles.X * hidden.Tiles.Y], false);

        if (!m_IsCoverFound)
            FindCovers(CollectionsMarshal.AsSpan(m_Covers), hidden, m_OpaqueFrom);

        m_IsCoverFound = true;
        MarkOpaque(hidden);
    }

    /// <summary>Marks the tiles that this frame's interface covers whole and opaquely, where the world does not show.</summary>
    public void MarkOpaque(ChangedTiles opaque)
    {
        for (int tile = 0; tile < m_OpaqueFrom.Length; tile++)
        {
            if (m_OpaqueFrom[tile] >= 0)
                opaque.MarkTile(tile);
        }
    }

    /// <summary>Marks the tiles that anything covers in what was last kept.</summary>
    public void MarkCovered(ChangedTiles covered)
    {
        for (int tile = 0; tile < m_ShownTiles.Length; tile++)
        {
            if (m_ShownTiles[tile] != 0)
                covered.MarkTile(tile);
        }
    }

    internal static void MarkDifferences(ReadOnlySpan<ulong> before, ReadOnlySpan<ulong> now, ChangedTiles changes)
    {
        for (int tile = 0; tile < now.Length; tile++)
        {
            if (before[tile] != now[tile])
                changes.MarkTile(tile);
        }
    }

    /// <summary>
    /// Draws what was gathered, over nothing, into a picture of a screen's size, and only in some areas of it: the rest
    /// is left as the frame before drew it.
    /// </summary>
    public void DrawInto(uint framebuffer, Int2 screen, ChangedTiles changes)
    {
        // Areas under one opaque box alone, so that what it hides is left out of all of each.
        List<PixelArea> areas = changes.Areas(m_OpaqueFrom);
        AreaQuads.DrawPlainlyInto(m_Gl, framebuffer, screen);
        m_Clearing.Draw(m_Clearing.Nothing, Uncovered(areas), screen);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Shader.Use().Set("uScreen", (Vector2)screen);
        GatherDraws(areas);
        if (m_Draws.Count > 0)
        {
            m_Buffer.FillVertices(CollectionsMarshal.AsSpan(m_Vertices), BufferUsageARB.StreamDraw);
            m_Buffer.FillTriangles(CollectionsMarshal.AsSpan(m_Drawn), BufferUsageARB.StreamDraw);
        }

        foreach (Draw draw in m_Draws)
        {
            m_Gl.Scissor(draw.Scissor.X, draw.Scissor.Y, (uint)draw.Scissor.Width, (uint)draw.Scissor.Height);
            m_Gl.BindTexture(TextureTarget.Texture2D, draw.Texture);
            m_Buffer.Draw(draw.First, draw.Count);
        }

        m_Gl.Disable(EnableCap.ScissorTest);
        m_Gl.DepthMask(true);
    }

    /// <summary>
    /// The areas that lie under no opaque box. One that does is written whole by the box, which is drawn there first, so
    /// that clearing it first would only cost.
    /// </summary>
    private List<PixelArea> Uncovered(List<PixelArea> areas)
    {
        m_Uncovered.Clear();
        foreach (PixelArea area in areas)
        {
            if (m_OpaqueFrom[area.Y / ChangedTiles.TileSize * m_TilesAcross + area.X / ChangedTiles.TileSize] < 0)
                m_Uncovered.Add(area);
        }

        return m_Uncovered;
    }

    /// <summary>
    /// For each area, each group's triangles that reach into it, clipped to both: a software renderer works on every
    /// triangle it is sent, however little of it the clip lets through.
    /// </summary>
    private void GatherDraws(List<PixelArea> areas)
    {
        m_Drawn.Clear();
        m_Draws.Clear();
        MeasureBounds();
        ReadOnlySpan<(Vector2 Low, Vector2 High)> bounds = m_Bounds;
        foreach (PixelArea area in areas)
        {
            for (int g = 0; g < m_Groups.Count; g++)
            {
                Group group = m_Groups[g];
                PixelArea scissor = Scissor(group.Clip);
                int x = Math.Max(area.X, scissor.X), y = Math.Max(area.Y, scissor.Y);
                int right = Math.Min(area.X + area.Width, scissor.X + scissor.Width);
                int top = Math.Min(area.Y + area.Height, scissor.Y + scissor.Height);
                if (right <= x || top <= y || !Reaches(m_GroupBounds[g], x, y, right, top))
                    continue;

                int first = m_Drawn.Count;
                for (int i = group.First; i < group.First + group.Count; i += 3)
                {
                    (Vector2 low, Vector2 high) = bounds[i / 3];
                    if (!Reaches(bounds[i / 3], x, y, right, top)
                        || IsHidden(i, Vector2.Max(low, new(x, y)), Vector2.Min(high, new(right, top))))
                        continue;

                    m_Drawn.Add(m_Indices[i]);
                    m_Drawn.Add(m_Indices[i + 1]);
                    m_Drawn.Add(m_Indices[i + 2]);
                }

                if (m_Drawn.Count > first)
                    m_Draws.Add(new(group.Texture, new(x, y, right - x, top - y), first, m_Drawn.Count - first));
            }
        }
    }

    private void MeasureBounds()
    {
        if (m_Bounds.Length < m_Indices.Count / 3)
            m_Bounds = new (Vector2, Vector2)[m_Indices.Count / 3];

        m_GroupBounds.Clear();
        ReadOnlySpan<Vertex> vertices = CollectionsMarshal.AsSpan(m_Vertices);
        foreach (Group group in m_Groups)
        {
            (Vector2 least, Vector2 most) = (new(float.MaxValue), new(float.MinValue));
            for (int i = group.First; i < group.First + group.Count; i += 3)
            {
                (int a, int b, int c) = (m_Indices[i], m_Indices[i + 1], m_Indices[i + 2]);
                Vector2 low = Lowest(vertices, a, b, c) - new Vector2(ChangedTiles.Margin);
                Vector2 high = Highest(vertices, a, b, c) + new Vector2(ChangedTiles.Margin);
                m_Bounds[i / 3] = (low, high);
                (least, most) = (Vector2.Min(least, low), Vector2.Max(most, high));
            }

            m_GroupBounds.Add((least, most));
        }
    }

    private static bool Reaches((Vector2 Low, Vector2 High) bounds, int x, int y, int right, int top) =>
        bounds.High.X > x && bounds.High.Y > y && bounds.Low.X < right && bounds.Low.Y < top;

    /// <summary>Whether a triangle lies under an opaque box in every tile of a rectangle of the screen's pixels.</summary>
    private bool IsHidden(int triangle, Vector2 low, Vector2 high)
    {
        int x0 = (int)low.X / ChangedTiles.TileSize, x1 = ((int)MathF.Ceiling(high.X) - 1) / ChangedTiles.TileSize;
        int y0 = (int)low.Y / ChangedTiles.TileSize, y1 = ((int)MathF.Ceiling(high.Y) - 1) / ChangedTiles.TileSize;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                if (triangle >= m_OpaqueFrom[y * m_TilesAcross + x])
                    return false;
            }
        }

        return true;
    }

    private static PixelArea Scissor(Rect clip) =>
        new(Maths.Round(clip.X), Maths.Round(clip.Y), Maths.Round(clip.Width), Maths.Round(clip.Height));

    /// <summary>What was gathered is what the picture now shows, and what the next frame's is compared with.</summary>
    public void Keep()
    {
        (m_ShownTiles, m_Tiles) = (m_Tiles, m_ShownTiles);
        m_ShownAtlasVersion = m_Atlas.Version;
    }

    private static ulong Key(in Vertex vertex)
    {
        ReadOnlySpan<uint> words = MemoryMarshal.Cast<byte, uint>(MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex)));
        ulong key = 0;
        foreach (uint word in words)
            key = Mix(key, word);

        return key;
    }

    private static ulong Mix(ulong key, ulong value) => (key ^ value) * 0x9E3779B97F4A7C15UL + (key >> 29);

    private static ulong Mix(uint texture, int clip) => Mix(texture, (ulong)(uint)clip);

    private static Vector2 Lowest(ReadOnlySpan<Vertex> vertices, int a, int b, int c) =>
        Vector2.Min(Vector2.Min(Place(vertices[a]), Place(vertices[b])), Place(vertices[c]));

    private static Vector2 Highest(ReadOnlySpan<Vertex> vertices, int a, int b, int c) =>
        Vector2.Max(Vector2.Max(Place(vertices[a]), Place(vertices[b])), Place(vertices[c]));

    private static Vector2 Place(in Vertex vertex) => new(vertex.Position.X, vertex.Position.Y);

    public void Place(in Matrix3x2 toScreen, Rect clip, float alpha)
    {
        if (clip != m_Clip)
            Flush();

        (m_ToScreen, m_Clip, m_Alpha) = (toScreen, clip, alpha);
    }

    public void Box(Rect area, float radius, float softness, Color top, Color bottom)
    {
        if (area.IsEmpty || (IsClear(top) && IsClear(bottom)))
            return;

        // The corner is drawn for the canvas's scale, not this moment's, so that an animation makes no new ones.
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2f);
        float density = MathF.Min(m_CanvasScale, LargestCorner / MathF.Max(1f, radius + 2f * softness));
        Atlas.Entry disc = m_Atlas.Disc((int)(radius * density), Maths.Ceiling(softness * density));
        Rect outer = area.Grow((MathF.Ceiling(softness * density) + 1f) / density);
        Vector2 corner = Vector2.Min(disc.Area.Size / (2f * density), outer.Size / 2f);
        ReadOnlySpan<Vector2> lines = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<float> shares = [0f, 0.5f, 0.5f, 1f];
        int first = Start(m_Atlas.Texture);
        int start = m_Indices.Count;
        for (int y = 0; y < 4; y++)
        {
            Color color = Color.Lerp(bottom, top, Maths.Fraction(area.Y, area.Max.Y, lines[y].Y));
            for (int x = 0; x < 4; x++)
            {
                AddVertex(new(lines[x].X, lines[y].Y), disc.Texels.Min + disc.Texels.Size * new Vector2(shares[x], shares[y]), color);
                // A round corner meets the next where the box is no wider or higher than its disc: that part has no area.
                int here = first + y * 4 + x;
                if (x > 0 && y > 0 && lines[x].X > lines[x - 1].X && lines[y].Y > lines[y - 1].Y)
                    m_Indices.AddRange([here - 5, here - 4, here, here - 5, here, here - 1]);
            }
        }

        // Where the colours are opaque, the middle row and column of the nine parts hide all that was drawn under them as
        // far out as the disc is solid white, one texel short, since texels are blended with their neighbours.
        if (disc.SolidInset < 0 || m_ToScreen is not { M12: 0f, M21: 0f })
            return;

        foreach (Vertex vertex in CollectionsMarshal.AsSpan(m_Vertices)[first..])
        {
            if (vertex.Color.A != 255)
                return;
        }

        Vector2 inset = Vector2.Min(corner * (disc.SolidInset + 1f) / (disc.Area.Size / 2f), corner);
        PixelArea scissor = Scissor(m_Clip);
        var within = new Rect(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        foreach (Rect band in (ReadOnlySpan<Rect>)[
            Rect.Between(new(outer.X + inset.X, lines[1].Y), new(outer.Max.X - inset.X, lines[2].Y)),
            Rect.Between(new(lines[1].X, outer.Y + inset.Y), new(lines[2].X, outer.Max.Y - inset.Y))])
        {
            Rect onScreen = Rect.Between(Vector2.Transform(band.Min, m_ToScreen), Vector2.Transform(band.Max, m_ToScreen));
            m_Covers.Add(new(onScreen.Intersect(within), start));
        }
    }

    public void Picture(Texture texture, Rect area, ReadOnlySpan<Vector2> outline, Color tint)
    {
        if (texture is Sprite sprite && m_Atlas.Picture(sprite, area.Width * MathF.Max(Scale, m_CanvasScale / 2f)) is { } picture)
            AddFan(m_Atlas.Texture, picture.Texels, area, outline, tint);
        else if (texture is RenderTarget target && m_TextureOf(target) is { } drawn)
            AddFan(drawn, new(0f, 0f, 1f, 1f), area, outline, tint);
    }

    public void Glyph(int character, Vector2 pen, float size, float border, Color color)
    {
        // Quarter octaves about the canvas's scale: exact for text at rest, and few sizes for text that grows.
        float density = m_CanvasScale * MathF.Pow(2f, Math.Clamp(MathF.Round(MathF.Log2(Scale / m_CanvasScale) * 4f), -4f, 8f) / 4f);
        if (!float.IsFinite(density) || Scale == 0f)
            return;

        Atlas.Entry glyph = m_Atlas.Glyph(character, size * density, border * density);
        if (m_ToScreen is { M12: 0f, M22: > 0f })
            pen.Y = (MathF.Round(pen.Y * m_ToScreen.M22 + m_ToScreen.M32) - m_ToScreen.M32) / m_ToScreen.M22;

        var area = new Rect(pen + glyph.Area.Min / density, glyph.Area.Size / density);
        AddFan(m_Atlas.Texture, glyph.Texels, area, [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)], color);
    }

    private void AddFan(uint texture, Rect texels, Rect area, ReadOnlySpan<Vector2> outline, Color color)
    {
        if (IsClear(color))
            return;

        int first = Start(texture);
        foreach (Vector2 point in outline)
            AddVertex(point, texels.Min + texels.Size * (point - area.Min) / area.Size, color);

        for (int i = 2; i < outline.Length; i++)
            m_Indices.AddRange([first, first + i - 1, first + i]);
    }

    private int Start(uint texture)
    {
        if (texture != m_Texture)
            Flush();

        m_Texture = texture;
        return m_Vertices.Count;
    }

    // A software renderer spends about as much on a triangle that shows nothing as on one that shows a little, and
    // what is laid over the picture with no opacity at all leaves it as it was.
    private bool IsClear(Color color) => IsClear(color, m_Alpha);

    /// <summary>Whether a colour, faded so, is drawn with no opacity at all once its vertex holds it.</summary>
    internal static bool IsClear(Color color, float alpha) => ((ByteColor)color.WithAlpha(color.A * alpha)).A == 0;

    private void AddVertex(Vector2 point, Vector2 texel, Color color) =>
        m_Vertices.Add(new(Vector2.Transform(point, m_ToScreen).WithZ(), texel.WithZ(), color.WithAlpha(color.A * m_Alpha)));

    /// <summary>Ends the group of triangles that share a clip and a texture.</summary>
    private void Flush()
    {
        if (m_Indices.Count > m_GroupStart)
            m_Groups.Add(new(m_Texture, m_Clip, m_GroupStart, m_Indices.Count - m_GroupStart));

        m_GroupStart = m_Indices.Count;
    }

    /// <summary>A stretch of the triangles to be drawn into some area.</summary>
    private readonly record struct Draw(uint Texture, PixelArea Scissor, int First, int Count);

    /// <summary>Where an opaque box is solid, in the screen's pixels, and the index of its first triangle.</summary>
    internal readonly record struct Cover(Rect Area, int First);

    /// <summary>Triangles that share a clip and a texture, as a stretch of the frame's indices.</summary>
    internal readonly record struct Group(uint Texture, Rect Clip, int First, int Count);
}
