using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>A video as it is shown: upright, with square pixels, at a steady rate.</summary>
internal sealed record VideoFacts(int Width, int Height, double FrameRate, double Duration, bool HasSound)
{
    private const int MaxSize = 8192, MaxFrameRate = 120;

    /// <summary>The frame on show at a time. A time that was rounded to just before one counts for it.</summary>
    public int FrameAt(double time) => (int)(time * FrameRate + 0.01);

    public static VideoFacts Probe(string path, CancellationToken cancel)
    {
        const string Wanted = "format=duration:stream_side_data=rotation"
            + ":stream=codec_type,width,height,avg_frame_rate,r_frame_rate,sample_aspect_ratio";
        string[] lines = Encoding.UTF8
            .GetString(Ffmpeg.ReadAll("ffprobe", ["-show_entries", Wanted, .. Ffmpeg.Input(path)], cancel))
            .Split('\n', StringSplitOptions.TrimEntries);
        string[] video =
            [.. lines.SkipWhile(line => line != "codec_type=video").TakeWhile(line => line != "[/STREAM]")];

        double width = Number(video, "width") * (Number(video, "sample_aspect_ratio") ?? 1) ?? 0;
        double height = Number(video, "height") ?? 0;
        if (Math.Abs(Number(video, "rotation") ?? 0) is 90 or 270)
            (width, height) = (height, width);
        double rate = Number(video, "avg_frame_rate") ?? Number(video, "r_frame_rate") ?? 0;
        double duration = Number(lines, "duration") ?? 0;
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize || rate <= 0 || duration <= 0)
            throw new InvalidDataException($"It holds no video of known length and at most {MaxSize} pixels each way.");
        return new VideoFacts(
            (int)Math.Round(width), (int)Math.Round(height), Math.Min(rate, MaxFrameRate), duration,
            lines.Contains("codec_type=audio"));
    }

    /// <summary>Reads "key=1.5" and "key=3/2". Null for what the file leaves open, which includes 0.</summary>
    private static double? Number(string[] lines, string key)
    {
        if (lines.FirstOrDefault(line => line.StartsWith(key + "=", StringComparison.Ordinal)) is not { } found)
            return null;
        double value = found[(key.Length + 1)..].Split('/', ':')
            .Select(part => double.TryParse(part, CultureInfo.InvariantCulture, out double number) ? number : 0)
            .Aggregate((above, below) => above / below);
        return double.IsNormal(value) ? value : null;
    }
}
