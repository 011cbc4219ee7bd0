/*
 * Decodes a WAV file by finding its format chunk and then its data chunk, each with a fresh scan
 * from the first chunk, so their order in the file does not matter. Each accepted encoding becomes
 * 16-bit samples that stay interleaved, and the clip's constructor checks the channels and rate.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Reads uncompressed WAV files: integers of 8 to 32 bits, or 32-bit floats.</summary>
internal static class WavFile
{
    private const ushort Integers = 1, Floats = 3, Extensible = 0xFFFE;

    public static AudioClip Read(ReadOnlyMemory<byte> file)
    {
        if (file.Length < 12 || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is neither a WAV nor an Ogg Vorbis file.");

        var format = new DataReader(Chunk(file, "fmt "u8));
        (ushort encoding, ushort channels, int rate) =
            (format.Value<ushort>(), format.Value<ushort>(), format.Value<int>());
        (_, _, ushort bits) = (format.Value<int>(), format.Value<ushort>(), format.Value<ushort>());
        // Here the real encoding is in the first two bytes of a GUID, after 8 bytes of extension
        // size, valid bits and channel mask.
        if (encoding == Extensible)
            (_, encoding) = (format.Value<long>(), format.Value<ushort>());
        if ((encoding, bits) is not ((Integers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported.");

        ReadOnlySpan<byte> data = Chunk(file, "data"u8).Span;
        int size = bits / 8;
        short[] samples = new short[data.Length / size];
        for (int i = 0; i < samples.Length; i++)
        {
            ReadOnlySpan<byte> sample = data.Slice(i * size, size);
            // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512.
            // Wider integers are little-endian, so their last two bytes are the most significant
            // 16 bits.
            samples[i] = encoding == Floats ? AudioClip.Quantize(MemoryMarshal.Read<float>(sample))
                : size == 1 ? (short)((sample[0] - 128) << 8)
                : MemoryMarshal.Read<short>(sample[^2..]);
        }
        return new AudioClip(samples, channels, rate);
    }

    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> name)
    {
        var chunks = new DataReader(file[12..]);
        while (true)
        {
            (int found, ReadOnlyMemory<byte> content) = (chunks.Value<int>(), chunks.Block());
            if (found == MemoryMarshal.Read<int>(name))
                return content;
            // Chunks are padded to an even length that their size leaves out: 5 bytes of content
            // are followed by one to skip.
            if (content.Length % 2 == 1)
                chunks.Value<byte>();
        }
    }
}
