using System.IO.Compression;
using Core;
using Game.Framework;
using Game.FSM;
using Game.Lua;
using Tools.Services;

namespace Game.Tests;

/// <summary>
/// Packs content, serves it on loopback and boots it in this process, from the real start-up scene through the real
/// states. Write the files that the test needs, then <see cref="Play"/>; or <see cref="Start"/> and step by hand. After
/// <see cref="Ship"/> the player keeps that package, and gets whatever is published later as an update.
/// </summary>
internal sealed partial class TestBoot : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LocalServices _services;
    private readonly string[] _sources;
    private TestHost? _host;

    /// <param name="wholeSample">False takes only the built-in screens and settings: no movie, an empty script.</param>
    public TestBoot(bool wholeSample = false)
    {
        _services = new LocalServices(_folder.PathOf("out"), middleware: Answer);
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

    /// <summary>Empty until the framework has made the state manager.</summary>
    public static string State => GameStateMgr.HasInstance() ? GameStateMgr.Ins.CurrentStateName : "";

    public TestHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    public bool Draws { get; init; }

    /// <summary>On Android the package is read as an archive.</summary>
    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    /// <summary>The persistent data folder, which stays from one start to the next.</summary>
    public string Data => Directory.CreateDirectory(_folder.PathOf("data")).FullName;

    public string[] Log => [.. Host.Console.SelectMany(entry => entry.Message.WithoutStamp().Split('\n'))];

    /// <summary>Without that of the movie which the small content lacks.</summary>
    public List<string> Errors => Host.Errors.FindAll(error => !error.Contains("vql_sdk_video"));

    /// <summary>The states entered so far, without "State", joined by blanks.</summary>
    public string Road => string.Join(' ', Logged("[GameStateMgr] Goto State ")).Replace("State", "");

    public static void RunLua(string code) => GameLuaMgr.Ins!.GetMainState()!.DoString(code);

    /// <summary>What follows a text in each line of the log that has it.</summary>
    public string[] Logged(string text) =>
        [.. from line in Log let parts = line.Split(text, 2) where parts.Length == 2 select parts[1]];

    /// <summary>A file of the writable folder.</summary>
    public string Local(string path) => Path.Join(Data, Constants.WritePath, path);

    /// <summary>Ends the run before, and loads the start-up scene. No frame has run yet.</summary>
    /// <summary>The time over which the game's transfers judge the rate floor.</summary>
    public TimeSpan RateWindow { get; set; } = TransferLimits.RateWindow;

    public TestBoot Start(Reachability network = Reachability.LocalNetwork)
    {
        Quit();
        if (!_isShipped)
            Publish();
        Requests.Clear();
        _host = Draws ? TestHost.WithGraphics(adjust: Adjust) : new TestHost(Adjust);
        SceneLoad.Now(GameStep.SceneName);
        return this;

        AppSetup Adjust(AppSetup setup) => setup with
        {
            PersistentDataPath = Data,
            DataPath = Platform == PlatformKind.Android ? Archive() : Package,
            Device = setup.Device with { Platform = Platform, ProcessorCount = 4 },
            Reachability = network,
            RateWindow = RateWindow,
        };
    }

    /// <summary>Starts, and runs until the scripts have taken over.</summary>
    public TestBoot Play() => Start().PlayOn();

    /// <summary>Runs to the main state, and fails if the player is asked something on the way.</summary>
    public TestBoot PlayOn() => NextQuestion() is { } question
        ? throw new InvalidOperationException($"The boot asks: {question}\n{string.Join('\n', Log)}")
        : this;

    public TestBoot RunTo(string state) => RunUntil(() => State == state);

    /// <summary>
    /// Long frames get through the splash quickly; short ones keep a busy machine from running into the time-outs.
    /// </summary>
    public TestBoot RunUntil(Func<bool> condition)
    {
        static bool IsSplash() => State is "" or "unkown state" or "HealthSplashState";
        Host.StepUntil(() => !IsSplash() || condition(), frameTime: 0.3f);
        Host.StepUntil(() => State != "MovieState" || condition());
        Host.StepUntil(condition, frameTime: 0.005f);
        return this;
    }

    /// <summary>Ends the run in the orderly way. Its log can still be read.</summary>
    public void Quit() => _host?.Dispose();

    public void Dispose()
    {
        Quit();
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
