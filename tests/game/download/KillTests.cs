using Core;
using static Game.Tests.SmallGame;

namespace Game.Tests;

/// <summary>The real executable, killed without warning in the middle of an update.</summary>
public sealed class KillTests
{
    private const int Bundles = 12;
    private const string HalfwayThrough = "halfway through ";

    /// <summary>A line of the log, or a transfer that the CDN holds up.</summary>
    private static readonly string[] KillPoints =
    [
        "Start ExtractResource!",
        "UpdateFileList Extract Finish!",
        HalfwayThrough + List,
        HalfwayThrough + Table,
        "localPath=android/more/3.txt",
        HalfwayThrough + "android/more/8.txt",
        "localPath=" + VersionStamp,
        "SetDownloadResFinished",
        "[PackageMgr.SaveResDownloadedList]",
        "Goto State ResCheckState",
    ];

    // Each start sits out the splash, so the points run side by side.
    [Fact]
    public async Task Wherever_it_is_killed_the_next_start_finishes_the_update_and_fetches_no_bundle_twice()
    {
        TestBoot[] boots = [.. KillPoints.Select(_ => PublishUpdate())];
        try
        {
            await Task.WhenAll(KillPoints.Zip(boots, (point, boot) => Task.Factory.StartNew(
                () =>
                {
                    Exception? failure = Record.Exception(() => KillAndRecover(boot, point));
                    Assert.True(failure is null, $"Killed at '{point}': {failure}");
                },
                TaskCreationOptions.LongRunning)));
        }
        finally
        {
            Array.ForEach(boots, boot => boot.Dispose());
        }
    }

    private static TestBoot PublishUpdate()
    {
        var boot = NewGame();
        boot.Ship();
        boot.WriteCode("new");
        boot.Write(Table, "new");
        for (int i = 0; i < Bundles; i++)
            boot.Write($"assets/more/{i}.txt", Noise(100_000, i));
        boot.Publish();
        return boot;
    }

    private static void KillAndRecover(TestBoot boot, string point)
    {
        using var stalled = new ManualResetEventSlim();
        bool isTransfer = point.StartsWith(HalfwayThrough, StringComparison.Ordinal);
        if (isTransfer)
            boot.Misbehave(point[HalfwayThrough.Length..], Answers.Stall(stalled.Set));

        // Disposal is the SIGKILL.
        using (ChildProcess game = Start(boot))
        {
            if (isTransfer)
                Assert.True(stalled.Wait(TimeSpan.FromSeconds(90)), game.Output);
            else
                game.WaitForLine(point);
        }

        // A data file keeps its name in every edition, so only the resume record tells that it is of this one.
        string record = boot.Local(Download.DownloadUtility.downloadedResourceFileRecord);
        bool isTableRecorded = File.Exists(record) && File.ReadAllLines(record).Contains(Table);
        string[] verified =
        [
            .. from row in boot.Rows
               where (row.Path != Table || isTableRecorded)
                   && FileTools.CheckFileExacted(boot.Local(row.Stored), row.Digest)
               select row.Path,
        ];
        boot.Behave();
        boot.Requests.Clear();

        using (ChildProcess game = Start(boot))
        {
            Assert.EndsWith("code: new", game.WaitForLine("code: "));
            game.WaitForLine("Goto State GameMainState");
        }
        Assert.Empty(boot.Fetched.Intersect(verified));
        Assert.Equal("RESOURCE_VERSION=2\n", File.ReadAllText(boot.Local("Config/remote_res_version.iex")));
        Assert.Equal(Bundles + 4, File.ReadAllLines(boot.Local("Config/res_downloaded.csv")).Length);

        // A kill right after the promotion leaves the record, which does no harm and goes with the next update.
        File.Delete(boot.Local(Download.DownloadUtility.downloadedResourceFileRecord));
        boot.AssertClientIsCurrent();
    }

    private static ChildProcess Start(TestBoot boot) => new(
        Repository.Executable("Stellvane.Desktop"),
        ["--package", boot.Package, "--data", boot.Data, "--headless"]);
}
