namespace Scripting.Tests;

/// <summary>What scripts cannot reach, tried by the ways in which they once could.</summary>
public class SandboxTests : Machine
{
    [Theory]
    [InlineData("return debug.getregistry().ffi.C")]
    [InlineData("local _, load_any = debug.getupvalue(load, 1) return load_any(string.dump(function() end))")]
    [InlineData("debug.sethook(function() end, 'l')")]
    [InlineData("return debug.getlocal(1, 1)")]
    [InlineData("debug.setupvalue(load, 1, print)")]
    [InlineData("return debug.getmetatable('').__index")]
    [InlineData("return package.loadlib('libc.so.6', 'puts')")]
    [InlineData("return require('ffi')")]
    [InlineData("""
        local found
        load(function() found = found or debug.getinfo(2, 'f').func end)
        return found(string.dump(function() end))
        """)]
    public void Raw_memory_native_code_and_byte_code_stay_out_of_reach(string escape)
    {
        Assert.Throws<LuaException>(() => Run(escape));
        Assert.Equal("function function nil", Show("type(debug.traceback), type(debug.getinfo), debug.getregistry"));
    }

    [Fact]
    public void Getinfo_still_describes_the_scripts_own_frames_and_functions()
    {
        Assert.Equal("5 true Lua C", Show("""
            debug.getinfo(1, 'l').currentline, debug.getinfo(1, 'f').func ~= nil,
            debug.getinfo(function() end, 'S').what, debug.getinfo(type).what
            """));
    }

    /// <summary>
    /// What the standard library and the C modules share among all their values stays theirs: a finalizer put on the
    /// handles' metatable would run inside any of the host's calls that allocates.
    /// </summary>
    [Fact]
    public void Scripts_see_the_metatables_of_their_own_tables_but_not_the_shared_ones_of_the_libraries()
    {
        Assert.Equal("nil nil nil nil true", Show("""
            getmetatable(io.stdout), getmetatable(''), io.stdout.__index, io.stdout.__gc,
            getmetatable(setmetatable({}, { __index = {} })).__index ~= nil
            """));
        Assert.Throws<LuaException>(() => Run("getmetatable(io.stdout).__gc = function() error('boom') end"));
        Assert.Equal("x", Lua.DoString<string>("local f = io.open('/dev/null') f = nil collectgarbage() return ('x'):lower()"));
    }

    /// <summary>
    /// Library functions of C that call back into Lua nest on the native stack, and so do coroutines: a thousand levels
    /// through one of them in each of many nested coroutines would use it up, so a call goes too deep as Lua's own error,
    /// and the machine goes on.
    /// </summary>
    [Theory]
    [InlineData("table.sort({ 2, 1 }, function(a, b) inner() return a < b end)")]
    [InlineData("""
        local t = setmetatable({}, { __tostring = function() inner() return 'x' end })
        local _ = string.format('%s', t)
        """)]
    [InlineData("local _ = ('ab'):gsub('.', function() inner() end)")]
    [InlineData("assert(load(function() inner() end))")]
    public void A_deep_recursion_through_the_librarys_callbacks_is_a_stack_overflow_inside_coroutines_too(
        string through)
    {
        string nested = $$"""
            local through = function(inner) {{through.ReplaceLineEndings(" ")}} end
            local function level(coroutines, depth)
                if depth == 0 then
                    if coroutines == 0 then return end
                    local ok, problem = coroutine.resume(coroutine.create(function() level(coroutines - 1, 1000) end))
                    if not ok then error(problem, 0) end
                    return
                end
                through(function() level(coroutines, depth - 1) end)
            end
            level(150, 1000)
            """;
        var error = Assert.Throws<LuaException>(() => Run(nested));

        Assert.Contains("stack overflow", error.Message);
        Assert.Equal(2, Eval<int>("1 + 1"));
    }

    [Fact]
    public void The_glue_still_has_what_it_kept_from_the_scripts()
    {
        // The 64-bit integers need ffi, and an error names the script's line.
        Assert.Equal("9007199254740993", Show("int64('9007199254740993')"));
        Assert.StartsWith("test.lua:1: os.exit", Caught("os.exit('soon')"));
    }

    [Fact]
    public void The_glue_goes_on_with_its_own_functions_after_the_script_replaced_the_globals()
    {
        Run("math.max, tonumber = function() error('replaced') end, nil");
        var error = Assert.Throws<LuaException>(() => Run("return error('no line', 0)"));
        Assert.Equal("test.lua:1: no line", error.Message.Split('\n')[0]);
        Assert.Equal("123", Show("int64('123')"));
    }

