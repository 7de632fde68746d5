namespace Velmor;

/// <summary>One day of the login reward.</summary>
public sealed class DR7Days : TableRow
{
    public int MainType { get; private set; }

    public int SubType { get; private set; }

    public int Param { get; private set; }

    public string Des { get; private set; } = "";
}
