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

    /// <summary>The name of the state on top, such as "GameMainState", or "unkown state" when there is none.</summary>
    public string CurrentStateName => GetCurrentState()?.name ?? "unkown state";

    /// <summary>
    /// The step within the state on top, as it counts them; 0 when there is no state or it has no steps.
    /// </summary>
    public int CurrentSubState => GetCurrentState()?.OnGetSubState() ?? 0;

    /// <summary>
    /// Marks it initialised and, after UnInit, makes the states anew, with none entered yet; on first access Ins runs
    /// it. Called again while it has its states, it changes nothing.
    /// </summary>
    public override void Init()
    {
        base.Init();
        gameState ??= new StateMachine();
        gameState.RegisterStateByAttributes<GameStateAttribute>(typeof(GameStateMgr).Assembly);
        _hadGotoInitBoot = false;
    }

    /// <summary>
    /// Leaves every state, running their leave hooks, and drops them, which stops the boot: from then on GotoState and
    /// the calls that enter a state give an error line and change nothing, Tick does nothing and there is no current
    /// state, until Init.
    /// </summary>
    public override void UnInit()
    {
        base.UnInit();
        gameState?.Clear();
        gameState = null;
        _hadGotoInitBoot = false;
    }

    /// <summary>
    /// Advances the state last changed to by deltaMs milliseconds; the shell calls it every frame. 0 runs the state's
    /// checks with no time passing, and a negative delta winds back the time its waits have counted.
    /// </summary>
    public virtual void Tick(int deltaMs) => gameState?.Tick(deltaMs);

    /// <summary>
    /// Tells the state last changed to that the player said yes to its prompt. In the resource download states that is
    /// the question whether to download so many megabytes, or the offer to try failed files again: the download
    /// starts, or starts again. In the package update state it starts the new package's download. Every other state,
    /// and a manager before its first state, does nothing.
    /// </summary>
    public virtual void OnStateConfirmed() => GetTarState()?.OnStateConfirmed();

    /// <summary>
    /// Leaves the state on top and enters the state of that name, in exactly that letter case, such as
    /// "ResVersionState", within the call. An unknown name changes nothing; the current state's name leaves it and
    /// enters it again. Before the manager has its
    /// states, an error line and nothing else.
    /// </summary>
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

    /// <summary>The state last changed to, or nil before the first change.</summary>
    public IState? GetTarState() => gameState?.tarState;

    /// <summary>The state on top of the stack, or nil when there is none.</summary>
    public IState? GetCurrentState() => gameState?.TopState();

    /// <summary>Enters the first state, once.</summary>
    public void InitBoot()
    {
        if (_hadGotoInitBoot)
            return;
        _hadGotoInitBoot = true;
        HealthSplash();
    }

    /// <summary>
    /// Enters "ResExtractState" when the package is newer than the writable copy, else checks versions as
    /// CheckApkOrResVersion does.
    /// </summary>
    public void FirstLaunch()
    {
        if (AppVersionMgr.Ins.IsNeedExtractRes())
            ResExtract();
        else
            CheckApkOrResVersion();
    }

    /// <summary>Enters "ApkVersionState" with the setting GAME_SDK=QuillonAndroid, else "ResVersionState".</summary>
    public void CheckApkOrResVersion()
    {
        if (AppVersionMgr.Ins.IsQuillonAndroid())
            ApkVersion();
        else
            ResVersion();
    }

    /// <summary>Enters "ResPurgeState", as ResPurge does.</summary>
    public void CheckResPurge() => ResPurge();

    /// <summary>Enters "HealthSplashState", which shows the health advice for 3 s.</summary>
    public void HealthSplash() => GotoState("HealthSplashState");

    /// <summary>Enters "MovieState", which plays the opening film until it ends or 8 s have passed.</summary>
    public void Movie() => GotoState("MovieState");

    /// <summary>Enters "LaunchState", which makes the launch decision as FirstLaunch does.</summary>
    public void Launch() => GotoState("LaunchState");

    /// <summary>Enters "ResExtractState", which starts the writable folder over from the package.</summary>
    public void ResExtract() => GotoState("ResExtractState");

    /// <summary>
    /// Enters "ApkVersionState", which asks the update service for the package version that the channel requires.
    /// </summary>
    public void ApkVersion() => GotoState("ApkVersionState");

    /// <summary>
    /// Enters "ApkForceState": a newer application package is required, and the player is asked to fetch it.
    /// </summary>
    public void ApkForce() => GotoState("ApkForceState");

    /// <summary>
    /// Enters "ApkDownloadState", which downloads the required application package and hands it to the installer.
    /// </summary>
    public void ApkDownload() => GotoState("ApkDownloadState");

    /// <summary>
    /// Enters "ResVersionState", which reads the CDN's version file and, when the resources are behind, its signed file
    /// list.
    /// </summary>
    public void ResVersion() => GotoState("ResVersionState");

    /// <summary>
    /// Enters "ConfDownloadState", which downloads the data files under Datas/ that the CDN's file list shows changed
    /// into the writable folder, then goes on to "ResDownloadState".
    /// </summary>
    public void ConfDownload() => GotoState("ConfDownloadState");

    /// <summary>Enters "ResDownloadState", which downloads the other changed files.</summary>
    public void ResDownload() => GotoState("ResDownloadState");

    /// <summary>
    /// Enters "ResCheckState", which fetches again what was downloaded once and is now missing or damaged.
    /// </summary>
    public void ResCheck() => GotoState("ResCheckState");

    /// <summary>Enters "CoreInitState", which starts the loader, the network manager and a Lua machine.</summary>
    public void CoreInit() => GotoState("CoreInitState");

    /// <summary>
    /// Enters "ResPreloadState", which loads the bundles that Datas/preload.csv lists, read from the updated copy in
    /// the writable folder or else from the package; without the list it loads nothing.
    /// </summary>
    public void ResPreload() => GotoState("ResPreloadState");

    /// <summary>Enters "GameInitState", which runs Main.lua in its third frame.</summary>
    public void GameInit() => GotoState("GameInitState");

    /// <summary>Enters "GameMainState", in which the scripts run the game and the shell does nothing more.</summary>
    public void GameMain() => GotoState("GameMainState");

    /// <summary>Enters "ResPurgeState", which deletes the writable folder and asks the player to start again.</summary>
    public void ResPurge() => GotoState("ResPurgeState");

    /// <summary>
    /// Enters "GameVersionState", which checks again during play whether newer resources are published.
    /// </summary>
    public void GameVersion() => GotoState("GameVersionState");

    /// <summary>Enters "ResSubpackageState", which downloads the sub-packages in the background.</summary>
    public void ResSubpackage() => GotoState("ResSubpackageState");
}
