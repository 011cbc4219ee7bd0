using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Core;
using Microsoft.AspNetCore.Http;
using Tools.Packing;
using Tools.Services;

namespace Game.Tests;

/// <summary>
/// A small game, its real packs and the real local CDN. Each script, table and asset holds a word, so that a test can
/// ask which edition the client sees.
/// </summary>
internal sealed partial class Publisher : IDisposable
{
    public const string Code = "luapath/lua_org.ab";
    public const string Table = "Datas/units.csv";
    public const string VersionStamp = "res_version.iex";
    public const string List = "android_files.csv";
    public const string Cfg = "android100.cfg";
    public const string Information = "api/game_update/info";

    private readonly TempFolder _folder = new();
    private readonly LocalServices _services;
    private volatile Misbehaviour? _misbehaviour;

    public Publisher()
    {
        // The real update window, with English texts.
        foreach (string folder in new[] { "builtin", "Datas/EN" })
            FileTools.CopyDir(Repository.PathOf($"content/{folder}"), _folder.PathOf($"content/{folder}"));
        Write("Datas/channel.iex", "id\tname\tflag\tcdn\n17\tOwn\ttormel\thttp://unused.invalid/\n");
        Write("assets/Shader/CommonShaderVariants.shadervariants", "{}");
        Write(Table, "old");
        WriteCode("old");
        foreach (string name in new[] { "a.txt", "b.json", "c.bytes" })
            Write($"assets/{name}", "old");
        _services = new LocalServices(_folder.PathOf("out"), middleware: Answer);
    }

    public Dictionary<string, string> Settings { get; } = new()
    {
        ["GAME_SDK"] = "QuillonAndroid",
        ["DEFAULT_LANGUAGE"] = "EN",
        ["TORMEL_PROJECT_ID"] = "12345",
        ["TORMEL_APPKEY"] = "00112233445566778899aabbccddeeff",
    };

    public Dictionary<string, string> VersionKeys { get; } = [];

    public string Url => _services.CdnUrl;

    public int ResVersion { get; private set; }

    /// <summary>The package as the player got it.</summary>
    public string Shipped => _folder.PathOf("shipped");

    /// <summary>The player's persistent data folder.</summary>
    public string Data => _folder.PathOf("data");

    /// <summary>The paths have no digest.</summary>
    public ConcurrentQueue<(string Path, string Query, string Range)> Requests { get; } = [];

    /// <summary>The resources that were asked for, sorted, each as often as it was.</summary>
    public string[] Fetched =>
    [
        .. Requests.Select(request => request.Path)
            .Where(path => path is not (List or Cfg or Information)).Order(StringComparer.Ordinal),
    ];

    /// <summary>The CDN's list: each resource's path, stored name and digest.</summary>
    public IEnumerable<(string Path, string Stored, string Digest)> Rows =>
        from line in File.ReadAllLines(OnCdn(List))
        let fields = line.Split(',')
        select (fields[0], Download.DownloadUtility.GetReallyLocalPath(fields[0], fields[1]), fields[1]);

    public static string Noise(int bytes, int seed = 0) =>
        new(new Random(seed).GetItems<char>("abcdefghijklmnopqrstuvwxyz", bytes));

    public string OnCdn(string name) => _folder.PathOf($"out/cdn/{name}");

    public string Local(string name) => Path.Join(Data, "LocalFile", name);

    /// <summary>Where the client keeps the CDN's present edition of a resource.</summary>
    public string LocalCopy(string path) => Local(Rows.Single(row => row.Path == path).Stored);

    public void Write(string path, string text) => _folder.Write($"content/{path}", text);

    public void Delete(string path) => File.Delete(_folder.PathOf($"content/{path}"));

    public void WriteCode(string word) => Write("lua/Main.lua", $"GameApp = {{}} print('code: {word}')");

    public void Publish(string appVersion = "1.0.0", bool offersPackage = false) =>
        ResVersion = Packer.Pack(_services.Configure(new PackOptions
        {
            Sources = [_folder.PathOf("content")],
            Output = _folder.PathOf("out"),
            AppVersion = appVersion,
            Settings = Settings,
            VersionKeys = VersionKeys,
            SigningKeyFile = offersPackage ? _folder.PathOf("key.pem") : null,
        })).ResVersion;

    /// <summary>Publishes, and hands the package to the player.</summary>
    public void Ship()
    {
        Publish();
        FileTools.CopyAndReplaceDirectory(_folder.PathOf("out/package"), Shipped);
    }

    /// <summary>Lets a function answer the next requests for paths that begin in a certain way.</summary>
    public void Misbehave(string path, Func<HttpContext, RequestDelegate, Task> answer, int times = int.MaxValue) =>
        _misbehaviour = new Misbehaviour(path, answer) { Left = times };

    public void Behave() => _misbehaviour = null;

    /// <summary>The client is on the CDN's version, every file is right, and nothing is left over.</summary>
    public void AssertClientIsCurrent()
    {
        Assert.Equal(File.ReadAllText(OnCdn(List)), File.ReadAllText(Local(List)));
        foreach ((string path, string stored, string digest) in Rows.Where(row => row.Path != "Datas/app.iex"))
        {
            string file = File.Exists(Local(stored)) ? Local(stored) : Path.Join(Shipped, "assets", stored);
            Assert.True(FileTools.CheckFileExacted(file, digest), $"{path} is missing or wrong.");
        }

        string[] known =
        [
            .. Rows.Select(row => row.Stored), List,
            "Config/res_version.iex", "Config/remote_res_version.iex", "Config/res_downloaded.csv",
        ];
        Assert.Empty(FileTools.Walk(Local(""), "*").Except(known.Select(Local)));
    }

    public void Dispose()
    {
        _services.Dispose();
        _folder.Dispose();
    }

    [GeneratedRegex("@[0-9a-f]{4}")]
    private static partial Regex Digest();

    private Task Answer(HttpContext context, RequestDelegate next)
    {
        string path = Digest().Replace(context.Request.Path.Value![1..], "");
        Requests.Enqueue((path, context.Request.QueryString.ToString(), context.Request.Headers.Range.ToString()));
        return _misbehaviour is { } fault
            && path.StartsWith(fault.Path, StringComparison.Ordinal) && Interlocked.Decrement(ref fault.Left) >= 0
                ? fault.Answer(context, next)
                : next(context);
    }

    private sealed record Misbehaviour(string Path, Func<HttpContext, RequestDelegate, Task> Answer)
    {
        public int Left;
    }
}
