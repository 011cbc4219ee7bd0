/*
 * Feeds wrong scripts to the bound classes and checks the text of the errors. Caught gives the
 * message of a failing snippet, which starts with chunk and line, such as test.lua:1, and then
 * names the member. Further tests bring in foreign userdata, coroutines, endless recursion and
 * finalizers near the end of the stack. Several finish with a plain call or read, to show that the
 * machine still works after the error.
 */
using static Scripting.Native;

namespace Scripting.Tests;

/// <summary>Whatever a script gets wrong is an error that it can catch, and that says where and what.</summary>
public class MistakeTests : BoundMachine
{
    /// <summary>
    /// Self counts as argument 1, so a wrong damage is argument 2. Each layer of Probe.Call puts
    /// its own name and line in front of the inner message. Tanker is not bound, so its errors name
    /// Freighter, its bound base. Expected texts may stop early, because only the start is
    /// compared: 1.8 begins the printed form of 2^64.
    /// </summary>
    [Theory]
    [InlineData("ship:Strike()", "Sample.Ship.Strike: takes (self, damage: integer), got (Sample.Ship)")]
    [InlineData("ship:Strike('1')", "Sample.Ship.Strike: argument 2: expected integer, got string")]
    [InlineData("ship.Strike(1)",
        "Sample.Ship.Strike: takes (self, damage: integer), got (number); was it called with '.'")]
    [InlineData("Ship.Strike(nil, 1)", "Sample.Ship.Strike: called on nil")]
    [InlineData("Ship.Strike(io.stdout, 1)", "Sample.Ship.Strike: called on userdata")]
    [InlineData("Ship.Kind(Sample.Depot.Ins)", "Sample.Ship.Kind: called on Sample.Depot")]
    [InlineData("local _ = Ship.Name", "Sample.Ship.Name: called on table")]
    [InlineData("ship.IsWreck = true ship:Kind()", "Sample.Ship.Kind: called on destroyed Sample.Ship")]
    [InlineData("ship.Name = nil", "Sample.Ship.Name: expected string, got nil")]
    [InlineData("ship.Name = '\\255'", "Sample.Ship.Name: expected text, got a string that is not valid UTF-8")]
    [InlineData("freighter.Cargo = 1", "Sample.Freighter.Cargo is read-only")]
    [InlineData("Probe.Split(1, 2, 3)", "Probe.Split: takes (value: integer, out_tens: any, offset: integer,")]
    [InlineData("Probe.Label({})", "Probe.Label: takes (text: string) or (ship: Sample.Ship), got (table)")]
    [InlineData("Probe:Label('x')",
        "Probe.Label: takes (text: string) or (ship: Sample.Ship), got (table, string); was it called with ':' in")]
    [InlineData("Probe:Sum(1)", "Probe.Sum: argument 1: expected integer, got table; was it called with ':' in")]
    [InlineData("Probe.Unsigned(-1)", "Probe.Unsigned: expected an integer from 0 to 4294967295, got -1")]
    [InlineData("Probe.Wide(2^64)", "Probe.Wide: expected an integer from 0 to 18446744073709551615, got 1.8")]
    [InlineData("ship:Strike(0/0)", "Sample.Ship.Strike: expected an integer from")]
    [InlineData("Probe.Rows{ 1 }", "Probe.Rows: expected Sample.Point, got number")]
    [InlineData("Probe.Place('1;2')", "Probe.Place: argument 1: expected \"x,y\", got \"1;2\"")]
    [InlineData("Probe.Any(coroutine.create(print))", "Probe.Any: argument 1: expected a value that the host can hold")]
    [InlineData("Probe.Ring()", "Probe.Ring: too many values, or values nested too deeply")]
    [InlineData("Probe.Throw()", "Probe.Throw: InvalidOperationException: boom")]
    [InlineData("Probe.Apply(function() return 'x' end, 1)",
        "Probe.Apply: test.lua:1: the function's result: expected integer, got string")]
    [InlineData("Probe.Call(function() error(setmetatable({}, { __tostring = function() return 'odd' end })) end)",
        "Probe.Call: test.lua:1: odd")]
    [InlineData("Probe.Read(setmetatable({}, { __index = function() error('no such key') end }), 'x')",
        "Probe.Read: test.lua:1: no such key")]
    [InlineData("Probe.Call(function() Probe.Call(function() Probe.Throw() end) end)",
        "Probe.Call: test.lua:1: Probe.Call: test.lua:1: Probe.Throw: InvalidOperationException: boom")]
    [InlineData("ship:Strke(1)", "Sample.Ship.Strke does not exist; did you mean Strike?")]
    [InlineData("Probe.Lable('x')", "Probe.Lable does not exist; did you mean Label?")]
    [InlineData("ship.name = 'x'", "Sample.Ship.name does not exist; did you mean Name?")]
    [InlineData("local _ = Probe.NewTanker().Crgo", "Sample.Freighter.Crgo does not exist; did you mean Cargo?")]
    [InlineData("local _ = Ship.Limt", "Sample.Ship.Limt does not exist; did you mean Limit?")]
    [InlineData("Sample.Badge.New().Txt = 'x'", "Sample.Badge.Txt does not exist; did you mean Text?")]
    public void The_error_names_the_line_and_the_member(string code, string expected)
    {
        Assert.StartsWith("test.lua:1: " + expected, Caught(code));
        Assert.Equal(3, Eval<int>("Probe.Sum(1, 2)"));
    }

