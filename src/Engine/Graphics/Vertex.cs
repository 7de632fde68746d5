using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>A corner of a mesh. Models are coloured here and have no textures.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, ByteColor Color);
