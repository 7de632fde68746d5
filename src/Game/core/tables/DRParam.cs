namespace Velmor;

/// <summary>One named tuning value.</summary>
public sealed class DRParam : TableRow
{
    public string Name { get; private set; } = "";

    public string Value { get; private set; } = "";
}
