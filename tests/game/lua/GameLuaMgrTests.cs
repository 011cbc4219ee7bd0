/*
 * Runs small Lua programs through the Lua manager and its loader, from the reading of code bundles
 * to shutdown. A test writes bundles into the host's folder, waits in LoadScripts for the loading
 * routine to finish, and only then calls InitStart, which runs the main script. Scripts answer by
 * printing lines that begin with "> ", which Said collects, while failures are read from the
 * host's Errors. GameLuaMgr and LuaFunMgr are reached through static members, so each test has its
 * own TestHost and disposes of it.
 */
using Core;
using Game.Lua;
using Scripting;

namespace Game.Tests;

public sealed class GameLuaMgrTests : IDisposable
{
    /// <summary>
    /// Bundles written here win over those of the same name under package/assets/luapath, which the
    /// tests use to play an update.
    /// </summary>
    private const string Updated = "data/LocalFile/luapath/";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_main_script_gets_its_modules_and_then_its_frames()
    {
        // Module names are matched to stored names in lower case with underscores:
        // 'game.ui.LoginView' finds game_ui_loginview, and 'Kept.lua' finds kept. The socket
        // libraries must load on require but not before it.
        _host.InstallScripts(("game_ui_loginview", "return 'old'"), ("kept", "return 'kept'"), ("main", """
            assert(pb and struct and lpeg and bit and package.loaded.cjson and package.loaded['cjson.safe'])
            assert(not package.loaded['socket.core'] and require('socket.core').tcp and require('mime.core').b64)
            print('> ' .. require('game.ui.LoginView') .. ' ' .. dofile('Kept.lua'))
            Looper.Update:Add(function() print('> frame') end)
            """));
        // Replaces the empty lua_dif.ab of InstallScripts. Its chunk hides the one of the same
        // name in lua_org.ab, so the script prints "new", while "kept" still comes from
        // lua_org.ab.
        _host.Folder.Write(Updated + "lua_dif.ab", GameScripts.Bundle(("game_ui_loginview", "return 'new'")));

        _host.LoadScripts().InitStart();
        _host.Step();

        Assert.Equal(["new kept", "frame"], _host.Said());
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Null writes no lua_dif.ab at all, and the other case writes one that cannot be read. Either
    /// way loading must still finish, or LoadScripts would wait in vain, and main must run from
    /// lua_org.ab with exactly one error logged.
    /// </summary>
    [Theory]
    [InlineData(null, "webRequest.error != null bundleName=lua_dif.ab")]
    [InlineData("PelmaFS and then nothing that a bundle holds", "damaged: bundleName=lua_dif.ab")]
    public void A_missing_or_damaged_code_bundle_is_logged_and_the_other_serves(string? content, string error)
    {
        _host.Folder.Write("package/assets/luapath/lua_org.ab", GameScripts.Bundle(("main", "print('> up')")));
        if (content is not null)
            _host.Folder.Write(Updated + "lua_dif.ab", content);

        _host.LoadScripts().InitStart();

        Assert.Equal(["up"], _host.Said());
        Assert.Contains(error, Assert.Single(_host.Errors));
    }

    [Theory]
    [InlineData("other", "", "Main.lua")]
    [InlineData("main", "\nlocal = 1", "Main.lua:2:")]
    [InlineData("main", "\n\nrequire 'a.b'", "Main.lua:3:")]
    public void A_missing_or_broken_main_script_is_named_with_its_line(string name, string code, string place)
    {
        _host.InstallScripts((name, code + " "));
        GameLuaMgr manager = _host.LoadScripts();
        Assert.Contains(place, Assert.Throws<LuaException>(manager.InitStart).Message);
        // A failed start must not leave a looper on the scene object, where it would go on driving
        // frames for a script that never ran.
        Assert.Null(manager.SceneObject.GetComponent<LuaLooper>());
    }

    [Fact]
    public void A_restart_runs_the_updated_code_and_only_the_shutdown_says_goodbye()
    {
        // With two dollar signs only {{name}} is filled in, so the single braces stay as Lua's
        // table braces.
        static string Main(string name) => $$"""
            GameApp = { AskQuit = function() print('> {{name}} asked') end }
            function OnApplicationQuit() print('> {{name}} quits') error('clumsily') end
            """;
        GameLuaMgr manager = _host.RunMain(Main("first"));
        LuaFunction old = LuaFunMgr.GameAskQuit!;
        // Asking twice gives the same object, so the function is looked up once and then kept
        // until UnInit or Destroy lets it go.
        Assert.Same(old, LuaFunMgr.GameAskQuit);

        manager.UnInit();
        Assert.False(manager.IsInitFinished());
        Assert.Null(LuaFunMgr.GameAskQuit);
        // Without a machine this call does nothing: an error here would be a second entry in
        // Errors and break the Assert.Single below.
        manager.DoFile("Main.lua");
        _host.Folder.Write(Updated + "lua_org.ab", GameScripts.Bundle(("main", Main("second"))));
        manager.Init();
        _host.LoadScripts().InitStart();
        // This function belongs to the closed first machine. The call neither throws nor prints,
        // which is why "first asked" is missing from the expected lines.
        old.Call();
        LuaFunMgr.GameAskQuit!.Call();

        LuaFunMgr.Destroy();
        Assert.Null(LuaFunMgr.GameAskQuit);
        // The state is taken before DestroyInstance, so that its closing can still be checked once
        // the manager is gone.
        LuaState state = manager.GetMainState()!;
        GameLuaMgr.DestroyInstance();
        _host.Step();

        // "first quits" is absent because UnInit closes the machine without calling
        // OnApplicationQuit; DestroyInstance does call it, and its error is logged without
        // stopping the shutdown.
        Assert.Equal(["second asked", "second quits"], _host.Said());
        Assert.True(state.IsClosed);
        Assert.Contains("clumsily", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_loader_that_is_closed_while_loading_never_reports_the_end()
    {
        _host.InstallScripts(("main", "return"));
        var closed = new LuaLoader();
        closed.InitLuaRaw();
        closed.Dispose();
        // The second loader serves as a clock: it starts after the closed one, so once it has
        // finished, the first has had at least as many steps in which to report an end wrongly.
        using var later = new LuaLoader();
        later.InitLuaRaw();
        _host.StepRoutinesUntil(later.IsInitFinished);

        Assert.False(closed.IsInitFinished());
        Assert.False(closed.Contains("Main"));
    }

    [Fact]
    public void Listed_bundles_serve_in_place_of_the_two()
    {
        DebugLogger.Init(LogerLevel.Info);
        // The list mixes line endings, an empty line, a capital letter and a bundle that does not
        // exist. Only the missing bundle may cause an error, and the bundles after it must still
        // load.
        _host.Folder.Write(Updated + "lua_files.iex", "One.ab\r\ngone.ab\n\ntwo.ab");
        _host.Folder.Write(Updated + "one.ab", GameScripts.Bundle(("a_b", "1")));
        _host.Folder.Write(Updated + "two.ab", GameScripts.Bundle(("a_b.lua", "2")));
        using var loader = new LuaLoader();

        loader.InitLuaBundle();
        _host.StepRoutinesUntil(loader.IsInitFinished);

        // An exact ".lua" ending is cut off before the name is put in lower case, so "A/b.lua"
        // finds a_b. ".LUA" is not cut, so "a/b.LUA" finds a_b.lua. Both texts come back with two
        // newlines behind them.
        Assert.Equal("1\n\n"u8, loader.ReadFile("A/b.lua")!);
        Assert.Equal("2\n\n"u8, loader.ReadFile("a/b.LUA")!);
        Assert.Contains("_CoroutineAddOneBundle] webRequest.error != null bundleName=gone.ab",
            Assert.Single(_host.Errors));
    }

    [Fact]
    public void Functions_are_called_by_name_with_their_arguments()
    {
        GameLuaMgr manager = _host.RunMain("T = { f = function(...) print('> ' .. table.concat({...}, ',')) end }");
        using LuaFunction function = manager.GetFunction("T.f")!;

        LuaFunMgr.Call("T.f", 1, "a");
        LuaFunMgr.Call("T.missing");
        manager.setCallArgs(function, 2);
        // An array of ten nulls does not reach the function: a message is logged instead, and Said
        // holds no third line.
        manager.setCallArgs(function, new object[10]);

        Assert.Equal(["1,a", "2"], _host.Said());
        Assert.True(_host.Logged("CallArgs is null !"));
        // Calling a name that leads to no function is silent, so callers get no hint of a misspelt
        // name from the log.
        Assert.False(_host.Logged("T.missing"));
    }

    [Fact]
    public void Diagnostics_describe_what_the_scripts_hold_and_nothing_runs_without_a_machine()
    {
        // The global keeps the scene object alive, so that ObjectDump has an object to count by
        // its type.
        GameLuaMgr manager = _host.RunMain("T = { x = 7 } held = Engine.SceneObject('held')");
        using (LuaTable table = manager.GetTable("T")!)
            Assert.Equal(7.0, table["x"]);
        manager.FuncDump();
        manager.ObjectDump();
        Assert.True(_host.Logged("Lua functions and tables held by the host: "));
        Assert.True(_host.Logged("x Engine.SceneObject"));

        manager.UnInit();
        manager.FuncDump();
        manager.ObjectDump();
        manager.LuaGC();
        manager.DoFile("Main.lua");
        Assert.Equal((null, null, null), (manager.GetTable("T"), manager.GetFunction("print"), manager.GetMainState()));
        // Each dump is called twice but this line appears once, so the calls after UnInit wrote
        // nothing.
        Assert.Single(_host.Console, entry => entry.Message.WithoutStamp().StartsWith("Objects held", StringComparison.Ordinal));
    }
}
