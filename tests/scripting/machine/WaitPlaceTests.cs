using System.Diagnostics;

namespace Scripting.Tests;

/// <summary>
/// A script held in a call that waits on the system runs no instruction that the watchdog could look at, so the
/// script's place must have been published before the wait.
/// </summary>
public class WaitPlaceTests : Machine
{
    // Every wait below ends after a second by itself: the sockets' own time-outs, or the sleep's length.
    private const string Sockets = """
        local socket = require 'socket.core'
        local server = socket.tcp() server:bind('127.0.0.1', 0) server:listen() server:settimeout(1)
        local lonely = socket.tcp() lonely:bind('127.0.0.1', 0) lonely:listen() lonely:settimeout(1)
        local held = socket.tcp() held:settimeout(1) held:connect(server:getsockname())
        local udp = socket.udp() udp:setsockname('127.0.0.1', 0) udp:settimeout(1)
        """;

    [Theory]
    [InlineData("socket.sleep(1)")]
    [InlineData("socket.select({ held }, nil, 1)")]
    [InlineData("held:receive('*l')")]
    [InlineData("lonely:accept()")]
    [InlineData("udp:receive()")]
    [InlineData("udp:receivefrom()")]
    [InlineData("local again = socket.udp() again:setpeername(udp:getsockname()) again:settimeout(1) again:receive()")]
    public async Task A_script_waiting_in_a_socket_call_is_known_by_its_line(string wait)
    {
        Lua.Preload(LuaLibrary.SocketCore);
        var script = Task.Run(() => Run(Sockets + "\n" + wait));

        // The calls before it published their places too, each until the next.
        string? seen = null;
        var looking = Stopwatch.StartNew();
        while (seen != "test.lua:6" && !script.IsCompleted && looking.Elapsed < TimeSpan.FromSeconds(10))
            seen = Lua.RunawayPosition ?? seen;
        await script;

        Assert.Equal("test.lua:6", seen);
    }

    /// <summary>Each takes a good part of a second in one call of the library's, where no hook comes in.</summary>
    [Theory]
    [InlineData("local list = {} for i = 1, 2^22 do list[i] = tostring(i % 10) end\nlocal _ = table.concat(list, ', ')")]
    [InlineData("local text = ('x'):rep(2^20)\nlocal _ = text:rep(64)")]
    public async Task A_script_in_one_long_call_of_the_standard_library_is_known_by_its_line(string call)
    {
        var script = Task.Run(() => Run(call));

        string? seen = null;
        while (seen != "test.lua:2" && !script.IsCompleted)
            seen = Lua.RunawayPosition ?? seen;
        await script;

        Assert.Equal("test.lua:2", seen);
    }

    [Theory]
    [InlineData("socket.sleep('long')", "bad argument #1 to 'sleep' (number expected, got string)")]
    [InlineData("socket.tcp():connect()", "test.lua:1: bad argument #1 to 'connect' (string expected, got no value)")]
    [InlineData("socket.udp().receive(nil)", "test.lua:1: bad argument #1 to 'receive' (udp{any} expected)")]
    [InlineData("socket.tcp():receive()", "test.lua:1: calling 'receive' on bad self (tcp{client} expected)")]
    [InlineData("socket.dns.toip()", "test.lua:1: bad argument #1 to 'toip' (string expected, got no value)")]
    [InlineData("table.sort()", "test.lua:1: bad argument #1 to 'sort' (table expected, got no value)")]
    [InlineData("string.rep('x')", "test.lua:1: bad argument #2 to 'rep' (number expected, got no value)")]
    [InlineData("table.concat({ {} })", "test.lua:1: invalid value (table) at index 1 in table for 'concat'")]
    public void The_marked_calls_argument_errors_read_as_the_librarys_own(string call, string error)
    {
        Lua.Preload(LuaLibrary.SocketCore);
        Assert.EndsWith(error, Caught($"local socket = require 'socket.core' {call}"));
    }
}
