namespace Velmor.Engine;

/// <summary>What a track does to its bone. A value of 0 leaves the bone as it rests.</summary>
public enum BoneProperty
{
    /// <summary>Degrees anticlockwise.</summary>
    Turn,

    /// <summary>Units upward.</summary>
    Rise,

    /// <summary>A share of its height gained; -1 flattens it.</summary>
    Stretch,
}
