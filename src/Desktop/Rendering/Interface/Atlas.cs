using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The one texture of the interface. Glyphs, pictures and rounded corners are drawn into it at the size they are
/// needed, when they are first needed. A texture takes all its memory however little of it is used, so it starts at
/// about what a late game's main screen fills, and grows a little at a time when it is full, keeping what it holds;
/// full at its largest, it starts afresh.
/// </summary>
internal sealed unsafe class Atlas(GL gl, FontLibrary fonts, Action beforeChanging)
{
    private const int Width = 4096;
    private const int LargestHeight = 2048;
    private const int FirstHeight = 768;
    private const int Growth = 256;
    private const int Gutter = 2;

    private readonly Dictionary<(object? Source, int A, int B, int C), Entry> m_Entries = [];
    private readonly Skyline m_Skyline = new(Width, FirstHeight, LargestHeight, Growth);

    public uint Texture { get; private set; } = Surfaces.CreateTexture(gl, new(Width, FirstHeight));

    /// <summary>Counts the times it grew or started afresh, after which what was gathered with it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>A character with its pen at the origin.</summary>
    public Entry Glyph(int character, float pixels, float border)
    {
        (object?, int, int, int) key = (null, character, Maths.Round(pixels * 4f), Maths.Round(border * 4f));
        return m_Entries.TryGetValue(key, out Entry entry) ? entry : m_Entries[key] = DrawGlyph(character, pixels, border);
    }

    /// <summary>How long this frame may still spend on decoding pictures.</summary>
    public TimeSpan TimeForPictures { get; set; }

    /// <summary>
    /// A picture scaled down to the next of a few sizes that is no narrower than wanted. When the frame has no time left,
    /// it is the size last made, or none yet.
    /// </summary>
    public Entry? Picture(Sprite sprite, float pixels)
    {
        const int LastMade = 0;
        int width = Math.Min(sprite.Size.X, Maths.Ceiling(MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 16f)) * 2f) / 2f)));
        if (m_Entries.TryGetValue((sprite, width, 0, 0), out Entry entry))
            return entry;
        if (TimeForPictures <= TimeSpan.Zero)
            return m_Entries.TryGetValue((sprite, LastMade, 0, 0), out entry) ? entry : null;

        long start = Stopwatch.GetTimestamp();
        entry = DrawPicture(sprite, width);
        TimeForPictures -= Stopwatch.GetElapsedTime(start);
        return m_Entries[(sprite, width, 0, 0)] = m_Entries[(sprite, LastMade, 0, 0)] = entry;
    }

    /// <summary>A disc, perhaps blurred, whose quarters are the corners of a rounded box and whose middle is solid.</summary>
    public Entry Disc(int radius, int blur) =>
        m_Entries.TryGetValue((this, radius, blur, 0), out Entry entry)
            ? entry
            : m_Entries[(this, radius, blur, 0)] = DrawDisc(radius, blur);

    private Entry DrawGlyph(int character, float pixels, float border)
    {
        using SKFont font = fonts.FontFor(character, pixels);
        using SKPath path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();

        // A hairline stroke gives the rounded face the weight that the look asks for.
        float stroke = 2f * border + (character < 0x2E80 ? pixels * 0.025f : 0f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        SKRectI ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2f + 1f, stroke / 2f + 1f), outwards: true);
        Entry entry = Add(new(ink.Width, ink.Height), canvas =>
        {
            canvas.Translate(-ink.Left, -ink.Top);
            canvas.DrawPath(path, paint);
        });
        return entry with { Area = new(ink.Left, -ink.Bottom, ink.Width, ink.Height) };
    }

    private Entry DrawPicture(Sprite sprite, int width)
    {
        if (!sprite.Exists)
            return Add(new(1, 1), static _ => { });

        using SKImage image = SKImage.FromEncodedData(AssetFiles.ReadBytes(sprite.Path));
        int height = Math.Max(1, Maths.Round((float)width * image.Height / image.Width));
        return Add(new(width, height), canvas =>
            canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    private Entry DrawDisc(int radius, int blur)
    {
        int side = 2 * (radius + 2 * blur) + 4;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
        return Add(new(side, side), canvas =>
            canvas.DrawRoundRect(new SKRect(blur + 1, blur + 1, side - blur - 1, side - blur - 1), radius, radius, paint));
    }

    private Entry Add(Int2 size, Action<SKCanvas> draw)
    {
        Int2 padded = size + new Int2(Gutter, Gutter) * 2;
        Int2 place = Reserve(padded);
        using var bitmap = new SKBitmap(padded.X, padded.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            draw(canvas);
        }

        int solidInset = SolidInset(bitmap, size);

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, place.X, place.Y, (uint)padded.X, (uint)padded.Y, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // Rows are stored from the top down, so the height is negative.
        float height = m_Skyline.Height;
        var texels = new Rect((place.X + Gutter) / (float)Width, (place.Y + Gutter + size.Y) / height, size.X / (float)Width, -size.Y / height);
        return new(texels, new(Vector2.Zero, size), solidInset);
    }

    /// <summary>
    /// How far in from each edge the two middle rows and columns of a drawing are solid white to its middle, or -1 where
    /// the middle is not.
    /// </summary>
    private static int SolidInset(SKBitmap bitmap, Int2 size)
    {
        if (size.X < 2 || size.Y < 2)
            return -1;

        (int x, int y) = (Gutter + size.X / 2, Gutter + size.Y / 2);
        int inset = 0;
        for (int across = 0; across < 2; across++)
        {
            for (int i = 0; i <= size.X / 2; i++)
            {
                if (!IsSolid(Gutter + i, y - across) || !IsSolid(Gutter + size.X - 1 - i, y - across))
                    inset = Math.Max(inset, i + 1);
            }

            for (int i = 0; i <= size.Y / 2; i++)
            {
                if (!IsSolid(x - across, Gutter + i) || !IsSolid(x - across, Gutter + size.Y - 1 - i))
                    inset = Math.Max(inset, i + 1);
            }
        }

        return inset > Math.Min(size.X, size.Y) / 2 - 1 ? -1 : inset;

        bool IsSolid(int column, int row) => bitmap.GetPixel(column, row) == SKColors.White;
    }

    private Int2 Reserve(Int2 size)
    {
        int height = m_Skyline.Height;
        (Int2 place, SkylineChange change) = m_Skyline.Reserve(size);
        if (change == SkylineChange.None)
            return place;

        beforeChanging();
        Version++;
        if (change == SkylineChange.Cleared)
            m_Entries.Clear();
        else
            Grow(height);

        return place;
    }

    /// <summary>Moves what the texture holds into a taller one, in the same rows.</summary>
    private void Grow(int height)
    {
        uint grown = Surfaces.CreateTexture(gl, new(Width, m_Skyline.Height));
        int reading = gl.GetInteger(GetPName.ReadFramebufferBinding);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, Width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        Texture = grown;

        float shrink = (float)height / m_Skyline.Height;
        foreach ((object?, int, int, int) key in m_Entries.Keys.ToArray())
        {
            Rect texels = m_Entries[key].Texels;
            m_Entries[key] = m_Entries[key] with { Texels = texels with { Y = texels.Y * shrink, Height = texels.Height * shrink } };
        }
    }

    /// <param name="Area">In pixels, about the thing's own origin.</param>
    /// <param name="SolidInset">
    /// How many texels in from each edge its middle rows and columns are white and opaque, or -1 where its middle is not:
    /// a box hides what lies under it there.
    /// </param>
    public readonly record struct Entry(Rect Texels, Rect Area, int SolidInset = -1);
}
