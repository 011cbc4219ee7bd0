/*
 * Drives a Lua machine from the host's side and checks what crosses between the two: modules,
 * values, errors with their places, references and wide integers. A test puts sources into the
 * inherited Files by name, runs code through Lua, Run, Eval or Show, and reads Printed, which
 * collects the lines of print and also the machine's own notices. Inline code goes by the name
 * test.lua in errors, so an expected line number counts from the start of the snippet. Where a
 * test disposes the machine midway, the order of its statements is part of what is checked.
 */
namespace Scripting.Tests;

public class LuaStateTests : Machine
{
    [Fact]
    public void Chunks_and_modules_come_from_the_loader_and_print_reaches_the_console()
    {
        // The module name game.ui.View is looked up with slashes for its dots, while its chunk
        // receives the dotted name as its argument. The byte 255 is not valid UTF-8, so it reaches
        // the host as U+FFFD instead of failing the print.
        Files["Main.lua"] = "print(require('game.ui.View').name, dofile('other'), nil, bit.band(6, 3), '星\\255')";
        Files["game/ui/View"] = "return { name = ... }";
        Files["other"] = "return 5";

        Lua.DoFile("Main.lua");

        Assert.Equal(["game.ui.View\t5\tnil\t2\t星\uFFFD"], Printed);
    }

    /// <summary>A zero byte is a byte of the line like any other, and a line of zeros without end is too long.</summary>
    [Fact]
    public void A_line_read_from_a_file_keeps_its_zero_bytes()
    {
        using var folder = new TempFolder();
        folder.Write("zeros.bin", "ab\0cd\n\0\nef"u8.ToArray());
        Lua.SetGlobal("path", folder.PathOf("zeros.bin"));

        // Three lines come out, the last one without a newline at its end. The parentheses around
        // gsub drop its second result, the count of replacements.
        Assert.Equal("ab.cd|.|ef|3", Show("""
            (function()
                local lines = {}
                for line in io.lines(path) do lines[#lines + 1] = (line:gsub('%z', '.')) end
                return table.concat(lines, '|') .. '|' .. #lines
            end)()
            """));
        // /dev/zero never yields a newline, so the read grows its buffer until it meets the
        // ceiling; a machine of its own keeps that limit to this step.
        using var bounded = new LuaState(heapCeiling: 64 << 20);
        Assert.Equal("false not enough memory", bounded.DoString<string>("""
            local zero = assert(io.open('/dev/zero', 'rb'))
            local ok, problem = pcall(zero.read, zero, '*l')
            zero:close()
            return tostring(ok) .. ' ' .. problem
            """));
    }

    [Fact]
    public void The_default_loader_looks_through_its_folders()
    {
        using var folder = new TempFolder();
        folder.Write("found.lua", "return 7");
        // The first folder does not exist and must be passed over for the search to reach the
        // second.
        Lua.Loader = new LuaFileLoader { SearchPaths = { "/nowhere", folder.Root } };

        Assert.Equal(7, Eval<int>("require 'found'"));
    }

    /// <summary>
    /// Values that are not strings get a place in front too. With error as its own __tostring,
    /// describing the value raises again, so the text falls back to naming the type.
    /// </summary>
    [Theory]
    [InlineData("require 'absent'", "no file 'absent.lua'")]
    [InlineData("dofile 'absent'", "test.lua:1: no file 'absent.lua'")]
    [InlineData("require 'broken'", "broken.lua:2:")]
    [InlineData("require 'failing'", "failing.lua:1: bad")]
    [InlineData("require 'compiled'", "wrong mode")]
    [InlineData("require 'ffi'", "module 'ffi' not found")]
    [InlineData("assert(loadstring(string.dump(function() end)))", "wrong mode")]
    [InlineData("assert(load(string.dump(function() end), 'dumped', 'b'))", "wrong mode")]
    [InlineData("error({})", "test.lua:1: table: ")]
    [InlineData("error(setmetatable({}, { __tostring = error }))", "test.lua:1: an error of type table")]
    [InlineData("error()", "test.lua:1: nil")]
    [InlineData("local function f() f() end f()", "stack overflow")]
    public void A_failing_script_throws_with_its_place(string code, string expected)
    {
        Files["broken"] = "\nreturn return";
        Files["failing"] = "error 'bad'";
        // These bytes open a LuaJIT bytecode chunk; the refusal comes from that signature, so no
        // valid body has to follow.
        Files["compiled"] = "\eLJ\u0002";

        Assert.Contains(expected, Assert.Throws<LuaException>(() => Run(code)).Error);
        Assert.Equal(2, Eval<int>("1 + 1"));
    }

