using System.Text.Json;

namespace Engine;

/// <summary>Says where a JSON text went wrong, once: the reader's own message repeats the place in its words.</summary>
public static class JsonMistake
{
    /// <returns>"file, line N: what is wrong", the line counted from 1.</returns>
    public static string Describe(string file, JsonException error)
    {
        string message = error.Message;
        int place = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (place >= 0)
            message = message[..place].TrimEnd(' ', '|');
        return $"{file}, line {(error.LineNumber ?? 0) + 1}: {message}";
    }
}
