using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A video that is ready to be read. Its sound is decoded whole, at 11 MB a minute, which makes seeking and keeping
/// step with the picture exact; the pictures are streamed by a <see cref="FrameReader"/>.
/// </summary>
internal sealed record VideoFile(string Path, VideoFacts Facts, AudioClip? Sound)
{
    /// <summary>Blocks, so it is for a worker thread.</summary>
    /// <param name="address">A path, or an address within the package.</param>
    /// <param name="closed">Ends the opening, and later the use of the file.</param>
    public static VideoFile Open(string address, CancellationToken closed)
    {
        string path = LocalAddress.IsInArchive(address) ? Extract(address, closed) : address;
        if (!File.Exists(path))
            throw new FileNotFoundException("There is no such file.");
        // Starting a program takes most of the time, so both start together. Without sound, this one just fails.
        Task<AudioClip> sound = Ffmpeg.InBackground(() => ReadSound(path, closed));
        var facts = VideoFacts.Probe(path, closed);
        return new VideoFile(path, facts, facts.HasSound ? sound.GetAwaiter().GetResult() : null);
    }

    /// <summary>The decoder has to seek, so it needs a real file.</summary>
    private static string Extract(string address, CancellationToken closed)
    {
        byte[] content = LocalAddress.Read(address);
        string copy = System.IO.Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(copy, content);
            return copy;
        }
        finally
        {
            closed.Register(() => Guard.Run(File.Delete, copy));
        }
    }

    private static AudioClip ReadSound(string path, CancellationToken cancel)
    {
        string[] arguments =
        [
            .. Ffmpeg.Input(path), "-map", "0:a:0", "-af", "aresample=async=1:first_pts=0",
            "-ac", $"{Mixer.Channels}", "-ar", $"{Mixer.SampleRate}", "-f", "s16le", "-",
        ];
        ReadOnlySpan<byte> samples = Ffmpeg.ReadAll("ffmpeg", arguments, cancel);
        return new AudioClip(MemoryMarshal.Cast<byte, short>(samples).ToArray(), Mixer.Channels, Mixer.SampleRate);
    }
}
