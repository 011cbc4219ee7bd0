/*
 * Holds direct access to the Lua stack against the C interface as its reference. One test pushes
 * addresses as the raw bits of a number, one compares reads at stack indices inside a host
 * function that a script calls, and one returns many numbers for a script to describe. They work
 * on the Lua state that the base class provides, and a host function must be set as a global
 * before the script that calls it runs.
 */
using static Scripting.Native;

namespace Scripting.Tests;

/// <summary>The values read and pushed in place are the ones that the C interface reads and pushes.</summary>
public unsafe class StackSlotsTests : Machine
{
    /// <summary>
    /// The argument test expects exactly 21 values, so its count must change with this list. The
    /// string '12' is there because Lua would convert it to a number, while its type is still
    /// string.
    /// </summary>
    private const string EveryKind = """
        nil, true, false, 0, -0.0, 1.5, -3, 1e308, 1 / 0, -1 / 0, 0 / 0, 2 ^ 53 + 1, 'text', '12', {}, print,
        function() end, coroutine.create(function() end), int64(5), uint64('18446744073709551615'), Probe
        """;

    [Fact]
    public void The_library_here_is_read_in_place()
    {
        Assert.True(StackSlots.IsKnown);
    }

    /// <summary>
    /// The address becomes the bits of a double, so it is refused when those bits form a NaN.
    /// 0x7ff0_0000_0000_0000 is infinity and is kept; with the lowest bit set it is a NaN and
    /// throws. The comparison is on bits because 0x8000_0000_0000_0000 is -0.0, which equals 0 as a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0x7f12_3456_7890, true)]
    [InlineData(0x1, true)]
    [InlineData(0x7ff0_0000_0000_0000, true)]
    [InlineData(unchecked((long)0x8000_0000_0000_0000), true)]
    [InlineData(0x7ff8_0000_0000_0001, false)]
    [InlineData(0x7ff0_0000_0000_0001, false)]
    [InlineData(unchecked((long)0xfff8_0000_0000_0000), false)]
    [InlineData(unchecked((long)0xffff_8000_0000_1234), false)]
    public void An_address_reads_back_unchanged_or_is_refused(long address, bool isKept)
    {
        var l = Lua.Stack.L;
        var top = lua_gettop(l);

        if (isKept)
        {
            StackSlots.PushAddress(l, (nint)address);
            Assert.Equal(address, BitConverter.DoubleToInt64Bits(lua_tonumber(l, -1)));
            lua_settop(l, top);
        }
        else
        {
            Assert.Throws<NotSupportedException>(() => StackSlots.PushAddress(l, (nint)address));
        }

        Assert.Equal(top, lua_gettop(l));
    }

    [Theory]
    [InlineData("probe({0})")]
    [InlineData("coroutine.wrap(function(...) probe(...) end)({0})")]
    [InlineData("local function tail(...) return probe(...) end tail({0})")]
    public void Every_kind_of_argument_reads_as_the_interface_reads_it(string call)
    {
        var seen = 0;
        using var probe = Lua.NewFunction("probe", lua =>
        {
            seen = lua.Top;
            Assert.Equal(lua_gettop(lua.L), lua.Top);
            Assert.Equal(StackSlots.FirstUpvalueAddressByInterface(lua.L), StackSlots.FirstUpvalueAddress(lua.L));
            // With 21 arguments this runs from -21 to 23. The last two indices lie above the top,
            // where there is no value and both ways must say so.
            for (var index = -lua.Top; index <= lua.Top + 2; index++)
            {
                if (index == 0)
                    continue;
                var type = lua_type(lua.L, index);
                Assert.Equal(type, lua.TypeOf(index));
                Assert.Equal(type == LuaType.Number, StackSlots.TryNumber(lua.L, index, out var number));
                if (type == LuaType.Number)
                    Assert.Equal(lua_tonumber(lua.L, index), number);
                var isUserdata = type == LuaType.Userdata;
                Assert.True(isUserdata ? StackSlots.UserdataAt(lua.L, index) == lua_topointer(lua.L, index)
                    : StackSlots.UserdataAt(lua.L, index) == null);
            }

            return 0;
        });
        Lua.SetGlobal("probe", probe);
        Lua.SetGlobal("Probe", new object());

        // The braces in EveryKind survive because it is an argument of Format and not the format
        // itself.
        Run(string.Format(call, EveryKind));

        Assert.Equal(21, seen);
    }

    [Fact]
    public void Numbers_pushed_in_place_read_back_exactly_past_the_slots_that_a_call_is_promised()
    {
        // Seven numbers repeat over 1000 pushes, so the first 14 results are two full rounds, and
        // the last is numbers[999 % 7], the item at index 5, negative infinity.
        double[] numbers = [0, -0.0, 2.5, double.NaN, double.PositiveInfinity, double.NegativeInfinity, double.Epsilon];
        using var many = Lua.NewFunction("many", lua =>
        {
            for (var i = 0; i < 1000; i++)
                lua.Push(numbers[i % numbers.Length]);
            return 1000;
        });
        Lua.SetGlobal("many", many);

        // NaN is found by being unequal to itself, and -0 by its reciprocal, since -0 == 0 holds
        // in Lua.
        var shown = Eval<string>("""
            (function(...)
                local parts = {}
                for i = 1, select('#', ...) do
                    local n = select(i, ...)
                    parts[i] = n ~= n and 'nan' or 1 / n == -1 / 0 and '-0' or tostring(n)
                end
                return table.concat(parts, ' ', 1, 14) .. ' ' .. select('#', ...) .. ' ' .. parts[1000]
            end)(many())
            """);

        Assert.Equal("0 -0 2.5 nan inf -inf 4.9406564584125e-324 0 -0 2.5 nan inf -inf 4.9406564584125e-324 1000 -inf",
            shown);
    }
}
