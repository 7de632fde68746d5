/*
 * Keeps ten columns that are still parsed for each row, so a malformed cell here fails the load.
 */
namespace Velmor;

/// <summary>Loaded, but read by nothing.</summary>
public sealed class DRUpgrade : TableRow
{
    public int BuildingId { get; private set; }

    public int Level { get; private set; }

    /// <summary>
    /// One cell in the text table, but two fixed 32-bit integers in the binary one.
    /// </summary>
    public Int2 Cost { get; private set; }

    public int EntityID { get; private set; }

    public string ExtEntityID { get; private set; } = "";

    public int Star { get; private set; }

    public int HP { get; private set; }

    public int IdleIncome { get; private set; }

    public string IdleProduct { get; private set; } = "";

    public int OrderNum { get; private set; }
}