    /// <summary>
    /// V is a placeholder for one of the five foreign blocks. Their content imitates a proxy, so
    /// the binding must tell them apart by something else.
    /// </summary>
    [Theory]
    [InlineData("Ship.Kind(V)", "Sample.Ship.Kind: called on userdata")]
    [InlineData("Ship.Strike(V, 1)", "Sample.Ship.Strike: called on userdata")]
    [InlineData("Probe.Label(V)", "Probe.Label: takes (text: string) or (ship: Sample.Ship), got (userdata)")]
    [InlineData("ship.Name = V", "Sample.Ship.Name: expected string, got userdata")]
    public unsafe void A_userdata_of_another_library_is_never_taken_for_an_object(string call, string expected)
    {
        // Each starts with the number of a slot that a living object's proxy holds, and the last has no room at all.
        using var foreign = Lua.NewFunction("foreign", lua =>
        {
            for (var slot = 0; slot < 4; slot++)
                *(int*)lua_newuserdata(lua.L, sizeof(int)) = slot;
            // Reading a slot number from a block of size 0 would run past its end.
            lua_newuserdata(lua.L, 0);
            return 5;
        });
        Lua.SetGlobal("foreign", foreign);
        // A call in the last place of a table constructor keeps all its results, so alien gets
        // five entries.
        Run("alien = { foreign() }");

        for (var i = 1; i <= 5; i++)
        {
            var code = call.Replace("V", $"alien[{i}]");
            Assert.StartsWith("test.lua:1: " + expected, Caught(code));
            // The same call again on a coroutine's stack. coroutine.wrap may put a position of its
            // own in front, so only the end is compared.
            Assert.EndsWith(expected, Caught($"coroutine.wrap(function() {code} end)()"));
        }
        // The refused ship.Name = V must have left the name as it was.
        Assert.Equal("ship", Eval<string>("ship.Name"));
    }

    [Fact]
    public void Coroutines_call_back_and_forth_and_fail_like_the_main_thread()
    {
        // Each worker() resumes after the last yield, so the order of the three calls below
        // matters. The first gives Sum(4, 4) = 8 through a callback, the second a failed pcall,
        // and the third an exception that leaves the coroutine.
        Run("""
            worker = coroutine.wrap(function()
                coroutine.yield(Probe.Apply(function(n) return Probe.Sum(n, n) end, 4))
                coroutine.yield(pcall(Probe.Call, coroutine.yield))
                Probe.Throw()
            end)
            """);

        Assert.Equal(8, Eval<int>("worker()"));
        // A yield cannot cross the host's frame under Probe.Call, so it fails, and pcall turns
        // that into false and a message.
        Assert.Matches("^false test.lua:3: Probe.Call: .*attempt to yield across", Show("worker()"));
        Assert.Contains("test.lua:4: Probe.Throw", Caught("worker()"));
    }

