/*
 * Plays the game's boot from the first frame to the main script and checks the states it passes,
 * the questions it asks and what it leaves on disk. A test first writes content through _boot,
 * then calls Start, which packs that content unless a package was shipped, and advances frames
 * with RunTo, RunUntil or Host.Step; Play goes through to the main state. Content written later
 * takes effect at the next start. State, Question, TextOf, Part and RunLua come from TestBoot and
 * look at the running game. xUnit makes a new instance for each test, so tests share no _boot,
 * while starts within one test share its installed files.
 */
using Core;
using Game.Framework;
using Game.FSM;
using Varnik.Lang;
using static Game.Tests.TestBoot;

namespace Game.Tests;

public sealed class BootTests : IDisposable
{
    /// <summary>
    /// Road lists the entered states in order, parted by spaces and without the ending "State".
    /// This stretch closes every complete boot, whether a first start, a later one or a restart.
    /// </summary>
    private const string FromCoreStart = "CoreInit ResPreload GameInit GameMain";
    private const string Checks = "ApkVersion ResVersion ResCheck";

    private readonly TestBoot _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// The first start finds nothing installed, so ResExtract is on its road; the second finds the
    /// extracted files and goes from the movie straight to the checks.
    /// </summary>
    [Fact]
    public void The_first_start_extracts_and_reaches_the_script_and_the_second_only_checks()
    {
        _boot.Settings["MOTTO"] = "onward";
        // The line it prints, "onward1GameInitState", is the setting, then resource version 1,
        // then the state's name. It shows that Main.lua runs while GameInit is still the current
        // state, before GameMain is entered.
        _boot.Write("lua/Main.lua", """
            local get = Core.Global.GetValue
            print("main: " .. get("MOTTO") .. get("RESOURCE_VERSION") .. Game.FSM.GameStateMgr.Ins.CurrentStateName)
            """);
        _boot.Play();
        Assert.Equal($"HealthSplash Movie ResExtract {Checks} {FromCoreStart}", _boot.Road);
        Assert.Contains("main: onward1GameInitState", _boot.Log);
        // The version label joins the application version and the resource version with an
        // underscore.
        Assert.Equal(("1.0.0_1", "98%"), (TextOf("img_bg/txt_version"), TextOf("img_bg/txt_percent")));
        Assert.NotNull(GameResMgr.Ins!.GetShader("Engine/Sprite"));
        Assert.Null(Scene.Find("HealthSplashWindow"));
        Assert.DoesNotContain(_boot.Log, line => line.Contains(GameChannelMgr.mTormelAppkey));
        Assert.Empty(_boot.Errors);

        Assert.Equal($"HealthSplash Movie {Checks} {FromCoreStart}", _boot.Play().Road);
    }

    /// <summary>
    /// Both answers to the extraction's error question are tried: agreeing extracts again, refusing
    /// asks the application to quit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_package_file_that_cannot_be_read_is_told_and_may_be_tried_again_or_quit(bool again)
    {
        // Shipping first matters: a plain start would pack the content again and so bring the
        // deleted file back.
        _boot.Ship();
        string file = Path.Join(_boot.Package, App.PackageFolder, PathTools.UpdateFileListName);
        byte[] content = File.ReadAllBytes(file);
        File.Delete(file);

        string? question = _boot.Start().NextQuestion();
        Assert.Equal((Localization.GetValue("Login.ExtractError"), "ResExtractState"), (question, State));
        Assert.Equal("0%", TextOf("img_bg/txt_percent"));
        Assert.Contains(_boot.Errors, error => error.Contains($"package's {PathTools.UpdateFileListName} could not"));
        if (!again)
        {
            _boot.Refuse();
            Assert.True(App.QuitRequested);
            return;
        }
        // The file must be back before the answer, as agreeing starts the retry. The road then
        // names ResExtract once, because the retry goes on within the same state.
        File.WriteAllBytes(file, content);
        _boot.Agree().PlayOn();
        Assert.Equal($"HealthSplash Movie ResExtract {Checks} {FromCoreStart}", _boot.Road);
    }

