using System.Text.Json;

namespace Engine;

/// <summary>What a track drives in the object it is bound to.</summary>
public enum TrackKind
{
    /// <summary>The local pose of an object, through keys.</summary>
    Transform,

    /// <summary>Which <see cref="VirtualCamera"/> a <see cref="CameraBrain"/> follows, shot by shot.</summary>
    Camera,
}

/// <summary>One track of a <see cref="Timeline"/>.</summary>
public sealed class TimelineTrack
{
    private TimelineTrack(TrackKind kind, string name, string target) => (Kind, Name, Target) = (kind, name, target);

    public TrackKind Kind { get; }

    /// <summary>How it is known, among others by what it drives: a camera track's name holds
    /// <see cref="CameraBrain.TrackName"/>.</summary>
    public string Name { get; }

    /// <summary>
    /// The path from the director's object to what it drives; empty: nothing until a binding is given.
    /// </summary>
    public string Target { get; }

    /// <summary>A transform track's poses, in order of time.</summary>
    public IReadOnlyList<TimelineKey> Keys { get; private set; } = [];

    /// <summary>Which channels the keys give: a channel that they leave out is not moved.</summary>
    public bool MovesPosition { get; private set; }

    public bool MovesRotation { get; private set; }

    public bool MovesScale { get; private set; }

    /// <summary>A camera track's shots, in order of time.</summary>
    public IReadOnlyList<TimelineShot> Shots { get; private set; } = [];

    internal float End => Kind == TrackKind.Camera
        ? (Shots.Count == 0 ? 0 : Shots[^1].End)
        : (Keys.Count == 0 ? 0 : Keys[^1].Time);

    internal static TimelineTrack Read(JsonElement element, int index)
    {
        string type = element.TryGetProperty("type", out JsonElement given) ? given.GetString() ?? "" : "";
        TrackKind kind = type switch
        {
            "transform" => TrackKind.Transform,
            "camera" => TrackKind.Camera,
            _ => throw new FormatException($"track {index} has the type '{type}', not transform or camera"),
        };
        string name = element.TryGetProperty("name", out JsonElement named)
            ? named.GetString() ?? ""
            : kind == TrackKind.Camera ? CameraBrain.TrackName + " Track" : $"Track {index}";
        string target = element.TryGetProperty("target", out JsonElement path) ? path.GetString() ?? "" : "";
        var track = new TimelineTrack(kind, name, target);
        try
        {
            if (kind == TrackKind.Camera)
                track.ReadShots(element);
            else
                track.ReadKeys(element);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            throw new FormatException($"track '{name}': {exception.Message}", exception);
        }
        return track;
    }

    private void ReadKeys(JsonElement element)
    {
        List<TimelineKey> keys = [];
        foreach (JsonElement key in element.GetProperty("keys").EnumerateArray())
        {
            float time = key.GetProperty("time").GetSingle();
            bool position = key.TryGetProperty("position", out JsonElement place);
            bool rotation = key.TryGetProperty("euler", out JsonElement turn);
            bool scale = key.TryGetProperty("scale", out JsonElement size);
            if (keys.Count == 0)
                (MovesPosition, MovesRotation, MovesScale) = (position, rotation, scale);
            else if ((position, rotation, scale) != (MovesPosition, MovesRotation, MovesScale))
                throw new FormatException($"the key at {Timeline.Describe(time)} gives other channels than the first");
            if (keys.Count > 0 && !(time >= keys[^1].Time))
                throw new FormatException($"the key at {Timeline.Describe(time)} comes before the one above it");
            keys.Add(new TimelineKey(time, position ? Timeline.ReadVector(place) : default,
                rotation ? Quaternion.Euler(Timeline.ReadVector(turn)) : Quaternion.Identity,
                scale ? Timeline.ReadVector(size) : Vector3.One));
        }
        Keys = keys;
    }

    private void ReadShots(JsonElement element)
    {
        List<TimelineShot> shots = [];
        foreach (JsonElement shot in element.GetProperty("shots").EnumerateArray())
        {
            float start = shot.GetProperty("start").GetSingle(), end = shot.GetProperty("end").GetSingle();
            string camera = shot.GetProperty("camera").GetString() ?? "";
            if (!(end > start) || (shots.Count > 0 && start < shots[^1].End))
                throw new FormatException($"the shot from {Timeline.Describe(start)} to {Timeline.Describe(end)} "
                    + "is empty or overlaps the one above it");
            shots.Add(new TimelineShot(start, end, camera));
        }
        Shots = shots;
    }
}

/// <summary>A local pose at a time, in seconds.</summary>
public readonly record struct TimelineKey(float Time, Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>From start to end, in seconds, the camera follows the virtual camera at that path.</summary>
public readonly record struct TimelineShot(float Start, float End, string Camera);
