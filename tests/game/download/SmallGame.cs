using Core;
using Game.Download;
using Game.Framework;
using Varnik.Lang;

namespace Game.Tests;

/// <summary>
/// Content for the tests of updates, and what they ask about it. Each script, table and asset holds a word, so that a
/// test can tell which edition the client sees.
/// </summary>
internal static class SmallGame
{
    public const string Code = "luapath/lua_org.ab";
    public const string Table = "Datas/units.csv";
    public const string VersionStamp = "res_version.iex";
    public const string List = "android_files.csv";
    /// <summary>The installed statement's name, and on the CDN that of the form that clients of earlier times read.
    /// </summary>
    public const string Signature = "android_files.sig";

    /// <summary>On the CDN: the statement that names the application, which the client reads.</summary>
    public const string Statement = "android_release.sig";
    public const string Cfg = "android100.cfg";
    public const string Information = "api/game_update/info";

    public static int StoredVersion => Prefs.GetInt("PREFS_RESOURCE_VERSION", 0);

    public static string TableText => FileTools.GetData(Table).ToUtf8Ex().TrimEnd();

    public static TestBoot NewGame(PlatformKind platform = PlatformKind.Linux)
    {
        var boot = new TestBoot { Platform = platform };
        boot.WriteCode("old");
        foreach (string path in new[] { Table, "assets/a.txt", "assets/b.json", "assets/c.bytes" })
            boot.Write(path, "old");
        return boot;
    }

    public static string? AssetText(string path) => GameResMgr.Ins!.LoadTextAssetSync(path)?.Text;

    public static string Noise(int bytes, int seed = 0) =>
        new(new Random(seed).GetItems<char>("abcdefghijklmnopqrstuvwxyz", bytes));

    extension(TestBoot boot)
    {
        /// <summary>The resources that were asked for, sorted, each as often as it was.</summary>
        public string[] Fetched =>
        [
            .. boot.Requests.Select(request => request.Path)
                .Where(path => path is not (List or Signature or Statement or Cfg or Information))
                .Order(StringComparer.Ordinal),
        ];

        /// <summary>The CDN's list: each resource's path, stored name and digest.</summary>
        public IEnumerable<(string Path, string Stored, string Digest)> Rows =>
            from line in File.ReadAllLines(boot.OnCdn(List))
            let fields = line.Split(',')
            select (fields[0], DownloadUtility.GetReallyLocalPath(fields[0], fields[1]), fields[1]);

        /// <summary>Where the client keeps the CDN's present edition of a resource.</summary>
        public string LocalCopy(string path) => boot.Local(boot.Rows.Single(row => row.Path == path).Stored);

        public void WriteCode(string word) => boot.Write("lua/Main.lua", $"GameApp = {{}} print('code: {word}')");

        public void ExpectQuestion(string key, params object[] args)
        {
            // First, as the texts are loaded on the way.
            string? question = boot.NextQuestion();
            Assert.Equal(Localization.ToFormat(key, args), question);
        }

        /// <summary>The client is on the CDN's version, every file is right, and nothing is left over.</summary>
        public void AssertClientIsCurrent()
        {
            Assert.Equal(File.ReadAllText(boot.OnCdn(List)), File.ReadAllText(boot.Local(List)));
            foreach ((string path, string stored, string digest) in boot.Rows.Where(row => row.Path != "Datas/app.iex"))
            {
                string file = boot.Local(stored);
                Assert.True(
                    FileTools.CheckFileExacted(File.Exists(file) ? file : $"{boot.Package}/assets/{stored}", digest),
                    $"{path} is missing or wrong.");
            }

            string[] known =
            [
                .. boot.Rows.Select(row => row.Stored), List, Signature,
                "Config/res_version.iex", "Config/remote_res_version.iex", "Config/res_downloaded.csv",
            ];
            Assert.Empty(FileTools.Walk(boot.Local(""), "*").Except(known.Select(boot.Local)));
        }
    }
}
