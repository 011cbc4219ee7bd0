using Core;
using Core.IO;

namespace Varnik.Lang;

public static class CsvFileTools
{
    /// <summary>Checks a regional table: rows without a text are reported on standard error. Nothing is kept.</summary>
    public static void ReadLocalization(string region, string language, string tableName)
    {
        foreach (List<string> row in ReadRows($"{region}-{language}", tableName).Where(row => row.Count < 2))
            Console.Error.WriteLine("[MappingDB._AddRowItems()] Invlid rowItems.Count={0}", row.Count);
    }

    /// <summary>The rows of a table under "Datas/", each in the same list. A missing file has none.</summary>
    internal static IEnumerable<List<string>> ReadRows(string folder, string tableName)
    {
        if (FileTools.GetData($"{PathTools.DataFolderRoot}{folder}/{tableName}.csv") is not { } bytes)
            yield break;

        using var reader = new CsvReader(new MemoryStream(bytes));
        List<string> row = [];
        while (reader.ReadRow(row, autoClearItems: true))
            yield return row;
    }
}
