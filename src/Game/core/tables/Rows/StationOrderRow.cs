/*
 * Offers the bounds of three demands by number or by index, through TableRow's range-checked
 * helpers. In the table, the three lows come before the three highs.
 */
namespace Velmor;

/// <summary>The least and greatest amounts of a station's first, second and third demand.</summary>
public abstract class StationOrderRow : TableRow
{
    public int BuildingId { get; private set; }

    public int NumLow1 { get; private set; }

    public int NumLow2 { get; private set; }

    public int NumLow3 { get; private set; }

    public int NumHigh1 { get; private set; }

    public int NumHigh2 { get; private set; }

    public int NumHigh3 { get; private set; }

    /// <summary>
    /// Counts from 1: GetNumLow(1) equals GetNumLowAt(0), and GetNumLow(0) throws.
    /// </summary>
    public int GetNumLow(int id) => Numbered(id, [NumLow1, NumLow2, NumLow3]);

    public int GetNumLowAt(int index) => At(index, [NumLow1, NumLow2, NumLow3]);

    public int GetNumHigh(int id) => Numbered(id, [NumHigh1, NumHigh2, NumHigh3]);

    public int GetNumHighAt(int index) => At(index, [NumHigh1, NumHigh2, NumHigh3]);
}
