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
}
