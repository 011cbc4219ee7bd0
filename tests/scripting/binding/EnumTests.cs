/*
 * Checks from Lua which numbers cross into a C# enum and which are refused. The constructor puts a
 * Sample.Beacon in the global beacon, and the cases reach an enum through an argument, a property,
 * an array, a callback's result or a table field. Accepted codes are compared as shown text.
 * Refused ones are compared by the start of the error, after which the beacon must still hold its
 * earlier values.
 */
namespace Scripting.Tests;

/// <summary>An enumeration takes the numbers that it defines, and for flags their sums; any other is an error.</summary>
public class EnumTests : BoundMachine
{
    public EnumTests() => Run("beacon = Sample.Beacon()");

    /// <summary>
    /// Hull defines 1, 2 and 8, so 11 passes as their sum. An argument left out or nil takes the
    /// parameter's default, and a missing table field reads as 0.
    /// </summary>
    [Theory]
    [InlineData("Sample.Beacon(-7).Mode, Sample.Beacon().Mode, Sample.Beacon(nil).Mode", "-7 0 0")]
    [InlineData("Probe.Same(Sample.Mode.Warp), Probe.Same(int64(-7)), Probe.Defaults(1, nil, nil)", "-7 -7 1 0.5 Warp d")]
    [InlineData("(function() beacon.Hull = 11 return beacon.Hull end)(), beacon.Hull == 1 + 2 + 8", "11 true")]
    [InlineData("(function() beacon.Hull = 0 beacon.Modes = { -7, 0 } return beacon.Hull end)(), #beacon.Modes", "0 2")]
    [InlineData("(function() beacon.Ask = function() return -7 end return beacon:Asked() end)()", "-7")]
    [InlineData("Sample.Beacon.ModeIn{ mode = -7 }, Sample.Beacon.ModeIn{}", "-7 0")]
    public void Codes_that_the_enumeration_defines_cross(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    /// <summary>
    /// A const, because attribute arguments must be constants. -7 stands before 0 although Mode
    /// declares Idle first.
    /// </summary>
    private const string Modes = "Sample.Mode (-7 Warp, 0 Idle)";

    /// <summary>
    /// Cutting 2^40 to 32 bits or 256 to 8 bits would give 0, a valid code, so the check must see
    /// the whole number.
    /// </summary>
    [Theory]
    [InlineData("Sample.Beacon(7)", $"Sample.Beacon.New: argument 1: 7 is not a code of {Modes}")]
    [InlineData("beacon.Mode = 1", $"Sample.Beacon.Mode: 1 is not a code of {Modes}")]
    [InlineData("beacon.Mode = -0.5", $"Sample.Beacon.Mode: -0.5 is not a code of {Modes}")]
    [InlineData("beacon.Mode = 2^40", $"Sample.Beacon.Mode: 1099511627776 is not a code of {Modes}")]
    [InlineData("beacon.Mode = 0/0", $"Sample.Beacon.Mode: nan is not a code of {Modes}")]
    [InlineData("beacon.Mode = int64(3)", $"Sample.Beacon.Mode: 3 is not a code of {Modes}")]
    [InlineData("beacon.Mode = 'Warp'", "Sample.Beacon.Mode: expected Sample.Mode, got string")]
    [InlineData("beacon.Mode = nil", "Sample.Beacon.Mode: expected Sample.Mode, got nil")]
    [InlineData("Probe.Same(1)", $"Probe.Same: argument 1: 1 is not a code of {Modes}")]
    [InlineData("Probe.Defaults(1, nil, 3)", $"Probe.Defaults: argument 3: 3 is not a code of {Modes}")]
    [InlineData("beacon.Modes = { 0, 5 }", $"Sample.Beacon.Modes: 5 is not a code of {Modes}")]
    [InlineData("beacon.Ask = function() return 2 end beacon:Asked()",
        $"Sample.Beacon.Asked: test.lua:1: the function's result: 2 is not a code of {Modes}")]
    [InlineData("Sample.Beacon.ModeIn{ mode = 9 }", $"Sample.Beacon.ModeIn: 9 is not a code of {Modes}")]
    [InlineData("beacon.Hull = 4",
        "Sample.Beacon.Hull: 4 is not a sum of the flags of Sample.Hull (0 Bare, 1 Armoured, 2 Shielded, 8 Cloaked)")]
    [InlineData("beacon.Hull = 256", "Sample.Beacon.Hull: 256 is not a sum of the flags of Sample.Hull")]
    [InlineData("beacon.Hull = -1", "Sample.Beacon.Hull: -1 is not a sum of the flags of Sample.Hull")]
    [InlineData("beacon.Hull = 1.5", "Sample.Beacon.Hull: 1.5 is not a sum of the flags of Sample.Hull")]
    public void Any_other_number_is_an_error_at_the_line_that_names_the_member_and_the_codes(
        string code, string expected)
    {
        // 9 is Armoured plus Cloaked, and the list has one entry.
        Run("beacon.Mode, beacon.Hull, beacon.Modes = -7, 9, { -7 }");
        Assert.StartsWith("test.lua:1: " + expected, Caught(code));
        // A refused value must change nothing, not even the list when only its second entry was
        // wrong.
        Assert.Equal("-7 9 1", Show("beacon.Mode, beacon.Hull, #beacon.Modes"));
    }
}
