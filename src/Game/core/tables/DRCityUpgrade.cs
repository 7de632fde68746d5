namespace Velmor;

/// <summary>An income level of a city or station.</summary>
public sealed class DRCityUpgrade : LevelRow
{
    public int Income { get; private set; }

    /// <summary>The buildings shown at this level.</summary>
    [RefersTo<DRBuildingIndex>(ZeroIsNone = true)]
    public int[] IndexIds { get; private set; } = [];

    public override int IntValue => Income;
}
