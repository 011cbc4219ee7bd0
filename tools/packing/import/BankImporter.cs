/*
 * Checks a folder of sounds against the events in its side file and writes both as one sound bank
 * under the folder's path. Import ties each event to the position of its sound in the folder's
 * members, then reads the sounds in that same order, so the positions hold inside the bank. A
 * fault is thrown at once, before anything is added to the bundle.
 */
namespace Tools.Packing;

/// <summary>Makes a bank, which loads as a text asset, of a folder of sounds and its side file's events.</summary>
internal static class BankImporter
{
    public static BundleWriter Import(AssetSource folder, BundleWriter bundle)
    {
        if (folder.Members is [] || folder.SideFile is null)
            throw new InvalidDataException("a bank is a folder of sounds, with a side file that lists its events.");

        List<(SoundEvent Event, int Sound)> events = [];
        foreach (EventSettings? entry in AssetSource.ReadJson<EventSettings?[]>(folder.SideFile))
        {
            // Paths are compared exactly, so case counts. A null entry is refused below together
            // with a name that finds nothing.
            int sound = Array.FindIndex(folder.Members, member => member.Path == $"{folder.Path}/{entry?.Sound}");
            if (entry is null || sound < 0)
                throw new PackException($"{folder.SideFile}: the bank has no sound \"{entry?.Sound}\".");
            if (events.Exists(other => other.Event.Id == entry.Id))
                throw new PackException($"{folder.SideFile}: two events have the id {entry.Id}.");
            // A range is either missing or exactly two numbers, near below far: [0, 10] passes,
            // [10, 10] does not. Without a range the comparison is between nulls, which is false,
            // so the event passes.
            if (entry is not { Volume: >= 0, Pitch: > 0, FadeOut: >= 0, Range: null or [>= 0, > 0] }
                || entry.Range?[0] >= entry.Range?[1])
                throw new PackException($"{folder.SideFile}: the event {entry.Id} has a value that is out of range.");
            events.Add((entry.ToEvent(), sound));
        }
        return bundle.AddText(folder.Path, SoundBank.Write([.. folder.Members.Select(ReadSound)], events));
    }

    private static byte[] ReadSound(AssetSource sound)
    {
        byte[] file = sound.File.Read();
        try
        {
            // Decoding is only a test; the bank gets the file's bytes as they were read.
            AudioClip.Decode(file);
            return file;
        }
        catch (InvalidDataException error)
        {
            // Importer passes on a PackException's message as it is, so the fault names this sound
            // and not the bank's folder.
            throw new PackException($"{sound.File}: {error.Message}");
        }
    }

    private sealed class EventSettings
    {
        public required Guid Id { get; init; }

        public required string Sound { get; init; }

        public float Volume { get; init; } = 1;

        public float Pitch { get; init; } = 1;

        public bool Loop { get; init; }

        public float FadeOut { get; init; } = SoundEvent.DefaultFadeOut;

        public float[]? Range { get; init; }

        public SoundEvent ToEvent() => new()
        {
            Id = Id,
            Volume = Volume,
            Pitch = Pitch,
            Loop = Loop,
            FadeOut = FadeOut,
            Range = Range is [float near, float far] ? new SoundRange(near, far) : null,
        };
    }
}
