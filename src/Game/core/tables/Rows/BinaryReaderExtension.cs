/*
 * Reads composite values from a binary stream, part by part. C# evaluates arguments from left to
 * right, so the argument order is the byte order, and the larger shapes build on the smaller ones.
 */
namespace Velmor;

public static class BinaryReaderExtension
{
    extension(BinaryReader reader)
    {
        public Vector2 ReadVector2() => new(reader.ReadSingle(), reader.ReadSingle());

        // Uses four bytes for each part, unlike a plain int column, which is 7-bit encoded.
        public Int2 ReadVector2Int() => new(reader.ReadInt32(), reader.ReadInt32());

        public Vector3 ReadVector3() => new(reader.ReadVector2(), reader.ReadSingle());

        public Vector4 ReadVector4() => new(reader.ReadVector3(), reader.ReadSingle());

        public Quaternion ReadQuaternion() => new(reader.ReadVector3(), reader.ReadSingle());

        public Rect ReadRect() => new(reader.ReadVector2(), reader.ReadVector2());

        public Color ReadColor() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

        public ByteColor ReadColor32() => new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

        public DateTime ReadDateTime() => new(reader.ReadInt64());

        // A count comes first, then that many fixed 32-bit integers.
        public int[] ReadIntArray() => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())];
    }
}
