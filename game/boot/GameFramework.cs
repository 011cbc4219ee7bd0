using System.Collections;
using Core;
using Core.AssetLoader;
using Game.Download;
using Game.FSM;
using Game.Lua;
using Game.Sdk;
using Game.Timer;
using Game.Tools;
using Varnik.Lang;

namespace Game.Framework;

/// <summary>
/// The backbone of the shell. It starts the core, creates the base services, which last for the whole process, and
/// hands over to the boot's states once the user's consent is there. Each frame it ticks the core, the millisecond
/// timers and the states. Main thread only.
/// </summary>
public partial class GameFramework : SceneSingleton<GameFramework>
{
    private CoreMain? _coreMain = CoreMain.Instance;
    private bool _IsRestart;

    public bool IsStarted { get; private set; }

    public bool IsInitBooted { get; private set; }

    public override void Init()
    {
        base.Init();
        _coreMain?.Init();
        // Before anything reads a data file.
        StagedData.TakeEffect();
        InitLocalization();
        InitTargetFrame();
    }

    public override void UnInit()
    {
        base.UnInit();
        _coreMain?.Dispose();
        _coreMain = null;
        DestroyBaseSys();
        DestroyCoreSys();
        LuaFunMgr.Destroy();
    }

    /// <summary>Runs the version checks again, and then rebuilds the core services and the scripts.</summary>
    public void SetRestart()
    {
        _IsRestart = true;
        UIUpdateController.Ins.ShowWindow();
        GameStateMgr.Ins.Launch();
    }

    public bool GetIsRestart() => _IsRestart;

    /// <summary>Boots, unless the platform still waits for the user's privacy consent.</summary>
    public void CheckInitBoot()
    {
        if (QuillonSdkMgr.Ins is { IsNeedAuthorization: false } or { IsFirstAuthorization: true })
            InitBoot();
    }

    public void InitBoot()
    {
        if (IsInitBooted)
            return;
        IsInitBooted = true;
        InitCrashReporter();
        InitAnalytics();
        GameStateMgr.Ins.InitBoot();
    }

    public void InitLocalization() => Localization.Init();

    /// <summary>The window is always upright and loads are never held back, so neither has a setting.</summary>
    public void InitTargetFrame()
    {
        App.TargetFrameRate = Constants.GameFrameRate;
        Screen.SetKeepAwake(true);
    }

    public void InitCrashReporter() => CrashReporter.Start(CrashReporter.AppId);

    public void InitAnalytics() => AnalyticsFacade.Init();

    public void StartDelay() => NotchScreenTools.CheckNotchScreen();

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnFrameStep()
    {
        if (!IsInited())
            return;
        try
        {
            _coreMain?.Tick(Clock.Delta);
            TickBaseSys(Clock.Delta);
            TickCoreSys(Clock.Delta);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[GameFramework] Update Exception = {0}", ex.Message);
        }
    }

    /// <summary>The scripts end first, so that their "OnApplicationQuit" still finds every service.</summary>
    protected override void OnQuit()
    {
        if (GameLuaMgr.HasInstance())
            GameLuaMgr.Ins!.SceneObject.DestroyNow();
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~GameFramework was destroyed");
        base.OnDestroy();
    }

    protected virtual IEnumerator StartUp()
    {
        InitBaseSys();
        yield return null;
        yield return null;
        StartDelay();
        CheckInitBoot();
        IsStarted = true;
    }

    protected virtual void InitBaseSys()
    {
        UIUpdateController.CreateInstance();
        CTimerMgr.CreateInstance();
        PackageMgr.CreateInstance();
        AppVersionMgr.CreateInstance();
        GameChannelMgr.CreateInstance();
        _ = VideoPlayerMgr.Ins;
        _ = QuillonSdkMgr.Ins;
        GameStateMgr.CreateInstance();
    }

    protected virtual void DestroyBaseSys()
    {
        QuillonSdkMgr.DestroyInstance();
        VideoPlayerMgr.DestroyInstance();
        AppVersionMgr.DestroyInstance();
        PackageMgr.DestroyInstance();
        GameChannelMgr.DestroyInstance();
        GameStateMgr.DestroyInstance();
        CTimerMgr.DestroyInstance();
        UIUpdateController.DestroyInstance();
    }

    protected virtual void TickBaseSys(float deltaTime)
    {
        int deltaMs = UtilTool.SecToMs(deltaTime);
        CTimerMgr.Ins.Tick(deltaMs);
        GameStateMgr.Ins.Tick(deltaMs);
    }

    /// <summary>The core services are components, which tick themselves.</summary>
    protected virtual void TickCoreSys(float deltaTime)
    {
    }
}
