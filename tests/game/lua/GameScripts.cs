using System.Text;
using Core;
using Game.Lua;

namespace Game.Tests;

/// <summary>Gives a test host code bundles, and runs them in the real Lua manager.</summary>
public static class GameScripts
{
    /// <summary>A scrambled code bundle, by its chunks' stored names without "lua_" and ".lua.bytes".</summary>
    public static byte[] Bundle(params (string Name, string Code)[] scripts)
    {
        var bundle = new BundleWriter();
        foreach ((string name, string code) in scripts)
            bundle.AddText($"code/lua_{name}.lua.bytes", EncryptTools.EncodeFull(Encoding.UTF8.GetBytes(code)));
        return EncryptTools.EncodeBundle(bundle.ToArray());
    }

    public static void InstallScripts(this TestHost host, params (string Name, string Code)[] scripts)
    {
        host.Folder.Write("package/assets/luapath/lua_org.ab", Bundle(scripts));
        host.Folder.Write("package/assets/luapath/lua_dif.ab", Bundle());
    }

    /// <summary>Steps the framework's routines, for a test that runs without the framework object.</summary>
    public static void StepRoutinesUntil(this TestHost host, Func<bool> condition) => host.StepUntil(() =>
    {
        TickTools.Tick(TestHost.FrameTime);
        CoroutineMgr.Tick(TestHost.FrameTime);
        return condition();
    });

    public static GameLuaMgr LoadScripts(this TestHost host)
    {
        DebugLogger.Init(LogerLevel.Info);
        GameLuaMgr manager = GameLuaMgr.Ins!;
        host.StepRoutinesUntil(manager.IsInitFinished);
        return manager;
    }

    public static GameLuaMgr RunMain(this TestHost host, string main)
    {
        host.InstallScripts(("main", main));
        GameLuaMgr manager = host.LoadScripts();
        manager.InitStart();
        return manager;
    }

    /// <summary>What the scripts have printed behind "> ", after the line's stamp.</summary>
    public static string[] Said(this TestHost host) =>
        [.. host.Console.Select(entry => entry.Message.WithoutStamp())
            .Where(message => message is ['>', ' ', ..]).Select(message => message[2..])];

    public static bool Logged(this TestHost host, string text) =>
        host.Console.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
