/*
 * Builds the soundtrack and the frames and pipes them through ffmpeg into one MP4 in the Videos
 * folder. Standard input carries the raw frames, so the sound goes through a temporary file, which
 * Write deletes even when encoding fails. ffmpeg must be installed where the system finds it.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tools.Art;

/// <summary>Renders the start-up movie and has ffmpeg encode it.</summary>
internal static class StartMovie
{
    private const int FrameRate = 30;

    public static void Write(string content)
    {
        string folder = Directory.CreateDirectory(Path.Combine(content, "Videos")).FullName;
        string sound = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(sound, Score().ToWav(0.6f));
            Encode(sound, Path.Combine(folder, "vql_sdk_video.mp4"));
        }
        finally
        {
            File.Delete(sound);
        }
    }

    /// <summary>A rush into the star's flare, a chord under it, and a run of chimes as the name appears.</summary>
    private static Synth Score()
    {
        const double Flare = MovieScene.Flare;
        Synth synth = new Synth(MovieScene.Length).Rush(Flare, 2.2, -0.7f, seed: 1).Rush(Flare, 2.2, 0.7f, seed: 2)
            .Chime(Flare, -22, 0.35, 0.9).Chime(Flare, 14, 0.45, 0.5).Chime(Flare, 21, 0.4, 0.3);
        // The last argument alternates between -0.5 and 0.5 from note to note.
        foreach ((int i, int pitch) in ((int[])[-10, -3, 2, 6, 16]).Index())
            synth.Pad(Flare - 0.3, pitch, 0.65, 0.14, i % 2 - 0.5f);
        // The chimes start 0.1 seconds apart, from 0.65 to 1.05, while the letters appear.
        foreach ((int i, int pitch) in ((int[])[18, 21, 26, 28, 33]).Index())
            synth.Chime(Flare + 0.2 + 0.1 * i, pitch, 0.2, 0.2, 0.3f * (i - 2));
        return synth.Echo(0.17, 0.3f);
    }

    private static void Encode(string sound, string movie)
    {
        // Raw frames have no header, so the pixel format, size and rate given here must match the
        // bitmap and the loop below.
        string[] arguments =
        [
            "-v", "error", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-r", $"{FrameRate}",
            "-s", $"{Screen.DesignWidth}x{Screen.DesignHeight}", "-i", "-", "-f", "wav", "-i", sound,
            "-vf", "scale=out_color_matrix=bt709", "-colorspace", "bt709", "-pix_fmt", "yuv420p",
            "-c:v", "libx264", "-preset", "slow", "-crf", "23", "-aq-mode", "3", "-c:a", "aac", "-b:a", "128k",
            "-fflags", "+bitexact", "-flags", "+bitexact", "-movflags", "+faststart", movie,
        ];
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true };
        using Process encoder = Process.Start(start)!;
        // Leaving this block closes the pipe, which tells ffmpeg that the frames have ended.
        // Waiting for its exit before that would hang.
        using (Stream input = encoder.StandardInput.BaseStream)
        {
            using var frame = new SKBitmap(
                Screen.DesignWidth, Screen.DesignHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(frame);
            // Rounding keeps a float error in 2.2 × 30 from adding a 67th frame.
            for (int i = 0; i < MathF.Round(MovieScene.Length * FrameRate); i++)
            {
                // One bitmap serves all frames, since Draw begins by clearing it.
                new MovieScene(canvas, (float)i / FrameRate).Draw();
                input.Write(frame.GetPixelSpan());
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new RefusalException("ffmpeg could not encode the movie.");
    }
}
