/*
 * Checks scripted networking from end to end: Lua code drives the game's network manager against a
 * server that the test plays itself. The Lua handlers write what they receive into a table, and
 * LogOf steps the host until that table is long enough, then returns it as one text to compare.
 * Each test gets its own host, Lua state and server port from the fields and the constructor.
 */
using Core;

namespace Game.Tests;

public sealed class NetworkBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly TestGameServer _server = new();

    public NetworkBindingTests()
    {
        _lua["port"] = _server.Port;
        // The arguments of note go through table.concat, which joins strings and numbers only, so
        // a handler that passes it a boolean raises an error.
        _lua.Run("""
            Net = Game.Framework.GameNetMgr
            net, log = Net.Ins, {}
            function note(...) log[#log + 1] = table.concat({ ... }, ' ') end
            """);
    }

    public void Dispose()
    {
        _server.Dispose();
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The count is a minimum, since the whole log comes back. The condition has a side effect: it
    /// ticks LoomTools before each check.
    /// </summary>
    private string LogOf(int entries)
    {
        _host.StepUntil(() =>
        {
            LoomTools.Tick(0);
            return _lua.Eval<int>("#log") >= entries;
        });
        return _lua.Eval<string>("table.concat(log, ', ')");
    }

    [Fact]
    public void A_script_talks_in_any_bytes_and_reconnects_when_the_server_leaves()
    {
        _lua.Run("""
            net.OnNetClientConnected = function(link) note('open', link) end
            net.OnNetClientRecv = function(id, body, code)
                if id == 2 then error('bad message') end
                note(id, #body, code)
                if id == 1 then assert(net:SendDirect(Net.GameClientId, 9, body:reverse(), 7)) end
            end
            net.OnNetClientError = function(link, kind, code) note('lost', link, kind, code) net:Reconnect(link) end
            net:ConnectGame('127.0.0.1', port)
            """);
        byte[] everyByte = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

        var peer = _server.Accept();
        peer.Send(TestGameServer.Frame(1, everyByte));
        peer.Send(TestGameServer.Frame(2));
        peer.Send(TestGameServer.Frame(3, retCode: 404));
        LogOf(3);
        var answer = TestGameServer.ReadFrame(peer);
        peer.Close();

        Assert.Equal((9, 7), (answer.CommandId, answer.PackageIndex));
        Assert.Equal(Enumerable.Reverse(everyByte), answer.Body);
        // Message 2 leaves no entry because its handler raises before it reaches note. Message 3
        // is still logged, so the error ends that one call and not the link.
        Assert.Equal("open 2, 1 256 0, 3 0 404, lost 2 4 10054, open 2", LogOf(5));
        Assert.Contains("test.lua:3: bad message", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_bad_address_is_the_scripts_error_and_a_send_without_a_link_is_reported()
    {
        _lua.Run("net.OnNetClientError = note");

        Assert.Contains("Invalid host=, port=80, linkId=1", _lua.Error("net:ConnectLobby('', 80)"));
        Assert.False(_lua.Eval<bool>("net:SendDirectLobby(1, '', 0)"));
        Assert.Equal("1 3 -1 Socket Session Close", LogOf(1));

        _lua.Run("net:UnInit()");
        // UnInit clears the handler and the inited state, yet Net.Ins still gives the same object.
        Assert.Equal("nil false true", _lua.Show("net.OnNetClientError, net:IsInited(), net == Net.Ins"));
    }
}
