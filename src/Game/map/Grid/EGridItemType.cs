namespace Velmor.Brennick;

/// <summary>A cell's terrain. Only ground and river can be built on.</summary>
public enum EGridItemType
{
    /// <summary>Open water: the sea and the lakes.</summary>
    None,
    Ground,
    River,
    Mountain,
}
