using System.Collections;

namespace Core.IO;

/// <summary>Creates or truncates a file and writes rows that <see cref="CsvReader"/> reads.</summary>
public sealed class CsvWriter(string path) : IDisposable
{
    private readonly StreamWriter _writer = new(path, append: false, StringUtil.UTF8);

    /// <summary>Only strings are written: any other item becomes an empty field. Line breaks are not escaped.</summary>
    public void WriteRow(IList? items, bool autoClearItems)
    {
        if (items is null || items.Count == 0)
            return;

        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0)
                _writer.Write(',');
            if (items[i] is string text)
                _writer.Write(text.AsSpan().ContainsAny('"', ',') ? $"\"{text.Replace("\"", "\"\"")}\"" : text);
        }
        _writer.Write('\n');

        if (autoClearItems)
            items.Clear();
    }

    public void Flush() => _writer.Flush();

    public void Dispose() => _writer.Dispose();
}
