namespace Tools.Art;

/// <summary>A stereo track to add notes to. Times are in seconds, pitches in semitones from middle C.</summary>
internal sealed class Synth(double length)
{
    private const int Rate = Mixer.SampleRate;

    private readonly Vector2[] _frames = new Vector2[(int)(length * Rate)];

    /// <summary>A struck glass: its overtones die sooner than its ground note.</summary>
    public Synth Chime(double start, double pitch, double decay, double volume = 1, float pan = 0) =>
        Add(start, volume, pan, t =>
        {
            double turn = Math.Tau * Hertz(pitch) * t, fall = Math.Exp(-t / decay);
            double tone = Math.Sin(turn) + 0.3 * fall * Math.Sin(2 * turn) + 0.12 * fall * fall * Math.Sin(4.01 * turn);
            return Math.Min(t / 0.002, 1) * fall * tone;
        });

    /// <summary>A soft tone that swells and dies away, beating slowly against itself.</summary>
    public Synth Pad(double start, double pitch, double swell, double volume, float pan = 0) =>
        Add(start, volume, pan, t =>
        {
            double turn = Math.Tau * Hertz(pitch) * t;
            return Math.Pow(t / swell * Math.Exp(1 - t / swell), 2) * (Math.Sin(turn) + 0.6 * Math.Sin(1.004 * turn));
        });

    /// <summary>Noise that grows louder and brighter up to its peak, and is gone soon after.</summary>
    public Synth Rush(double peak, double volume, float pan, int seed)
    {
        var random = new Random(seed);
        double once = 0, twice = 0;
        return Add(0, volume, pan, t =>
        {
            double level = t < peak ? Math.Pow(t / peak, 2) : Math.Exp((peak - t) / 0.09), open = 0.02 + 0.16 * level;
            once += open * (random.NextDouble() * 2 - 1 - once);
            return level * (twice += open * (once - twice));
        });
    }

    /// <summary>Repeats everything, ever quieter and from side to side.</summary>
    public Synth Echo(double delay, float share)
    {
        int back = (int)(delay * Rate);
        for (int i = back; i < _frames.Length; i++)
            _frames[i] += share * new Vector2(_frames[i - back].Y, _frames[i - back].X);
        return this;
    }

    /// <summary>A 16-bit WAV file whose loudest sample is at the peak, and whose last fifth fades out.</summary>
    public byte[] ToWav(float peak)
    {
        float scale = peak * short.MaxValue / _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        int size = _frames.Length * 4;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + size);
        writer.Write("WAVEfmt "u8);
        // The chunk's size; integers in two channels; frames and bytes a second; 4 bytes a frame of 16-bit samples.
        foreach (int word in (int[])[16, 1 | 2 << 16, Rate, Rate * 4, 4 | 16 << 16])
            writer.Write(word);
        writer.Write("data"u8);
        writer.Write(size);
        for (int i = 0; i < _frames.Length; i++)
        {
            Vector2 frame = _frames[i] * scale * MathF.Min(5f * (_frames.Length - 1 - i) / _frames.Length, 1);
            writer.Write((short)frame.X);
            writer.Write((short)frame.Y);
        }
        return file.ToArray();
    }

    private static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 9) / 12);

    private Synth Add(double start, double volume, float pan, Func<double, double> wave)
    {
        Vector2 ears = (float)volume * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        for (int first = (int)(start * Rate), i = first; i < _frames.Length; i++)
            _frames[i] += ears * (float)wave((double)(i - first) / Rate);
        return this;
    }
}
