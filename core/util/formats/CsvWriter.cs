using System.Collections;

namespace Core.IO;

/// <summary>Writes rows that <see cref="CsvReader"/> reads. The writer owns its stream.</summary>
public sealed class CsvWriter(Stream stream) : IDisposable
{
    private readonly StreamWriter _writer = new(stream, StringUtil.UTF8);

    /// <summary>Creates or truncates a file.</summary>
    public CsvWriter(string path) : this(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
    {
    }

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
