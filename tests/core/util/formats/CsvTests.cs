/*
 * Checks CsvReader and CsvWriter against literal cases and random input. Read drains a reader over
 * a byte array into a list of rows, and the reading tests compare that list with the expected
 * fields. The writing tests put a file into a temporary folder and look at its bytes or read them
 * back.
 */
using System.Text;
using Core.IO;
using CsCheck;

namespace Core.Tests;

public class CsvTests
{
    /// <summary>
    /// Expected fields are joined by | and rows by " / ". Text after a closing quote is dropped, so
    /// "ab"cd,e gives ab and e, and an empty line ends the reading, so "never" does not appear.
    /// </summary>
    [Theory]
    [InlineData("a,b,", "a|b")]
    [InlineData(",a,,b", "|a||b")]
    [InlineData(" a , b", " a | b")]
    [InlineData("\"x\"\"y,\",z", "x\"y,|z")]
    [InlineData("\"ab\"cd,e", "ab|e")]
    [InlineData("a\"b\",\"open,end", "a\"b\"|open,end")]
    [InlineData("\"\n\"\"\"", " / \"")]
    [InlineData("\uFEFFa\r\nb\rc\n\nnever", "a / b / c")]
    public void Lines_are_split_into_fields(string text, string rows) =>
        Assert.Equal(rows, string.Join(" / ", Read(Encoding.UTF8.GetBytes(text)).Select(row => string.Join('|', row))));

    [Fact]
    public void A_UTF16_mark_switches_the_encoding() =>
        Assert.Equal([["星", "b"]], Read(Encoding.Unicode.GetBytes("\uFEFF星,b")));

    [Fact]
    public void Only_texts_are_written_and_only_those_that_need_it_are_quoted()
    {
        using var folder = new TempFolder();
        List<object?> row = ["a", "b\"c", 5, "d,e"];
        using (var writer = new CsvWriter(folder.PathOf("list.csv")))
        {
            // This call empties the list after writing, so the next one gets an empty row, which
            // adds nothing to the file. The number 5 leaves an empty field.
            writer.WriteRow(row, autoClearItems: true);
            writer.WriteRow(row, autoClearItems: true);
        }
        Assert.Equal("a,\"b\"\"c\",,\"d,e\"\n"u8.ToArray(), File.ReadAllBytes(folder.PathOf("list.csv")));
    }

    [Fact]
    public void Written_rows_read_back()
    {
        using var folder = new TempFolder();
        // One thread, because the samples all write to the same file.
        Gen.String[Gen.Char["a ,\"星"], 1, 6].Array[1, 4].Array[0, 5].Sample(rows =>
        {
            using (var writer = new CsvWriter(folder.PathOf("list.csv")))
                Array.ForEach(rows, row => writer.WriteRow(row, autoClearItems: false));
            Assert.Equal(rows, Read(File.ReadAllBytes(folder.PathOf("list.csv"))));
        }, threads: 1);
    }

    [Fact]
    public void Any_bytes_give_rows_with_fields() =>
        RandomText.Bytes.Sample(bytes => Read(bytes).All(row => row.Length > 0), iter: 2000);

    private static List<string[]> Read(byte[] bytes)
    {
        using var reader = new CsvReader(new MemoryStream(bytes));
        List<string[]> rows = [];
        List<string> row = [];
        // ReadRow reuses the one list, so each row is copied before the next call clears it.
        while (reader.ReadRow(row, autoClearItems: true))
            rows.Add([.. row]);
        return rows;
    }
}
