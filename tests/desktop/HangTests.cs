/*
 * Runs the packed game as a child process, mostly with a script that hangs, and checks that a
 * signal, the time limit, the Escape key or a closed window still brings things to an orderly end.
 * Start writes the script into an overlay, packs it with the checkout's content and launches the
 * executable on the result. A test then typically waits for "looping", which the script prints
 * just before it hangs, provokes the ending, and reads the exit code, the output and the files in
 * the data folder. Package and data lie in one temporary folder per test.
 */
using System.Diagnostics;
using Tools;
using Tools.Packing;
using Tools.Services;

namespace Desktop.Tests;

/// <summary>The real executable with a main script that never returns.</summary>
public sealed class HangTests : IDisposable
{
    /// <summary>
    /// The loop stands on the script's third line, which is why the expected messages name
    /// Main.lua:3. The preference is set before it, so finding it in prefs.json afterwards proves
    /// that the quit still saved.
    /// </summary>
    private const string Loop = "Engine.Prefs.SetInt('before', 7)\nprint('looping')\nwhile true do end";

    /// <summary>A handler that hangs once, on the 30th frame.</summary>
    private const string LoopOnce = """
        local frames = 0
        Looper.Update:Add(function()
            frames = frames + 1
            if frames == 30 then print('looping') while true do end end
            if frames == 60 then print('going on') end
        end)
        """;

    /// <summary>
    /// Initialised before the constructor body runs, which already needs a path in it.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly LocalServices _services;

    /// <summary>
    /// The services are rooted in "out", the same folder that Start gives the packer as its output.
    /// </summary>
    public HangTests() => _services = new LocalServices(_folder.PathOf("out"));

