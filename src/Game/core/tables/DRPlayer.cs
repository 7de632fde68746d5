namespace Velmor;

/// <summary>One player level.</summary>
public sealed class DRPlayer : TableRow
{
    /// <summary>The stars needed beyond one for each site.</summary>
    public int StarCount { get; private set; }

    /// <summary>The pieces allowed of each road kind, by rising id.</summary>
    public string Road { get; private set; } = "";

    public int Power { get; private set; }
}
