/*
 * Holds four text columns, which the reflection in Column fills in the order declared here.
 */
namespace Velmor;

/// <summary>An attraction.</summary>
public sealed class DRSightPlace : TableRow
{
    public string Image { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Info { get; private set; } = "";

    public string Des { get; private set; } = "";
}
