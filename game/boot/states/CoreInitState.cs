using Core.AssetLoader;
using Game.Framework;

namespace Game.FSM;

/// <summary>Takes the resources as they now are, starts the core services and waits until they are ready.</summary>
[GameState]
public sealed class CoreInitState : BootState
{
    public override void OnStateEnter()
    {
        AppVersionMgr.Ins.LoadRemoteResverIni();
        AppVersionMgr.Ins.UpdatePrefsResourceVersion();
        PackageMgr.Ins.LoadFullResVerionDb();
        Window.SetVersionText();
        GameFramework.Ins?.CheckAndInitCoreSys();
    }

    public override void Tick(int deltaMs)
    {
        if (GameFramework.Ins?.IsCoreSysInited() != true)
            return;
        States.ResPreload();
        GameResMgr.Ins?.InitShaders();
        RenderPipelineSettings.Install();
    }
}
