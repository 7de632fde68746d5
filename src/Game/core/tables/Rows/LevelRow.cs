namespace Velmor;

/// <summary>One level of a site's attribute. A site's levels are its rows in table order, at consecutive ids.</summary>
public abstract class LevelRow : TableRow, Brennick.StructDefine.IBuildingAttribute
{
    public int BuildingId { get; private set; }

    /// <summary>The site star that the level needs.</summary>
    public int Star { get; private set; }

    /// <summary>The coins that reaching this level costs.</summary>
    public int Fee { get; private set; }

    public virtual int IntValue => -1;

    public virtual float FloatValue => -1f;
}
