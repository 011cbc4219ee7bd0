/*
 * Converts between CSV bytes and rows of fields, which lets ResourceIndex write its list and
 * compare it with an earlier one.
 */
using Core.IO;

namespace Tools.Packing;

/// <summary>The shell's comma-separated lists, in memory.</summary>
internal static class CsvRows
{
    public static List<string[]> Read(byte[] file)
    {
        using var reader = new CsvReader(new MemoryStream(file));
        List<string[]> rows = [];
        // The same list is filled again for each row, so its fields are copied out before the next
        // read.
        for (List<string> row = []; reader.ReadRow(row, autoClearItems: true);)
            rows.Add([.. row]);
        return rows;
    }

    public static byte[] Write(IEnumerable<string[]> rows)
    {
        var file = new MemoryStream();
        using (var writer = new CsvWriter(file))
        {
            foreach (string[] row in rows)
                writer.WriteRow(row, autoClearItems: false);
        }
        // The writer is disposed first, so that text it still buffers reaches the stream; ToArray
        // works on a closed MemoryStream too.
        return file.ToArray();
    }
}
