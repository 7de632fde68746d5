namespace Velmor.Brennick.Desktop;

/// <summary>
/// Which blocks of the shadow map hold nothing but its clear depth. A look anywhere in one finds full light, so what
/// only looks there can be drawn without looking: most of a meadow or a river, which is much of a frame's time.
/// </summary>
internal sealed class SunlitGround(int size)
{
    public const int BlockSize = 8;

    /// <summary>The depth of a texel that nothing was drawn into.</summary>
    public const ushort Clear = ushort.MaxValue;

    private readonly int m_Blocks = size / BlockSize;
    // Until it has been read, all of the map might hold something.
    private readonly bool[] m_Cast = [.. Enumerable.Repeat(true, size / BlockSize * (size / BlockSize))];

    /// <summary>Takes in rows of the map's texels, whole blocks of them, from the one at a corner.</summary>
    public void Take(ReadOnlySpan<ushort> texels, int x, int y, int width)
    {
        int rows = texels.Length / width;
        for (int row = 0; row < rows; row += BlockSize)
        {
            for (int column = 0; column < width; column += BlockSize)
            {
                bool isCast = false;
                for (int line = row; line < row + BlockSize && !isCast; line++)
                    isCast = texels.Slice(line * width + column, BlockSize).IndexOfAnyExcept(Clear) >= 0;

                m_Cast[(y + row) / BlockSize * m_Blocks + (x + column) / BlockSize] = isCast;
            }
        }
    }

    /// <summary>Whether the map holds nothing in a rectangle of its texels, which lies inside it.</summary>
    public bool IsOpen(Rect texels)
    {
        if (texels.X < 0f || texels.Y < 0f || texels.Max.X >= m_Blocks * BlockSize || texels.Max.Y >= m_Blocks * BlockSize)
            return false;

        (int x0, int y0) = ((int)texels.X / BlockSize, (int)texels.Y / BlockSize);
        (int x1, int y1) = ((int)texels.Max.X / BlockSize, (int)texels.Max.Y / BlockSize);
        for (int y = y0; y <= y1; y++)
        {
            if (Array.IndexOf(m_Cast, true, y * m_Blocks + x0, x1 - x0 + 1) >= 0)
                return false;
        }

        return true;
    }
}