    /// <summary>
    /// Until the third frame there is no current state, which the machine reports as "unkown
    /// state", spelled so, with sub-state 0.
    /// </summary>
    [Fact]
    public void The_splash_begins_in_the_third_frame_and_lasts_three_seconds()
    {
        _boot.Start().Host.Step(2);
        Assert.Equal(("unkown state", 0), (State, GameStateMgr.Ins.CurrentSubState));
        // A frame time of 0 enters the splash without using up any of its three seconds.
        _boot.Host.Step(frameTime: 0);
        Assert.NotNull(Scene.Find("HealthSplashWindow"));

        // Ten frames of 0.299 s make 2.99 s, and 0.009 s more makes 2.999 s, still in the splash.
        // The last 0.001 s reaches 3 s and leaves it.
        _boot.Host.Step(10, 0.299f);
        _boot.Host.Step(frameTime: 0.009f);
        Assert.Equal("HealthSplashState", State);
        _boot.Host.Step(frameTime: 0.001f);
        Assert.Equal("MovieState", State);
    }

    [Fact]
    public void A_movie_that_never_reports_is_given_up_after_eight_seconds()
    {
        _boot.Start().RunTo("MovieState");
        // With its routines stopped the player can't report the end of the movie, so only the
        // state's own time limit can lead on. Tick counts in milliseconds: 7999 is not enough,
        // 8000 is.
        VideoPlayerMgr.Ins!.StopRoutines();
        GameStateMgr.Ins.Tick(7999);
        Assert.Equal("MovieState", State);
        GameStateMgr.Ins.Tick(1);
        Assert.Equal("ResExtractState", State);
    }

    /// <summary>
    /// With consent given earlier the splash comes in the third frame as elsewhere; without it even
    /// 200 frames enter no state.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_Android_nothing_boots_before_the_consent(bool wasGiven)
    {
        // The platform has to be set before the start, hence a TestBoot of its own.
        using var boot = new TestBoot { Platform = PlatformKind.Android };
        boot.Start().Host.Activity.Parameters["IsFirstAuthorizationSuccess"] = wasGiven ? "1" : "0";
        boot.Host.Step(wasGiven ? 3 : 200);
        Assert.Equal(wasGiven ? "HealthSplash" : "", boot.Road);

        // This is the first consent in one case and a repeated one in the other. The road is the
        // same for both, so a repeated result must not begin a second boot.
        boot.Host.Activity.SendResult("FIRST_AUTHORIZATION_SUCCESS");
        Assert.Equal($"HealthSplash Movie ResExtract {Checks} {FromCoreStart}", boot.RunTo("GameMainState").Road);

        // The package's own logo, which loads while the window is hidden.
        var logo = Part("img_bg/login_logo")!.GetComponent<Image>()!;
        // An alpha of 1 is the sign that the logo has loaded; the sprite is read only after that.
        boot.RunUntil(() => logo.Color.A == 1);
        Assert.Equal("login_logo", logo.Sprite!.Texture.Name);
    }

