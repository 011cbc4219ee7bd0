using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Sdk;

/// <summary>
/// A file under the data folder with one JSON record to a line. At a megabyte it takes the place of its ".old"
/// predecessor, so the two never grow without end. Any thread may write, and a failing disk is only logged.
/// </summary>
public sealed class RecordFile(string relativePath)
{
    private const long SizeLimit = 1 << 20;

    private static readonly JsonSerializerOptions Style = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _path = Path.Combine(App.PersistentDataPath, relativePath);
    private readonly Lock _lock = new();

    private string OldPath => _path + ".old";

    public static string ToJson(object record) => JsonSerializer.Serialize(record, Style);

    /// <summary>
    /// Writes the records, a line each. A record that cannot be written as JSON (a text too long for one value, for
    /// example) is left out with a warning, so that it holds up none of the others.
    /// </summary>
    public void Append(params IEnumerable<object> records)
    {
        List<string> lines = [];
        foreach (object record in records)
        {
            try
            {
                lines.Add(ToJson(record));
            }
            catch (Exception ex) when (ex is ArgumentException or NotSupportedException or JsonException or
                InvalidOperationException)
            {
                EngineConsole.Warning($"A record for {_path} is left out, as it cannot be written: {ex.Message}");
            }
        }
        if (lines.Count == 0)
            return;
        Change(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            if (new FileInfo(_path) is { Exists: true, Length: >= SizeLimit })
                File.Move(_path, OldPath, overwrite: true);
            File.AppendAllLines(_path, lines);
        });
    }

    public void Delete() => Change(() =>
    {
        foreach (string file in new[] { _path, OldPath }.Where(File.Exists))
            File.Delete(file);
    });

    private void Change(Action change)
    {
        try
        {
            lock (_lock)
                change();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"{_path} cannot be written: {ex.Message}");
        }
    }
}
