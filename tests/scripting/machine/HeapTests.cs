using System.Globalization;

namespace Scripting.Tests;

/// <summary>Lua's heap under its ceiling.</summary>
public sealed class HeapTests : IDisposable
{
    private const long Ceiling = 64 << 20;

    private readonly LuaState _lua = new(heapCeiling: Ceiling);

    public void Dispose() => _lua.Dispose();

    [Theory]
    [InlineData("local keep = {} while true do keep[#keep + 1] = string.rep('x', 2^20) .. #keep end")]
    [InlineData("local s = string.rep('x', 2^27)")]
    [InlineData("local t = {} for i = 1, 2^24 do t[i] = i end")]
    public void A_script_past_the_ceiling_runs_out_of_memory_and_the_machine_goes_on(string code)
    {
        var error = Assert.Throws<LuaException>(() => _lua.DoString(code, "test.lua"));

        Assert.Contains("not enough memory", error.Message);
        _lua.CollectGarbage();
        Assert.InRange(_lua.Kilobytes, 1, 4096);
        Assert.Equal("fine", _lua.DoString<string>("return string.rep('fi', 1) .. 'ne'"));
    }

    [Fact]
    public void A_script_may_catch_it_and_go_on()
    {
        Assert.Equal("false not enough memory 8",
            _lua.DoString<string>("""
                local ok, problem = pcall(string.rep, 'x', 2^28)
                return tostring(ok) .. ' ' .. problem .. ' ' .. #string.rep('y', 8)
                """));
    }

    /// <summary>
    /// A string or a list from the host that the ceiling cannot hold is Lua's error in the script that asked for it,
    /// which may catch it; what the host allocated on the way is taken back, and the same call fits once there is room.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("list")]
    public void What_the_host_hands_over_past_the_ceiling_is_not_enough_memory_where_the_script_can_catch_it(
        string kind)
    {
        using var big = _lua.NewFunction("big", lua =>
        {
            if (kind == "text")
                lua.Push(new string('y', 4 << 20));
            else
                lua.PushItems(Enumerable.Range(0, 1 << 20), static (stack, item) => stack.Push(item));
            return 1;
        });
        _lua.SetGlobal("big", big);

        // Past the ceiling, even the place in front of the message may find no room.
        Assert.Equal("false true true " + (kind == "text" ? 4 << 20 : 1 << 20),
            _lua.DoString<string>("""
                local keep = {}
                pcall(function() while true do keep[#keep + 1] = string.rep('x', 2^16) .. #keep end end)
                local ok, problem = pcall(big)
                keep = nil
                collectgarbage()
                local again, result = pcall(big)
                local said = problem:find('not enough memory', 1, true) ~= nil
                return tostring(ok) .. ' ' .. tostring(said) .. ' ' .. tostring(again) .. ' ' .. #result
                """, "test.lua"));
        _lua.CollectGarbage();
        Assert.InRange(_lua.Kilobytes, 1, 4096);
    }

    /// <summary>
    /// A list with more items than a Lua table holds is Lua's own error where the script can catch it, under any
    /// ceiling, and nothing is allocated for it; the machine goes on. (Lua raising it itself would end the process.)
    /// </summary>
    [Fact]
    public void A_list_longer_than_a_table_holds_is_an_error_the_script_can_catch()
    {
        using var lua = new LuaState(heapCeiling: 64L << 30);
        using var big = lua.NewFunction("big", stack =>
        {
            stack.PushItems(new Sized((1 << 27) + 1), static (stack, item) => stack.Push(item));
            return 1;
        });
        lua.SetGlobal("big", big);

        Assert.Equal("false table overflow 8", lua.DoString<string>("""
            local ok, problem = pcall(big)
            return tostring(ok) .. ' ' .. problem:match('[^:]+$'):gsub('^ ', '') .. ' ' .. #string.rep('y', 8)
            """));
    }

    /// <summary>Says how many it holds, and holds nothing.</summary>
    private sealed class Sized(int count) : IReadOnlyCollection<int>, ICollection<int>
    {
        public int Count => count;

        public bool IsReadOnly => true;

        public IEnumerator<int> GetEnumerator() => Enumerable.Repeat(0, count).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public void Add(int item) => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();

        public bool Contains(int item) => false;

        public void CopyTo(int[] array, int arrayIndex) => throw new NotSupportedException();

        public bool Remove(int item) => throw new NotSupportedException();
    }

    /// <summary>
    /// cjson builds its text outside Lua's heap and keeps that memory: a text that the ceiling cannot hold is refused
    /// before it is built, as cjson's own modules refuse, also one that reaches the same tables many times over, and a
    /// large one that fits is still written whole.
    /// </summary>
    [Theory]
    [InlineData("cjson", Controls, "false not enough memory")]
    [InlineData("cjson.safe", Controls, "true nil not enough memory")]
    [InlineData("cjson", Shared, "false not enough memory")]
    public void A_json_text_past_the_ceiling_is_not_enough_memory_and_is_never_built(
        string module, string value, string answer)
    {
        _lua.Open(LuaLibrary.CJson);
        _lua.Open(LuaLibrary.CJsonSafe);
        long before = ResidentBytes();

        Assert.Equal(answer + " 6291477", _lua.DoString<string>($$"""
            local json = require('{{module}}')
            local results = { pcall(json.encode, {{value}}) }
            local fits = json.encode({ string.rep('x', 3 * 2^21), { 1, 2 }, { a = true } })
            return tostring(results[1]) .. ' ' .. tostring(results[2]) .. (results[3] and ' ' .. results[3] or '')
                .. ' ' .. #fits
            """, "test.lua"));
        Assert.InRange(ResidentBytes() - before, long.MinValue, 200 << 20);
        Assert.Equal("{\"a\":[1,null,3]}", _lua.DoString<string>(
            $"return require('{module}').encode{{ a = {{ 1, nil, 3 }} }}"));
    }

    /// <summary>24 times a text of 4 MiB whose every byte takes six in JSON.</summary>
    private const string Controls = "(function() local all, control = {}, string.rep('\\1', 2^22) "
        + "for i = 1, 24 do all[i] = control end return all end)()";

    /// <summary>A few tables, each holding the one before twice: a text of some 600 MB.</summary>
    private const string Shared =
        "(function() local all = {} for i = 1, 25 do all = { all, all, { 1, 2, 3 } } end return all end)()";

    private static long ResidentBytes() => 1024 * long.Parse(File.ReadLines("/proc/self/status")
        .Single(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
