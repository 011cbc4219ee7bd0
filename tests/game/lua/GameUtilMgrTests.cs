using Game.Framework;

namespace Game.Tests;

public sealed class GameUtilMgrTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_back_key_and_pauses_reach_the_scripts_only_while_the_game_runs()
    {
        _host.RunMain("""
            GameApp = {
                AskQuit = function() print('> back') error('no dialog') end,
                OnApplicationPause = function(paused)
                    print('> ' .. tostring(paused) .. ' ' .. tostring(GameUtilMgr.Ins:IsInBackground()))
                end,
            }
            GameUtilMgr.Ins:UnInit()
            """);

        Interrupt();
        Assert.Empty(_host.Said());

        GameUtilMgr.Ins!.StartGame();
        Interrupt();
        Assert.Equal(["back", "true true", "false false"], _host.Said());
        Assert.Contains("[GameUtilMgr] Update error = Main.lua:2: no dialog", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Scripts_fill_a_pool_ahead_of_need()
    {
        _host.Folder.Write("package/assets/android/ship.prefab", TestBundles.Template("ship.prefab"));
        _host.StepRoutinesUntil(GameResMgr.Ins!.IsInitFinished);
        _host.RunMain("GameUtilMgr.Ins:PreparePoolGameObject('ship.prefab', 3, 4)");
        _host.StepRoutinesUntil(() => CachePoolMgr.PoolRoot?.ChildCount > 0);
        Assert.Equal(3, CachePoolMgr.PoolRoot!.ChildCount);
    }

    private void Interrupt()
    {
        _host.Press(Key.Escape);
        _host.Step();
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
