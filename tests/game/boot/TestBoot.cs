using System.IO.Compression;
using Core;
using Game.Download;
using Game.Framework;
using Game.FSM;
using Game.Lua;
using Tools.Packing;
using Tools.Services;

namespace Game.Tests;

/// <summary>
/// Packs content, serves it on loopback and boots it in this process, from the real start-up scene through the real
/// states. Write the files that the test needs, then <see cref="Play"/>; or <see cref="Start"/> and step by hand.
/// </summary>
internal sealed class TestBoot : IDisposable
{
    private const string GotoLine = "[GameStateMgr] Goto State ";

    private readonly TempFolder _folder = new();
    private readonly LocalServices _services;
    private readonly string[] _sources;
    private TestHost? _host;

    /// <param name="wholeSample">False takes only the built-in screens and settings: no movie, an empty script.</param>
    public TestBoot(bool wholeSample = false)
    {
        _services = new LocalServices(_folder.PathOf("out"));
        string own = Directory.CreateDirectory(_folder.PathOf("content")).FullName;
        _sources = wholeSample ? [Repository.PathOf("content"), own] : [own];
        if (wholeSample)
            return;

        foreach (string folder in new[] { "builtin", "Logo", "Datas/EN" })
            FileTools.CopyDir(Repository.PathOf($"content/{folder}"), Path.Join(own, folder));
        foreach (string file in new[] { "Datas/app.iex", "Datas/channel.iex" })
            Write(file, File.ReadAllText(Repository.PathOf($"content/{file}")));
        Write("assets/Shader/CommonShaderVariants.shadervariants", """{ "Engine/Sprite": [] }""");
        Write("lua/Main.lua", "GameApp = {}");
    }

    public static string State => GameStateMgr.Ins.CurrentStateName;

    /// <summary>The text of the update window's box, while that shows.</summary>
    public static string? Question => Part("msg_box") is { SceneObject.ActiveInHierarchy: true }
        ? TextOf("msg_box/box/txt_msg")
        : null;

    public TestHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Keys of "app.iex" to set.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public bool Draws { get; init; }

    /// <summary>On Android the package is read as an archive.</summary>
    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    public string Package => _folder.PathOf("out/package");

    /// <summary>The persistent data folder, which stays from one start to the next.</summary>
    public string Data => Directory.CreateDirectory(_folder.PathOf("data")).FullName;

    public string[] Log => [.. Host.Console.SelectMany(entry => entry.Message.Split('\n'))];

    /// <summary>Without that of the movie which the small content lacks.</summary>
    public List<string> Errors => Host.Errors.FindAll(error => !error.Contains("vql_sdk_video"));

    /// <summary>The states entered so far, without "State", joined by blanks.</summary>
    public string Road => string.Join(' ',
        from line in Log where line.Contains(GotoLine) select line.Split(GotoLine)[1].Replace("State", ""));

    /// <summary>An object of the update window, by its path from the loading panel.</summary>
    public static Transform? Part(string path) => Scene.FindComponents<UIUpdateWindow>(includeInactive: true)
        .Find(window => !window.AwaitsDestruction)?.Transform.Find($"Canvas/LoadingPanel/{path}");

    public static string TextOf(string part) => Part(part)!.GetComponent<TextGraphic>()!.Text;

    public static void RunLua(string code) => GameLuaMgr.Ins!.GetMainState()!.DoString(code);

    /// <summary>Adds or replaces a file of the content.</summary>
    public void Write(string path, string text) => _folder.Write($"content/{path}", text);

    public void Write(string path, byte[] bytes) => _folder.Write($"content/{path}", bytes);

    /// <summary>A file of the writable folder.</summary>
    public string Local(string path) => Path.Join(Data, Constants.WritePath, path);

    public void Pack() => Packer.Pack(_services.Configure(
        new PackOptions { Sources = _sources, Output = _folder.PathOf("out"), Settings = Settings }));

    /// <summary>Ends the run before, packs, and loads the start-up scene. No frame has run yet.</summary>
    public TestBoot Start(Reachability network = Reachability.LocalNetwork)
    {
        _host?.Dispose();
        Pack();
        _host = Draws ? TestHost.WithGraphics(adjust: Adjust) : new TestHost(Adjust);
        SceneLoad.Now(GameStep.SceneName);
        return this;

        AppSetup Adjust(AppSetup setup) => setup with
        {
            PersistentDataPath = Data,
            DataPath = Platform == PlatformKind.Android ? Archive() : Package,
            Device = setup.Device with { Platform = Platform },
            Reachability = network,
        };
    }

    /// <summary>Starts, and runs until the scripts have taken over.</summary>
    public TestBoot Play() => Start().RunTo("GameMainState");

    public TestBoot RunTo(string state) => RunUntil(() => GameStateMgr.HasInstance() && State == state);

    /// <summary>
    /// Long frames get through the splash quickly; short ones keep a busy machine from running into the time-outs.
    /// </summary>
    public TestBoot RunUntil(Func<bool> condition)
    {
        bool IsSplash() => !GameStateMgr.HasInstance() || State is "unkown state" or "HealthSplashState";
        Host.StepUntil(() => condition() || !IsSplash(), frameTime: 0.3f);
        Host.StepUntil(() => condition() || State != "MovieState");
        Host.StepUntil(condition, frameTime: 0.005f);
        return this;
    }

    /// <summary>Clicks a part of the update window with the mouse, once the box has stopped moving.</summary>
    public void Click(string part)
    {
        Host.Step(6);
        Host.Click(Part(part)!.Position.XY);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _services.Dispose();
        _folder.Dispose();
    }

    private string Archive()
    {
        string file = _folder.PathOf("package.zip");
        File.Delete(file);
        ZipFile.CreateFromDirectory(Package, file, CompressionLevel.NoCompression, includeBaseDirectory: false);
        return file;
    }
}
