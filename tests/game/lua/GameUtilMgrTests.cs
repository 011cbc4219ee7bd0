/*
 * Drives GameUtilMgr from Lua scripts and from the host's keys and pauses, and checks what comes
 * back to the scripts, the pool, the update states and the log. RunMain loads and runs a main
 * script that calls GameUtilMgr.Ins, and later frames carry the work on. Results are read from the
 * lines printed behind "> " and from the host's console.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class GameUtilMgrTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_back_key_and_pauses_reach_the_scripts_only_while_the_game_runs()
    {
        // The script's last line shuts the manager down, so the first Interrupt must reach neither
        // function. AskQuit fails on purpose, to show that the pauses after it still arrive.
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
        // The second word of each pause line comes from IsInBackground, which must already hold
        // the new value when the script is told.
        Assert.Equal(["back", "true true", "false false"], _host.Said());
        Assert.Contains("[GameUtilMgr] Update error = Main.lua:2: no dialog", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Scripts_fill_a_pool_ahead_of_need()
    {
        _host.Folder.Write("package/assets/android/ship.prefab", TestBundles.Template("ship.prefab"));
        // The resource manager must be ready before the script asks for the prefab.
        _host.StepRoutinesUntil(GameResMgr.Ins!.IsInitFinished);
        _host.RunMain("GameUtilMgr.Ins:PreparePoolGameObject('ship.prefab', 3, 4)");
        // The pool is filled in later steps, so the root may not exist yet when this wait begins.
        _host.StepRoutinesUntil(() => CachePoolMgr.PoolRoot?.ChildCount > 0);
        Assert.Equal(3, CachePoolMgr.PoolRoot!.ChildCount);
    }

    [Theory]
    [InlineData("CheckResUpdate()", "GameVersionState", "")]
    [InlineData("ForceDownloadApkAndInstall('http://localhost/a.apk', 2)", "ApkForceState", "http://localhost/a.apk")]
    public void Scripts_start_the_update_roads(string call, string state, string address)
    {
        _host.RunMain("GameUtilMgr.Ins:" + call);
        Assert.True(_host.Logged("Goto State " + state));
        Assert.Equal(address, AppVersionMgr.Ins.GetApkDownloadUrl());
    }

    [Fact]
    public void A_movie_that_cannot_be_played_still_ends()
    {
        _host.RunMain("GameUtilMgr.Ins:PlayVideo('gone.mp4', function() print('> ended') end)");
        // The end is not reported within the PlayVideo call itself, even for a missing file, but
        // in a later frame.
        Assert.Empty(_host.Said());
        _host.StepUntil(() => _host.Said() is ["ended"]);
        Assert.Contains("gone.mp4", Assert.Single(_host.Errors));
        Assert.True(_host.Logged("_DoPlayVideo:gone.mp4, duration:"));
    }

    private void Interrupt()
    {
        // A key press is noticed in the next frame, hence the step; the pause calls reach the
        // scripts without one.
        _host.Press(Key.Escape);
        _host.Step();
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
