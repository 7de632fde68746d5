/*
 * Checks how DataTable reads rows from length-prefixed bytes and from tab-separated text, and how
 * a row looks up its numbered columns. Most tests parse a small hand-made row and compare its
 * fields, while one encodes each shipped table with TableStep and expects the same cells back.
 */
namespace Velmor.Brennick.Tests;

public class TableRowTests
{
    private const string Header = "# id\tlevel\n";

    [Fact]
    public void A_binary_row_has_short_integers_and_fixed_width_vectors()
    {
        // Integers hold seven bits a byte, lowest first: 0xAC, 0x02 is 44 + 2 * 128 = 300, and
        // 0xFF four times, then 0x0F, is -1. The two parts of Cost take four bytes each whatever
        // their value.
        byte[] row = [0xAC, 0x02, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 1, 3, 0, 0, 0, 4, 0, 0, 0, 5, 6];
        var table = new DataTable<DRSceneObject>();

        table.Parse([(byte)row.Length, .. row]);

        Assert.True(table.GetDataRow(300) is { BuildingId: -1, Level: 1, Cost: { X: 3, Y: 4 }, Hp: 5, Resource: 6 });
    }

    [Fact]
    public void A_text_row_ignores_its_first_cell_its_quotes_and_comments()
    {
        var table = new DataTable<DRCityUpgrade>();

        // The first cell of each line is skipped, so the ids are 9 and 2. In the list, the
        // unreadable x and the empty last cell both become 0.
        table.Parse(Header + "note\t9\t\"6\"\t1\t30\t20\t4,x,6\tmore\n\t2\t6\t1\t30\t20\t\n");

        Assert.Equal([9, 2], table.Rows.Select(row => row.Id));
        Assert.Equal([[4, 0, 6], [0]], table.Rows.Select(row => row.IndexIds));
        Assert.Equal((6, 20, -1f), (table.MaxIdDataRow!.BuildingId, table.MaxIdDataRow.IntValue, table.MaxIdDataRow.FloatValue));
    }

    /// <summary>
    /// The first asset promises 3 bytes and holds 2, the third repeats id 1, and the last continues
    /// an integer beyond the five bytes that 32 bits can need.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 3, 1, 1 })]
    [InlineData(new byte[] { 2, 1, 5, 2, 2, 0 })]
    [InlineData(new byte[] { 2, 1, 0, 2, 1, 0 })]
    [InlineData(new byte[] { 7, 0x80, 0x80, 0x80, 0x80, 0x80, 0, 0 })]
    public void A_cut_or_repeated_or_overlong_row_fails_the_table(byte[] asset) =>
        Assert.ThrowsAny<Exception>(() => new DataTable<DRMusic>().Parse(asset));

    [Fact]
    public void Every_shipped_row_reads_back_from_its_binary_form()
    {
        foreach (SourceTable source in SourceTable.All())
        {
            // The row type is known only at run time, so the table is built by reflection and its
            // typed Rows are reached through dynamic.
            dynamic table = Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(source.RowType))!;
            ((DataTableBase)table).Parse(TableStep.Encode(source));

            Assert.Equal(source.Parse().Select(Cells), ((IEnumerable<TableRow>)table.Rows).Select(Cells));
        }

        static object[] Cells(TableRow row) => [row.Id, .. Column.AllOf(row.GetType()).Select(column => column.ValueOf(row))];
    }

    [Fact]
    public void Numbered_columns_count_from_one_and_positions_from_zero()
    {
        var row = new DRTrainOrder();
        // After the empty first cell and the two leading values come the lows 11 to 13 and the
        // highs 21 to 23, so id 2 gives 12 while position 2 gives 13.
        row.ParseDataRow("\t1\t40\t11\t12\t13\t21\t22\t23", null);

        Assert.Equal((12, 13, 21), (row.GetNumLow(2), row.GetNumLowAt(2), row.GetNumHighAt(0)));
        Assert.Equal("GetNumLowAt with invalid index '3'.", Assert.Throws<FrameworkException>(() => row.GetNumLowAt(3)).Message);
        Assert.Equal("GetNumHigh with invalid id '0'.", Assert.Throws<FrameworkException>(() => row.GetNumHigh(0)).Message);
    }
}
