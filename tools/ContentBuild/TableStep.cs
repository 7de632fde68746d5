/*
 * Parses each table into typed rows and writes them as binary under DataTables, then writes a kit
 * settings file that lists the same paths, so each table written is also listed.
 */
using System.Text;

namespace Velmor.Brennick.Tools;

/// <summary>Encodes every table, and lists the game's tables in the kit settings.</summary>
internal sealed class TableStep : IContentStep
{
    public void Build(AssetTree assets)
    {
        List<string> paths = [];
        foreach (SourceTable table in SourceTable.All())
        {
            paths.Add($"DataTables/{table.Name}.bytes");
            assets.Write(paths[^1], Encode(table));
        }

        VelmorKitData kit = new VelmorKitData().Initialised();
        kit.UpdateTableList(paths);
        assets.Write($"Configs/{VelmorKit.SourceFileName}.json", Encoding.UTF8.GetBytes(JsonHelper.ToJson(kit)!));
    }

    internal static byte[] Encode(SourceTable table)
    {
        using var asset = new BinaryWriter(new MemoryStream());
        foreach (TableRow row in table.Parse())
        {
            // The cells go to a buffer of their own because the row's length must stand before
            // them: five bytes of cells come out as the byte 5 and then those five.
            using var cells = new BinaryWriter(new MemoryStream());
            cells.Write7BitEncodedInt(row.Id);
            foreach (Column column in Column.AllOf(row.GetType()))
                column.Write(row, cells);

            asset.Write7BitEncodedInt((int)cells.BaseStream.Length);
            asset.Write(((MemoryStream)cells.BaseStream).ToArray());
        }

        return ((MemoryStream)asset.BaseStream).ToArray();
    }
}
