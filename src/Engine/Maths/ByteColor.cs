/*
 * Converts colours to bytes and back, clamping parts that lie outside 0 to 1.
 */
namespace Velmor.Engine;

/// <summary>A colour in four bytes, as vertices carry it.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator ByteColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// The cast cuts off fractions, so adding 0.5 rounds: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255f + 0.5f);
}
