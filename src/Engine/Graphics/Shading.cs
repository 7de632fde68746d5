namespace Velmor.Engine;

public enum Shading
{
    /// <summary>Lit by the sun and the sky, and shadowed.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Unlit, and washed over with the view's tint, which shows on dark and light models alike. For small meshes.</summary>
    Marked,

    /// <summary>Lit, with a slow shimmer.</summary>
    Water,

    /// <summary>Lit, its own colours washed part way to the view's tint: something still being planned.</summary>
    Planned,
}
