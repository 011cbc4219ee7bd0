using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Core;

/// <summary>
/// A key file: one KEY=VALUE to a line, "#" starts a comment line. Lines are trimmed, but blanks round the "=" belong
/// to the key and the value. The openers return false for a missing or empty file.
/// </summary>
public class IniTool
{
    private readonly OrderedDictionary<string, string> _dict = new(StringComparer.Ordinal);
    private string _fileName = "";

    /// <summary>Adds the pairs of a file under "Datas/", from the writable copy or else the package.</summary>
    public bool OpenFromData(string fileName)
    {
        _fileName = fileName;
        return OpenFromMemory(FileTools.GetData(PathTools.DataFolderRoot + fileName));
    }

    /// <summary>Replaces the pairs by those of the local file at a full path.</summary>
    public bool OpenFromTXT(string fileName)
    {
        Clear();
        _fileName = fileName;
        return OpenFromMemory(FileTools.GetDataFromFile(fileName));
    }

    /// <summary>Replaces the pairs by those of a file in the package.</summary>
    public bool OpenFromStreamingAssets(string fileName)
    {
        Clear();
        _fileName = fileName;
        return OpenFromMemory(FileTools.GetDataFromWWW(PathTools.PackagePath + fileName));
    }

    /// <summary>Adds the pairs of a UTF-8 text. A byte-order mark becomes part of the first key.</summary>
    public bool OpenFromMemory(byte[]? memory)
    {
        string[] lines = memory.ToUtf8Ex().Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        foreach (string line in lines.Select(line => line.Trim()))
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.IndexOf('=') is > 0 and int equals)
                _dict[line[..equals]] = line[(equals + 1)..];
            else
                _dict[line] = "";
        }
        return lines.Length > 0;
    }

    public void Clear() => _dict.Clear();

    [return: NotNullIfNotNull(nameof(defaultv))]
    public string? ReadValue(string key, string? defaultv) =>
        _dict.TryGetValue(key, out string? value) ? value : defaultv;

    /// <summary>
    /// Sets a key and rewrites the file last opened, plain and without its comments. This takes a name with a folder,
    /// as given to <see cref="OpenFromTXT"/>.
    /// </summary>
    public void WriteValue(string key, object? value)
    {
        _dict[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        FileTools.WriteFile(_fileName, string.Concat(_dict.Select(pair => $"{pair.Key}={pair.Value}\r\n")));
    }

    /// <summary>Copies every pair into the strings shared with the scripts.</summary>
    public void SetGlobal()
    {
        foreach ((string key, string value) in _dict)
            Global.AddValue(key, value);
    }
}
