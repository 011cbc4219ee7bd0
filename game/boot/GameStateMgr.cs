using Core;
using Core.FSM;
using Game.Framework;

namespace Game.FSM;

/// <summary>
/// The front end of the boot's state machine. A change happens inside the call that asks for it, also when that call
/// comes from a state's enter hook. Main thread only.
/// </summary>
public class GameStateMgr : Core.Singleton<GameStateMgr>
{
    private StateMachine? gameState = new();
    private bool _hadGotoInitBoot;

    protected GameStateMgr()
    {
    }

    public string CurrentStateName => GetCurrentState()?.name ?? "unkown state";

    public int CurrentSubState => GetCurrentState()?.OnGetSubState() ?? 0;

    public override void Init()
    {
        base.Init();
        gameState ??= new StateMachine();
        gameState.RegisterStateByAttributes<GameStateAttribute>(typeof(GameStateMgr).Assembly);
        _hadGotoInitBoot = false;
    }

    public override void UnInit()
    {
        base.UnInit();
        gameState?.Clear();
        gameState = null;
        _hadGotoInitBoot = false;
    }

    public virtual void Tick(int deltaMs) => gameState?.Tick(deltaMs);

    /// <summary>The user has confirmed a prompt of the state last changed to.</summary>
    public virtual void OnStateConfirmed() => GetTarState()?.OnStateConfirmed();

    /// <summary>An unknown name changes nothing; the current state's name leaves it and enters it again.</summary>
    public void GotoState(string name)
    {
        if (gameState is null)
        {
            DebugLogger.Error("[GameStateMgr] GotoState gameState == null");
            return;
        }

        DebugLogger.Log("[GameStateMgr] Goto State {0}", name);
        gameState.ChangeState(name);
    }

    public IState? GetTarState() => gameState?.tarState;

    public IState? GetCurrentState() => gameState?.TopState();

    /// <summary>Enters the first state, once.</summary>
    public void InitBoot()
    {
        if (_hadGotoInitBoot)
            return;
        _hadGotoInitBoot = true;
        HealthSplash();
    }

    /// <summary>The extraction when the package is newer than the writable copy, else the version check.</summary>
    public void FirstLaunch()
    {
        if (AppVersionMgr.Ins.IsNeedExtractRes())
            ResExtract();
        else
            CheckApkOrResVersion();
    }

    public void CheckApkOrResVersion()
    {
        if (AppVersionMgr.Ins.IsQuillonAndroid())
            ApkVersion();
        else
            ResVersion();
    }

    public void CheckResPurge() => ResPurge();

    public void HealthSplash() => GotoState("HealthSplashState");

    public void Movie() => GotoState("MovieState");

    public void Launch() => GotoState("LaunchState");

    public void ResExtract() => GotoState("ResExtractState");

    public void ApkVersion() => GotoState("ApkVersionState");

    public void ApkForce() => GotoState("ApkForceState");

    public void ApkDownload() => GotoState("ApkDownloadState");

    public void ResVersion() => GotoState("ResVersionState");

    public void ConfDownload() => GotoState("ConfDownloadState");

    public void ResDownload() => GotoState("ResDownloadState");

    public void ResCheck() => GotoState("ResCheckState");

    public void CoreInit() => GotoState("CoreInitState");

    public void ResPreload() => GotoState("ResPreloadState");

    public void GameInit() => GotoState("GameInitState");

    public void GameMain() => GotoState("GameMainState");

    public void ResPurge() => GotoState("ResPurgeState");

    public void GameVersion() => GotoState("GameVersionState");

    public void ResSubpackage() => GotoState("ResSubpackageState");
}
