namespace Velmor.Engine;

/// <summary>The ways that particles set off, in their emitter's space.</summary>
public enum SprayShape
{
    /// <summary>Within the style's angle of +y; 180 degrees is every way.</summary>
    Cone,

    /// <summary>Outwards along the ground, evenly round the circle.</summary>
    Ring,

    /// <summary>Within the style's angle of +y and flat in the x-y plane, for forms.</summary>
    Fan,
}
