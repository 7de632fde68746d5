/*
 * Decodes the row lengths of binary tables, where a byte of 0x80 or more says that another
 * follows.
 */
namespace Velmor.Framework;

public static class SevenBitReader
{
    /// <summary>Reads 32 bits in groups of seven, low bits first.</summary>
    public static int Read7BitInt(this BinaryReader reader)
    {
        int value = 0;
        // Shifts of 0 to 28 allow five bytes. 0xAC, 0x02 gives 0x2C + (2 << 7) = 300.
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte group = reader.ReadByte();
            value |= (group & 0x7F) << shift;
            if (group < 0x80)
                return value;
        }

        throw new FrameworkException("7 bit encoded int is invalid.");
    }
}
