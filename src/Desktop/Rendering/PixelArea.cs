namespace Velmor.Brennick.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left as OpenGL counts them.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public PixelArea Within(Int2 size)
    {
        (int x, int y) = (Math.Max(0, X), Math.Max(0, Y));
        return new(x, y, Math.Max(0, Math.Min(size.X, X + Width) - x), Math.Max(0, Math.Min(size.Y, Y + Height) - y));
    }
}
