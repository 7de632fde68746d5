/*
 * ReadData lets ResourceService run the read on the next frame and picks the binary or the text
 * form by the path's extension. Both forms hand AddRow a callback that parses one row, so the
 * cutting needs no knowledge of the row type. Rows add to those already in the table.
 */
namespace Velmor.Framework;

/// <summary>Cuts a table's asset into rows.</summary>
public abstract class DataTableBase
{
    public void ReadData(string assetPath, object? userData) => Service.Get<ResourceService>().Read(assetPath, userData, () =>
    {
        if (assetPath.EndsWith(".bytes", StringComparison.Ordinal))
            Parse(AssetFiles.ReadBytes(assetPath), userData);
        else
            Parse(AssetFiles.ReadText(assetPath), userData);
    });

    /// <summary>Reads rows that each follow their 7-bit-encoded length.</summary>
    public void Parse(byte[] bytes, object? userData = null)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            int length = reader.Read7BitInt();
            int start = (int)reader.BaseStream.Position;
            // Compared with the bytes that are left, since start + length could overflow.
            if (length < 0 || length > bytes.Length - start)
                throw new FormatException("The last row is cut short.");

            AddRow(row => row.ParseDataRow(bytes, start, length, userData));
            // Rows are parsed from the array and don't move the reader. A length of 5 in the byte
            // at position 0 gives start 1, so the next length is read at 6.
            reader.BaseStream.Position = start + length;
        }
    }

    /// <summary>Reads one row from each line that does not begin with "#".</summary>
    public void Parse(string text, object? userData = null)
    {
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith('#')))
            AddRow(row => row.ParseDataRow(line, userData));
    }

    private protected abstract void AddRow(Func<DataRowBase, bool> parse);
}
