using System.Collections;

namespace Core.IO;

/// <summary>
/// Reads a comma-separated list, one row to a line. Fields are not trimmed, a comma that ends a line adds no field,
/// and no line is malformed. The reader owns its stream.
/// </summary>
public sealed class CsvReader(Stream stream) : IDisposable
{
    private readonly StreamReader _reader = new(stream, StringUtil.UTF8, detectEncodingFromByteOrderMarks: true);

    /// <summary>
    /// Appends the next row's fields as strings. False at an empty line or the end: the list is over.
    /// </summary>
    public bool ReadRow(IList? items, bool autoClearItems)
    {
        if (items is null)
            return false;
        ReadOnlySpan<char> rest = _reader.ReadLine();
        if (rest.IsEmpty)
            return false;

        if (autoClearItems)
            items.Clear();
        while (!rest.IsEmpty)
        {
            string? quoted = rest[0] == '"' ? TakeQuoted(ref rest) : null;
            int comma = rest.IndexOf(',');
            items.Add(quoted ?? new string(comma < 0 ? rest : rest[..comma]));
            rest = comma < 0 ? [] : rest[(comma + 1)..];
        }
        return true;
    }

    public void Dispose() => _reader.Dispose();

    private static string TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        int end = 1;
        while (end < rest.Length && (rest[end] != '"' || rest[end..] is ['"', '"', ..]))
            end += rest[end] == '"' ? 2 : 1;

        string field = new string(rest[1..end]).Replace("\"\"", "\"");
        rest = rest[end..];
        return field;
    }
}
