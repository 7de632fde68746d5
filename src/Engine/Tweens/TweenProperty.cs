namespace Velmor.Engine;

/// <summary>What a <see cref="TweenPlayer"/> changes on its object.</summary>
public enum TweenProperty
{
    /// <summary>The offset from where the object rests: its anchored position in an interface, else its local one.</summary>
    Offset,

    /// <summary>The local rotation in degrees.</summary>
    Degrees,

    /// <summary>The local scale.</summary>
    Scale,

    /// <summary>The opacity of the object's first <see cref="IFadeable"/>, given as x.</summary>
    Alpha,
}
