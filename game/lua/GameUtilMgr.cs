using Core;
using Game.FSM;
using Game.Lua;
using Varnik.Lang;

namespace Game.Framework;

/// <summary>Tells the scripts of the back key and of pauses, and offers them operations on the whole game.</summary>
public class GameUtilMgr : SceneSingleton<GameUtilMgr>
{
    private bool _isInBackground;

    public override void UnInit()
    {
        base.UnInit();
        CancelCalls();
    }

    /// <summary>
    /// Initialises the manager if it is not yet, and starts loading the forbidden words in the background.
    /// </summary>
    public virtual void StartGame()
    {
        if (!IsInited())
            Init();
        WordFilterMgr.Ins.Init(immediately: false);
    }

    /// <summary>
    /// Plays a movie by its path in the package's folder, such as "Videos/vql_sdk_video.mp4", over the whole screen,
    /// and calls back a frame after its end. A movie that cannot be played gives an error line and is called back at
    /// once, a frame later. The call back is lost when the manager is destroyed first.
    /// </summary>
    public void PlayVideo(string movieFile, Action? onPlayFinished = null) =>
        StartRoutine(VideoPlayerMgr._DoPlayVideo(movieFile, onPlayFinished));

    /// <summary>
    /// Whether the game is in the background now, its window minimised, as GameApp.OnApplicationPause was last told;
    /// false before the manager is initialised.
    /// </summary>
    public bool IsInBackground() => _isInBackground;

    /// <summary>
    /// Asks the CDN, without waiting, whether the publisher offers a signed resource release newer than the installed
    /// one, and calls the script's GameApp.ResNeedUpdate when it does; RestartGameApp then takes it. A running game
    /// looks only when this is called. A check that fails or finds nothing newer is silent, and so is one in a package
    /// that takes no updates.
    /// </summary>
    public void CheckResUpdate()
    {
        if (Constants.ResourceMode == Constants.DevelopFlag.AssetsBundle && Constants.NeedUpdateRes)
            GameStateMgr.Ins.GameVersion();
    }

    /// <summary>
    /// Starts replacing the whole application with the package at url, in the boot's update window: it is downloaded
    /// and handed to the installer. With updateType 2 the address is opened in the browser instead; any other number
    /// downloads. Only an http or https address on a host of the settings UPDATE_URL, RESOURCE_FIXED or
    /// TORMEL_ADMIN_URL, or of the channel's CDN, is taken; another gives an error line, and it or an empty one sends
    /// the boot on to its resource version check.
    /// </summary>
    public void ForceDownloadApkAndInstall(string url, int updateType)
    {
        AppVersionMgr.Ins.SetApkDownloadUrl(url, updateType);
        GameStateMgr.Ins.ApkForce();
    }

    /// <summary>
    /// Goes through the boot's checks again behind its update window: fetches and installs what the CDN offers, then
    /// closes the Lua machine and runs "Main.lua" in a new one: the scripts' timers and callbacks from before are
    /// dropped.
    /// </summary>
    public void RestartGameApp() => GameFramework.Ins?.SetRestart();

    /// <summary>
    /// Fills the object pool of the template at localPath, under assets/ such as
    /// "Prefabs/BaseObjs/pref_EffectBase.prefab", ahead of need: caps the copies parked for it at max and, once the
    /// template has loaded, makes copies until amount are parked. A template that cannot be loaded gives an error line,
    /// and parks nothing. Copies beyond max are destroyed, though an empty pool takes one whatever max is (0 or less
    /// included); with amount parked already, or 0 or less, only the cap is set. An empty path does nothing.
    /// </summary>
    public void PreparePoolGameObject(string localPath, int amount, int max) =>
        CachePoolMgr.PrepareGameObject(localPath, amount, max);

    protected override void OnFrameStep()
    {
        try
        {
            if (IsInited() && Input.WasPressed(Key.Escape))
                LuaFunMgr.GameAskQuit?.Call();
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[GameUtilMgr] Update error = " + ex.Message);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!IsInited())
            return;
        _isInBackground = paused;
        LuaFunMgr.GamePause?.Call(paused);
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~GameUtilMgr was destroyed");
        base.OnDestroy();
    }
}
