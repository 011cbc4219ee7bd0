using System.Diagnostics;
using Core;
using Game.Framework;
using Game.Lua;
using Scripting;

namespace Bench;

/// <summary>One hand-over of 0.02 s delivers at least 10,000 messages of 64 bytes to a Lua handler.</summary>
public class LuaHandOver : IMeasurement
{
    private const int Messages = 100_000;
    private const int Rounds = 5;

    public IEnumerable<string> Take()
    {
        using var host = new TestHost();
        using var server = new TestGameServer();
        using var lua = new LuaState();
        LuaBinder.Bind(lua);
        lua.DoString("Game.Framework.GameNetMgr.Ins.OnNetClientRecv = function(_, body) bytes = bytes + #body end");

        // Lua keeps one copy of equal strings, so the bodies have to differ.
        byte[] wire =
        [
            .. Enumerable.Range(0, Messages)
                .SelectMany(id => TestGameServer.Frame(id, System.Text.Encoding.ASCII.GetBytes($"{id:D64}"))),
        ];
        double[] rates = [.. Enumerable.Range(0, Rounds).Select(_ => PerHandOver(host, server, lua, wire))];
        return [$"Messages in 0.02 s: {rates[0]:N0} at first, {rates.Order().ElementAt(Rounds / 2):N0} in the median"];
    }

    /// <summary>The test host's clock stands still within a frame, so one frame takes them all and is timed.</summary>
    private static double PerHandOver(TestHost host, TestGameServer server, LuaState lua, byte[] wire)
    {
        var net = GameNetMgr.Ins!;
        net.ConnectGame(TestGameServer.Host, server.Port);
        using (var peer = server.Accept())
            peer.Send(wire);
        SpinWait.SpinUntil(() => net.LinkOf(GameNetMgr.GameClientId)!.GetSession()!.GetException() != null);
        LoomTools.Tick(0);
        lua.DoString("bytes = 0");

        var watch = Stopwatch.StartNew();
        host.Step();
        watch.Stop();
        return lua.DoString<int>("return bytes / 64") * 0.02 / watch.Elapsed.TotalSeconds;
    }
}
