/*
 * Encodes one clip and plays it on two hosts, without graphics and with them. Each run waits until
 * the player is ready, then times 240 steps and sleeps out the rest of each frame, so that
 * playback keeps roughly to real time.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>A 720p clip plays, seeks and loops without stalling a frame of 33 ms.</summary>
public sealed class VideoPlayback : IMeasurement
{
    private const int Frames = 240, SeekAt = 60;

    public IEnumerable<string> Take()
    {
        byte[] clip = TestMedia.Encode(
            "mp4", "-f lavfi -i testsrc2=s=1280x720:r=30:d=4 -f lavfi -i sine=d=4 -pix_fmt yuv420p -preset veryfast");
        // The second host is created only once the first run has returned and disposed its own.
        yield return "without drawing: " + Play(clip, new TestHost());
        yield return "uploaded and drawn: " + Play(clip, TestHost.WithGraphics());
    }

    private static string Play(byte[] clip, TestHost started)
    {
        using TestHost host = started;
        var player = new SceneObject().AddComponent<VideoPlayer>();
        VideoPanel panel = TestUI.NewCanvas().Add<VideoPanel>(0, 0, Screen.DesignWidth, Screen.DesignHeight);
        (panel.Player, player.Loops) = (player, true);
        var watch = Stopwatch.StartNew();
        player.Open(host.Folder.Write("clip.mp4", clip), autoPlay: true);
        host.StepUntil(() => player.CanPlay);
        long opening = watch.ElapsedMilliseconds;

        List<double> costs = [];
        int held = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            float before = player.Time;
            // Restarted before the seek, so that frame's cost includes it.
            watch.Restart();
            if (frame == SeekAt)
                player.Seek(0.5f);
            host.Step();
            costs.Add(watch.Elapsed.TotalMilliseconds);
            held += player.Time == before ? 1 : 0;
            // The clamp matters when a frame overruns, as Sleep rejects most negative spans.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(1000 * TestHost.FrameTime - costs[^1], 0)));
        }
        // Sorting puts the longest cost last and the median at index 120, the upper of the two
        // middle values.
        costs.Sort();
        return $"median frame {costs[Frames / 2]:F2} ms, longest {costs[^1]:F1} ms; first picture after {opening} ms; "
            + $"the picture waited in {held} of {Frames} frames, one seek included";
    }
}
