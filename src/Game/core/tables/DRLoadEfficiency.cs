namespace Velmor;

/// <summary>A loading level of a site.</summary>
public sealed class DRLoadEfficiency : LevelRow
{
    /// <summary>Seconds for each unit loaded or, at a holiday village, visitors admitted each minute.</summary>
    public float Download { get; private set; }

    public int Worker { get; private set; }

    public override float FloatValue => Download;
}
