namespace Velmor;

/// <summary>What clearing a kind of scenery takes, or what a kind of road costs.</summary>
public sealed class DRSceneObject : TableRow
{
    [RefersTo<DRBuilding>]
    public int BuildingId { get; private set; }

    /// <summary>The player level from which it can be cleared.</summary>
    public int Level { get; private set; }

    /// <summary>In y, the energy for one cut or the coins for one road piece.</summary>
    public Int2 Cost { get; private set; }

    /// <summary>How many cuts clear it.</summary>
    public int Hp { get; private set; }

    /// <summary>Gained with each cut.</summary>
    public int Resource { get; private set; }
}