    public void Dispose()
    {
        // The services work in the temporary folder, so they are closed before it goes.
        _services.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// A script in a loop, compiled or not, is stopped and the quit goes on in order; so does one that waits for a
    /// download of the shell's, which the quit cancels.
    /// </summary>
    [Theory]
    [InlineData("10", Loop, "Main.lua:3: the script was stopped, as the program quits")]
    [InlineData("0", Loop, "Main.lua:3: the script was stopped, as the program quits")]
    [InlineData("10", Stalled, "ex=The operation was canceled.")]
    public void A_signal_ends_it_within_five_seconds_with_the_preferences_and_a_line_that_says_why(
        string limit, string script, string line)
    {
        // Declared before the game, so it is disposed after it: the server still holds the
        // download open while the game quits.
        using var stalling = new TestHttpServer();
        using ChildProcess game = Start(limit, WithStalling(stalling, script), "--headless");
        // The line is printed just before the hang, not during it. The pause that follows gives
        // the script time to be well inside its loop or download, yet stays far below the limit of
        // 10 s.
        game.WaitForLine("looping");
        Thread.Sleep(1500);

        // Started before the signal is sent, so the five seconds cover the whole way from the
        // request to the exit.
        var ending = Stopwatch.StartNew();
        game.Signal("TERM");
        int exitCode = game.WaitForExit();
        Assert.InRange(ending.Elapsed.TotalSeconds, 0, 5);
        // The output is passed as the message, so that a failure shows what the game printed.
        Assert.True(exitCode == 0, game.Output);
        Assert.True(game.Output.Contains(line), game.Output);
        Assert.Contains("\"before\": 7", File.ReadAllText(_folder.PathOf("data/prefs.json")));
        Assert.Contains(line, File.ReadAllText(_folder.PathOf("data/game.log")));
    }

    /// <summary>
    /// The handler hangs on the fourth line of LoopOnce, hence Main.lua:4. It keeps its counter
    /// after being stopped, so frame 60 and its "going on" can come only if the same handler is
    /// still called after the error.
    /// </summary>
    [Fact]
    public void Past_the_limit_the_script_is_stopped_at_its_line_and_the_game_goes_on()
    {
        using ChildProcess game = Start("2", LoopOnce, "--headless");
        game.WaitForLine("looping");
        Assert.Contains("Main.lua:4: the script was stopped, as it ran for 2 s without returning",
            game.WaitForLine("the script was stopped"));
        game.WaitForLine("going on");
        // With the handler returning again, this is an ordinary quit and must give 0.
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>Each way round the limit, and past the heap's ceiling, in a handler that runs once.</summary>
    [Theory]
    [InlineData("while true do pcall(function() while true do end end) end", "the script was stopped, as it ran for 2 s")]
    [InlineData("while true do local s = string.rep('x', 2^26) end", "the script was stopped, as it ran for 2 s")]
    [InlineData("local s = string.rep('a', 40) local found = string.find(s, string.rep('a?', 40) .. s .. 'b')",
        "the script was stopped, as it ran for 2 s")]
    [InlineData("require('jit.profile').start('i10', function() error('boom') end)", "module 'jit.profile' not found")]
    [InlineData("jit.attach(function() while true do end end, 'bc') load('return 1')", "attempt to call field 'attach'")]
    [InlineData("local keep = {} while true do keep[#keep + 1] = string.rep('x', 2^26) .. #keep end",
        "not enough memory")]
    [InlineData("local t = {} for i = 1, 2^21 do t[i] = i end local n = 0 "
        + "for _, v in pairs(t) do n = n + string.byte(string.rep('x', 2^17 + v % 7), -1) end",
        "the script was stopped, as it ran for 2 s")]
    [InlineData("pcall(load('while true do end', '=[glue]'))", "the script was stopped, as it ran for 2 s")]
    [InlineData("getmetatable(io.stdout).__gc = function() error('boom') end", "attempt to index a nil value")]
    [InlineData("local function level(c, d) if d == 0 then if c > 0 then "
        + "local ok, e = coroutine.resume(coroutine.create(function() level(c - 1, 1000) end)) "
        + "if not ok then error(e, 0) end end return end "
        + "table.sort({ 2, 1 }, function(a, b) level(c, d - 1) return a < b end) end level(150, 1000)",
        "C stack overflow")]
    [InlineData("local d = {} for i = 1, 40 do d = { d, d } end require('cjson').encode(d)", "not enough memory")]
    public void A_handler_that_tries_a_way_round_the_limits_fails_at_its_line_and_the_game_goes_on(
        string road, string error)
    {
        string script = LoopOnce.Replace("print('looping') while true do end", $"print('looping') {road}");
        using ChildProcess game = Start("2", script, "--headless");
        game.WaitForLine("looping");
        Assert.Contains(error, game.WaitForLine(error));
        // Printed 30 frames after the failure, by the handler that failed.
        game.WaitForLine("going on");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>
    /// No signal is sent here: the limit of 2 s alone has to end the program, because the script
    /// sits inside a read that does not return to Lua.
    /// </summary>
    [Fact]
    public void A_script_held_in_one_call_of_the_systems_ends_the_game_in_order_with_its_place()
    {
        using ChildProcess game = Start("2", WaitsOnTheSystem, "--headless");
        game.WaitForLine("looping");

        // The lower bound shows that the script was given its 2 s, the upper one that the program
        // did not wait for the 30 s sleep to finish.
        var ending = Stopwatch.StartNew();
        // Code 1 tells this forced ending from an ordinary quit, which gives 0.
        Assert.Equal(1, game.WaitForExit());
        Assert.InRange(ending.Elapsed.TotalSeconds, 2, 8);
        const string Line = "A script did not return (Main.lua:3), so the program ends.";
        Assert.Contains(Line, game.Output);
        Assert.Contains("\"before\": 7", File.ReadAllText(_folder.PathOf("data/prefs.json")));
        Assert.Contains(Line, File.ReadAllText(_folder.PathOf("data/game.log")));
    }

    /// <summary>The scripts' last word has the time limit, not the second of a script that holds up the quit.</summary>
    [Fact]
    public void The_quit_hook_may_work_for_seconds_and_what_it_saves_is_kept()
    {
        using ChildProcess game = Start("10", """
            function OnApplicationQuit()
                local start = os.clock() while os.clock() - start < 3 do end
                Engine.Prefs.SetInt('farewell', 1)
            end
            print('looping')
            """, "--headless");
        // This main script does return. The line only shows that it has run to its end, so that
        // OnApplicationQuit is defined before the signal comes.
        game.WaitForLine("looping");
        game.Signal("TERM");
        Assert.True(game.WaitForExit() == 0, game.Output);
        Assert.DoesNotContain("the script was stopped", game.Output);
        // The hook sets this after its 3 s of work, so the value is there only if the hook was
        // allowed to finish.
        Assert.Contains("\"farewell\": 1", File.ReadAllText(_folder.PathOf("data/prefs.json")));
    }

    /// <summary>
    /// os.exit asks for a quit and returns: the script goes on to print "after", the game is torn
    /// down and the preferences are written, and then the process ends with 3, the code the script
    /// gave.
    /// </summary>
    [Fact]
    public void Exit_from_a_script_quits_in_order_with_its_code()
    {
        using ChildProcess game =
            Start("10", "Engine.Prefs.SetInt('before', 7) os.exit(3) print('after')", "--headless");
        Assert.Equal(3, game.WaitForExit());
        Assert.Contains("after", game.Output);
        Assert.Contains("~GameFramework was destroyed", game.Output);
        Assert.Contains("\"before\": 7", File.ReadAllText(_folder.PathOf("data/prefs.json")));
    }

    /// <summary>A download of the shell's that blocks the script while the server sends nothing more.</summary>
    private const string Stalled =
        "Engine.Prefs.SetInt('before', 7)\nprint('looping')\nUtilTool.HttpGet('{slow}', 'x', function() end)";

    /// <summary>Many downloads of the shell's in a loop, each shorter than a second, hold the frame all the same.</summary>
    private const string ShortDownloads = "Engine.Prefs.SetInt('before', 7)\nprint('looping')\nlocal i = 0\n"
        + "while true do i = i + 1 UtilTool.HttpGet('{short}', 'x' .. i, function() end) end";

    /// <summary>
    /// Printed when the key is taken, before it is known how the script will end, so cases with
    /// exit code 0 and with 1 share it.
    /// </summary>
    private const string Escaped = "Escape while a script does not return: the program quits.";

    /// <summary>
    /// Reading '*a' returns when the command closes its output, which is after 30 s, far beyond the
    /// time bounds of the tests. With "exec" the sleep replaces the shell instead of running as its
    /// child.
    /// </summary>
    private const string WaitsOnTheSystem =
        "Engine.Prefs.SetInt('before', 7)\nprint('looping')\nlocal all = io.popen('exec sleep 30 2>/dev/null'):read('*a')";

    /// <summary>
    /// A loop of the script's own and one call of the matcher that backtracks for ever are stopped, and the quit goes on
    /// in order. A script that waits in one call of the system's cannot be: the program ends at once, in order, with
    /// its place. Either way within the time limit, and with none.
    /// </summary>
    [Theory]
    [InlineData("10", Loop, "key Escape", Escaped, 0)]
    [InlineData("0", Loop, "key Escape", Escaped, 0)]
    [InlineData("10", "print('looping')\nlocal s = string.rep('a', 40)\nlocal found = string.find(s, string.rep('a?', 40) .. s .. 'b')",
        "key Escape", Escaped, 0)]
    [InlineData("10", WaitsOnTheSystem, "key Escape", Escaped, 1)]
    [InlineData("0", WaitsOnTheSystem, "key Escape", Escaped, 1)]
    [InlineData("0", WaitsOnTheSystem, "close", "Closing the window while a script does not return: the program quits.", 1)]
    [InlineData("0", Loop, "close", "Main.lua:3: the script was stopped, as the program quits", 0)]
    [InlineData("10", Stalled, "key Escape", Escaped, 0)]
    [InlineData("10", Stalled, "close", "ex=The operation was canceled.", 0)]
    [InlineData("0", ShortDownloads, "close", "Main.lua:4: the script was stopped, as the program quits", 0)]
    public void Escape_or_closing_the_window_quits_while_a_script_does_not_return(
        string limit, string script, string action, string line, int exitCode)
    {
        // These cases need a real window, so the game runs without --headless on a display of its
        // own. Being declared first, the display is disposed last, after the game that draws on
        // it.
        using var display = new VirtualDisplay();
        using var stalling = new TestHttpServer();
        using ChildProcess game = Start(limit, WithStalling(stalling, script), environment: display.Environment);
        game.WaitForLine("looping");
        Thread.Sleep(1500);

        var ending = Stopwatch.StartNew();
        // Closing goes through the window, while other actions are appended to a command that
        // first finds the window by its whole title and gives it the focus. For "key Escape" the
        // command ends in "windowfocus --sync key Escape", so that the key is not sent before the
        // focus has arrived.
        if (action == "close")
            display.AskToClose("Stellvane");
        else
            display.Do($"search --name ^Stellvane$ windowfocus --sync {action}");
        int code = game.WaitForExit();
        Assert.True(code == exitCode, game.Output);
        Assert.InRange(ending.Elapsed.TotalSeconds, 0, 5);
        Assert.Contains(line, game.Output);
        if (exitCode != 0)
        {
            const string Held = "A script did not return (Main.lua:3), so the program ends";
            Assert.Contains(Held, game.Output);
            Assert.Contains(Held, File.ReadAllText(_folder.PathOf("data/game.log")));
            Assert.Contains("\"before\": 7", File.ReadAllText(_folder.PathOf("data/prefs.json")));
        }
    }

    /// <summary>
    /// Puts the server's addresses in place of {slow} and {short}. Both replies are set up for
    /// whatever script comes in, and a script without the marks is returned unchanged.
    /// </summary>
    private static string WithStalling(TestHttpServer server, string script) => script
        .Replace("{slow}", server.Serve("slow", new HttpReply(new string('x', 1000)) { StallAfter = 10 }),
            StringComparison.Ordinal)
        .Replace("{short}", server.Serve("short", new HttpReply("x") { Drip = TimeSpan.FromSeconds(0.5) }),
            StringComparison.Ordinal);

    /// <summary>
    /// For the headless tests, which add nothing to the environment.
    /// </summary>
    private ChildProcess Start(
        string limit, string mainScript, params string[] options) => Start(limit, mainScript, [], options);

    /// <summary>
    /// Packs and launches in one go. The overlay brings the test's Main.lua on top of the real
    /// content, and the limits travel as settings inside the package, not as options of the
    /// program. The "not enough memory" cases depend on the heap limit set here.
    /// </summary>
    private ChildProcess Start(
        string limit, string mainScript, Dictionary<string, string?> environment, params string[] options)
    {
        _folder.Write("overlay/lua/Main.lua", mainScript);
        Packer.Pack(_services.Configure(new PackOptions
        {
            Sources = [Checkout.Content, _folder.PathOf("overlay")],
            Output = _folder.PathOf("out"),
            Settings = { ["SCRIPT_TIME_LIMIT"] = limit, ["SCRIPT_HEAP_LIMIT"] = "256" },
        }));
        // The data folder lies beside the package, and it is where the tests look for prefs.json
        // and game.log once the game has ended.
        return new ChildProcess(
            Repository.Executable("Stellvane.Desktop"),
            ["--package", _folder.PathOf("out/package"), "--data", _folder.PathOf("data"), .. options],
            environment);
    }
}