    [Fact]
    public void A_traceback_shows_the_scripts_and_none_of_the_glue()
    {
        var error = Assert.Throws<LuaException>(() => Run("function inner() struct.size('?') end\ninner()"));

        Assert.StartsWith("test.lua:1: struct.size: '?' is not a format letter\nstack traceback:", error.Message);
        Assert.Contains("test.lua:2: in main chunk", error.Message);
        Assert.DoesNotContain("glue", error.Message);
    }

    [Fact]
    public void Functions_and_tables_are_found_by_dotted_path()
    {
        Run("App = { Net = { Add = function(a, b) return a + b end }, version = 3 }");

        Assert.Equal(5.5f, Lua.GetFunction("App.Net.Add")!.Invoke<int, float, float>(2, 3.5f));
        Assert.Equal(3.0, Lua.GetTable("App")!["version"]);
        // The path runs through a number, which ends the search with null, and logMiss keeps it
        // quiet. App.Net below does exist but is a table, so it counts as a miss and gives the
        // single notice.
        Assert.Null(Lua.GetFunction("App.version.Deeper", logMiss: false));
        Assert.Null(Lua.GetFunction("App.Net"));
        Assert.Equal(["Lua function App.Net does not exist"], Printed);
    }

    [Fact]
    public void A_table_is_read_through_its_metatable_which_may_fail()
    {
        var table = Eval<LuaTable>("""
            setmetatable({ 10, 20, own = 'x' }, { __index = function(_, key)
                return key == 'Inherited' and print or error('no ' .. key)
            end })
            """);
        // The 3L keeps its 64-bit type on the way back, while the plain 1 returns as the double
        // 1.0.
        table["list"] = new object?[] { 1, "two", 3L };

        Assert.NotNull(table.GetFunction("Inherited"));
        Assert.Contains("test.lua:2: no other", Assert.Throws<LuaException>(() => table["other"]).Message);
        // Reading stops after the second item: asking for index 3 through __index would raise "no
        // 3". The four entries counted below are 1, 2, own and list, without the inherited one.
        Assert.Equal([10, 20], table.ToArray<int>());
        Assert.Equal([1.0, "two", 3L], table.Get<object[]>("list")!);
        Assert.Equal(4, table.ToDictionary().Count);
    }

    [Fact]
    public void Whole_numbers_that_the_host_reads_drop_their_fraction_and_must_fit()
    {
        // Fractions are cut towards zero, so -1.5 gives -1 and not -2. The last item is 2^53 + 1,
        // which a double cannot hold, so it survives only as an int64.
        using var table = Eval<LuaTable>("{ 2.5, 3.5, -1.5, 2^40, int64 '9007199254740993' }");

        Assert.Equal([2L, 3L, -1L, 1L << 40, 9007199254740993L], table.ToArray<long>());
        Assert.Equal((ushort)3, table.Get<ushort>(2));
        // -1.5 becomes -1, which is below the range of a byte; the message still quotes the value
        // as it was.
        var error = Assert.Throws<LuaException>(() => table.Get<byte>(3));
        Assert.Contains("expected an integer from 0 to 255, got -1.5", error.Message);
    }

    [Fact]
    public void Each_holder_disposes_its_own_reference_and_closing_kills_them_all()
    {
        Run("function Hello() print 'hello' return 1 end");
        var (first, second, table) = (Lua.GetFunction("Hello")!, Lua.GetFunction("Hello")!, Lua.GetTable("math")!);
        Assert.Equal(first, second);

        // Only the first holder lets go here, so its call does nothing while the second still
        // prints. After the machine closes, the second falls silent as well, which leaves one
        // hello.
        first.Dispose();
        first.Call();
        second.Call();
        Lua.Dispose();
        second.Call();

        Assert.Equal(["hello"], Printed);
        // A function whose machine is closed equals null, so code that holds just a delegate can
        // find out through its Target.
        Assert.True(((Action)second.Call).Target!.Equals(null));
        Assert.Equal(0, second.Invoke<int>());
        Assert.Null(table["pi"]);
        Assert.Null(Lua.GetFunction("Hello"));
        Assert.Throws<LuaException>(() => Run(""));
        second.Dispose();
    }

