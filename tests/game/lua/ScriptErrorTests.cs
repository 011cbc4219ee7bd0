/*
 * Provokes errors inside Lua functions that the host calls back, from timers, tweens, routines,
 * the network, touch and UI events, and checks how the engine console reports them. Each test gets
 * its own host, Lua state and game server, while Hear collects what EngineConsole.Written raises
 * and a StringWriter captures the printed text. A test runs a script, steps the host if the
 * callback comes later, then checks the message, stack and kind it heard.
 */
using Core;
using Testing;

namespace Game.Tests;

/// <summary>However a script is called back, its error reads the same, on the console and in the log.</summary>
public sealed class ScriptErrorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly TestGameServer _server = new();
    private readonly TapDragRecognizer _tapDrag = TestHub.Create();
    private readonly StringWriter _printed = new();
    private readonly List<(string Message, string Stack, EntryKind Kind)> _heard = [];

    public ScriptErrorTests()
    {
        EngineConsole.Output = _printed;
        EngineConsole.Written += Hear;
        TouchGesture.InitGuesture();
    }

    public void Dispose()
    {
        // Written is a static event, so a handler left on it would keep this instance alive and go
        // on hearing the errors of later tests.
        EngineConsole.Written -= Hear;
        _server.Dispose();
        _lua.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("SimpleTimer.AddTimer(0, 0, function() error('boom') end)")]
    [InlineData("SimpleTimer.AddLuaTimer(0, 0, function() error('boom') end)")]
    [InlineData("Engine.SceneObject('M').transform:DOMoveEx(1, 1, 1, 0.01):OnCompleteEx(function() error('boom') end)")]
    [InlineData("Looper.Update:Add(function() if not done then done = true error('boom') end end)")]
    [InlineData("Routine.Start(function() Routine.WaitFrames(1) error('boom') end)")]
    [InlineData("""
        local net = Game.Framework.GameNetMgr.Ins
        net.OnNetClientConnected = function() error('boom') end
        net:ConnectGame('127.0.0.1', port)
        """)]
    [InlineData("""
        local net = Game.Framework.GameNetMgr.Ins
        net.OnNetClientRecv = function() error('boom') end
        net:ConnectGame('127.0.0.1', port)
        """)]
    [InlineData("TouchGesture.Register('TapGesture', function() error('boom') end)")]
    [InlineData("""
        local root = Engine.SceneObject('Shop')
        local Shop = { OnEvent = function() error('boom') end }
        UtilTool.BasePanelAwake(root, Shop)
        root:GetComponent('LuaWindowBase'):OnUIEvent(root, 1000)
        """)]
    [InlineData("UtilTool.TranslateStringToReport('', function() error('boom') end, {}, false)")]
    public void A_callback_error_gives_the_scripts_place_and_traceback_and_nothing_of_the_host(string script)
    {
        _lua["port"] = _server.Port;
        _lua.Run(script);
        // The network handlers need a peer: the server accepts the connection that the script
        // opened and sends one frame, which gives OnNetClientRecv something to receive.
        if (script.Contains("ConnectGame"))
            _server.Accept().Send(TestGameServer.Frame(1));
        if (script.Contains("TouchGesture"))
            _host.Click(new Vector2(375, 667));

        // LoomTools.Tick sits inside the condition so that it runs again at each check, and the
        // wait ends at the first error or exception heard.
        _host.StepUntil(() =>
        {
            LoomTools.Tick(0);
            return _heard.Any(entry => entry.Kind is EntryKind.Error or EntryKind.Exception);
        });

        // The filter takes both kinds, so a failure reported twice, once as Error and once as
        // Exception, breaks Single instead of passing unnoticed.
        var (message, stack, kind) =
            Assert.Single(_heard, entry => entry.Kind is EntryKind.Error or EntryKind.Exception);
        Assert.Equal(EntryKind.Error, kind);
        // Text may stand before the script's place, but the traceback must follow "boom" directly.
        // It travels in the message, which is why the separate stack must be empty.
        Assert.Matches(@"(^|\s|:)test\.lua:\d+: boom\nstack traceback:\n\t", message);
        Assert.Equal("", stack);
        string printed = _printed.ToString();
        Assert.Contains("test.lua", printed);
        Assert.All(new[] { message, printed }, text =>
        {
            // These are marks of a .NET stack trace: its line prefix, the exception type, a host
            // name and a source file.
            Assert.DoesNotContain("   at ", text);
            Assert.DoesNotContain("LuaException", text);
            Assert.DoesNotContain("StellvaneSupport", text);
            Assert.DoesNotContain(".cs:", text);
        });
    }

    /// <summary>A window's handler that raises the event it handles goes too deep, and says so as the script's error.</summary>
    [Fact]
    public void A_handler_that_calls_itself_through_the_host_fails_at_its_line_with_its_traceback()
    {
        _lua.Run("""
            local root = Engine.SceneObject('Shop')
            local Shop = {}
            function Shop.OnEvent(self, sender, code)
                sender:GetComponent('LuaWindowBase'):OnUIEvent(sender, code)
            end
            UtilTool.BasePanelAwake(root, Shop)
            root:GetComponent('LuaWindowBase'):OnUIEvent(root, 1000)
            """);

        var (message, stack, kind) = Assert.Single(_heard, entry => entry.Kind is EntryKind.Error);
        Assert.Matches(@"test\.lua:4: stack overflow in calls between Lua and the host\nstack traceback:\n\ttest\.lua:4:", message);
        Assert.Equal("", stack);
        Assert.DoesNotContain("   at ", _printed.ToString());
        // Three lines are the least possible: message, heading and one frame. The upper limit
        // fails a traceback that lists the whole recursion.
        Assert.InRange(message.Split('\n').Length, 3, 40);
    }

    [Fact]
    public void A_listeners_error_is_reported_in_full_after_the_script_replaced_what_the_report_uses()
    {
        // The script breaks tostring, debug and the methods of strings before its listener fails,
        // so a report that looked these up at that moment would fail itself. The global done makes
        // the listener raise only once.
        _lua.Run("""
            tostring, debug = function() error('replaced') end, nil
            pcall(function() getmetatable('').__index = {} end)
            Looper.Update:Add(function() if not done then done = true error('boom') end end)
            """);

        _host.StepUntil(() => _heard.Any(entry => entry.Kind is EntryKind.Error));

        var (message, _, _) = Assert.Single(_heard, entry => entry.Kind is EntryKind.Error);
        Assert.Matches(@"^test\.lua:\d+: boom\nstack traceback:\n\t", message);
    }

    private void Hear(string message, string stack, EntryKind kind) => _heard.Add((message, stack, kind));
}
