/*
 * Decodes a whole Ogg Vorbis file into interleaved 16-bit samples, and reports failures as the
 * InvalidDataException that LoadBank catches.
 */
using NVorbis;

namespace Engine;

internal static class OggFile
{
    public static AudioClip Read(ReadOnlyMemory<byte> file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file.ToArray()));
            List<short> samples = [];
            float[] block = new float[4096];
            // The last block may be only partly filled, so just the first count values are
            // converted; 0 ends the loop.
            for (int count; (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            {
                foreach (float sample in block.AsSpan(0, count))
                    samples.Add(AudioClip.Quantize(sample));
            }
            return new AudioClip([.. samples], reader.Channels, reader.SampleRate);
        }
        // The decoder has no exception of its own for damaged data.
        catch (Exception error) when (error is not InvalidDataException)
        {
            // A clip refused for its channels or rate, such as 6 channels, passes the filter
            // unwrapped.
            throw new InvalidDataException($"It cannot be read as Ogg Vorbis: {error.Message}", error);
        }
    }
}
