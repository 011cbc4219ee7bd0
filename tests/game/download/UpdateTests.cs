/*
 * Runs hot updates from a published package to the main state and compares what was requested,
 * what the game shows and what lies on the disk. Most cases are rows of the Updates table, which
 * one theory plays through: ship, take an earlier update, publish, damage or disturb, start,
 * answer the box, check. The other tests build states that the table cannot express, such as a
 * quit in mid-download or a folder in a file's place. Requests and log lines are counted per
 * start, so a check belongs before the next one.
 */
using Core;
using Game.Download;
using Game.FSM;
using Microsoft.AspNetCore.Http;
using static Game.Tests.SmallGame;
using static Game.Tests.TestBoot;

namespace Game.Tests;

/// <summary>Hot updates through the real states, against the real local CDN.</summary>
public sealed class UpdateTests : IDisposable
{
    private const string A = "android/a.txt";
    private const string B = "android/b.json";
    private const string Manifest = "android/android";
    private const string NetworkError = "Login.Ziyuan10";
    private const string DownloadError = "Login.Ziyuan16";
    private const string RemoteVersionRecord = "Config/remote_res_version.iex";

    /// <summary>
    /// Each row gives the change to publish and the exact requests for resources that it may cost,
    /// repeats included. Failing adds one request to the number of bad answers: with two 404s the
    /// bundle is asked for twice in vain and a third time after the player agrees, and then the
    /// version stamp follows. Code, Table and A state what the game must show afterwards and remain
    /// "old" unless set.
    /// </summary>
    private static readonly Dictionary<string, Update> Updates = new()
    {
        ["fresh install"] = new(_ => { }, Fetches: []),
        ["the package's settings with a bundle"] = new(
            b =>
            {
                // The setting changes along with the bundle, yet only the bundle and the version
                // stamp may be requested.
                b.Settings["LOG_LEVEL"] = "3";
                NewA(b);
            },
            [A, VersionStamp])
        { A = "new" },
        ["code only"] = new(b => b.WriteCode("new"), [Code, VersionStamp]) { Code = "new" },
        ["data only"] = new(NewTable, [Table, VersionStamp]) { Table = "new" },
        ["a bundle"] = new(NewA, [A, VersionStamp]) { A = "new" },
        ["bundles added and removed"] = new(
            b =>
            {
                // The earlier update left a local copy of b.json, which the final check for
                // leftovers expects to be gone. The deletion costs no request, but the changed set
                // of bundles brings a new manifest.
                b.Delete("assets/b.json");
                b.Write("assets/deep/d.csv", "new");
            },
            [Manifest, "android/deep/d.csv", VersionStamp])
        { Before = b => b.Write("assets/b.json", "between") },
        ["a bundle for the second time"] = new(NewA, [A, VersionStamp])
        { Before = b => b.Write("assets/a.txt", "between"), A = "new" },
        ["a bundle back to the shipped one"] = new(b => b.Write("assets/a.txt", "old"), [A, VersionStamp])
        { Before = NewA },

        ["a damaged bundle"] = new(_ => { }, [A])
        { Before = NewA, Damage = b => File.WriteAllText(b.LocalCopy(A), "junk"), A = "new" },
        ["a lost data file"] = new(_ => { }, [Table])
        { Before = NewTable, Damage = b => File.Delete(b.LocalCopy(Table)), Table = "new" },
        ["a data file of an update that was withdrawn"] = new(NewA, [Table, A, VersionStamp])
        {
            Before = b => b.WriteCode("between"),
            Damage = b => FileTools.WriteFile(b.LocalCopy(Table), "withdrawn"),
            Code = "between",
            A = "new",
        },
        ["junk that the resume record vouches for"] = new(NewA, [A, VersionStamp])
        {
            Before = NewTable,
            Damage = b =>
            {
                // The junk lies under the name of the coming edition and the record calls it
                // downloaded. It must still be fetched, so the record alone cannot stand in for a
                // check of the bytes.
                FileTools.WriteFile(b.LocalCopy(A), "junk");
                File.WriteAllText(b.Local(DownloadUtility.downloadedResourceFileRecord), A + "\n");
            },
            A = "new",
            Table = "new",
        },
        ["a data file that the resume record vouches for"] = new(
            b =>
            {
                NewTable(b);
                NewA(b);
            },
            [A, VersionStamp])
        {
            Before = b => b.Write("assets/b.json", "between"),
            Damage = b =>
            {
                // The right bytes are in place and on record, so the table is not requested again.
                // In the withdrawn case above, a table with other bytes and no record is fetched
                // anew.
                FileTools.CopyTo(b.OnCdn(Table), b.LocalCopy(Table));
                File.WriteAllText(b.Local(DownloadUtility.downloadedResourceFileRecord), Table + "\n");
            },
            A = "new",
            Table = "new",
        },
        ["a damaged resume record"] = new(NewA, [A, VersionStamp])
        {
            Damage = b => FileTools.WriteAllBytesSafely(
                b.Local(DownloadUtility.downloadedResourceFileRecord), [0xff, 0xfe, .. "\n../../x\n"u8, 0, 0x0a]),
            A = "new",
        },
        ["a good file that the resume record lacks"] = new(NewA, [VersionStamp])
        {
            Before = NewTable,
            Damage = b => FileTools.CopyTo(b.OnCdn(Path.GetRelativePath(b.Local(""), b.LocalCopy(A))), b.LocalCopy(A)),
            A = "new",
            Table = "new",
        },

        ["404"] = Failing(A, Answers.Status(404), requests: 2),
        ["500"] = Failing(A, Answers.Status(500), requests: 2),
        ["wrong bytes"] = Failing(A, Answers.Text("wrong"), requests: 1),
        ["connections cut again and again"] = Failing(A, Answers.Cut, requests: 2),
        ["a connection cut once"] = new(NewA, [A, A, VersionStamp]) { Fault = (A, Answers.Cut, 1), A = "new" },
        ["an ignored range"] = new(NewA, [A, A, VersionStamp]) { Fault = (A, Answers.CutAndIgnoreRange, 2), A = "new" },
        ["no version file"] = new(NewA, [A, VersionStamp])
        { Fault = (Cfg, Answers.Status(404), 3), Question = NetworkError, A = "new" },
        ["a version file at the third request"] = new(NewA, [A, VersionStamp])
        { Fault = (Cfg, Answers.Text(""), 2), A = "new" },
        ["a list at the third request"] = new(NewA, [A, VersionStamp])
        { Fault = (List, Answers.Text("<html>"), 2), A = "new" },
        ["no update service"] = new(NewA, [A, VersionStamp]) { Fault = (Information, Answers.Cut, 1), A = "new" },

        ["offline until a retry"] = new(NewA, [A, VersionStamp])
        { Network = Reachability.None, Question = NetworkError, A = "new" },
        ["over mobile data, a megabyte and more"] = new(b => b.Write("assets/b.json", Noise(1 << 20)), [B, VersionStamp])
        { Network = Reachability.Carrier, Question = "Login.Ziyuan5" },
    };

