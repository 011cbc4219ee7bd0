using System.Text;
using Core;
using Core.AssetLoader;
using Core.Collections;
using Game.Download;
using Game.FSM;

namespace Game.Tests;

public sealed class DownloadStateTests
{
    [Fact]
    public void A_download_with_no_bytes_to_count_keeps_showing_the_fraction_shown_before()
    {
        using var host = new TestHost();
        var state = new Reporting();

        // The routine counts one file a frame, so that the state sees the download on its way.
        state.Fetch(Present("android/a.txt", "ten bytes!"), Present("android/b.txt", "more"), Present("android/c.txt", "."));
        host.StepUntil(state.Ticked);
        float last = state.Shown[^1];
        Assert.True(last > 0, $"{last}");

        // A later visit of the same state, to files that hold nothing, counts them by files, not by bytes: the bar
        // stays where it was.
        state.Shown.Clear();
        state.Fetch(Present("android/d.txt", ""), Present("android/e.txt", ""), Present("android/f.txt", ""));
        host.StepUntil(state.Ticked);
        Assert.NotEmpty(state.Shown);
        Assert.All(state.Shown, fraction => Assert.Equal(last, fraction));
    }

    /// <summary>A row whose file lies in the writable folder already, so that it is counted without a request.</summary>
    private static ResVerionDb Present(string path, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var row = new ResVerionDb(path, Md5Tools.GetAssetDigest(bytes), bytes.Length, (int)ResType.Other);
        FileTools.WriteAllBytesSafely(DownloadUtility.GetFullLocalPath(DownloadUtility.GetReallyLocalPath(path, row.Md5)), bytes);
        return row;
    }

    private sealed class Reporting : DownloadState
    {
        public List<float> Shown { get; } = [];

        public bool IsDone { get; private set; }

        /// <summary>Ticks the state and the framework's routines, once a frame; true when it has gone on.</summary>
        public bool Ticked()
        {
            Tick(UtilTool.SecToMs(TestHost.FrameTime));
            CoroutineMgr.Tick(TestHost.FrameTime);
            return IsDone;
        }

        public void Fetch(params ResVerionDb[] rows)
        {
            var files = new SortedTable<string, ResVerionDb>();
            foreach (ResVerionDb row in rows)
                files.Add(row.LocalPath, row);
            IsDone = false;
            Download(files, threadCount: 1, DownloadType.Default, useThread: false);
        }

        protected override void GoOn()
        {
            IsDone = true;
            OnStateLeave();
        }

        protected override void _SetStart()
        {
        }

        protected override void _SetProgress(DownloadProgress progress) => Shown.Add(progress.Fraction);

        protected override void _SetRecheck()
        {
        }

        protected override void _SetError()
        {
        }

        protected override void _SetFinished()
        {
        }
    }
}
