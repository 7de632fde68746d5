namespace Velmor.Engine;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTarget(Int2 size) : Texture
{
    public string Name { get; init; } = "";

    public override Int2 Size => size;
}
