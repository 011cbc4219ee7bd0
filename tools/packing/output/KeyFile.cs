using System.Text;
using Core;

namespace Tools.Packing;

/// <summary>Files of KEY=VALUE lines, in memory.</summary>
internal static class KeyFile
{
    /// <summary>The value as the shell would read it; empty when the key or the file is missing.</summary>
    public static string Read(byte[]? file, string key)
    {
        var keys = new IniTool();
        keys.OpenFromMemory(file ?? []);
        return keys.ReadValue(key, "");
    }

    /// <summary>The text with these keys set, the later of two equal ones winning.</summary>
    public static byte[] With(string text, IEnumerable<KeyValuePair<string, string>> keys)
    {
        List<string> lines = [.. text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        foreach ((string key, string value) in keys)
        {
            lines.RemoveAll(line => line.TrimStart().StartsWith($"{key}=", StringComparison.Ordinal));
            lines.Add($"{key}={value}");
        }
        return Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n")));
    }
}