    /// <summary>
    /// The global "runs" would count up if a restart kept the Lua machine, so printing 1 each time
    /// proves that a new one was made. The quit function must run once, at the real end, and while
    /// GameResMgr still has its instance.
    /// </summary>
    [Fact]
    public void Each_restart_runs_the_script_in_a_new_machine_and_only_the_end_tells_it_to_quit()
    {
        _boot.Write("assets/a.txt", "text");
        _boot.Write("Datas/preload.csv", "a.txt\n");
        _boot.Write("lua/Main.lua", """
            runs = (runs or 0) + 1
            local resources = Game.Framework.GameResMgr
            print("main: " .. runs .. resources.Ins:LoadTextAssetSync("a.txt").text)
            resources.Ins:DestroyUpdateWindow()
            function OnApplicationQuit() print("main: quit " .. tostring(resources.HasInstance())) end
            """);
        // Road is read from these log entries, so removing them makes it begin at the restart.
        // Clearing the whole console would also lose the first "main: 1text", which is counted
        // below.
        _boot.Play().Host.Console.RemoveAll(entry => entry.Message.Contains("Goto State"));

        RunLua("GameUtilMgr.Ins:RestartGameApp()");
        // The script destroyed this window, so the restart must have made a new one.
        Assert.NotNull(Scene.Find("UpdateWindow"));
        _boot.RunTo("GameMainState");
        // Loading the scene directly has to restart the game just as the script's call does: the
        // road shows the same states from Launch on for both.
        SceneLoad.Now(GameStep.SceneName);
        _boot.RunTo("GameMainState");

        Assert.Equal($"Launch {Checks} {FromCoreStart} Launch {Checks} {FromCoreStart}", _boot.Road);
        // Neither restart may leave the previous framework object behind in the scene.
        Assert.Single(Scene.FindComponents<GameFramework>());
        _boot.Quit();
        Assert.Equal(
            ["main: 1text", "main: 1text", "main: 1text", "main: quit true"],
            _boot.Log.Where(line => line.StartsWith("main: ")));
        Assert.Empty(_boot.Errors);
    }

    [Fact]
    public void A_restart_that_the_main_script_begins_is_not_cut_off_by_the_end_of_the_boot()
    {
        // The stored preference outlives the restart and keeps the script from restarting without
        // end.
        _boot.Write("lua/Main.lua", """
            if not Engine.Prefs.Has("restarted") then
                Engine.Prefs.SetInt("restarted", 1)
                GameUtilMgr.Ins:RestartGameApp()
            end
            """);
        // GameInit is followed by Launch and not by GameMain: the interrupted boot must not enter
        // its last state, or it would cut off the new one.
        Assert.EndsWith($"GameInit Launch {Checks} {FromCoreStart}", _boot.Play().Road);
        Assert.Empty(_boot.Errors);
    }

    /// <summary>
    /// The progress is the number of handled entries over the number of listed ones, so an entry
    /// that can't be loaded still has to count, or the bar would never be full.
    /// </summary>
    [Fact]
    public void The_preload_counts_each_bundle_also_a_missing_one()
    {
        _boot.Write("assets/a.txt", "a");
        _boot.Write("assets/b.txt", "b");
        _boot.Write("Datas/preload.csv", "a.txt,ignored\nB.txt\n");
        // By CoreInit the extraction and the checks are over, so the list can be replaced below
        // without being overwritten or found wrong, and before the preload reads it.
        _boot.Start().RunTo("CoreInitState");
        // Three entries count: a.txt, B.txt and the missing gone.txt. The empty line ends the
        // list, so never.txt is not reached, and the second column plays no part.
        FileTools.WriteFile(_boot.Local("Datas/preload.csv"), "a.txt,ignored\nB.txt\ngone.txt\n\nnever.txt\n");
        _boot.RunTo("ResPreloadState");
        List<float> shown = [];
        Part("img_bg/slider_progress")!.GetComponent<Slider>()!.OnValueChanged.AddListener(shown.Add);
        _boot.RunTo("GameInitState");

        // Two of three, then all three, then the slider's return to 0. With never.txt counted, the
        // steps would be quarters.
        Assert.Equal([2 / 3f, 1, 0], shown.TakeLast(3));
        // The list says "B.txt"; the cache holds it under the lower-case name.
        Assert.True(Core.AssetLoader.AssetCacheMgr.HasExist("b.txt"));
    }

