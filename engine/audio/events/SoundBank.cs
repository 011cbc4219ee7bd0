/*
 * Turns sounds and events into one block of bytes and back. Both directions must keep the same
 * order of fields, as nothing in the data labels them. Reading decodes the sounds first, then ties
 * each event to its clip, so events that name the same index share one clip.
 */
namespace Engine;

/// <summary>
/// The bank file: a signature, the WAV or Ogg files of its sounds, and its events, each naming a sound by its index.
/// </summary>
public static class SoundBank
{
    private static ReadOnlySpan<byte> Signature => "SVBANK1\0"u8;

    public static byte[] Write(IReadOnlyList<byte[]> sounds, IReadOnlyList<(SoundEvent Event, int Sound)> events)
    {
        DataWriter data = new DataWriter().Raw(Signature).Value(sounds.Count);
        foreach (byte[] sound in sounds)
            data.Array<byte>(sound);
        data.Value(events.Count);
        foreach ((SoundEvent entry, int sound) in events)
        {
            // A missing range is written as zeros, and reading takes a Far of 0 for null.
            data.Value(sound).Value(entry.Id).Value(entry.Volume).Value(entry.Pitch).Value(entry.Loop ? 1 : 0)
                .Value(entry.FadeOut).Value(entry.Range ?? default);
        }
        return data.Written.ToArray();
    }

    internal static List<(SoundEvent Event, AudioClip Clip)> Read(ReadOnlyMemory<byte> bank)
    {
        if (!bank.Span.StartsWith(Signature))
            throw new InvalidDataException("It is not a sound bank.");
        var data = new DataReader(bank[Signature.Length..]);
        var clips = new AudioClip[data.Count(sizeof(int))];
        for (int i = 0; i < clips.Length; i++)
            clips[i] = AudioClip.Decode(data.Block());

        List<(SoundEvent, AudioClip)> events = [];
        for (int count = data.Count(sizeof(int)); count > 0; count--)
        {
            // An index that is negative or past the end gives null here, and so the exception.
            AudioClip clip = clips.ElementAtOrDefault(data.Value<int>())
                ?? throw new InvalidDataException("An event names a sound that is not there.");
            events.Add((ReadEvent(data), clip));
        }
        // The list is handed over only once the whole bank has been read, so LoadBank adds nothing
        // from a damaged one.
        return events;
    }

    /// <summary>
    /// Initializers run in the order they are written, so moving a line here would read the wrong
    /// bytes.
    /// </summary>
    private static SoundEvent ReadEvent(DataReader data) => new()
    {
        Id = data.Value<Guid>(),
        Volume = data.Value<float>(),
        Pitch = data.Value<float>(),
        Loop = data.Value<int>() != 0,
        FadeOut = data.Value<float>(),
        Range = data.Value<SoundRange>() is { Far: > 0 } range ? range : null,
    };
}
