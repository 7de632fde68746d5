namespace Velmor.Engine;

/// <summary>What a distance beyond the ends of a <see cref="Spline"/> means.</summary>
public enum PathEnd
{
    /// <summary>Round again from the start.</summary>
    Loop,

    /// <summary>Back the way it came.</summary>
    Reverse,

    /// <summary>The nearest end.</summary>
    Stop,
}
