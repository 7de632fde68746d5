namespace Velmor;

/// <summary>A kind of thing that stands on the map.</summary>
public sealed class DRBuilding : TableRow
{
    public int BuildingType { get; private set; }

    /// <summary>The footprint in cells, before turning.</summary>
    public Int2 Size { get; private set; }

    public string Icon { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Des { get; private set; } = "";

    /// <summary>For a city or station, its near, middle and far villages: three lists of ids.</summary>
    public string Distance { get; private set; } = "";

    public int SubType { get; private set; }

    /// <summary>The entity that carries a site's anchors and bubbles.</summary>
    public int DataEntity { get; private set; }

    public Int2 Position { get; private set; }
}
