/*
 * Checks how TableTool cuts tab-separated text into cells and counts its columns and rows. The
 * first row sets the number of fields, and the records are the complete rows after it. Literal
 * texts, a scrambled data file and random bytes go through the different ways to open a table.
 */
using System.Text;
using CsCheck;

namespace Core.Tests;

public class TableToolTests
{
    /// <summary>
    /// In the fourth case the second row breaks off after c, so that cell can be read but its row
    /// is no record: 2 fields, 0 records.
    /// </summary>
    [Theory]
    [InlineData("a\tb\nc\td\n", "a b c d", 2, 1)]
    [InlineData("a\tb\r\nc\td\r\n", "a b c d", 2, 1)]
    [InlineData("a\tb\0c\tdd", "a b c dd", 2, 1)]
    [InlineData("a\tb\nc\t\td\ne\tf\n", "a b c", 2, 0)]
    [InlineData("a\tb\r\n\r\nc\td\n", "a b", 2, 0)]
    [InlineData("\ta\tb\n", "", 0, 0)]
    [InlineData("x\ny\nz\n", "x y z", 1, 2)]
    public void Cells_are_read_up_to_the_first_empty_one(string text, string cells, int fields, int records)
    {
        var table = new TableTool();
        table.OpenFromMemory(Encoding.UTF8.GetBytes(text));

        string[] expected = cells.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal((fields, records), (table.GetFieldsNum(), table.GetRecordsNum()));
        // Cells are numbered row by row: with 2 fields, index 3 is row 1, column 1. With 0 fields
        // nothing is expected, so the division never runs.
        Assert.Equal(expected, expected.Select((_, i) => table.GetValue(i / fields, i % fields)));
        Assert.Equal(
            $"Invalid search request : recordLine:0 columNum:{expected.Length}",
            Assert.Throws<ArgumentException>(() => table.GetValue(0, expected.Length)).Message);
    }

    [Fact]
    public void A_scrambled_table_gains_no_row_from_its_closing_line_feeds()
    {
        using var host = new TestHost();
        FileTools.WriteAllBytesSafely(PathTools.PackageDataPath + "t.iex", EncryptTools.EncodeFull("a\tb\nc\td"u8));
        var table = new TableTool();

        Assert.False(table.OpenFromData("missing.iex"));
        Assert.True(table.OpenFromData("t.iex"));
        // Two rows count as one record, because the first row is left out of the count.
        Assert.Equal((1, "d"), (table.GetRecordsNum(), table.GetValue(1, 1)));
    }

    /// <summary>
    /// Opening must succeed even for an empty array, where the first row simply has no fields.
    /// </summary>
    [Fact]
    public void Any_bytes_give_a_first_row_without_empty_cells() => RandomText.Bytes.Sample(bytes =>
    {
        var table = new TableTool();
        return table.OpenFromMemory(bytes)
            && Enumerable.Range(0, table.GetFieldsNum()).All(column => table.GetValue(0, column) != "");
    }, iter: 2000);
}
