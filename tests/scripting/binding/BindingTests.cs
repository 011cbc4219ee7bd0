/*
 * Checks how Lua calls into bound C# classes and back: the choice of overloads, the conversion of
 * values, members, delegates, destroyed objects and allocation. Most tests evaluate a Lua
 * expression with Show, which turns all its results into one line of text, so a row can check
 * several calls at once. The globals "ship" and "freighter" and the Probe class are there for
 * scripts before a test starts, and what scripts print is gathered in Printed.
 */
using Sample;

namespace Scripting.Tests;

public class BindingTests : BoundMachine
{
    /// <summary>
    /// The value's own type decides, not what it could be turned into: '007' stays a string, and
    /// '1,2' picks the string overload although Place, which has no such choice, reads '3,4' as a
    /// point. 2^31 is one more than an int can hold, so Whole takes it as a long.
    /// </summary>
    [Theory]
    [InlineData("Probe.Pick(7), Probe.Pick('007'), Probe.Pick(int64(7)), Probe.Pick(false)", "float string long bool")]
    [InlineData("Probe.Pick(ship), Probe.Pick(Probe.NewTanker()), Probe.Pick(nil)", "ship freighter ship")]
    [InlineData("Probe.Pick{ X = 1, Y = 2 }, Probe.Pick{ 'a' }, Probe.Pick{ 1 }, Probe.Pick(print)",
        "point strings ints action")]
    [InlineData("Probe.Pick({}, 1), Probe.Whole(1), Probe.Whole(2^31), Probe.Label(7)", "two int long 7")]
    [InlineData("Probe.Pick('1,2'), Probe.Place('3,4'), Probe.Place(ship), Probe.Rows{ '5,6' }[1][1]",
        "string 3 4 ship (5, 6)")]
    public void Overloads_are_chosen_by_count_and_then_by_real_type(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    /// <summary>
    /// A nil in the second place brings back the default 0.5, but a nil in the last place does not
    /// bring back "d". The last row tells no result from a nil result: Strike returns nothing,
    /// while Any(nil) returns one value.
    /// </summary>
    [Theory]
    [InlineData("Probe.Defaults(1.9)", "1 0.5 Warp d")]
    [InlineData("Probe.Defaults(1, nil, 0, nil)", "1 0.5 Idle ")]
    [InlineData("Probe.Sum(1), Probe.Sum(1, 2, 3), Probe.Sum(1, { 4, 5 })", "1 6 10")]
    [InlineData("Probe.Split(40, nil, 2, 'anything', 8)", "true 4 2 9")]
    [InlineData("select('#', ship:Strike(1)), select('#', Probe.Any(nil))", "0 1")]
    public void Defaults_variable_lists_and_out_parameters_work(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    /// <summary>
    /// uint64(0) - 1 wraps round to 2^64 - 1, which a Lua number of double precision could not hold
    /// exactly. The strings contain zero bytes, so a conversion that stops at the first zero would
    /// fail here.
    /// </summary>
    [Theory]
    [InlineData("Probe.Unsigned(0xFFFFFFFF), Probe.Wide(5), Probe.Wide(uint64(0) - 1)",
        "4294967295 5 18446744073709551615")]
    [InlineData("Probe.Maybe(nil), Probe.Maybe(2), Probe.Same(Sample.Mode.Warp), Ship.Limit", "nil 2 -7 10000000")]
    [InlineData("Probe.Reverse('\\0\\255a') == 'a\\255\\0', Probe.Label('星\\0海') == '星\\0海'", "true true")]
    [InlineData("Probe.Rows{ { X = 1, Y = 2 } }[1][1], #Probe.Rows{}[2], Probe.Invert{ a = 5 }[5]", "(1, 2) 0 a")]
    [InlineData("Probe.Any(ship) == ship, Probe.Any(math) == math, Probe.Any(print) == print", "true true true")]
    [InlineData("Probe.Any(uint64(0) - 1), Probe.Any(int64(-1)), Probe.Any(Sample.Point(3, 4))",
        "18446744073709551615 -1 (3, 4)")]
    [InlineData("(function(point) point:Flip() return point end)(Sample.Point(3, 4))", "(4, 3)")]
    [InlineData("(function(b) local was = b.Text b.Text = 'x' return was, b.Text, tostring(b) end)(Sample.Badge.New())",
        "nil x (x, 0)")]
    public void Values_cross_without_loss(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    /// <summary>
    /// The parentheses around pcall keep only its first result. It is false because the string
    /// overload of Load belongs to the freighter, not to the ship. A tanker is offered the
    /// freighter's members, and "Unbound" is not found on it.
    /// </summary>
    [Theory]
    [InlineData("freighter.Name, freighter:Kind(), Ship.Kind(freighter), ship:GetItem(2)",
        "ship freighter freighter ship2")]
    [InlineData("freighter:Load(1), freighter:Load('x'), (pcall(ship.Load, ship, 'x'))", "crates goods false")]
    [InlineData("ship:Hail(), freighter:Hail(), freighter:Named('Ada').Cargo", "any ship a freighter 3")]
    [InlineData("Probe.NewTanker():Hail(), Probe.NewTanker().Cargo, Lacks(Probe.NewTanker(), 'Unbound')",
        "a freighter 3 true")]
    [InlineData("Sample.Depot.Ins:Open(), Lacks(Sample.Depot, 'Private'), Lacks(Sample.Depot, 'Shut'), Lacks(freighter, 'Hidden')",
        "open true true true")]
    public void Classes_offer_what_was_declared_for_them_and_their_bases(string expression, string expected)
    {
        // Lacks is a global because Show runs its expression as a separate chunk. It also checks
        // the message, as plain text, so that an error of another kind does not pass for a missing
        // member.
        Run("""
            function Lacks(target, name)
                local ok, problem = pcall(function() return target[name] end)
                return not ok and problem:find(name .. ' does not exist', 1, true) ~= nil
            end
            """);
        Assert.Equal(expected, Show(expression));
    }

    [Fact]
    public void The_same_function_gives_an_equal_delegate_so_listeners_can_be_removed()
    {
        // The function crosses to C# twice, with a collection in between. If the second crossing
        // gave an unequal delegate, RemoveHit would find nothing to remove and the second strike
        // would print as well.
        Run("""
            local function listener(damage) print('hit', damage) end
            ship:AddHit(listener)
            ship:Strike(1)
            collectgarbage()
            ship:RemoveHit(listener)
            ship:Strike(2)
            """);

        Assert.Equal(["hit\t1"], Printed);
    }

    [Fact]
    public void A_delegate_field_takes_a_function_gives_its_result_and_dies_with_the_machine()
    {
        var ship = Eval<Ship>("ship");
        Run("local function format(n) return '#' .. n end ship.Formatter = format assert(ship.Formatter == format)");
        Assert.Equal("#5", ship.Formatter!(5));
        Assert.False(ship.Formatter.Target!.Equals(null));

        // Machine.Dispose disposes the state once more after the test, so a second call must do no
        // harm.
        Lua.Dispose();

        // C# code may hold the delegate longer than the machine lives; calling it then gives null
        // instead of an exception.
        Assert.Null(ship.Formatter(5));
        Assert.True(ship.Formatter.Target!.Equals(null));
    }

    [Fact]
    public void A_destroyed_argument_is_null_where_that_is_allowed_and_an_error_elsewhere()
    {
        Run("ship.IsWreck = true");

        // Before and after the machine has let go of the object.
        for (var round = 0; round < 2; round++, Lua.CollectGarbage())
        {
            // Pick still chooses the ship overload but receives null, and Any gives nil. The
            // object's own text says that it is destroyed, and the loop's step collects garbage,
            // so the second round repeats all this afterwards.
            Assert.Equal("ship nil destroyed Sample.Ship", Show("Probe.Pick(ship), Probe.Any(ship), ship"));
            Assert.Contains("expected Sample.Ship, got destroyed Sample.Ship", Caught("Probe.Label(ship)"));
        }
    }

    [Fact]
    public void Calls_with_numbers_allocate_nothing_in_either_direction()
    {
        using var loop = Eval<LuaFunction>(
            "function(n) for i = 1, n do ship:Strike(i) Probe.Split(i, 0, 1, 0, 0) end end");
        // Each Strike in the loop goes from Lua to C#, and this listener sends it back into Lua,
        // so both directions are measured.
        Run("ship:AddHit(function() end)");
        // A first run gets the one-time costs out of the way before the count begins.
        loop.Call(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // With 10,000 rounds, even one small object in each would go far beyond the 2000 bytes
        // allowed below.
        loop.Call(10_000);

        // The runtime itself may take a few bytes when it compiles something anew.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
