namespace Engine;

/// <summary>
/// The events of the loaded banks, and their instances: an instance is made stopped, and its Start plays it. Main
/// thread only.
/// </summary>
public static class Sounds
{
    private static readonly SoundEvent Plain = new();
    private static readonly Dictionary<Guid, (SoundEvent Event, AudioClip Clip)> Events = [];
    private static readonly Dictionary<long, Playing> Instances = [];
    private static long _lastHandle;

    static Sounds() => App.Stopped += () =>
    {
        Events.Clear();
        Instances.Clear();
    };

    /// <summary>
    /// Decodes a bank and adds its events, which replace those of the same identifier. A damaged bank is logged under
    /// its name and adds nothing.
    /// </summary>
    public static bool LoadBank(ReadOnlyMemory<byte> bank, string name)
    {
        try
        {
            foreach ((SoundEvent Event, AudioClip) entry in SoundBank.Read(bank))
                Events[entry.Event.Id] = entry;
            return true;
        }
        catch (InvalidDataException error)
        {
            EngineConsole.Error($"The sound bank '{name}' cannot be loaded: {error.Message}");
            return false;
        }
    }

    /// <summary>An instance that has not been started. Release it when it is no longer needed.</summary>
    /// <exception cref="KeyNotFoundException">No loaded bank holds the event.</exception>
    public static SoundInstance Create(Guid id) =>
        Events.TryGetValue(id, out var found)
            ? Add(new Playing(found.Event, found.Clip))
            : throw new KeyNotFoundException(Unknown(id));

    /// <summary>
    /// A new instance, stopped until its Start, that plays a clip as it is: at volume and pitch 1, once, nowhere in
    /// particular, and fading out over 0.05 seconds when it is stopped with FadeOut.
    /// </summary>
    public static SoundInstance CreateForClip(AudioClip clip) => Add(new Playing(Plain, clip));

    /// <summary>Plays an event to its end, once even if it loops. An unknown one is only a warning.</summary>
    public static void PlayOnce(Guid id, Vector3 position)
    {
        if (!Events.TryGetValue(id, out var found))
        {
            EngineConsole.Warning(Unknown(id));
            return;
        }
        Voice voice = new Playing(found.Event, found.Clip).Voice;
        (voice.Loops, voice.Place) = (false, SoundPlace.At(position));
        voice.Start();
    }

    internal static Playing? Find(long handle) => Instances.GetValueOrDefault(handle);

    internal static void Release(long handle)
    {
        // Nothing could stop a loop any more.
        if (Instances.Remove(handle, out Playing? released))
            released.Voice.Loops = false;
    }

    private static SoundInstance Add(Playing playing)
    {
        Instances.Add(++_lastHandle, playing);
        return new SoundInstance(_lastHandle);
    }

    private static string Unknown(Guid id) => $"No loaded sound bank holds the event {id:B}.";

    internal sealed class Playing(SoundEvent source, AudioClip clip)
    {
        public SoundEvent Event => source;

        public Voice Voice { get; } = new(clip)
        {
            Volume = source.Volume,
            Pitch = source.Pitch,
            Loops = source.Loop,
            Range = source.Range,
        };
    }
}
