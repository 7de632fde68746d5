namespace Velmor;

/// <summary>A kind of goods, or the tourists.</summary>
public sealed class DRProduct : TableRow
{
    public string Image { get; private set; } = "";

    /// <summary>Picks the experience for each unit, counting from 1.</summary>
    public int Quality { get; private set; }

    public string Name { get; private set; } = "";

    public string Des { get; private set; } = "";
}
