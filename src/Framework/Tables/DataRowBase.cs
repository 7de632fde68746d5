/*
 * A row parses itself from text or from a slice of bytes, and returns false to be refused.
 */
namespace Velmor.Framework;

/// <summary>One row of a data table.</summary>
public abstract class DataRowBase
{
    public abstract int Id { get; }

    public abstract bool ParseDataRow(string dataRowString, object? userData);

    public abstract bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
}
