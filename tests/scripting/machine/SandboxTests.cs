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

    [Fact]
    public void The_glue_still_has_what_it_kept_from_the_scripts()
    {
        // The 64-bit integers need ffi, and an error names the script's line.
        Assert.Equal("9007199254740993", Show("int64('9007199254740993')"));
        Assert.StartsWith("test.lua:1: os.exit", Caught("os.exit('soon')"));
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
    public void A_runaway_inside_a_coroutine_or_a_loaded_chunk_is_stopped_too(string code)
    {
        Lua.Watch(1, isQuitting: () => false, pump: () => { });
        var error = Assert.Throws<LuaException>(() => Run(code));

        Assert.Contains("the script was stopped, as it ran for 1 s without returning", error.Message);
    }

    [Fact]
    public void A_script_cannot_switch_the_compiler_on_again_under_the_limit()
    {
        Lua.Watch(1, isQuitting: () => false, pump: () => { });

        Assert.StartsWith("test.lua:1: jit.on: the compiler stays off", Caught("jit.on()"));
        Assert.False(Eval<bool>("(jit.status())"));
    }

    [Fact]
    public void A_long_script_is_stopped_when_the_program_quits_and_again_each_time_it_catches_that()
    {
        bool quitting = false;
        int pumps = 0;
        Lua.Watch(600, isQuitting: () => quitting, pump: () => quitting = ++pumps > 2);
        string caught = Lua.DoString<string>("""
            local stops, last = 0
            while stops < 3 do
                local ok, problem = pcall(function() while true do end end)
                if not ok then stops, last = stops + 1, problem end
            end
            return last
            """, "test.lua");

        Assert.StartsWith("test.lua:3: the script was stopped, as the program quits", caught);
        Assert.True(pumps > 2);
    }
}