    [Fact]
    public void A_failing_script_leads_through_the_purge_to_a_fresh_extraction()
    {
        // The script removes the update window before it fails, so the question must appear even
        // then. The error stands on the second line, hence "Main.lua:2" below.
        _boot.Write("lua/Main.lua", "Game.Framework.GameResMgr.Ins:DestroyUpdateWindow()\nerror('broken')");
        _boot.Start().RunUntil(() => Question != null);
        Assert.Equal(("GameInitState", Localization.GetValue("Login.ResPurgeTip")), (State, Question));
        Assert.Matches("GameLuaMgr Init Exception=.*Main.lua:2: broken", Assert.Single(_boot.Errors));

        // Agreeing starts the purge, which ends with a question of its own. The game quits only
        // when that one is answered too.
        _boot.Agree();
        _boot.Host.Step(10);
        Assert.Equal(("ResPurgeState", Localization.GetValue("Login.ResPurgeSuccess")), (State, Question));
        Assert.False(Directory.Exists(_boot.Local("")));
        Assert.False(App.QuitRequested);
        _boot.Agree();
        Assert.True(App.QuitRequested);

        // With the installed files gone, the next start has to extract again.
        _boot.Write("lua/Main.lua", "");
        Assert.Contains("ResExtract", _boot.Play().Road);
    }

    /// <summary>
    /// The limit is twenty seconds in GameInit: 19,900 ms asks nothing, and 101 ms more makes
    /// 20,001 ms and asks.
    /// </summary>
    [Fact]
    public void A_stuck_game_start_offers_the_purge_once_after_twenty_seconds()
    {
        _boot.Start().RunTo("GameInitState");
        // Stopping the framework's routines keeps the start from finishing, which makes the state
        // hang.
        GameFramework.Ins!.StopRoutines();
        GameStateMgr.Ins.Tick(19_900);
        Assert.Null(Question);
        GameStateMgr.Ins.Tick(101);
        Assert.NotNull(Question);

        // Once the box is hidden, another 30 s must not bring the question back.
        Download.UIUpdateController.Ins.ReallyHideWarningBox();
        GameStateMgr.Ins.Tick(30_000);
        Assert.Null(Question);
    }

    /// <summary>
    /// The first script leaves the window up and earns one warning; hiding the window or destroying
    /// it both count as putting it away.
    /// </summary>
    [Theory]
    [InlineData("GameApp = {}", 1)]
    [InlineData("Game.Framework.GameResMgr.Ins:SetUpdateWindowShow(false)", 0)]
    [InlineData("Game.Framework.GameResMgr.Ins:DestroyUpdateWindow()", 0)]
    public void A_script_that_leaves_the_update_window_up_is_told_once_what_is_missing(string main, int warnings)
    {
        _boot.Write("lua/Main.lua", main);
        _boot.Start().RunTo("GameMainState");
        GameFramework.Ins!.StopRoutines();
        string[] Told() => _boot.Logged("[GameMainState] The update window is still up 5 s after Main.lua ran");

        // This stops 100 ms short of the grace time and the next tick goes 100 ms beyond it. The
        // further minute shows that the warning is not repeated.
        GameStateMgr.Ins.Tick(GameMainState.WindowGraceMs - 100);
        Assert.Empty(Told());
        GameStateMgr.Ins.Tick(200);
        GameStateMgr.Ins.Tick(60_000);

        Assert.Equal(warnings, Told().Length);
        // For the scripts that earn no warning the array is empty, and Assert.All passes.
        Assert.All(Told(), line => Assert.EndsWith(
            "no script has called Game.Framework.GameResMgr.Ins:SetUpdateWindowShow(false), which puts it away once "
            + "the first screen is up.",
            line));
    }

