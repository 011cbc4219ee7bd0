/*
 * Checks how the download code names local files, reports progress and clears out old files. Two
 * tests compare return values for tables of cases; the third fills the local folder of a temporary
 * host, loads a remote list into the package manager and looks at what the clean-up leaves on
 * disk.
 */
using Core;
using Core.AssetLoader;
using Game.Download;

namespace Game.Tests;

public sealed class DownloadUtilityTests
{
    [Theory]
    [InlineData("android/ui/main.ab", "android/ui/main@00ff.ab")]
    [InlineData("android/notes.txt", "android/notes@00ff.txt")]
    [InlineData("Datas/lang.csv", "Datas/lang.csv")]
    [InlineData("readme", "readme@00ff")]
    [InlineData(".hidden", ".hidden@00ff")]
    public void Only_data_files_are_stored_without_their_digest(string path, string stored) =>
        Assert.Equal(stored, DownloadUtility.GetReallyLocalPath(path, "00ff"));

    /// <summary>
    /// Here 3 &lt;&lt; 19 of 3 &lt;&lt; 20 bytes is 1.5 of 3 MB, so 0.5, and 2048 bytes in 2
    /// seconds give 1.00 kb/s. Zero seconds give 2.00, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3 << 19, 3 << 20, 2, 0.5f, "1.50MB / 3.00MB", "1.00 kb/s")]
    [InlineData(4 << 20, 3 << 20, 0, 1, "3.00MB / 3.00MB", "2.00 kb/s")]
    [InlineData(0, 0, 0, 0.25f, "0.00MB / 0.00MB", "2.00 kb/s")]
    [InlineData(5, 0, 0, 0.25f, "0.00MB / 0.00MB", "2.00 kb/s")]
    public void Progress_is_capped_and_without_a_total_keeps_the_last_fraction(
        long done, long total, double seconds, float fraction, string size, string speed) =>
        Assert.Equal(new(fraction, size, speed), DownloadProgress.Of(done, total, 2048, seconds, kept: 0.25f));

    [Fact]
    public void The_scan_deletes_only_digest_named_files_that_a_loaded_list_does_not_name()
    {
        using var host = new TestHost();
        string[] kept = ["android/a@1234.ab", "android/a@12345.ab", "@1234.ab", "Datas/t@1234.csv", "plain.ab"];
        string[] outdated = ["android/a@0000.ab", "android/gone@1234.ab", "android/b@0000.txt"];
        foreach (string name in kept.Concat(outdated))
            FileTools.WriteFile(PathTools.LocalPath + name, "");

        // An empty list deletes nothing. This scan must come first, as the next one removes the
        // outdated files.
        Assert.Equal(kept.Concat(outdated).Order(), Scan(remoteList: ""));
        Assert.Equal(kept.Order(), Scan("android/a.ab,1234,0,0\nandroid/b.txt,1234,0,0\n"));

        static IEnumerable<string> Scan(string remoteList)
        {
            string list = PathTools.LocalPath + PathTools.RemoteUpdateFileListName;
            File.WriteAllText(list, remoteList);
            PackageMgr.Ins.LoadRemoteResVerionDb();
            // The list lies in the folder that is walked, so it would turn up in the result.
            File.Delete(list);
            DownloadUtility.RemoveOutdatedResources();
            return FileTools.Walk(PathTools.LocalPath, "*").Select(file => file[PathTools.LocalPath.Length..]).Order();
        }
    }
}
