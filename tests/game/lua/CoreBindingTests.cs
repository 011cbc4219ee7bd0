/*
 * Runs Lua snippets against the bindings of the Core and Game classes and compares what comes
 * back, or what reached the console and the disk. Each test has a TestHost, which supplies the
 * console, the storage folders and the stepped clock, and a TestLua, in which globals set by one
 * Run stay for the next. Show evaluates an expression list, or a chunk with its own return, and
 * joins the results with spaces, while Error gives the message of a snippet that must fail.
 * Several tests change shared state such as the log level, the timers and the managers, so they
 * set what they need themselves.
 */
using System.Globalization;
using Core;
using Core.UI;

namespace Game.Tests;

public sealed class CoreBindingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host is up before the Lua machine starts.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        // Closed in the reverse order of creation, so the machine can still reach the host while
        // it shuts down.
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>A script may give only the levels' codes to Init; the shell may give any number, as SetLogLevel takes.</summary>
    [Fact]
    public void A_level_outside_1_to_3_keeps_every_line()
    {
        // One level above the range and one below it are tried, and the lines logged after each
        // must both arrive.
        _lua.Run("""
            Core.DebugLogger.SetLogLevel(7)
            Core.DebugLogger.Error('first error')
            Core.DebugLogger.SetLogLevel(-1)
            Core.DebugLogger.Log('then information')
            """);
        DebugLogger.Init((LogerLevel)7);
        DebugLogger.Error("the shell's error");
        Assert.Contains(_host.Console, entry => entry.Message.EndsWith("first error"));
        Assert.Contains(_host.Console, entry => entry.Message.EndsWith("then information"));
        Assert.Contains(_host.Console, entry => entry.Message.EndsWith("the shell's error"));
        // From C# a cast lets 7 through to Init, but the binding checks a script's number against
        // the enum's members and refuses it.
        Assert.Contains("7 is not a code of LogerLevel", _lua.Error("Core.DebugLogger.Init(7)"));
    }

    [Fact]
    public void Scripts_share_strings_and_write_to_the_log()
    {
        // Level 2 drops Log lines and keeps warnings and errors. A message without arguments is
        // not treated as a format, so its braces survive, while one with arguments is formatted as
        // .NET does: {0:D2} turns 3 into "03". 9007199254740993 is 2^53 + 1, which a double cannot
        // hold, so the int64 must cross without passing through a Lua number.
        _lua.Run("""
            Core.Global.AddValue('channel', 7)
            Core.Global.AddValue('server', nil)
            Core.DebugLogger.SetLogLevel(2)
            Core.DebugLogger.Log('hidden')
            Core.DebugLogger.Warning('{braces} stay')
            Core.DebugLogger.Error('{0:D2} of {1}', 3, int64 '9007199254740993')
            """);

        // The script stored the number 7, and the shared table gives it back as text.
        Assert.Equal("7", Core.Global.GetValue("channel"));
        Assert.DoesNotContain(_host.Console, entry => entry.Message.Contains("hidden"));
        Assert.Contains(_host.Console, entry => entry.Message.EndsWith("{braces} stay"));
        Assert.EndsWith("03 of 9007199254740993", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Files_cross_as_binary_strings_and_failures_as_errors()
    {
        _lua["root"] = PathTools.LocalPath + "files";
        // Lua's escapes are decimal, so the string holds the bytes 0, 255 and 1. A zero or a byte
        // that is not valid UTF-8 must come through unchanged.
        _lua.Run("""
            Files = Core.FileTools
            path = Files.CombinePaths(root, 'a', 'b.bin')
            Files.WriteAllBytesSafely(path, '\0\255\1')
            Files.WriteAllLinesSafely(root .. '/lines.txt', { 'one', '二' })
            """);

        Assert.Equal([0, 255, 1], _lua.Eval<byte[]>("Files.GetFileBuff(path)"));
        Assert.Equal(["one", "二"], File.ReadAllLines(PathTools.LocalPath + "files/lines.txt"));
        // Reading a missing file gives nil and raises no error. The walk finds one file because
        // its pattern leaves out lines.txt.
        Assert.Equal("3 nil 1 true", _lua.Show(
            "Files.GetSize(path), Files.GetFileBuff(path .. 'x'), #Files.Walk(root, '*.bin'), "
            + "Files.GetMTime(path).Year > 2000"));
        // The two nils fill the places of the out parameters, whose values come back as further
        // results after the return value.
        Assert.Equal("true ui 1f2e", _lua.Show("Files.ExtractLocalNameAndDigest('ui@1f2e', nil, nil)"));
        // The path is already a file, so no folder can be made there. The exception becomes a Lua
        // error that names the script line and the member.
        Assert.StartsWith("test.lua:1: Core.FileTools.Mkdir: ", _lua.Error("Files.Mkdir(path)"));
    }

    [Fact]
    public void Scripts_read_copy_and_replace_files_in_both_storage_roots()
    {
        _lua["localRoot"] = PathTools.LocalPath;
        _lua["packageRoot"] = PathTools.PackagePath;
        // With both.txt in both roots under different contents, the result shows which root
        // GetData prefers.
        File.WriteAllText(PathTools.PackagePath + "both.txt", "packaged");
        File.WriteAllText(PathTools.PackagePath + "only.txt", "packaged only");
        // The steps build on one another: a.txt is copied from both.txt and then moved to b.txt,
        // so "copies" holds just b.txt when it is merged into one folder and put in place of
        // another. The folder replaced/old exists beforehand to show that replacing removes old
        // contents, where merging would keep them.
        _lua.Run("""
            Files = Core.FileTools
            Files.WriteAllTextSafely('both.txt', 'local')
            Files.CopyTo(localRoot .. 'both.txt', localRoot .. 'copies/a.txt')
            Files.Overwrite(localRoot .. 'copies/a.txt', localRoot .. 'copies/b.txt')
            Files.CopyDir(localRoot .. 'copies', localRoot .. 'merged')
            Files.Makedirs(localRoot .. 'replaced/old')
            Files.CopyAndReplaceDirectory(localRoot .. 'copies', localRoot .. 'replaced')
            """);

        // GetData takes the local file first, falls back to the package and gives nil when neither
        // has the name.
        Assert.Equal("local packaged only nil packaged only local", _lua.Show(
            "Files.GetData('both.txt'), Files.GetData('only.txt'), Files.GetData('none.txt'), "
            + "Files.GetDataFromWWW(packageRoot .. 'only.txt'), Files.GetDataFromFile(localRoot .. 'both.txt')"));
        // The last check compares b.txt in the replaced folder with both.txt, so the contents must
        // have survived each copy and move on the way.
        Assert.Equal("false true true false true", _lua.Show(
            "Files.IsFileExist(localRoot .. 'copies/a.txt'), Files.IsFileExist(localRoot .. 'merged/b.txt'), "
            + "Files.IsDirectoryExist(localRoot .. 'replaced'), Files.IsDirectoryExist(localRoot .. 'replaced/old'), "
            + "Files.IsTwoFilesSamed(localRoot .. 'both.txt', localRoot .. 'replaced/b.txt')"));

        _lua["digest"] = Md5Tools.GetFileShortMd5(PathTools.LocalPath + "both.txt");
        // Lua evaluates these from left to right, so the digest checks run while the file still
        // exists. The first delete reports true, and the second false because nothing is left to
        // delete.
        Assert.Equal("true false true false", _lua.Show(
            "Files.CheckFileExacted(localRoot .. 'both.txt', digest), "
            + "Files.CheckFileExacted(localRoot .. 'both.txt', digest:upper() .. 'x'), "
            + "Files.DeleteSafely(localRoot .. 'both.txt'), Files.DeleteSafely(localRoot .. 'both.txt')"));
        Assert.Contains("There is no folder", _lua.Error("Files.CopyAndReplaceDirectory(localRoot .. 'gone', 'x')"));
    }

    /// <summary>
    /// The cases cover a write, a delete and a move aimed at the package folder, a copy whose
    /// target climbs out with "..", and a rooted path that starts inside the writable folder but
    /// leads out of it. Comparing the start of the path alone would let that last one pass.
    /// </summary>
    [Theory]
    [InlineData("Files.WriteFile(packageRoot .. 'only.txt', 'changed')")]
    [InlineData("Files.DeleteSafely(packageRoot .. 'only.txt')")]
    [InlineData("Files.Overwrite(packageRoot .. 'only.txt', 'moved.txt')")]
    [InlineData("Files.CopyTo('mine.txt', '../outside.txt')")]
    [InlineData("Files.Mkdir(localRoot .. '../beside')")]
    public void Scripts_write_move_and_delete_files_only_inside_the_writable_folder(string call)
    {
        _lua["localRoot"] = PathTools.LocalPath;
        _lua["packageRoot"] = PathTools.PackagePath;
        File.WriteAllText(PathTools.PackagePath + "only.txt", "packaged");
        _lua.Run("Files = Core.FileTools Files.WriteFile('mine.txt', 'mine')");

        Assert.Contains("lies outside the writable folder", _lua.Error(call));
        // An error alone would not prove that nothing happened first, so both files are read again
        // and the outside target must not exist.
        Assert.Equal("packaged", File.ReadAllText(PathTools.PackagePath + "only.txt"));
        Assert.Equal("mine", File.ReadAllText(PathTools.LocalPath + "mine.txt"));
        Assert.False(File.Exists(Path.Combine(PathTools.LocalPath, "../outside.txt")));
    }

    /// <summary>
    /// A leading dot does not start an extension, so ".gitignore" has none and stays whole.
    /// CombinePath joins "a" and "/b" into "a/b", while Join lets the rooted second part replace
    /// the first. In "ui/icon@1f0c" the "@" is at index 7, but in "a@b/c" it belongs to a folder
    /// name and the answer is -1.
    /// </summary>
    [Theory]
    [InlineData("Files.GetExtension('a.b.c'), Files.GetExtension('.gitignore')", ".c ")]
    [InlineData("Files.EraseExtension('a/b.lua'), Files.EraseExtension('.gitignore')", "a/b .gitignore")]
    [InlineData("Files.GetFileName('a/b.lua'), Files.EraseFileName('a/b.lua'), Files.GetFileName('/abc')",
        "b.lua a/ /abc")]
    [InlineData("Files.CombinePath('a', '/b'), Files.CombinePaths('a'), Files.Join('a', '/b'), Files.Join('a/', 'b')",
        "a/b a/ /b a/b")]
    [InlineData("Files.NormPath('a\\\\b'), Files.IsRootChar('/'), Files.IsRootChar('a')", "a/b true false")]
    [InlineData("Files.LastIndexOfExtensionAt('ui/icon@1f0c'), Files.LastIndexOfExtensionAt('a@b/c')", "7 -1")]
    public void Scripts_take_paths_apart_and_put_them_together(string expression, string expected)
    {
        _lua.Run("Files = Core.FileTools");
        Assert.Equal(expected, _lua.Show(expression));
    }

    [Fact]
    public void Scripts_reach_the_shared_table_the_logger_the_timers_and_the_plain_manager()
    {
        // SimpleTimer.Reset comes before the timers are added, so their numbers start at 1. The
        // first timer names no count and fires once, adding 1. The second has a count of 2 and a
        // TimerData whose function adds 10, so "fired" ends at 1 + 2 * 10 = 21.
        _lua.Run("""
            Core.Global.AddValue('IS_TILED_MODE', '12')
            tiled = Core.Global.IsTailedModel()
            Core.Global.RemoveValue('IS_TILED_MODE')
            untiled = Core.Global.IsTailedModel()
            Core.Global.AddValue('kept', 'no')
            Core.Global.ClearShareVars()

            Core.DebugLogger.Init(1)
            Core.DebugLogger.Flags = 0
            Core.DebugLogger.Log('first')
            Core.DebugLogger.Log('second')
            Core.DebugLogger.Flags = 5

            SimpleTimer.Reset()
            made = SimpleTimer.New()
            fired = 0
            first = SimpleTimer.AddTimer(0, 0.1, function() fired = fired + 1 end)
            SimpleTimer.Looper = SimpleTimer.Looper
            now = SimpleTimer.OsTime()
            record = TimerData.New(function() fired = fired + 10 end)
            second = SimpleTimer.AddTimer(0, 0.1, 2, record, true)

            Mgr = Game.FSM.GameStateMgr
            Mgr.CreateInstance()
            Mgr.Ins:UnInit()
            uninited = Mgr.Ins:IsInited()
            Mgr.Ins:Init()
            """);
        // Half a second is long enough for both timers, at 0.1 seconds each, to use up their
        // counts. Dump must then report none left.
        _host.StepSeconds(0.5f);
        _lua.Run("SimpleTimer.Dump()");

        Assert.Equal("true false true 5", _lua.Show(
            "tiled, untiled, Core.Global.GetValue('kept') == '', Core.DebugLogger.Flags"));
        // The two lines logged with Flags at 0 arrive as a single entry with nothing put before
        // the text, hence the exact comparison.
        Assert.Contains(_host.Console, entry => entry.Message == "first\nsecond\n");
        Assert.Equal("1 2 21 true true false true", _lua.Show(
            "first, second, fired, made ~= nil, now > 1600000000000, uninited, Mgr.Ins:IsInited()"));
        Assert.True(_host.Logged("TimerList Num =0"));
    }

    [Fact]
    public void Timers_call_scripts_until_they_are_deleted_or_the_machine_closes()
    {
        // This timer belongs to C#, not to a script, and must still fire after the Lua machine has
        // closed.
        var others = 0;
        SimpleTimer.AddTimer(0, 1.5f, () => others++);
        // The first timer is deleted as soon as it is added, so "deleted" must not be printed. The
        // second could tick ten times, far more than the two seconds stepped below allow.
        _lua.Run("""
            SimpleTimer.DeleteTimer(SimpleTimer.AddLuaTimer(0, 0.1, function() print 'deleted' end))
            SimpleTimer.AddTimer(0, 0.4, 10, function() print 'tick' end)
            """);

        _host.StepSeconds(1);
        // Closing the machine must take its timers with it. The test's own Dispose closes it again
        // at the end, so TestLua has to bear a second call.
        _lua.Dispose();
        _host.StepSeconds(1);

        // Ticks at 0.4 and 0.8 seconds fall in the first second. Any more would mean that a timer
        // had called into a closed machine.
        Assert.Equal(["tick", "tick"], _host.Console.Select(entry => entry.Message.WithoutStamp()));
        Assert.Equal(1, others);

        Core.DebugLogger.SetLogLevel(1);
        // The script's timer had ticks left and the C# one has fired, so a count of 0 shows that
        // closing removed the former. Level 1 lets information lines through to the console.
        SimpleTimer.Dump();
        Assert.True(_host.Logged("TimerList Num =0"));
    }

    /// <summary>
    /// Each manager is a component held as a single instance, and the same life cycle must hold for
    /// all four.
    /// </summary>
    [Theory]
    [InlineData("Game.Framework.GameNetMgr")]
    [InlineData("Game.Framework.GameResMgr")]
    [InlineData("Game.Sdk.QuillonSdkMgr")]
    [InlineData("GameUtilMgr")]
    public void A_component_manager_is_replaced_barred_and_readmitted(string manager)
    {
        // Ins is read again straight after DestroySelf, before the host steps. The late end of the
        // first instance must not clear the second, which is why Ins is compared once more after
        // the step.
        _lua.Run($"Mgr = {manager} first = Mgr.Ins first:DestroySelf() second = Mgr.Ins");
        _host.Step();

        Assert.Equal("false true true", _lua.Show("first == second, second == Mgr.Ins, second:IsInited()"));
        Assert.Equal("false true", _lua.Show(
            "second:UnInit() local left = second:IsInited() second:Init() return left, second:IsInited()"));
        // DestroyInstance also bars the manager: Ins gives nil and makes no new instance until
        // ClearDestroy is called.
        Assert.Equal("nil false", _lua.Show("Mgr.DestroyInstance() return Mgr.Ins, Mgr.HasInstance()"));
        Assert.Equal("true", _lua.Show("Mgr.ClearDestroy() return Mgr.Ins:IsInited()"));
    }

    [Fact]
    public void A_plain_manager_is_created_and_dropped()
    {
        _lua.Run("Mgr = Game.FSM.GameStateMgr Mgr.CreateInstance()");

        Assert.Equal("true true 0", _lua.Show("Mgr.HasInstance(), Mgr.Ins:IsInited(), #Mgr.EmptyTypes"));
        Assert.Equal("false", _lua.Show("Mgr.DestroyInstance() return Mgr.HasInstance()"));
        // Reading Ins here creates the manager again after DestroyInstance, with no ClearDestroy
        // between. A plain manager is not barred as the component managers are.
        Assert.Equal("false", _lua.Show("Mgr.Ins:DestroySelf() return Mgr.HasInstance()"));
    }

    [Fact]
    public void A_window_and_a_pooled_object_are_driven_through_their_base_classes()
    {
        var window = new SceneObject("window").AddComponent<RecordingWindow>();
        _lua["window"] = window;

        // Arguments after the event type are gathered into the params array. The nil among them
        // must keep its place, or the window behind it would move up or be lost.
        _lua.Run("window.id = 4 window:OnUIEvent(window.sceneObject, 1000, 'go', 2.5, nil, window)");
        _lua.Run("window.Visible = false");

        Assert.Equal(["go", 2.5, null, window], window.Arguments);
        // Visible acts on the scene object, so false makes it inactive.
        Assert.Equal((4, false), (window.id, window.SceneObject.ActiveSelf));
        _lua["link"] = new LinkInfo("item", "sword", 2, 5);
        _lua.Run("""
            window.enableUpdate = true
            window:UnInit() window:Init() window:Dispose()
            window:OnLinkEvent(window.sceneObject, link)
            window:PlayTouchEffect(Engine.Vector2(3, 4), 2)
            """);
        // The list opens with an Init that the script did not ask for. The rest follow in the
        // order of the script's calls.
        Assert.Equal(["Init", "UnInit", "Init", "Dispose", "link item sword", "touch <3, 4> 2"], window.Calls);
        // The window is found by its base class's name although its own class is RecordingWindow.
        // Comparing it with an object of an unrelated class gives false and no error.
        Assert.Equal("true true false", _lua.Show("window.enableUpdate, window == window.sceneObject:GetComponent("
            + "'UIWindowBase'), window == Core.Pool.PooledClassObject.New()"));
        // 0xFFFFFFFF is the largest 32-bit unsigned value and would turn into -1 if it crossed as
        // a signed one.
        Assert.Equal("4294967295 true nil", _lua.Show("""
            local pooled = Core.Pool.PooledClassObject.New()
            pooled.usingSeq = 0xFFFFFFFF
            pooled:OnCreate() pooled:OnUse() pooled:OnRelease()
            pooled:Release()
            return pooled.usingSeq, pooled.bChkReset, pooled.holder
            """));
    }

    /// <summary>
    /// 9007199254740993 + 1 is exact in 64-bit integers alone, since doubles near 2^53 step by two.
    /// The local time is eight hours ahead of UTC: second 0 shows as 08:00:00, and the offset is 8
    /// * 3600 = 28800. 86399 is one second short of a day, so IsOverOneDay is still false.
    /// </summary>
    [Theory]
    [InlineData("UtilTool.GetLong('9007199254740993') + 1", "9007199254740994")]
    [InlineData("UtilTool.GetNormalNumberU64(uint64 '18446744073709551615')", "18,446,744,073,709,551,615")]
    [InlineData("UtilTool.ToUtcTime2Local(0), UtilTool.ToUtcSeconds(UtilTool.ToUtcTime2Local(5))",
        "1970-01-01 08:00:00 5")]
    [InlineData("UtilTool.UTC_OFFSET_LOCAL, UtilTool.IsMobile, UtilTool.HexColor(0xFF0000FF)",
        "28800 false (1, 0, 0, 1)")]
    [InlineData("UtilTool.GetNormalIntWithDecimals(1234567), UtilTool.Range(5, 5), UtilTool.IsOverOneDay(86399)",
        "1,234,567 5 false")]
    [InlineData("UtilTool.Hours2Second(2), UtilTool.Minutes2Seconds(3), string.format('%.3f', UtilTool.MsToSec(250)), "
        + "UtilTool.TimeToFrame(UtilTool.FrameToTime(7))", "7200 180 0.250 7")]
    [InlineData("UtilTool.DAY_SECONDS, UtilTool.HOUR_SECONDS, UtilTool.MINUTE_SECONDS, UtilTool.UTCTICK_PER_SECONDS",
        "86400 3600 60 10000000")]
    [InlineData("UtilTool.Get1970ToNowSeconds() > 1600000000, UtilTool.Get1970ToNowMilliseconds() > 1600000000000, "
        + "tonumber(UtilTool.GetTotalMemoryUsed()) > 0", "true true true")]
    public void The_toolkit_passes_wide_integers_times_and_colours(string expression, string expected) =>
        Assert.Equal(expected, _lua.Show(expression));

    [Fact]
    public void A_delegate_type_makes_handlers_of_functions_only()
    {
        _lua.Run("Net = Game.Framework.GameNetMgr");
        // Calling the delegate type like a function wraps the Lua function in a delegate that C#
        // can store and invoke.
        _lua.Run("Net.Ins.OnNetClientConnected = Net.NetClientConnectedDelegate(print)");

        // Invoked from C#, so the argument travels into Lua and is printed there.
        Framework.GameNetMgr.Ins!.OnNetClientConnected!(2);

        Assert.Equal("2", _host.Console[^1].Message.WithoutStamp());
        Assert.Contains("expected function, got number", _lua.Error("Net.NetClientRecvDelegate(1)"));
    }

    /// <summary>
    /// Stands in for a real window and notes what reaches its virtual methods, so that a test can
    /// tell that a call made through the bound base class arrives at the override.
    /// </summary>
    private sealed class RecordingWindow : UIWindowBase
    {
        public object?[]? Arguments { get; private set; }

        public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) => Arguments = args;

        public List<string> Calls { get; } = [];

        public override void Init()
        {
            // The base runs first, so its own state is set before the call is noted. UnInit does
            // the same.
            base.Init();
            Calls.Add("Init");
        }

        public override void UnInit()
        {
            base.UnInit();
            Calls.Add("UnInit");
        }

        public override void Dispose() => Calls.Add("Dispose");

        public override void OnLinkEvent(SceneObject? go, LinkInfo linkInfo) =>
            Calls.Add($"link {linkInfo.Id} {linkInfo.Text}");

        /// <summary>
        /// The invariant culture keeps the numbers in the text alike on every machine.
        /// </summary>
        public override void PlayTouchEffect(Vector2 touchpos, int touchType) =>
            Calls.Add(string.Create(CultureInfo.InvariantCulture, $"touch {touchpos} {touchType}"));
    }
}
