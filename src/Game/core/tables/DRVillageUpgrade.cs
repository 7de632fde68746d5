namespace Velmor;

/// <summary>A value level of a country-side village.</summary>
public sealed class DRVillageUpgrade : LevelRow
{
    public float Income { get; private set; }

    public override float FloatValue => Income;
}