    [Fact]
    public void A_newer_package_clears_the_downloads_and_the_stored_version()
    {
        _boot.Play();
        // The stored version comes before all others when the installed version is determined, so
        // a 9 left in place would hide the new package's 2.
        AppVersionMgr.Ins.SetPrefsResourceVersion(9);
        File.WriteAllText(_boot.Local("downloaded.txt"), "old");

        // Changed content makes the next start pack resource version 2, though the Lua comment
        // does nothing.
        _boot.Write("lua/Main.lua", "-- the next edition");
        _boot.Start().RunTo("ApkVersionState");
        Assert.False(File.Exists(_boot.Local("downloaded.txt")));
        Assert.Equal(0, AppVersionMgr.Ins.GetPrefsResourceVersion());
        Assert.Equal(2, AppVersionMgr.Ins.GetLocalResourceVersion());
    }

    [Fact]
    public void A_newer_package_is_extracted_whatever_the_record_of_the_last_extraction_claims()
    {
        _boot.Play();
        // The record now claims 9, above the new package's 2. Were it believed, the old files
        // would stay; the file list must match the package's byte for byte instead.
        File.WriteAllText(_boot.Local("Config/res_version.iex"), "RESOURCE_VERSION=9");

        _boot.Write("lua/Main.lua", "-- the next edition");
        _boot.Start().RunTo("ApkVersionState");
        Assert.Equal(
            File.ReadAllBytes(Path.Join(_boot.Package, "assets/android_files.csv")),
            File.ReadAllBytes(_boot.Local("android_files.csv")));
        Assert.Equal(2, AppVersionMgr.Ins.GetSignedResourceVersion());
    }

    /// <summary>
    /// Each state is left in the middle of its work by a purge from outside. Anything it still had
    /// running could enter a next state, which the road's end would show, or write files again into
    /// the deleted folder.
    /// </summary>
    [Theory]
    [InlineData("Movie")]
    [InlineData("ResExtract")]
    [InlineData("CoreInit")]
    [InlineData("ResPreload")]
    [InlineData("GameInit")]
    public void A_state_that_was_left_does_nothing_more(string state)
    {
        _boot.Write("assets/a.txt", "text");
        _boot.Write("Datas/preload.csv", "a.txt\n");
        _boot.Start().RunTo($"{state}State");
        GameStateMgr.Ins.ResPurge();
        int frames = 0;
        _boot.RunUntil(() => ++frames > 100);
        Assert.EndsWith($"{state} ResPurge", _boot.Road);
        Assert.False(Directory.Exists(_boot.Local("")));
    }

    /// <summary>
    /// Config becomes a link to a folder outside the installed files. Only other.txt may remain
    /// there: the version file was deleted through the link, and the link itself was then removed
    /// without emptying its target.
    /// </summary>
    [Fact]
    public void The_version_file_is_deleted_before_the_rest()
    {
        // The rest includes this link, after whose deletion the version file would be out of reach.
        _boot.Play();
        string config = Path.Join(_boot.Data, "elsewhere");
        Directory.Move(_boot.Local("Config"), config);
        Directory.CreateSymbolicLink(_boot.Local("Config"), config);
        File.WriteAllText(_boot.Local("Config/other.txt"), "");

        GameStateMgr.Ins.ResPurge();
        _boot.RunUntil(() => Question != null);
        Assert.Equal([Path.Join(config, "other.txt")], Directory.GetFiles(config));
    }

    /// <summary>
    /// An empty data path leaves the purge with a relative root, which would resolve against the
    /// working directory. The folder made first stands where such a purge would strike.
    /// </summary>
    [Fact]
    public void Nothing_is_deleted_under_a_root_that_is_not_absolute()
    {
        string folder = Directory.CreateDirectory(Constants.WritePath).FullName;
        using (var host = new TestHost(setup => setup with { PersistentDataPath = "" }))
        {
            GameStateMgr.Ins.ResPurge();
            host.Step(3);
            Assert.Contains(host.Errors, error => error.Contains("not an absolute path"));
        }
        // Throws if it is gone.
        Directory.Delete(folder);
    }

