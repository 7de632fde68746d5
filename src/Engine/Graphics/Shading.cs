namespace Velmor.Engine;

public enum Shading
{
    /// <summary>Lit by the sun and the sky, and shadowed.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Lit, with a slow shimmer.</summary>
    Water,
}
