namespace Engine;

/// <summary>A sound in memory, as 16-bit samples. Any thread may make one. A destroyed one is empty.</summary>
public sealed class AudioClip : Asset
{
    /// <param name="samples">Frame after frame, left before right. The clip keeps the array.</param>
    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate is < 1000 or > 384_000)
            throw new InvalidDataException(
                $"A sound has 1 or 2 channels at 1 to 384 kHz, not {channels} at {sampleRate} Hz.");
        (Samples, Channels, SampleRate) = (samples, channels, sampleRate);
    }

    /// <summary>How many channels its samples interleave: 1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Sample frames per second, from 1000 to 384000.</summary>
    public int SampleRate { get; }

    /// <summary>Its length in seconds: its sample frames over the sample rate.</summary>
    public float Length => (float)(Samples.Length / Channels) / SampleRate;

    internal short[] Samples { get; private set; }

    /// <summary>Reads a WAV or Ogg Vorbis file. Anything else raises an <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Decode(ReadOnlyMemory<byte> file) =>
        file.Span.StartsWith("OggS"u8) ? OggFile.Read(file) : WavFile.Read(file);

    internal static short Quantize(float sample) => (short)Math.Clamp(MathF.Round(sample * 32768), -32768, 32767);

    protected override void Release() => Samples = [];
}
