using Core.UI;

namespace Game.Tests;

public sealed class CoreBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Scripts_share_strings_and_write_to_the_log()
    {
        _lua.Run("""
            Core.Global.AddValue('channel', 7)
            Core.Global.AddValue('server', nil)
            Core.DebugLogger.SetLogLevel(2)
            Core.DebugLogger.Log('hidden')
            Core.DebugLogger.Warning('{braces} stay')
            Core.DebugLogger.Error('{0:D2} of {1}', 3, int64 '9007199254740993')
            """);

        Assert.Equal("7", Core.Global.GetValue("channel"));
        Assert.DoesNotContain(_host.Console, entry => entry.Message.Contains("hidden"));
        Assert.Contains(_host.Console, entry => entry.Message.EndsWith("{braces} stay"));
        Assert.EndsWith("03 of 9007199254740993", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Files_cross_as_binary_strings_and_failures_as_errors()
    {
        _lua["root"] = _host.Folder.PathOf("files");
        _lua.Run("""
            Files = Core.FileTools
            path = Files.CombinePaths(root, 'a', 'b.bin')
            Files.WriteAllBytesSafely(path, '\0\255\1')
            Files.WriteAllLinesSafely(root .. '/lines.txt', { 'one', '二' })
            """);

        Assert.Equal([0, 255, 1], _lua.Eval<byte[]>("Files.GetFileBuff(path)"));
        Assert.Equal(["one", "二"], File.ReadAllLines(_host.Folder.PathOf("files/lines.txt")));
        Assert.Equal("3 nil 1 true", _lua.Show(
            "Files.GetSize(path), Files.GetFileBuff(path .. 'x'), #Files.Walk(root, '*.bin'), "
            + "Files.GetMTime(path).Year > 2000"));
        Assert.Equal("true ui 1f2e", _lua.Show("Files.ExtractLocalNameAndDigest('ui@1f2e', nil, nil)"));
        Assert.StartsWith("test.lua:1: Core.FileTools.Mkdir: ", _lua.Error("Files.Mkdir(path)"));
    }

    [Fact]
    public void Timers_call_scripts_until_they_are_deleted_or_the_machine_closes()
    {
        var others = 0;
        SimpleTimer.AddTimer(0, 1.5f, () => others++);
        _lua.Run("""
            SimpleTimer.DeleteTimer(SimpleTimer.AddLuaTimer(0, 0.1, function() print 'deleted' end))
            SimpleTimer.AddTimer(0, 0.4, 10, function() print 'tick' end)
            """);

        _host.StepSeconds(1);
        _lua.Dispose();
        _host.StepSeconds(1);

        Assert.Equal(["tick", "tick"], _host.Console.Select(entry => entry.Message));
        Assert.Equal(1, others);

        Core.DebugLogger.SetLogLevel(1);
        SimpleTimer.Dump();
        Assert.True(_host.Logged("TimerList Num =0"));
    }

    [Theory]
    [InlineData("Game.Framework.GameNetMgr")]
    [InlineData("Game.Framework.GameResMgr")]
    [InlineData("Game.Sdk.QuillonSdkMgr")]
    [InlineData("GameUtilMgr")]
    public void A_component_manager_is_replaced_barred_and_readmitted(string manager)
    {
        _lua.Run($"Mgr = {manager} first = Mgr.Ins first:DestroySelf() second = Mgr.Ins");
        _host.Step();

        Assert.Equal("false true true", _lua.Show("first == second, second == Mgr.Ins, second:IsInited()"));
        Assert.Equal("false", _lua.Show("second:UnInit() return second:IsInited()"));
        Assert.Equal("nil false", _lua.Show("Mgr.DestroyInstance() return Mgr.Ins, Mgr.HasInstance()"));
        Assert.Equal("true", _lua.Show("Mgr.ClearDestroy() return Mgr.Ins:IsInited()"));
    }

    [Fact]
    public void A_plain_manager_is_created_and_dropped()
    {
        _lua.Run("Mgr = Game.FSM.GameStateMgr Mgr.CreateInstance()");

        Assert.Equal("true true 0", _lua.Show("Mgr.HasInstance(), Mgr.Ins:IsInited(), #Mgr.EmptyTypes"));
        Assert.Equal("false", _lua.Show("Mgr.DestroyInstance() return Mgr.HasInstance()"));
        Assert.Equal("false", _lua.Show("Mgr.Ins:DestroySelf() return Mgr.HasInstance()"));
    }

    [Fact]
    public void A_window_and_a_pooled_object_are_driven_through_their_base_classes()
    {
        var window = new SceneObject("window").AddComponent<RecordingWindow>();
        _lua["window"] = window;

        _lua.Run("window.id = 4 window:OnUIEvent(window.sceneObject, 1000, 'go', 2.5, nil, window)");
        _lua.Run("window.Visible = false");

        Assert.Equal(["go", 2.5, null, window], window.Arguments);
        Assert.Equal((4, false), (window.id, window.SceneObject.ActiveSelf));
        Assert.Equal("4294967295 true nil", _lua.Show("""
            local pooled = Core.Pool.PooledClassObject.New()
            pooled.usingSeq = 0xFFFFFFFF
            pooled:Release()
            return pooled.usingSeq, pooled.bChkReset, pooled.holder
            """));
    }

    [Theory]
    [InlineData("UtilTool.GetLong('9007199254740993') + 1", "9007199254740994")]
    [InlineData("UtilTool.GetNormalNumberU64(uint64 '18446744073709551615')", "18,446,744,073,709,551,615")]
    [InlineData("UtilTool.ToUtcTime2Local(0), UtilTool.ToUtcSeconds(UtilTool.ToUtcTime2Local(5))",
        "1970-01-01 08:00:00 5")]
    [InlineData("UtilTool.UTC_OFFSET_LOCAL, UtilTool.IsMobile, UtilTool.HexColor(0xFF0000FF)",
        "28800 false (1, 0, 0, 1)")]
    public void The_toolkit_passes_wide_integers_times_and_colours(string expression, string expected) =>
        Assert.Equal(expected, _lua.Show(expression));

    [Fact]
    public void A_delegate_type_makes_handlers_of_functions_only()
    {
        _lua.Run("Net = Game.Framework.GameNetMgr");
        _lua.Run("Net.Ins.OnNetClientConnected = Net.NetClientConnectedDelegate(print)");

        Framework.GameNetMgr.Ins!.OnNetClientConnected!(2);

        Assert.Equal("2", _host.Console[^1].Message);
        Assert.Contains("expected function, got number", _lua.Error("Net.NetClientRecvDelegate(1)"));
    }

    private sealed class RecordingWindow : UIWindowBase
    {
        public object?[]? Arguments { get; private set; }

        public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) => Arguments = args;
    }
}
