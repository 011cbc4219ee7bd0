using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Tracks laid out in time, read from JSON; docs/content.md gives the format. A <see cref="PlayableDirector"/> plays
/// one. It holds no scene objects: the tracks name them by path, and the director binds them.
/// </summary>
public sealed class Timeline
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private Timeline(List<TimelineTrack> tracks, float duration) => (Tracks, Duration) = (tracks, duration);

    /// <summary>Seconds; unless the file says, where the last key or shot ends.</summary>
    public float Duration { get; }

    public IReadOnlyList<TimelineTrack> Tracks { get; }

    /// <exception cref="FormatException">The file and what is wrong in it.</exception>
    public static Timeline Parse(string json, string file)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json, Lenient);
            JsonElement root = document.RootElement;
            List<TimelineTrack> tracks = [];
            if (root.TryGetProperty("tracks", out JsonElement list))
            {
                foreach (JsonElement track in list.EnumerateArray())
                    tracks.Add(TimelineTrack.Read(track, tracks.Count));
            }
            float end = tracks.Count == 0 ? 0 : tracks.Max(track => track.End);
            float duration = root.TryGetProperty("duration", out JsonElement given) ? given.GetSingle() : end;
            if (!(duration >= 0))
                throw new FormatException("the duration is below 0");
            return new Timeline(tracks, duration);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
                                              or KeyNotFoundException)
        {
            throw new FormatException($"{file}: {exception.Message}", exception);
        }
    }

    internal static Vector3 ReadVector(JsonElement element)
    {
        if (element.GetArrayLength() != 3)
            throw new FormatException($"'{element}' is no [x, y, z]");
        return new Vector3(element[0].GetSingle(), element[1].GetSingle(), element[2].GetSingle());
    }

    internal static string Describe(float number) => number.ToString(CultureInfo.InvariantCulture);
}
