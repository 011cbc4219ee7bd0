using System.Collections;
using Core;
using Game.Download;
using Game.FSM;
using Game.Lua;
using Varnik.Lang;

namespace Game.Framework;

// The core services, which a restart rebuilds, and the start of the scripts.
public partial class GameFramework
{
    private Routine? _restart;

    private static IUpdateApi Window => UIUpdateController.Ins;

    /// <summary>Starts or restarts the core services; <see cref="IsCoreSysInited"/> tells of the end.</summary>
    public void CheckAndInitCoreSys()
    {
        if (!_IsRestart)
        {
            StartRoutine(InitCoreSys());
            return;
        }

        // Two restarts at once would each close what the other has just opened.
        _restart?.Stop();
        _restart = StartRoutine(RestartCoreSys());
    }

    public bool IsCoreSysInited() =>
        GameResMgr.HasInstance() && GameLuaMgr.HasInstance()
        && GameResMgr.Ins!.IsInitFinished() && GameLuaMgr.Ins!.IsInitFinished();

    /// <summary>Starts the scripts over three frames, and then enters the main state.</summary>
    public void CheckAndInitGameSys() => StartRoutine(InitGameSys());

    private static IEnumerator InitCoreSys()
    {
        DebugLogger.Log("InitCoreSys");
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan18"));
        _ = GameResMgr.Ins;
        _ = GameNetMgr.Ins;
        _ = GameLuaMgr.Ins;
        _ = SortImageAtlasMgr.Ins;
        yield return null;
    }

    private static IEnumerator RestartCoreSys()
    {
        Window.SetPercent(0);
        DebugLogger.Log("RestartCoreSys");
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan18"));
        CachePoolMgr.Destroy();
        GameLuaMgr.Ins?.ResetInitFinished();
        GameResMgr.Ins?.ResetInitFinished();
        GameUtilMgr.Ins?.UnInit();
        GameNetMgr.Ins?.UnInit();
        yield return null;

        Window.SetPercent(0.2f);
        GameLuaMgr.Ins?.UnInit();
        GameResMgr.Ins?.UnInit();
        SortImageAtlasMgr.Ins?.UnInit();
        yield return null;

        Window.SetPercent(0.5f);
        GameLuaMgr.Ins?.Init();
        GameNetMgr.Ins?.Init();
        GameResMgr.Ins?.Init();
        SortImageAtlasMgr.Ins?.Init();
        yield return null;

        Window.SetPercent(0.8f);
        yield return null;

        Window.SetPercent(1);
        yield return null;
    }

    private static void DestroyCoreSys()
    {
        GameNetMgr.DestroyInstance();
        GameResMgr.DestroyInstance();
        GameLuaMgr.DestroyInstance();
        GameUtilMgr.DestroyInstance();
        SortImageAtlasMgr.DestroyInstance();
        CachePoolMgr.Destroy();
    }

    private IEnumerator InitGameSys()
    {
        var state = GameStateMgr.Ins.GetCurrentState() as BootState;
        int? visit = state?.Visit;

        InitLocalization();
        UtilTool.ResetCacheData();
        AppVersionMgr.Ins.InitGameEnvironment();
        LuaFunMgr.Reset();
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan19"));
        Window.SetPercent(0);
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        yield return null;

        if (state?.Visit != visit)
            yield break;
        Window.SetPercent(0.5f);
        TouchGesture.InitGuesture();
        if (!TryStartScripts())
            yield break;
        yield return null;

        Window.SetPercent(0.98f);
        GameUtilMgr.Ins?.StartGame();
        // The main script may have begun a download or a restart already, which must go on.
        if (state?.Visit == visit)
            GameStateMgr.Ins.GameMain();
    }

    private static bool TryStartScripts()
    {
        try
        {
            if (GameLuaMgr.HasInstance())
                GameLuaMgr.Ins!.InitStart();
            return true;
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[GameFramework.InitGameSys]GameLuaMgr Init Exception={0}", ex.Message);
            // The script may have put the window away before it failed.
            Window.ShowWindow();
            Window.ShowResPurgeWarnMsg();
            return false;
        }
    }
}