    /// <summary>
    /// The levels are joined by a host call alone, by a new coroutine inside one, by conversions
    /// and 300 unpacked results that use up stack, and by plain recursion with a host callback at
    /// each level.
    /// </summary>
    [Theory]
    [InlineData("local function again() Probe.Call(again) end again()")]
    [InlineData("local function again() Probe.Call(function() coroutine.wrap(again)() end) end again()")]
    [InlineData("local function deeper() Probe.Rows{ { X = 1, Y = 2 } } "
        + "struct.unpack(('b'):rep(300), ('x'):rep(300)) deeper() end deeper()")]
    [InlineData("local function deeper() Probe.Call(function() Probe.Wide(1) end) deeper() end deeper()")]
    public void Endless_recursion_is_an_error(string code)
    {
        var error = Caught(code);

        Assert.Contains("stack overflow", error);
        // Each nested Probe.Call can add a prefix, so without a bound the message would grow with
        // the depth of the recursion.
        Assert.InRange(error.Length, 0, 1000);
        Assert.Equal(3, Eval<int>("Probe.Sum(1, 2)"));
    }

    /// <summary>
    /// Here the levels are joined by library functions instead of bound members, and the error must
    /// still start with the line.
    /// </summary>
    [Theory]
    [InlineData("coroutine.wrap(again)()")]
    [InlineData("assert(coroutine.resume(coroutine.create(again)))")]
    [InlineData("string.gsub('x', '.', again)")]
    [InlineData("lpeg.Cmt(1, again):match('x')")]
    public void So_is_endless_recursion_through_a_library(string step)
    {
        // The last case calls lpeg, so that library must be open before the code runs.
        Lua.Open(LuaLibrary.Lpeg);

        Assert.Matches("^test.lua:1: .*stack overflow", Caught($"local function again() {step} end again()"));
    }

    /// <summary>
    /// The first descent, with math.huge, makes no ships and only records how deep the stack goes.
    /// The later ones make 200 ships per level from 12 levels before that limit, while a pause of 0
    /// starts each collection right after the last. The padding of 0 to 15 extra arguments shifts
    /// the frames slot by slot. Every descent must end in a caught error and leave the process
    /// alive.
    /// </summary>
    [Fact]
    public void A_finalizer_never_meets_the_end_of_the_stack_under_the_host()
    {
        // Near the end of the stack, at every distance from it, the collector is kept finalizing proxies.
        Run("""
            jit.off()
            local limit = 0
            local function descend(level, from)
                limit = math.max(limit, level)
                if level >= from then
                    for _ = 1, 200 do Ship.New().Name = ship.Name end
                end
                descend(level + 1, from)
            end
            pcall(descend, 1, math.huge)
            collectgarbage('setpause', 0)
            for padding = 0, 15 do
                local function shifted(...) descend(1, limit - 12) end
                assert(not pcall(shifted, unpack({}, 1, padding)))
            end
            """);
    }

    [Fact]
    public void A_callback_that_fails_in_a_tail_call_is_named_by_where_it_was_defined()
    {
        var callback = Eval<LuaFunction>("\n\nfunction() return Probe.Throw() end");

        Assert.StartsWith("test.lua:3: Probe.Throw", Assert.Throws<LuaException>(callback.Call).Message);
    }

    /// <summary>
    /// Y is missing, so an ordinary read of it would call __index, which prints. The conversion
    /// must notice the gap without running script code, and refuse the table.
    /// </summary>
    [Fact]
    public void The_metatable_of_an_argument_is_never_run()
    {
        var error = Caught("Probe.Rows{ setmetatable({ X = 1 }, { __index = function() print 'ran' error() end }) }");

        Assert.Contains("expected Sample.Point, got table", error);
        Assert.Empty(Printed);
    }
}