    /// <summary>
    /// xUnit creates an instance of the class for each test case, so no case sees the content,
    /// client or CDN of another.
    /// </summary>
    private readonly TestBoot _boot = NewGame();

    public static TheoryData<string> Names => [.. Updates.Keys];

    public void Dispose() => _boot.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void An_update_fetches_what_it_must_and_leaves_the_client_current(string name)
    {
        Update update = Updates[name];
        _boot.Ship();
        if (update.Before is { } before)
        {
            Publish(before);
            // The client takes the earlier update and quits, so that the damage below happens
            // between two runs.
            _boot.Play().Quit();
        }
        // The damage must follow the publication, because LocalCopy looks names up in the CDN's
        // present list and would otherwise point at the older edition.
        Publish(update.Change);
        update.Damage?.Invoke(_boot);
        // The pattern does not match null, so a row without a fault leaves the CDN as it is.
        if (update.Fault is var (path, answer, times))
            _boot.Misbehave(path, answer, times);

        _boot.Start(update.Network);
        if (update.Question is { } question)
        {
            // The prompt over mobile data names the megabytes to come.
            object[] args = update.Network == Reachability.Carrier
                ? [(float)update.Fetches.Distinct().Sum(ListedSize) / DownloadProgress.Megabyte]
                : [];
            _boot.ExpectQuestion(question, args);
            // While the box is open the new version must not be stored yet, or a quit at this
            // point would pass for a finished update.
            Assert.NotEqual(_boot.ResVersion, StoredVersion);
            // The network has to return before the player agrees, since agreeing while offline
            // only brings the same box again.
            if (update.Network == Reachability.None)
                App.Reachability = Reachability.LocalNetwork;
            _boot.Agree();
        }
        _boot.PlayOn();
        Assert.Equal(update.Fetches.Order(StringComparer.Ordinal), _boot.Fetched);
        AssertSeesTheUpdate();
        if (update.Fault is null)
            Assert.Empty(_boot.Errors);
        _boot.AssertClientIsCurrent();

        // A second start of a current client asks for these three things in this order, and for
        // neither the list nor a resource.
        _boot.Play();
        Assert.Equal([Information, Cfg, Statement], _boot.Requests.Select(request => request.Path));
        AssertSeesTheUpdate();

        void AssertSeesTheUpdate() => Assert.Equal(
            (update.Code, update.Table, update.A, _boot.ResVersion),
            (_boot.Logged("code: ").Single(), TableText, AssetText("a.txt"), StoredVersion));
    }

