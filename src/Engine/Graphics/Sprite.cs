using System.Buffers.Binary;

namespace Velmor.Engine;

/// <summary>A PNG asset, known by its path. Templates can name one without loading anything.</summary>
public sealed class Sprite : Texture
{
    private static readonly Dictionary<string, Sprite> s_ByPath = [];

    private Int2? m_Size;

    private Sprite(string path) => Path = path;

    /// <summary>The asset path, such as "Assets/Game/Textures/Sprites/UI/coin.png".</summary>
    public string Path { get; }

    public bool Exists => AssetFiles.Exists(Path);

    /// <summary>The size in pixels, read from the file's header when first asked for.</summary>
    public override Int2 Size => m_Size ??= ReadSize();

    /// <summary>The one sprite of a path.</summary>
    public static Sprite At(string path)
    {
        lock (s_ByPath)
            return s_ByPath.TryGetValue(path, out Sprite? sprite) ? sprite : s_ByPath[path] = new Sprite(path);
    }

    public override string ToString() => Path;

    private Int2 ReadSize()
    {
        const int SizeOffset = 16;
        if (!Exists)
        {
            Log.Error($"{Path} is missing.");
            return new(1, 1);
        }

        Span<byte> header = stackalloc byte[SizeOffset + 8];
        using Stream file = AssetFiles.Open(Path);
        file.ReadExactly(header);
        return new(
            BinaryPrimitives.ReadInt32BigEndian(header[SizeOffset..]),
            BinaryPrimitives.ReadInt32BigEndian(header[(SizeOffset + 4)..]));
    }
}
