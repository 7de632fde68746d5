namespace Velmor.Brennick;

/// <summary>One unlock area of the map.</summary>
public sealed class GridCondition : IAuthoredPart
{
    /// <summary>The player level that opens the area.</summary>
    public int Condition;

    public Material? TileMat;

    /// <summary>What covers the area while it is closed. It has a "Text_Lock" under it, and a tween that takes it out of view.</summary>
    public SceneObject? Mask;
}