    [Theory]
    [InlineData("os.exit(3)", 3)]
    [InlineData("os.exit()", 0)]
    [InlineData("os.exit(true)", 0)]
    [InlineData("os.exit(false)", 1)]
    public void Exit_asks_the_host_to_quit_in_order_and_the_script_goes_on(string call, int code)
    {
        List<int> asked = [];
        Lua.Exit = asked.Add;
        Run(call + " print('after')");
        Assert.Equal([code], asked);
        Assert.Equal("after", Printed.Single());
    }

    [Fact]
    public void A_script_that_runs_past_the_limit_is_stopped_at_its_line_and_the_machine_goes_on()
    {
        Lua.Watch(1.5, isQuitting: () => false, pump: () => { });
        var started = DateTime.UtcNow;
        var error = Assert.Throws<LuaException>(() => Run("local n = 0\nwhile true do n = n + 1 end"));

        Assert.StartsWith("test.lua:2: the script was stopped, as it ran for 1.5 s without returning", error.Message);
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 1.4, 10);
        Assert.Equal(2, Eval<int>("1 + 1"));
        Assert.Null(Lua.RunawayPosition);
    }

    [Theory]
    [InlineData("coroutine.wrap(function()\nwhile true do end end)()")]
    [InlineData("local _, problem = coroutine.resume(coroutine.create(function()\nwhile true do end end)) error(problem, 0)")]
    [InlineData("local f = load('while true do end', '=test.lua') f()")]
    [InlineData("local f = load('while true do end', '=[glue]') f()")]
    [InlineData("local f = load('while true do end', '=[glue] of mine') f()")]
    public void A_runaway_inside_a_coroutine_or_a_loaded_chunk_is_stopped_too(string code)
    {
        Lua.Watch(1, isQuitting: () => false, pump: () => { });
        var error = Assert.Throws<LuaException>(() => Run(code));

        Assert.Contains("the script was stopped, as it ran for 1 s without returning", error.Message);
    }

    [Theory]
    [InlineData("require('jit.profile').start('i10', function() error('boom') end)")]
    [InlineData("require('jit.util')")]
    [InlineData("require('jit.dump')")]
    [InlineData("require('jit.v')")]
    [InlineData("jit.attach(function() while true do end end, 'bc') load('return 1')")]
    public void The_compilers_debugging_modules_are_out_of_reach(string call)
    {
        Assert.Throws<LuaException>(() => Run(call));
        Assert.Equal(2, Eval<int>("1 + 1"));
    }

    [Fact]
    public void The_compiler_stays_on_under_the_limit_and_a_script_may_switch_it()
    {
        Lua.Watch(1, isQuitting: () => false, pump: () => { });

        Assert.Equal("true false true", Show("""
            (jit.status()), (function() jit.off() return (jit.status()) end)(),
            (function() jit.on() return (jit.status()) end)()
            """));
    }

    [Fact]
    public void Compiled_loops_over_a_table_end_as_they_do_in_the_interpreter()
    {
        const string Loops = """
            local t, n = {}, 0
            for i = 1, 100 do t['k' .. i] = i end
            for _ = 1, 300 do for _, v in pairs(t) do n = n + v end for _ in next, t do n = n + 1 end end
            return n
            """;
        Assert.Equal(300 * (5050 + 100), Lua.DoString<int>(Loops));
        Assert.Equal(300 * (5050 + 100), Lua.DoString<int>("jit.off() " + Loops.Replace("return n", "jit.on() return n")));
    }

    /// <summary>Each way in which a script once kept running past its limit.</summary>
    [Theory]
    [InlineData("local n = 0\nwhile true do n = n + 1 end")]
    [InlineData("while true do local s = string.rep('x', 2^24) end")]
    [InlineData("local t = {} for i = 1, 100 do t['k' .. i] = i end while true do for _, v in pairs(t) do end end")]
    [InlineData("local t = {} for i = 1, 2^21 do t[i] = i end local n = 0 for _, v in pairs(t) do n = n + string.byte(string.rep('x', 2^17 + v % 7), -1) end")]
    [InlineData("local t = {} for i = 1, 2^21 do t[i] = i end local n = 0 for _, v in ipairs(t) do n = n + string.byte(string.rep('x', 2^17 + v % 7), -1) end")]
    [InlineData("while true do pcall(function() while true do end end) end")]
    [InlineData("while true do coroutine.resume(coroutine.create(function() while true do end end)) end")]
    [InlineData("pcall(function() while true do pcall(function() while true do end end) end end) while true do end")]
    [InlineData("local s = string.rep('a', 40)\nlocal found = string.find(s, string.rep('a?', 40) .. s .. 'b')")]
    [InlineData("local s = string.rep('a', 40)\nlocal found = s:gsub(string.rep('a?', 40) .. s .. 'b', '')")]
    [InlineData("local t = {} for i = 1, 2^24 do t[i] = (i * 7919) % 1000003 end table.sort(t)")]
    public void A_script_is_stopped_within_a_second_past_its_limit_and_cannot_catch_the_stop(string code)
    {
        Lua.Watch(1, isQuitting: () => false, pump: () => { });
        var started = DateTime.UtcNow;
        var error = Assert.Throws<LuaException>(() => Run(code));

        Assert.Contains("the script was stopped, as it ran for 1 s without returning", error.Message);
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 0.9, 3);
        Assert.Equal(2, Eval<int>("1 + 1"));
    }

    [Fact]
    public void A_long_script_is_stopped_when_the_program_quits_and_every_catch_of_it_too()
    {
        bool quitting = false;
        int pumps = 0;
        Lua.Watch(600, isQuitting: () => quitting, pump: () => quitting = ++pumps > 2);
        var error = Assert.Throws<LuaException>(() => Lua.DoString("""
            while true do
                local ok, problem = pcall(function() while true do end end)
            end
            """, "test.lua"));

        Assert.StartsWith("test.lua:", error.Message);
        Assert.Contains("the script was stopped, as the program quits", error.Message);
        Assert.True(pumps > 2);
    }

    /// <summary>
    /// A call that has run a second takes the host's events: between the host's own calls in it, however long each is,
    /// and from the watchdog's thread while it waits in one call of the system's, whose result comes whole.
    /// </summary>
    [Fact]
    public void A_call_that_waits_takes_the_hosts_events_meanwhile_and_loses_nothing()
    {
        int pumps = 0, looks = 0;
        Lua.Watch(0, isQuitting: () => false, pump: () => pumps++, lookMeanwhile: () => looks++);
        Lua.SetGlobal("nap", Lua.NewFunction("nap", _ =>
        {
            Thread.Sleep(250);
            return 0;
        }));

        Run("for i = 1, 10 do nap() end");
        Assert.InRange(pumps, 4, 10);
        Assert.Equal("done", Eval<string>("io.popen('sleep 1.5; echo done'):read('*l')"));
        Assert.InRange(looks, 3, 15);
    }

    /// <summary>
    /// The glue's own code is never stopped, yet while it runs long its visits tell the watchdog that Lua runs: the
    /// host takes its events, and a machine that runs is never read from the watchdog's thread as one held still.
    /// </summary>
    [Fact]
    public void The_glues_own_code_takes_the_hosts_events_while_it_runs_long()
    {
        int pumps = 0;
        Lua.Watch(0, isQuitting: () => false, pump: () => pumps++);
        LuaFunction spin;
        using (var call = new LuaCall(Lua, Lua.Glue.Identity))
        {
            call.Stack.PushChunk("local t = os.time() + 3 while os.time() < t do end"u8, "=[glue]");
            spin = call.Stack.ToFunction(-1);
        }

        using (spin)
            spin.Call();
        Assert.InRange(pumps, 5, 25);
    }

    /// <summary>
    /// Waiting for seconds inside one call of the system's, which no hook interrupts; and an error handler that runs on
    /// after the stop, where Lua lets no hook in.
    /// </summary>
    [Theory]
    [InlineData("local pipe = io.popen('sleep 8')\nlocal all = pipe:read('*a')", "test.lua:2")]
    [InlineData("xpcall(function()\nwhile true do end end, function() local t = os.clock() while os.clock() - t < 6 do end end)",
        "test.lua:2")]
    public async Task A_script_that_goes_on_past_its_stop_is_given_up_with_its_place(string code, string place)
    {
        var abandoned = new TaskCompletionSource<string>();
        Lua.Watch(1, isQuitting: () => false, pump: () => { }, abandon: abandoned.SetResult);
        var started = DateTime.UtcNow;
        var script = Task.Run(() => Assert.Throws<LuaException>(() => Run(code)));

        Assert.Equal(place, await abandoned.Task.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 2.5, 6);
        Assert.Contains("the script was stopped", (await script).Message);
    }
}
