using Core;
using Game.Framework;
using Game.FSM;
using Varnik.Lang;

namespace Game.Tests;

/// <summary>One run of the real boot, in this process, from a publisher's package.</summary>
internal sealed class Player : IDisposable
{
    public Player(Publisher publisher, Reachability network = Reachability.LocalNetwork)
    {
        publisher.Requests.Clear();
        Host = new TestHost(setup => setup with
        {
            PersistentDataPath = Directory.CreateDirectory(publisher.Data).FullName,
            DataPath = publisher.Shipped,
            Version = "1.0.0",
            Reachability = network,
            Device = setup.Device with { ProcessorCount = 4 },
        });
        Assert.True(SceneLoad.Now(GameStep.SceneName));
        Host.StepUntil(() => GameStateMgr.HasInstance() && State == "HealthSplashState");
        Host.StepUntil(() => State != "HealthSplashState", frameTime: 1);
    }

    public static string State => TestBoot.State;

    public static int StoredVersion => Prefs.GetInt("PREFS_RESOURCE_VERSION", 0);

    /// <summary>Null unless the box is fully open, so that one which is closing does not count.</summary>
    public static string? Question => TestBoot.Part("msg_box")?.LocalScale.X == 1 ? TestBoot.Question : null;

    public TestHost Host { get; }

    public string Log => string.Join('\n', Host.Console.Select(entry => entry.Message));

    /// <summary>Without that of the movie, which the package lacks.</summary>
    public List<string> Errors => Host.Errors.FindAll(error => !error.Contains("vql_sdk_video"));

    /// <summary>The states entered so far, without "State".</summary>
    public string[] Road => [.. Said("[GameStateMgr] Goto State ").Select(name => name[..^"State".Length])];

    public static string? Asset(string path) => GameResMgr.Ins!.LoadTextAssetSync(path)?.Text;

    public static string Table() => FileTools.GetData(Publisher.Table).ToUtf8Ex().TrimEnd();

    public static void Lua(string code) => TestBoot.RunLua(code);

    /// <summary>What follows a text in each line of the log that has it.</summary>
    public IEnumerable<string> Said(string text) =>
        from line in Log.Split('\n')
        let start = line.IndexOf(text, StringComparison.Ordinal)
        where start >= 0
        select line[(start + text.Length)..];

    /// <summary>Short frames, so that a busy machine does not run into the boot's time-outs.</summary>
    public void Until(Func<bool> condition) => Host.StepUntil(condition, frameTime: 0.005f);

    public Player Play()
    {
        Until(() => State == "GameMainState" || Question != null);
        Assert.True(Question is null, $"The boot asks: {Question}\n{Log}");
        return this;
    }

    public void ExpectQuestion(string key, params object[] args)
    {
        Until(() => State == "GameMainState" || Question != null);
        Assert.Equal(Localization.ToFormat(key, args), Question);
    }

    public void Agree() => Click("btn_right");

    public void Refuse() => Click("btn_left");

    public void Dispose() => Host.Dispose();

    private void Click(string button)
    {
        Host.Click(TestBoot.Part($"msg_box/box/btns/{button}")!.Position.XY);
        Host.Step();
    }
}
