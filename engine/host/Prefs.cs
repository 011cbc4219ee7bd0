using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Small values that last from run to run, in the file prefs.json of the persistent data folder; one that cannot be
/// read is a warning line, and the defaults hold. They are saved on request, on pausing and on quitting. Keys must
/// match exactly, case included, and any text is one, "" too. A value of another type than the one asked for counts as
/// missing.
/// </summary>
public static class Prefs
{
    /// <summary>The file in the persistent data folder that holds them, "prefs.json".</summary>
    public const string FileName = "prefs.json";

    /// <summary>The longest key or text that the file can hold: the most characters its writer takes in one.</summary>
    public const int MaxLength = 166_666_666;

    private static JsonObject? _values;
    private static bool _changed;

    private static JsonObject Values => _values ??= Load();

    private static string FilePath => Path.Combine(App.PersistentDataPath, FileName);

    /// <summary>Whether a value of any type is stored under the key.</summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The integer under the key, or fallback (0 unless given) when there is none or it is not an integer.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>The text under the key, or fallback ("" unless given) when there is none or it is not a text.</summary>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// Stores an integer under the key, in place of a value of any type; it reaches the file at the next save. A key
    /// longer than <see cref="MaxLength"/> is refused with an error, and what was stored stays.
    /// </summary>
    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// Stores a text under the key, in place of a value of any type; it reaches the file at the next save. A key or
    /// text longer than <see cref="MaxLength"/> could never be saved, so it is refused and what was stored stays.
    /// </summary>
    /// <exception cref="ArgumentException">The key or the text is too long.</exception>
    public static void SetString(string key, string value)
    {
        Fits(value, nameof(value));
        Set(key, value);
    }

    /// <summary>Forgets the key; a key never stored does nothing.</summary>
    public static void Remove(string key) => _changed |= Values.Remove(key);

    /// <summary>
    /// Replaces the file in one step, or does nothing when no value changed since the last save. A failure is an error
    /// line, the file stays as it was, and the values wait for the next save.
    /// </summary>
    public static void Save()
    {
        if (!_changed)
            return;
        string draft = FilePath + ".new";
        try
        {
            using (FileStream file = File.Create(draft))
            {
                using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                    Values.WriteTo(writer);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, FilePath, overwrite: true);
            _changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or
            ArgumentException or InvalidOperationException)
        {
            EngineConsole.Error($"The preferences could not be saved: {exception.Message}");
            try
            {
                File.Delete(draft);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
                // A draft left behind is written over by the next save.
            }
        }
    }

    internal static void Close()
    {
        Save();
        (_values, _changed) = (null, false);
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode? value)
    {
        Fits(key, nameof(key));
        Values[key] = value;
        _changed = true;
    }

    private static void Fits(string text, string name)
    {
        if (text.Length > MaxLength)
            throw new ArgumentException(
                $"A preference's {name} of {text.Length} characters is too long to be saved: at most {MaxLength}.",
                name);
    }

    private static JsonObject Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return [];
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: options) as JsonObject
                ?? throw new JsonException("It holds no table of values.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"{FilePath} cannot be read, so the defaults are used: {exception.Message}");
            return [];
        }
    }
}
