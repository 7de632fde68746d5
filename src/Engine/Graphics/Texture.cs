namespace Velmor.Engine;

/// <summary>A picture that an interface can show. The engine knows its size; only the renderer holds its pixels.</summary>
public abstract class Texture
{
    public abstract Int2 Size { get; }
}
