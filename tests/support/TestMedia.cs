using System.Collections.Concurrent;

namespace Testing;

/// <summary>Sounds and videos whose samples and pixels tell where in them one is, and an ear on the mixer.</summary>
public static class TestMedia
{
    private static readonly ConcurrentDictionary<string, byte[]> Made = [];

    /// <summary>
    /// One second in 24 frames of 64 x 32. The upper half's red is ten times the frame's index, the lower half is blue,
    /// and eight columns at each side are green. The sound's level is half the time.
    /// </summary>
    public static byte[] Video => Encode("mov",
        "-f lavfi -i color=s=64x32:r=24:d=1,format=gbrp,"
        + "geq=r='10*N*lt(Y,16)':g='255*gt(abs(X-31.5),24)':b='255*gte(Y,16)'"
        + " -f lavfi -i aevalsrc=t/2|t/2:s=48000:d=1 -c:v libx264rgb -qp 0 -g 10 -c:a pcm_s16le -movflags +faststart");

    /// <summary>The index of the frame of <see cref="Video"/> that a player shows.</summary>
    public static int ShownFrame(this VideoPlayer player) => ((Color32)player.Picture!.GetPixel(32, 24)).R / 10;

    /// <summary>A WAV file of one second at a steady level of a half.</summary>
    public static byte[] Hum => Encode("wav", "-f lavfi -i aevalsrc=0.5:s=8000:d=1");

    /// <summary>The file that ffmpeg makes from arguments with spaces between.</summary>
    public static byte[] Encode(string extension, string arguments) => Made.GetOrAdd(extension + arguments, _ =>
    {
        using var folder = new TempFolder();
        string file = folder.PathOf("made." + extension);
        ChildProcess.Run("ffmpeg", ["-nostdin", "-v", "error", .. arguments.Split(' '), file]);
        return File.ReadAllBytes(file);
    });

    /// <summary>A bank whose events all play <see cref="Hum"/>.</summary>
    public static byte[] Bank(params SoundEvent[] events) =>
        SoundBank.Write([Hum], [.. events.Select(one => (one, 0))]);

    /// <summary>Takes the next mixed frames, left and right, as an output device does.</summary>
    public static Vector2[] Listen(float seconds)
    {
        Mixer.HasOutput = true;
        float[] samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Read(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => new Vector2(frame))];
    }

    /// <summary>Left and right to a hundredth, after listening for a while.</summary>
    public static (double Left, double Right) Level(float after = 0.05f) =>
        Listen(after)[^1] is var last ? (Math.Round(last.X, 2), Math.Round(last.Y, 2)) : default;
}
