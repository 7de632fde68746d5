namespace Velmor;

/// <summary>One attribute line of a site kind's upgrade form.</summary>
public sealed class DRIndex : TableRow
{
    public int BuildingType { get; private set; }

    public int SubType { get; private set; }

    /// <summary>The attribute's number, which also sorts the lines.</summary>
    public int Order { get; private set; }

    public string Name { get; private set; } = "";

    public string Info { get; private set; } = "";

    public string Image { get; private set; } = "";

    public string Des { get; private set; } = "";
}
