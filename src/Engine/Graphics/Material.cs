namespace Velmor.Engine;

/// <summary>How a mesh's surface is drawn. Views with equal materials can be drawn together.</summary>
/// <param name="IsTransparent">Blended by the alpha of its vertices and tint, after everything solid.</param>
public sealed record Material(Shading Shading = Shading.Lit, bool IsTransparent = false, bool CastsShadow = true)
{
    public static Material Solid { get; } = new();

    /// <summary>Solid, for flat things whose shadow would never show.</summary>
    public static Material Ground { get; } = new(CastsShadow: false);

    public static Material Water { get; } = new(Shading.Water, CastsShadow: false);

    public static Material Translucent { get; } = new(IsTransparent: true, CastsShadow: false);

    /// <summary>For highlights and marks laid over the world.</summary>
    public static Material Marker { get; } = new(Shading.Unlit, IsTransparent: true, CastsShadow: false);
}