    /// <summary>
    /// An unknown state name leaves the current state as it is. InitBoot and HealthSplash are
    /// closed to scripts, so reading them raises an error that pcall catches. After UnInit a
    /// transition has no effect and the state has no name of its own.
    /// </summary>
    [Fact]
    public void Scripts_read_and_change_the_state()
    {
        _boot.Play();
        RunLua("""
            local states = Game.FSM.GameStateMgr.Ins
            states:GotoState("NoSuchState")
            assert(states.CurrentStateName == "GameMainState" and states.CurrentSubState == 0)
            assert(states:GetTarState() == states:GetCurrentState() and states:GetTarState().name == "GameMainState")
            assert(not pcall(function() return states.InitBoot end) and not pcall(function() return states.HealthSplash end))
            states:GameVersion()
            assert(states.CurrentStateName == "GameVersionState")
            states:UnInit()
            states:GameMain()
            assert(states.CurrentStateName == "unkown state")
            """);
        Assert.EndsWith("GotoState gameState == null", Assert.Single(_boot.Errors));
    }

    [Fact]
    public void Scripts_reach_every_transition_and_a_full_installation_fetches_nothing_as_a_sub_package()
    {
        // Each call, and the state that it enters first. The purges come last.
        (string Call, string Enters)[] calls =
        [
            ("Launch()", "Launch"), ("Movie()", "Movie"), ("FirstLaunch()", "ApkVersion"),
            ("CheckApkOrResVersion()", "ApkVersion"), ("ApkVersion()", "ApkVersion"), ("ApkDownload()", "ApkDownload"),
            ("ApkForce()", "ApkForce"), ("ResVersion()", "ResVersion"), ("ConfDownload()", "ConfDownload"),
            ("ResDownload()", "ResDownload"), ("ResCheck()", "ResCheck"), ("CoreInit()", "CoreInit"),
            ("ResPreload()", "ResPreload"), ("GameInit()", "GameInit"), ("GameMain()", "GameMain"),
            ("GameVersion()", "GameVersion"), ("ResSubpackage()", "ResSubpackage"), ("ResExtract()", "ResExtract"),
            ("ResPurge()", "ResPurge"), ("CheckResPurge()", "ResPurge"),
        ];
        // Clearing the requests here limits the later check of Fetched to what the calls below
        // cause.
        _boot.Play().Requests.Clear();
        RunLua("Game.FSM.GameStateMgr.Ins:ResSubpackage()");
        Assert.Equal("GameMainState", State);

        foreach ((string call, string enters) in calls)
        {
            // An empty console empties Road, so its first word is the state that this call enters.
            // Later words may follow, as a state can lead on at once.
            _boot.Host.Console.Clear();
            RunLua($"local states = Game.FSM.GameStateMgr.Ins states:Tick(0) states:OnStateConfirmed() states:{call}");
            // The call stands on both sides so that a failure names it.
            Assert.Equal((call, enters), (call, _boot.Road.Split(' ')[0]));
            // Each call thus starts from GameMain, wherever the one before it led.
            GameStateMgr.Ins.GameMain();
        }
        Assert.Empty(_boot.Fetched);

        // UnInit alone would make GameMain ineffective; Init makes the machine usable again.
        RunLua("local states = Game.FSM.GameStateMgr.Ins states:UnInit() states:Init() states:GameMain()");
        Assert.Equal("GameMainState", State);
    }

    /// <summary>
    /// The framework catches the exception and logs it, and the boot still reaches its end. The
    /// single error also shows that the timer doesn't throw again in later frames.
    /// </summary>
    [Fact]
    public void A_timer_that_throws_costs_one_frame_of_the_framework()
    {
        _boot.Start().RunTo("HealthSplashState");
        Timer.CTimerMgr.Ins.AddTimer(1, 1, _ => throw new InvalidOperationException("late"));
        _boot.RunTo("GameMainState");
        Assert.EndsWith("[GameFramework] Update Exception = late", Assert.Single(_boot.Errors));
    }
}