    [Fact]
    public void A_machine_closed_under_a_running_script_survives_until_that_script_ends()
    {
        Lua.SetGlobal("close", Lua.NewFunction("close", _ =>
        {
            // The script that called this is still on the stack, so the Lua state must outlive the
            // call.
            Lua.Dispose();
            return 0;
        }));

        // The loop allocates enough to keep the collector busy in the closed machine; only then
        // does print, which needs the host, raise the error.
        var error = Assert.Throws<LuaException>(() => Run("close() for i = 1, 1e5 do local _ = {} end print 'late'"));

        Assert.Equal("test.lua:1: print: the machine has been closed", error.Error);
    }

    [Fact]
    public void The_dumps_count_what_each_side_holds()
    {
        Run("\nfunction Held() end");
        using LuaFunction first = Lua.GetFunction("Held")!, second = Lua.GetFunction("Held")!;
        // A host object stored in a global counts on the scripts' side, as the two references to
        // Held count on the host's.
        Lua.SetGlobal("kept", new Random());

        Lua.DumpFunctions();
        Lua.DumpObjects();

        Assert.Equal(
        [
            "Lua functions and tables held by the host: 2\n  2 x function test.lua:2",
            "Objects held by the scripts: 1\n  1 x Random",
        ], Printed);
    }

    [Fact]
    public void The_installed_modules_work()
    {
        Lua.Open(LuaLibrary.Lpeg);
        Lua.Preload(LuaLibrary.SocketCore);
        Lua.Preload(LuaLibrary.MimeCore);
        Lua.Open(LuaLibrary.CJson);
        Lua.Open(LuaLibrary.CJsonSafe);

        Assert.Equal("123", Show("lpeg.match(lpeg.C(lpeg.R'09'^1), '123a')"));
        // Arguments are evaluated from left to right, so the nil shows that Preload loads nothing
        // until require asks for it.
        Assert.Equal("nil true", Show("package.loaded['socket.core'], require('socket.core').gettime() > 0"));
        Assert.Equal("aGk=", Show("(require('mime.core').b64('hi'))"));
        Assert.Equal("[1,2] nil", Show("require('cjson').encode{1, 2}, (require('cjson.safe').decode '{')"));

        // They bind to our own build, beside the program, and the system's copy is never mapped as a second one.
        string[] copies = File.ReadLines("/proc/self/maps")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 6 && fields[5].Contains("libluajit", StringComparison.Ordinal))
            .Select(fields => fields[5])
            .Distinct()
            .ToArray();
        Assert.Equal([Path.Combine(AppContext.BaseDirectory, "libluajit-5.1.so.2")], copies);
    }

    /// <summary>
    /// Dividing by 0.5 fails because the divisor is first converted to an integer, which makes it
    /// 0. The bound 2^63 is one too many for int64 but fits uint64, and int64(-7) / 2 is cut to -3.
    /// </summary>
    [Theory]
    [InlineData("int64 '9007199254740993' + 2", "9007199254740995")]
    [InlineData("uint64 '18446744073709551615', int64 '-9223372036854775808'",
        "18446744073709551615 -9223372036854775808")]
    [InlineData("'id ' .. int64(7) * 6 .. '!'", "id 42!")]
    [InlineData("int64(5) == 5, int64(5) < 6, int64(0) == nil, tonumber(int64(-7) / 2)", "true true false -3")]
    [InlineData("(pcall(int64, '9223372036854775808')), (pcall(uint64, '-1')), (pcall(int64, '1x'))",
        "false false false")]
    [InlineData("(pcall(int64, 2^63)), (pcall(uint64, -1)), (pcall(int64, 0/0)), int64(-2^63), uint64(2^63)",
        "false false false -9223372036854775808 9223372036854775808")]
    [InlineData("(pcall(function() return int64(1) / 0 end)), (pcall(function() return 7 % uint64(0) end))",
        "false false")]
    [InlineData("select(2, pcall(function() return int64(1) / 0.5 end)):match('divide.*')",
        "divide a 64-bit integer by zero")]
    public void Wide_integers_calculate_compare_and_print_without_loss(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    /// <summary>No 64-bit integer has that many digits, and the error shows only their start.</summary>
    [Fact]
    public void A_wide_integer_from_millions_of_digits_fails_in_one_short_line()
    {
        // The text has 10,000,002 digits, yet the message must stay within 120 characters. Length
        // alone is no reason to refuse: a million leading zeros before 12 still give 12.
        string problem = Caught("int64('00' .. string.rep('12', 5e6))");
        Assert.StartsWith("test.lua:1: int64: '0012121212", problem);
        Assert.EndsWith("...' is not a whole number in range", problem);
        Assert.InRange(problem.Length, 40, 120);
        Assert.Equal("12", Show("int64(string.rep('0', 1e6) .. '12')"));
    }
}