    /// <summary>
    /// The bodies stand for three kinds of useless list: a server error, a login page sent with
    /// status 200, and a row that leads out of the folder. None may stop the game or change the
    /// installed version.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>Sign in to use this network</html>")]
    [InlineData(200, "../outside.csv,1234,1,1")]
    public void Without_a_file_list_the_old_game_starts_and_the_update_waits_for_the_next_start(int status, string body)
    {
        _boot.Ship();
        Publish(NewA);
        _boot.Misbehave(List, Answers.Text(body, status));
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));

        _boot.Behave();
        _boot.Play();
        Assert.Equal(("new", 2), (AssetText("a.txt"), StoredVersion));
    }

    // The set is saved just before its list is installed, so a kill in between leaves it naming the update's files.
    [Theory]
    [InlineData(PlatformKind.Linux)]
    [InlineData(PlatformKind.Android)]
    public void A_downloaded_set_ahead_of_the_installed_list_leaves_the_old_game_whole_without_a_new_list(
        PlatformKind platform)
    {
        using TestBoot boot = NewGame(platform);
        boot.Ship();
        Play();
        boot.WriteCode("new");
        NewTable(boot);
        NewA(boot);
        boot.Publish();
        // The set claims four files that were never downloaded, while the installed list is still
        // the old one. Trusting the set alone, the game would look for files that are not there.
        File.WriteAllLines(boot.Local("Config/res_downloaded.csv"), [Code, Table, A, VersionStamp]);

        boot.Misbehave(List, Answers.Status(500));
        Play();
        Assert.Equal(("old", "old", "old"), (boot.Logged("code: ").Single(), TableText, AssetText("a.txt")));
        Assert.Empty(boot.Fetched);

        boot.Behave();
        Play();
        Assert.Equal(("new", "new", "new"), (boot.Logged("code: ").Single(), TableText, AssetText("a.txt")));
        boot.AssertClientIsCurrent();

        // On Android nothing boots before the player's consent.
        void Play()
        {
            // The parameter is set after Start and before any frames run in PlayOn, so the consent
            // is there when the boot looks for it.
            boot.Start().Host.Activity.Parameters["IsFirstAuthorizationSuccess"] = "1";
            boot.PlayOn();
        }
    }

    [Fact]
    public void A_list_that_needs_only_data_files_is_promoted_too()
    {
        _boot.Ship();
        // The row is read before the next publication overwrites the list. Put into the new list,
        // it makes the version stamp look unchanged, so that the table is the only difference.
        string shippedVersion = File.ReadLines(_boot.OnCdn(List)).Single(row => row.StartsWith(VersionStamp));
        Publish(NewTable);
        EditList(rows => rows.Select(row => row.StartsWith(VersionStamp) ? shippedVersion : row));

        _boot.Play();
        Assert.Contains("ConfDownload ResDownload CoreInit", _boot.Road);
        _boot.AssertClientIsCurrent();
        // That nothing is fetched now shows that the first start installed the new list, as an old
        // one would ask for the table again.
        _boot.Play();
        Assert.Equal(("new", 0), (TableText, _boot.Fetched.Length));
    }

    [Fact]
    public void The_version_stamp_waits_while_a_data_file_before_it_cannot_take_its_place()
    {
        _boot.Ship().Play();
        Publish(NewTable);
        // The data file cannot replace a folder, as with a full disk it could not be written.
        string table = _boot.Local(Table);
        Directory.CreateDirectory(table);
        _boot.Play();

        Assert.Contains(_boot.Errors, error => error.Contains($"[StagedData] {Table} could not take effect"));
        Assert.Contains(_boot.Errors, error => error.Contains($"[StagedData] {VersionStamp} waits"));
        // The waiting stamp lies beside its final place, under its own name with a further ending.
        Assert.NotEmpty(WaitingStamps());

        // This deletion works only on an empty folder, so it also shows that nothing was written
        // inside. The next start can then put the table in place and release the stamp.
        Directory.Delete(table);
        _boot.Play();
        Assert.Equal("new", TableText);
        Assert.Empty(WaitingStamps());
        _boot.AssertClientIsCurrent();

        string[] WaitingStamps() =>
        [
            .. Directory.GetFiles(_boot.Local(""))
                .Where(file => Path.GetFileName(file).StartsWith($"{VersionStamp}.", StringComparison.Ordinal)),
        ];
    }

    /// <summary>
    /// Two updates are needed: the first puts a stamp in place, and the second is held back by the
    /// folder. The starts in between must neither take the older stamp for a damaged record nor
    /// repair it.
    /// </summary>
    [Fact]
    public void A_version_stamp_that_is_held_back_is_never_stored_as_the_installed_version()
    {
        _boot.Ship();
        Publish(NewA);
        _boot.Play();
        Publish(NewTable);
        string table = Directory.CreateDirectory(_boot.Local(Table)).FullName;
        _boot.Play();

        // A start that finds the stamp of the release before still in place leaves the record alone.
        _boot.Play();
        Assert.Contains(_boot.Errors, error => error.Contains($"[StagedData] {VersionStamp} waits"));
        Assert.DoesNotContain(_boot.Errors, error => error.Contains("it is repaired"));
        // The record names the newest release even though the stamp in place is still that of the
        // release before.
        Assert.Equal(_boot.ResVersion, RecordedVersion());

        Directory.Delete(table);
        _boot.Play();
        Assert.Equal(("new", _boot.ResVersion), (TableText, RecordedVersion()));
        _boot.AssertClientIsCurrent();

        int RecordedVersion() => SignedReleaseFetch.VersionOf(File.ReadAllBytes(_boot.Local(RemoteVersionRecord)));
    }

    [Fact]
    public void A_file_cut_off_keeps_what_came_and_the_retry_and_the_next_start_go_on_from_there()
    {
        _boot.Ship();
        Publish(b => b.Write("assets/b.json", Noise(1 << 20)));
        // A pass makes two requests for a file whose connection is cut, so four cuts last for the
        // first pass and the retry.
        _boot.Misbehave(B, Answers.Cut, times: 4);
        _boot.Start().ExpectQuestion(DownloadError);
        string part = _boot.LocalCopy(B) + ".temp";
        long first = FileTools.GetSize(part);
        Assert.InRange(first, 1, (1 << 20) - 1);

        _boot.Agree().ExpectQuestion(DownloadError);
        long second = FileTools.GetSize(part);
        // The part must have grown, which rules out a retry that starts over from the first byte.
        Assert.InRange(second, first + 1, (1 << 20) - 1);
        // Each attempt after the first goes on from the part that came before it.
        Assert.Equal(
            [false, true, true, true], Ranges().Select(range => range.StartsWith("bytes=", StringComparison.Ordinal)));
        _boot.Quit();

        _boot.Behave();
        _boot.Start().PlayOn();
        // After the restart a single request is enough, and it begins at exactly the byte where
        // the part ended.
        Assert.Equal([$"bytes={second}-"], Ranges());
        _boot.AssertClientIsCurrent();

        string[] Ranges() => [.. _boot.Requests.Where(request => request.Path == B).Select(request => request.Range)];
    }

    [Fact]
    public void A_resume_record_that_cannot_be_written_ends_in_the_download_box_and_loses_nothing()
    {
        _boot.Ship().Play();
        Publish(b =>
        {
            NewTable(b);
            NewA(b);
        });
        // The installed list is kept for comparison, because a failed update must leave it
        // unchanged to the letter.
        string installed = File.ReadAllText(_boot.Local(List));
        // The record cannot be added to when it is a folder, as with a full disk it cannot be written.
        string record = Directory.CreateDirectory(_boot.Local(DownloadUtility.downloadedResourceFileRecord)).FullName;

        _boot.Start().ExpectQuestion(DownloadError);
        Assert.Contains("The resume record cannot be written", Assert.Single(_boot.Errors));
        // Trying again while the disk still fails ends the same way.
        _boot.Agree().ExpectQuestion(DownloadError);
        Assert.Equal(2, _boot.Errors.Count(error => error.Contains("The resume record cannot be written")));
        Assert.Equal(installed, File.ReadAllText(_boot.Local(List)));
        // The game must not count as updated while the record fails, or the next start would have
        // no reason to finish the work.
        Assert.NotEqual(_boot.ResVersion, StoredVersion);
        _boot.Quit();

        Directory.Delete(record);
        _boot.Play();
        Assert.Equal(("new", "new", _boot.ResVersion), (TableText, AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    /// <summary>The lanes take their files without the main thread, and a frame books many of them.</summary>
    [Fact]
    public void A_large_update_is_fetched_while_no_frame_runs_and_booked_many_files_a_frame()
    {
        const int Files = 400;
        _boot.Ship();
        Publish(b =>
        {
            for (int i = 0; i < Files; i++)
                b.Write($"assets/many/{i}.txt", Noise(1024, i));
        });
        bool IsMany((string Path, string, string) request) =>
            request.Path.StartsWith("android/many/", StringComparison.Ordinal);
        // The frames stop as soon as the first of the many files is requested. From here until the
        // next RunUntil the main thread only waits, so further requests come from other threads.
        _boot.Start().RunUntil(() => _boot.Requests.Any(IsMany));

        // With the frames held, a download driven from the main thread would stop at its first few files.
        Assert.True(
            SpinWait.SpinUntil(() => _boot.Requests.Count(IsMany) == Files, TimeSpan.FromSeconds(60)),
            $"{_boot.Requests.Count(IsMany)} of {Files} files were asked for while no frame ran");
        int frames = 0;
        // The first condition is always true and only counts the frames. The run ends when the
        // state has left the download.
        _boot.RunUntil(() => ++frames > 0 && State != nameof(ResDownloadState));
        // Booking one file per connection in a frame would take Files / BootConnections frames.
        // The bound allows a quarter of that.
        Assert.InRange(frames, 1, Files / DownloadUtility.BootConnections / 4);
        _boot.PlayOn().AssertClientIsCurrent();
        string[] set = File.ReadAllLines(_boot.Local("Config/res_downloaded.csv"));
        Assert.Equal(Files, set.Count(path => path.Contains("many/", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_download_of_no_bytes_is_still_made()
    {
        _boot.Ship();
        Publish(NewA);
        // The file is written straight to the CDN, and the row added below gives it a size of 0.
        // If the client skipped it as nothing to download, the final check would find it missing.
        File.WriteAllText(_boot.OnCdn("Datas/empty.txt"), "");
        const string EmptySha256 = "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855";
        EditList(rows => rows.Append($"Datas/empty.txt,8f00,0,0,{EmptySha256}"));
        _boot.Play();
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void Rows_that_point_outside_the_folder_are_refused_and_the_rest_is_updated()
    {
        _boot.Ship();
        Publish(NewA);
        // The rows try a parent folder, an absolute path, a backslash, an empty segment and a
        // digest that contains a path. They stand ahead of the good rows and are signed with them,
        // so the signature does not excuse them and a refusal must not end the reading.
        string[] bad = ["../x.csv,1234", "/tmp/x.csv,1234", "a\\x.csv,1234", "a//x.csv,1234", "android/x.ab,/../"];
        EditList(rows => bad.Select(row => row + ",1,1").Concat(rows));

        _boot.Play();
        Assert.Equal([A, VersionStamp], _boot.Fetched);
        Assert.All(bad, row => Assert.Contains(_boot.Errors, error => error.Contains(row)));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "wrong")]
    public void A_data_file_that_fails_leaves_the_good_old_one(int status, string body)
    {
        _boot.Ship();
        Publish(NewTable);
        _boot.Play();
        // The client already has "new" from the first update, so the failure of "newer" puts a
        // good downloaded file at risk and not merely the shipped one.
        Publish(b => b.Write(Table, "newer"));
        _boot.Misbehave(Table, Answers.Text(body, status));

        _boot.Start().ExpectQuestion(DownloadError);
        Assert.Equal("new", TableText);
        // The table is alone in its folder, so the failed download left no partial or waiting file
        // there.
        Assert.Equal([_boot.Local(Table)], Directory.GetFiles(_boot.Local("Datas")));
        Assert.Equal((int)DownloadPhase.Error, GameStateMgr.Ins.CurrentSubState);
        _boot.Refuse();
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, 1, false)]
    [InlineData(Reachability.Carrier, 0, false)]
    [InlineData(Reachability.Carrier, 1, true)]
    public void Mobile_data_is_asked_about_above_one_megabyte(Reachability network, int excess, bool asks)
    {
        _boot.Ship();
        Publish(NewA);
        // The list's sizes decide.
        int size = (1 << 20) + excess - (int)FileTools.GetSize(_boot.OnCdn(VersionStamp));
        EditList(rows => rows.Select(
            row => row.Split(',') is [A, var digest, _, .. var rest]
                ? string.Join(',', [A, digest, $"{size}", .. rest])
                : row));

        _boot.Start(network);
        if (asks)
        {
            _boot.ExpectQuestion("Login.Ziyuan5", 1f);
            // Nothing may be fetched before the player has answered.
            Assert.Empty(_boot.Fetched);
            _boot.Agree();
        }
        _boot.PlayOn();
        Assert.Equal("new", AssetText("a.txt"));
        Assert.Equal(asks, DownloadUtility.IsAskedTip);
    }

    [Fact]
    public void A_download_that_was_quit_goes_on_where_it_was_without_asking_again()
    {
        _boot.Ship();
        Publish(b =>
        {
            NewA(b);
            b.Write("assets/b.json", Noise(2 << 20));
        });
        // The stalled answer keeps b.json from finishing. The other two files, a.txt and the
        // version stamp, make up the two successes awaited below.
        _boot.Misbehave(B, Answers.Stall(() => { }));
        _boot.Start().RunUntil(() => _boot.Logged("资源文件下载成功").Length == 2);
        _boot.RunUntil(() => FileTools.GetSize(_boot.LocalCopy(B) + ".temp") > 0);
        _boot.Quit();

        _boot.Behave();
        // Most of the two megabytes is still to come over mobile data, yet the boot must go
        // through without the box.
        _boot.Start(Reachability.Carrier).PlayOn();
        // The version stamp, like a data file, waits for its list, and a new start fetches it again.
        Assert.Equal([B, VersionStamp], _boot.Fetched);
        // The range begins with a b, as in "bytes=", which shows that the download went on from
        // the part on the disk.
        Assert.Contains(_boot.Requests, request => request is (B, "?v=2", ['b', ..]));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void An_offline_boot_asks_until_there_is_a_network()
    {
        _boot.Ship();
        Publish(NewA);
        _boot.Start(Reachability.None).ExpectQuestion(NetworkError);
        // Agreeing while still offline leads to the same box, and no version file is requested in
        // the meantime.
        _boot.Agree().ExpectQuestion(NetworkError);
        Assert.DoesNotContain(_boot.Requests, request => request.Path == Cfg);

        App.Reachability = Reachability.LocalNetwork;
        _boot.Agree().PlayOn();
        Assert.Equal("new", AssetText("a.txt"));
    }

    [Fact]
    public void A_purge_ends_the_download_and_the_next_start_fetches_everything_again()
    {
        _boot.Ship();
        Publish(b =>
        {
            NewTable(b);
            NewA(b);
        });
        var gate = new TaskCompletionSource();
        _boot.Misbehave(A, Answers.After(gate.Task));
        // The purge has to strike in mid-download, with two files finished and the request for
        // a.txt held open by the gate.
        _boot.Start().RunUntil(() => _boot.Logged("资源文件下载成功").Length == 2 && _boot.Fetched.Contains(A));
        GameStateMgr.Ins.CheckResPurge();
        // The held answer comes only after the purge was requested. Its late bytes must not bring
        // the deleted folder back.
        gate.SetResult();
        _boot.ExpectQuestion("Login.ResPurgeSuccess");
        Assert.Equal("ResPurgeState", State);
        Assert.False(Directory.Exists(_boot.Local("")));

        _boot.Play();
        Assert.Equal([Table, A, VersionStamp], _boot.Fetched);
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void The_list_is_not_promoted_before_the_downloaded_set_is_safe()
    {
        _boot.Ship().Play();
        Publish(NewA);
        // A folder where the set belongs makes saving it fail, and the error awaited below is the
        // sign that this point was reached.
        string obstacle = Directory.CreateDirectory(_boot.Local("Config/res_downloaded.csv")).FullName;
        _boot.Start().RunUntil(() => _boot.Errors.Count > 0);
        Assert.NotEqual(File.ReadAllText(_boot.OnCdn(List)), File.ReadAllText(_boot.Local(List)));

        _boot.Quit();
        Directory.Delete(obstacle);
        _boot.Play();
        // The bundle from the failed start is still good and is used again, so only the version
        // stamp is requested.
        Assert.Equal([VersionStamp], _boot.Fetched);
        Assert.Equal([A, VersionStamp], File.ReadAllLines(obstacle));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_fixed_address_serves_list_and_files_and_no_version_file_is_asked_for()
    {
        // The setting has to be there before Ship, since it reaches the client inside the package.
        _boot.Settings["RESOURCE_FIXED"] = _boot.CdnUrl;
        _boot.Ship();
        Publish(NewA);
        _boot.Play();
        Assert.Equal("new", AssetText("a.txt"));

        // A check from the running game must be back in the main state at once, without a frame in
        // between.
        GameStateMgr.Ins.GameVersion();
        Assert.Equal("GameMainState", State);
        Assert.DoesNotContain(_boot.Requests, request => request.Path == Cfg);
    }

    [Fact]
    public void A_running_game_hears_of_an_update_once_and_may_restart_into_it_on_the_spot()
    {
        _boot.Ship().Play();
        // The callback first fails on purpose after printing, and restarts the game once the
        // global restarts is set. An error in the script must not keep the game from going on.
        RunLua("""
            function GameApp.ResNeedUpdate()
                print('news')
                if restarts then GameUtilMgr.Ins:RestartGameApp() else error('broken') end
            end
            """);
        Assert.Equal(0, Check());
        Publish(b => b.WriteCode("new"));
        // Three empty version files use up a check, so the script hears nothing. With two, the
        // third request succeeds and the news arrives.
        _boot.Misbehave(Cfg, Answers.Text(""), times: 3);
        Assert.Equal(0, Check());
        _boot.Misbehave(Cfg, Answers.Text(""), times: 2);
        Assert.Equal(1, Check());

        _boot.Host.Console.Clear();
        RunLua("restarts = true");
        Check();
        Assert.Equal(["new"], _boot.Logged("code: "));
        Assert.Single(_boot.Road.Split(), "GameMain");

        int Check()
        {
            RunLua("GameUtilMgr.Ins:CheckResUpdate()");
            Assert.Equal("GameVersionState", State);
            // The count covers the console since it was last cleared, so a result of 1 also rules
            // out news from the earlier checks.
            return _boot.PlayOn().Host.Console.Count(entry => entry.Message.WithoutStamp() == "news");
        }
    }

    private static void NewA(TestBoot boot) => boot.Write("assets/a.txt", "new");

    private static void NewTable(TestBoot boot) => boot.Write(Table, "new");

    /// <summary>One file fails a pass, and the player's retry asks for that one alone.</summary>
    private static Update Failing(string path, Func<HttpContext, RequestDelegate, Task> answer, int requests) =>
        new(NewA, [.. Enumerable.Repeat(path, requests + 1), VersionStamp])
        { Fault = (path, answer, requests), Question = DownloadError, A = "new" };

    private void Publish(Action<TestBoot> change)
    {
        change(_boot);
        _boot.Publish();
    }

    /// <summary>
    /// The comma after the path keeps a longer path with the same beginning from matching. The size
    /// is the third field of a row.
    /// </summary>
    private long ListedSize(string path) =>
        long.Parse(File.ReadLines(_boot.OnCdn(List)).Single(row => row.StartsWith(path + ",")).Split(',')[2]);

    private void EditList(Func<string[], IEnumerable<string>> edit)
    {
        File.WriteAllLines(_boot.OnCdn(List), edit(File.ReadAllLines(_boot.OnCdn(List))));
        // The edited list needs a new signature, or the client would refuse it before reading any
        // row.
        _boot.SignList();
    }

    /// <param name="Fetches">Every request for a resource that it takes.</param>
    private sealed record Update(Action<TestBoot> Change, string[] Fetches)
    {
        /// <summary>An earlier update, which the client has taken.</summary>
        public Action<TestBoot>? Before { get; init; }

        /// <summary>
        /// Applied to the client's files after the new edition is published and before the game
        /// starts.
        /// </summary>
        public Action<TestBoot>? Damage { get; init; }

        /// <summary>
        /// The path to disturb, the answer given in place of the real one, and how many requests
        /// get it before the CDN answers normally again.
        /// </summary>
        public (string Path, Func<HttpContext, RequestDelegate, Task> Answer, int Times)? Fault { get; init; }

        public Reachability Network { get; init; } = Reachability.LocalNetwork;

        /// <summary>The box that the player must agree to, after the network is back if there was none.</summary>
        public string? Question { get; init; }

        // What the game sees afterwards.
        public string Code { get; init; } = "old";

        public string Table { get; init; } = "old";

        public string A { get; init; } = "old";
    }
}
