/*
 * Drives a whole client against a local CDN whose files or answers are spoilt. A test typically
 * ships release 1, publishes later ones with Update, edits the CDN tree or sets a misbehaviour for
 * one path, and starts the client. It then compares the text of a.txt and the stored version with
 * what should be installed, and reads the logged errors and fetched files. The steps of a test
 * share _boot, while xunit builds a new instance for each test, so no test sees another's CDN.
 */
using Core;
using Microsoft.AspNetCore.Http;
using static Game.Tests.SmallGame;

namespace Game.Tests;

/// <summary>
/// A CDN that serves what an attacker likes: old releases, made-up versions, endless or creeping answers. The client
/// takes only what the publisher signed, never goes back, and ends every transfer.
/// </summary>
public sealed class HostileCdnTests : IDisposable
{
    /// <summary>
    /// The path as the file list names it; Update writes the same asset as assets/a.txt.
    /// </summary>
    private const string A = "android/a.txt";
    private const string Refused = "The CDN's file list is refused";

    private readonly TestBoot _boot = NewGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void An_old_release_served_again_or_a_made_up_version_neither_rolls_back_nor_freezes_the_client()
    {
        // The shipped release is number 1, so the first Update makes 2. A client that has taken no
        // update yet reports the stored version 0.
        _boot.Ship();
        string first = Snapshot("first");
        Update("second");
        string second = Snapshot("second");
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));

        // Release 1, whole and signed, with a version file that claims more than anything installed.
        Restore(first, resVersion: "5");
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("release 1, older than the installed 2", Assert.Single(_boot.Errors, e => e.Contains(Refused)));
        // The list is refused before any resource is requested. The record of fetched files starts
        // anew with each start, or the files of release 2 would still be in it.
        Assert.Empty(_boot.Fetched);

        // Release 2 with a huge number: the stored version is the signed one, so release 3 still counts.
        Restore(second, resVersion: "2000000000");
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        Update("third");
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_statement_for_another_list_or_version_is_refused()
    {
        _boot.Ship();
        Update("second");
        // This statement is genuine, made over the list of release 2 with the version 7. Its bytes
        // are kept, so that the second half of the test can put them back.
        _boot.SignList(version: 7);
        byte[] statement = File.ReadAllBytes(_boot.OnCdn(Statement));
        // Only the version in the text changes, from 7 to 8, and the list stays intact, so the
        // refusal can come from nothing but the signature.
        File.WriteAllText(
            _boot.OnCdn(Statement), File.ReadAllText(_boot.OnCdn(Statement)).Replace("RES_VERSION=7", "RES_VERSION=8"));
        _boot.Play();
        Assert.Contains("its signature is not the publisher's", Assert.Single(_boot.Errors));

        // Signed for version 7, but of a list that is not the CDN's.
        File.WriteAllBytes(_boot.OnCdn(Statement), statement);
        // The added line break leaves the rows as they were but changes the bytes of the list, so
        // it no longer matches the statement, whose signature is good again.
        File.AppendAllText(_boot.OnCdn(List), "\n");
        _boot.Play();
        Assert.Contains(
            "not the list that the publisher's statement names", Assert.Single(_boot.Errors, e => e.Contains(Refused)));
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Empty(_boot.Fetched);
    }

    [Fact]
    public void A_list_signed_in_the_earlier_form_is_taken_until_a_statement_has_been_installed()
    {
        _boot.Ship();
        // Without the packaged statement the client has none installed, which is the condition for
        // taking a list signed in the earlier form.
        _boot.RemovePackagedStatement();
        Update("second");
        _boot.SignList(earlierForm: true);
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        Assert.Empty(_boot.Errors);

        // This release comes with a statement again. Once it is installed, the earlier form is
        // refused, even for release 4, which is newer than the installed 3.
        Update("third");
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();

        Update("fourth");
        _boot.SignList(earlierForm: true);
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("no statement that names this application", Assert.Single(_boot.Errors));
    }

    [Fact]
    public void A_statement_for_another_application_or_one_that_names_none_is_refused_with_one_line()
    {
        _boot.Ship();
        Update("second");
        // Both refused statements carry a version far above the real one. Had the client stored
        // it, the release signed properly at the end would count as older and be refused too.
        _boot.SignList(version: 2000000000, scope: "99999/android");
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains(
            "the publisher's for 99999/android, not for this application's",
            Assert.Single(_boot.Errors, e => e.Contains(Refused)));

        // The form of earlier clients, signed by the same key, counts no more once the package named its application.
        _boot.SignList(version: 2000000000, unbound: true);
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains(
            "no statement that names this application", Assert.Single(_boot.Errors, e => e.Contains(Refused)));

        // Neither froze later releases.
        _boot.SignList();
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    /// <summary>
    /// The record is made to run ahead of the installed release 2 (9), to equal the release
    /// published next (3), or to hold no number at all. Trusting it in the first two cases would
    /// hide release 3.
    /// </summary>
    [Theory]
    [InlineData("9")]
    [InlineData("3")]
    [InlineData("junk")]
    public void A_changed_record_of_the_installed_version_is_repaired_and_the_next_release_is_taken(string version)
    {
        _boot.Ship();
        Update("second");
        _boot.Play();
        File.WriteAllText(_boot.Local("Config/remote_res_version.iex"), $"RESOURCE_VERSION={version}\n");
        Update("third");
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        // The line names the installed release as 2 although the record has been overwritten, so
        // that number has to come from another source than the record.
        Assert.Contains(
            _boot.Errors, e => e.Contains("remote_res_version.iex says ") && e.Contains("installed release is 2"));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_list_with_a_row_without_its_SHA_256_is_refused()
    {
        _boot.Ship();
        Update("second");
        string[] rows = File.ReadAllLines(_boot.OnCdn(List));
        int row = Array.FindIndex(rows, row => row.StartsWith(A + ",", StringComparison.Ordinal));
        // Cutting at the last comma drops the SHA-256 column of this one row.
        rows[row] = rows[row][..rows[row].LastIndexOf(',')];
        File.WriteAllLines(_boot.OnCdn(List), rows);
        // Signing the edited list makes its signature good again, so the missing digest is the
        // only reason left to refuse it.
        _boot.SignList();
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("a row of it has no SHA-256", Assert.Single(_boot.Errors, e => e.Contains(Refused)));
        Assert.Empty(_boot.Fetched);
    }

    [Fact]
    public void A_version_file_that_is_no_version_file_is_refused_by_name()
    {
        _boot.Ship();
        _boot.Misbehave(Cfg, Answers.Bytes([0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 0x4b, 0x4c, 0x4a, 6, 0]));
        // The player gets the same question as for a version file of excessive length. The file is
        // requested once and not tried again without the player's answer.
        _boot.Start().ExpectQuestion("Login.Ziyuan10");
        Assert.Single(_boot.Requests, request => request.Path == Cfg);
        Assert.Contains("android100.cfg is refused: it is no version file", Assert.Single(_boot.Errors));
    }

    [Fact]
    public void An_older_list_in_the_earlier_form_is_refused_by_the_version_in_its_stamp()
    {
        _boot.Ship();
        _boot.RemovePackagedStatement();
        Update("second");
        // Each list is signed in the earlier form after its Update and before the snapshot, so the
        // saved tree is a genuine release 2 and fails by its age alone.
        _boot.SignList(earlierForm: true);
        string second = Snapshot("second");
        Update("third");
        _boot.SignList(earlierForm: true);
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));

        Restore(second, resVersion: "9");
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        // The version file claims 9, yet the error speaks of release 2: the number is taken from
        // the signed list and not from the version file.
        Assert.Contains("release 2, older than the installed 3", Assert.Single(_boot.Errors));
    }

    [Fact]
    public void A_version_stamp_in_the_earlier_form_counts_only_by_its_full_digest()
    {
        _boot.Ship();
        _boot.RemovePackagedStatement();
        Update("second");
        string[] rows = File.ReadAllLines(_boot.OnCdn(List));
        int stamp = Array.FindIndex(
            rows, row => row.StartsWith(PathTools.ResVersionFileName + ",", StringComparison.Ordinal));
        // The stamp's row loses its SHA-256 column. In the earlier form no statement gives the
        // version, so the list has to vouch for the stamp by its full digest, and a good signature
        // over the list is not enough.
        rows[stamp] = rows[stamp][..rows[stamp].LastIndexOf(',')];
        File.WriteAllLines(_boot.OnCdn(List), rows);
        _boot.SignList(earlierForm: true);
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("names no version stamp by its SHA-256", Assert.Single(_boot.Errors));
    }

    /// <summary>
    /// The two cases end at different moments. The statement comes without a usable length and is
    /// cut while it is read, at 8388608 bytes (8 * 1024 * 1024); the list is refused by the length
    /// that it states, 2147483648 bytes.
    /// </summary>
    public static TheoryData<string, string> Endless => new()
    {
        { Statement, "android_release.sig is refused: its body passes the 8388608 bytes" },
        { List, "android_files.csv is refused: it states 2147483648 bytes" },
    };

    [Theory]
    [MemberData(nameof(Endless))]
    public void An_endless_small_file_is_one_line_and_the_installed_version_plays(string file, string line)
    {
        _boot.Ship();
        Update("second");
        _boot.Misbehave(file, file == List ? Answers.HugeLength : Answers.Endless);
        _boot.Play();

        // A refused file is not requested a second time, so an endless answer costs one transfer
        // at most.
        Assert.Single(_boot.Requests, request => request.Path == file);
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains(line, Assert.Single(_boot.Errors));
        Assert.Empty(_boot.Fetched);
    }

    [Fact]
    public void Endless_update_information_is_one_line_and_the_boot_goes_on_to_take_the_update()
    {
        _boot.Ship();
        Update("second");
        // The limit of 8388608 bytes holds for this service too, and its answer is likewise
        // requested only once.
        _boot.Misbehave(Information, Answers.Endless);
        _boot.Play();

        Assert.Single(_boot.Requests, request => request.Path == Information);
        // The player notices nothing of a missing service: the line is a warning.
        Assert.Contains(
            "api/game_update/info is refused: its body passes the 8388608 bytes",
            Assert.Single(_boot.Logged("No update information")));
        Assert.Empty(_boot.Errors);
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_version_file_of_endless_length_is_the_network_error()
    {
        _boot.Ship();
        _boot.Misbehave(Cfg, Answers.HugeLength);
        // Without a version file the client stops and asks, whereas a refused list or statement
        // lets it play the installed version.
        _boot.Start().ExpectQuestion("Login.Ziyuan10");
        Assert.Single(_boot.Requests, request => request.Path == Cfg);
        Assert.Contains("android100.cfg is refused: it states 2147483648 bytes", Assert.Single(_boot.Errors));
    }

    [Fact]
    public void An_endless_resource_is_cut_at_its_listed_size_and_leaves_nothing_behind()
    {
        _boot.Ship();
        Update("second");
        (string _, string stored, string _) = _boot.Rows.Single(row => row.Path == A);
        _boot.Misbehave(A, Answers.Endless);

        _boot.Start().ExpectQuestion("Login.Ziyuan16");
        Assert.Contains(_boot.Errors, error => error.Contains($"{stored} is refused: its body passes the "));
        // Neither a partial transfer nor a file under the final name may remain, as a later start
        // could take it for a finished download.
        Assert.Empty(Directory.GetFiles(_boot.Local("android"), "*.temp"));
        Assert.False(File.Exists(_boot.Local(stored)));

        _boot.Behave();
        // The box is still open, so agreeing repeats the download within the same run.
        _boot.Agree().PlayOn();
        Assert.Equal("second", AssetText("a.txt"));
    }

    [Fact]
    public void A_creeping_list_fails_over_the_window_with_one_line()
    {
        // A window of 400 ms keeps the test short. The drip sends something every 100 ms, so the
        // transfer never falls silent within the window and only its low rate can end it.
        _boot.RateWindow = TimeSpan.FromMilliseconds(400);
        _boot.Ship();
        Update("second");
        _boot.Misbehave(List, Answers.Drip(TimeSpan.FromMilliseconds(100)));
        _boot.Play();
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("android_files.csv is refused: it sent", Assert.Single(_boot.Errors));
        Assert.Contains("below the floor of 1024 bytes a second", _boot.Errors[0]);
    }

    [Fact]
    public void A_start_cut_off_after_the_version_stamp_arrived_runs_the_installed_release_on_a_broken_CDN()
    {
        _boot.Ship();
        Update("second");
        _boot.Play();
        Update("third");
        // At this line the version stamp of release 3 is on disk while release 2 is still the
        // installed one.
        _boot.Start().RunUntil(() => _boot.Logged("localPath=" + VersionStamp).Length > 0);
        _boot.Quit();

        // With the list missing, the next start has to fall back on release 2 and must not count
        // the stamp that arrived early as an installed version.
        _boot.Misbehave(List, Answers.Status(404));
        _boot.Play();
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        Assert.Contains("the CDN did not send it", Assert.Single(_boot.Errors, error => error.Contains(Refused)));

        _boot.Behave();
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_downloaded_set_that_cannot_be_written_ends_in_the_download_box_with_one_line_and_loses_nothing()
    {
        _boot.Ship();
        Update("second");
        _boot.Play();
        Update("third");
        // The set cannot replace a folder, as with a full disk it cannot be written.
        string set = _boot.Local("Config/res_downloaded.csv");
        // The set of release 2 has to go before a folder can take its name, so the start after the
        // repair begins without any set.
        File.Delete(set);
        Directory.CreateDirectory(set);

        _boot.Start().ExpectQuestion("Login.Ziyuan16");
        Assert.Contains("The update could not be written", Assert.Single(_boot.Errors));
        _boot.Quit();

        // Space freed, the next start finds every file in place and only puts them there.
        Directory.Delete(set);
        _boot.Play();
        Assert.Equal(("third", 3), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_deleted_installed_list_starts_over_from_the_package_and_takes_the_release_again()
    {
        _boot.Ship();
        Update("second");
        _boot.Play();
        File.Delete(_boot.Local(List));
        _boot.Play();
        // The road shows that the package is extracted again. Release 2 then has to be taken once
        // more, although the version record was not deleted.
        Assert.Contains("ResExtract", _boot.Road);
        Assert.Equal(("second", 2), (AssetText("a.txt"), StoredVersion));
        Assert.Empty(_boot.Errors);
        _boot.AssertClientIsCurrent();
    }

    /// <summary>
    /// Publishes the next release with the word as the text of a.txt. A test that wants another
    /// signature calls SignList afterwards.
    /// </summary>
    private void Update(string word)
    {
        _boot.Write("assets/a.txt", word);
        _boot.Publish();
    }

    private string Snapshot(string name)
    {
        // The copy lies outside the served tree, so later releases leave it unchanged.
        string copy = _boot.OnCdn($"../../{name}-cdn");
        FileTools.CopyAndReplaceDirectory(_boot.OnCdn(""), copy);
        return copy;
    }

    /// <summary>Serves a saved tree again, its version files claiming another resource version.</summary>
    private void Restore(string saved, string resVersion)
    {
        FileTools.CopyAndReplaceDirectory(saved, _boot.OnCdn(""));
        // Only the RES_VERSION line changes. The version file is not covered by the list's
        // signature, so the restored release still passes as signed.
        File.WriteAllText(
            _boot.OnCdn(Cfg),
            string.Join('\n', File.ReadAllLines(_boot.OnCdn(Cfg))
                .Select(line => line.StartsWith("RES_VERSION=", StringComparison.Ordinal)
                    ? $"RES_VERSION={resVersion}"
                    : line)));
    }
}
