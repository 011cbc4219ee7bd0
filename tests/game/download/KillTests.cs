using Core;
using static Game.Tests.Publisher;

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
        Publisher[] publishers = [.. KillPoints.Select(_ => PublishUpdate())];
        try
        {
            await Task.WhenAll(KillPoints.Zip(publishers, (point, publisher) => Task.Factory.StartNew(
                () =>
                {
                    Exception? failure = Record.Exception(() => KillAndRecover(publisher, point));
                    Assert.True(failure is null, $"Killed at '{point}': {failure}");
                },
                TaskCreationOptions.LongRunning)));
        }
        finally
        {
            Array.ForEach(publishers, publisher => publisher.Dispose());
        }
    }

    private static Publisher PublishUpdate()
    {
        var publisher = new Publisher();
        publisher.Ship();
        publisher.WriteCode("new");
        publisher.Write(Table, "new");
        for (int i = 0; i < Bundles; i++)
            publisher.Write($"assets/more/{i}.txt", Noise(100_000, i));
        publisher.Publish();
        return publisher;
    }

    private static void KillAndRecover(Publisher publisher, string point)
    {
        using var stalled = new ManualResetEventSlim();
        bool isTransfer = point.StartsWith(HalfwayThrough, StringComparison.Ordinal);
        if (isTransfer)
            publisher.Misbehave(point[HalfwayThrough.Length..], Answers.Stall(stalled.Set));

        // Disposal is the SIGKILL.
        using (ChildProcess game = Start(publisher))
        {
            if (isTransfer)
                Assert.True(stalled.Wait(TimeSpan.FromSeconds(90)), game.Output);
            else
                game.WaitForLine(point);
        }

        string[] verified =
        [
            .. from row in publisher.Rows
               where row.Path != Table && FileTools.CheckFileExacted(publisher.Local(row.Stored), row.Digest)
               select row.Path,
        ];
        publisher.Behave();
        publisher.Requests.Clear();

        using (ChildProcess game = Start(publisher))
        {
            Assert.EndsWith("code: new", game.WaitForLine("code: "));
            game.WaitForLine("Goto State GameMainState");
        }
        Assert.Empty(publisher.Fetched.Intersect(verified));
        Assert.Equal("RESOURCE_VERSION=2\n", File.ReadAllText(publisher.Local("Config/remote_res_version.iex")));
        Assert.Equal(Bundles + 4, File.ReadAllLines(publisher.Local("Config/res_downloaded.csv")).Length);

        // A kill right after the promotion leaves the record, which does no harm and goes with the next update.
        File.Delete(publisher.Local(Download.DownloadUtility.downloadedResourceFileRecord));
        publisher.AssertClientIsCurrent();
    }

    private static ChildProcess Start(Publisher publisher) => new(
        Repository.Executable("Stellvane.Desktop"),
        ["--package", publisher.Shipped, "--data", publisher.Data, "--headless"]);
}
