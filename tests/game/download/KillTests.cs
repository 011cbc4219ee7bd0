using Core;
using static Game.Tests.SmallGame;

namespace Game.Tests;

/// <summary>
/// The real executable, killed without warning in each state of an update, and started again against a CDN that fails
/// in one way or another. Every start must run one whole edition: old scripts with old data, or new with new.
/// </summary>
public sealed class KillTests
{
    private const int Bundles = 12;
    private const string HalfwayThrough = "halfway through ";
    private const string Edition = "edition: ";
    private const string FailingFile = "android/more/8.txt";

    /// <summary>
    /// The moment after the downloaded set is saved and before the list that it was downloaded for is installed. The
    /// two come at once, so the client is held there by a write that fails: while the CDN holds up the version stamp,
    /// a folder takes the installed list's place, and the client, unable to install the new list, says so and waits
    /// in the download box. The kill comes at that line; then the installed list goes back where it was.
    /// </summary>
    private const string SetSavedListNot = "The update could not be written";
    /// <summary>
    /// A line of the log, or a transfer that the CDN holds up; in the order in which they come.
    /// </summary>
    private static readonly string[] KillPoints =
    [
        "Start ExtractResource!",
        "UpdateFileList Extract Finish!",
        HalfwayThrough + List,
        HalfwayThrough + Table,
        "localPath=" + Table,
        "localPath=android/more/3.txt",
        HalfwayThrough + "android/more/8.txt",
        "localPath=" + VersionStamp,
        "SetDownloadResFinished",
        "[PackageMgr.SaveResDownloadedList]",
        SetSavedListNot,
        "[StagedData] " + Table,
        "Goto State ResCheckState",
    ];

    /// <summary>What the CDN does at the start after the kill.</summary>
    public enum Then
    {
        ListFails,
        FileFails,
        AllIsWell,
    }

    // Each start sits out the splash, so the roads run side by side, a few at a time.
    [Fact]
    public async Task Wherever_it_is_killed_every_start_runs_one_edition_and_a_good_CDN_completes_it()
    {
        (string Point, Then Then)[] roads =
            [.. from point in KillPoints from then in Enum.GetValues<Then>() select (point, then)];
        using var slots = new SemaphoreSlim(Math.Max(4, Environment.ProcessorCount / 2));
        TestBoot[] boots = [.. roads.Select(_ => PublishUpdate())];
        try
        {
            await Task.WhenAll(roads.Zip(boots, (road, boot) => Task.Factory.StartNew(
                () =>
                {
                    slots.Wait();
                    try
                    {
                        Exception? failure = Record.Exception(() => KillAndRecover(boot, road.Point, road.Then));
                        Assert.True(failure is null, $"Killed at '{road.Point}', then {road.Then}: {failure}");
                    }
                    finally
                    {
                        slots.Release();
                    }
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
        WriteEditionCode(boot, "old");
        boot.Ship();
        WriteEditionCode(boot, "new");
        boot.Write(Table, "new");
        for (int i = 0; i < Bundles; i++)
            boot.Write($"assets/more/{i}.txt", Noise(100_000, i));
        boot.Publish();
        return boot;
    }

    /// <summary>The scripts say which edition they are, and which the data file is.</summary>
    private static void WriteEditionCode(TestBoot boot, string word) => boot.Write(
        "lua/Main.lua",
        $"GameApp = {{}} print('{Edition}{word} ' .. tostring(Core.FileTools.GetData('{Table}')):match('%w+'))");

    private static void KillAndRecover(TestBoot boot, string point, Then then)
    {
        using var stalled = new ManualResetEventSlim();
        var stampMayGo = new TaskCompletionSource();
        bool isBetween = point == SetSavedListNot;
        bool isTransfer = point.StartsWith(HalfwayThrough, StringComparison.Ordinal);
        if (isTransfer)
            boot.Misbehave(point[HalfwayThrough.Length..], Answers.Stall(stalled.Set));
        if (isBetween)
        {
            boot.Misbehave(VersionStamp, (context, next) =>
            {
                stalled.Set();
                return Answers.After(stampMayGo.Task)(context, next);
            });
        }
        (string list, string aside) = (boot.Local(List), boot.Local(List + ".aside"));

        // Disposal is the SIGKILL.
        using (ChildProcess game = Start(boot))
        {
            if (isTransfer || isBetween)
                Assert.True(stalled.Wait(TimeSpan.FromSeconds(90)), game.Output);
            if (isBetween)
            {
                // The client read the installed list at its start, and reads it again only once the new one is in.
                File.Move(list, aside);
                Directory.CreateDirectory(list);
                stampMayGo.SetResult();
            }
            if (!isTransfer)
                game.WaitForLine(point);
        }
        if (isBetween)
        {
            Directory.Delete(list);
            File.Move(aside, list);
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

        if (then == Then.FileFails)
        {
            boot.Misbehave(FailingFile, Answers.Status(404));
            using (ChildProcess game = Start(boot))
            {
                // Once the new list is in place, that file has been fetched before the kill.
                if (game.WaitForAnyLine("Absent Resource[1]: " + FailingFile, Edition) is var line
                    && line.Contains(Edition))
                    AssertOneEdition(line);
            }
        }
        if (then != Then.AllIsWell)
        {
            boot.Misbehave(List, Answers.Status(500));
            using ChildProcess game = Start(boot);
            AssertOneEdition(game.WaitForLine(Edition));
            game.WaitForLine("Goto State GameMainState");
        }

        boot.Behave();
        boot.Requests.Clear();
        using (ChildProcess game = Start(boot))
        {
            Assert.EndsWith("new new", game.WaitForLine(Edition));
            game.WaitForLine("Goto State GameMainState");
        }
        Assert.Empty(boot.Fetched.Intersect(verified));
        Assert.Equal("RESOURCE_VERSION=2\n", File.ReadAllText(boot.Local("Config/remote_res_version.iex")));
        Assert.Equal(Bundles + 4, File.ReadAllLines(boot.Local("Config/res_downloaded.csv")).Length);

        // A kill right after the promotion leaves the record, which does no harm and goes with the next update.
        File.Delete(boot.Local(Download.DownloadUtility.downloadedResourceFileRecord));
        boot.AssertClientIsCurrent();
    }

    private static void AssertOneEdition(string line)
    {
        string[] words = line.Split(Edition)[1].Split(' ');
        Assert.True(words is ["old", "old"] or ["new", "new"], $"Scripts and data differ: {string.Join(' ', words)}");
    }

    private static ChildProcess Start(TestBoot boot) => new(
        Repository.Executable("Stellvane.Desktop"),
        ["--package", boot.Package, "--data", boot.Data, "--headless"]);
}
