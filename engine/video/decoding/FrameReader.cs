using System.Collections.Concurrent;
using static System.FormattableString;

namespace Engine;

/// <summary>Decodes a video from one frame on, in the background, a few pictures ahead of its player.</summary>
internal sealed class FrameReader : IDisposable
{
    // A picture of a full-screen video is some megabytes, and the decoder keeps well ahead of a player at 30 frames
    // a second: more pictures in waiting would only raise the game's peak memory.
    private const int FramesAhead = 2;

    /// <summary>By how many seconds the pictures of a healthy file commonly end before its sound.</summary>
    private const double Shortfall = 0.2;

    private readonly BlockingCollection<byte[]> _ready = new(FramesAhead);

    // Not the shared pool, which would keep these megabytes long after the video has ended.
    private readonly ConcurrentQueue<byte[]> _spare = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task<int> _decoding;
    private int _next;

    public FrameReader(VideoFile file, int firstFrame)
    {
        _next = firstFrame;
        _decoding = Ffmpeg.InBackground(() => Decode(file, firstFrame));
    }

    /// <summary>The number of the first frame that is not decoded yet.</summary>
    public int End => _next + _ready.Count;

    /// <summary>Whether no more frames will come.</summary>
    public bool IsComplete => _decoding.IsCompletedSuccessfully;

    public string? Error => _decoding.Exception?.InnerException?.Message;

    /// <summary>Whether the frame is one of those that are decoded ahead.</summary>
    public bool LeadsTo(int frame) => frame >= _next && frame < _next + FramesAhead;

    /// <summary>Moves on to a frame and shows it, or the nearest before it that has been decoded.</summary>
    public void Show(int frame, Texture picture)
    {
        while (_next <= frame && _ready.TryTake(out byte[]? pixels))
        {
            if (++_next > frame || _ready.Count == 0)
                pixels.CopyTo(picture.EditRows(0, picture.Height));
            _spare.Enqueue(pixels);
        }
    }

    public void Dispose() => _stop.Cancel();

    private int Decode(VideoFile file, int firstFrame)
    {
        VideoFacts facts = file.Facts;
        // A little before the frame, as the decoder drops whatever begins before the place it was sent to.
        string[] seek = firstFrame == 0 ? [] : ["-ss", Invariant($"{(firstFrame - 0.25) / facts.FrameRate:F6}")];
        string[] arguments =
        [
            "-threads", "2", .. seek, .. Ffmpeg.Input(file.Path), "-map", "0:v:0",
            "-vf", Invariant($"fps={facts.FrameRate:F6}:start_time=0,scale={facts.Width}:{facts.Height},vflip"),
            "-pix_fmt", "rgba", "-threads", "1", "-f", "rawvideo", "-",
        ];
        int size = facts.Width * facts.Height * 4, count = 0;
        string complaint = Ffmpeg.Run("ffmpeg", arguments, output =>
        {
            for (; ReadPicture(output, size) is { } pixels; count++)
                _ready.Add(pixels, _stop.Token);
        }, _stop.Token);
        // A file that was cut short ends like any other, but for a complaint.
        if (complaint != "" && firstFrame + count < facts.FrameAt(facts.Duration - Shortfall))
            throw new InvalidDataException($"It breaks off early: {complaint}");
        return firstFrame + count > 0 ? count : throw new InvalidDataException("It has no picture.");
    }

    private byte[]? ReadPicture(Stream output, int size)
    {
        byte[] pixels = _spare.TryDequeue(out byte[]? spare) ? spare : new byte[size];
        return output.ReadAtLeast(pixels, size, throwOnEndOfStream: false) == size ? pixels : null;
    }
}
