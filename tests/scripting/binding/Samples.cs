/*
 * Defines the C# types that the binding tests use from Lua, and the assembly attributes that
 * choose which members scripts see. Small types cover enums, structs, inheritance, overloads,
 * events and delegates, and Probe gathers static methods that each try a conversion or a kind of
 * call. Several methods return a fixed word, which tells a test which one ran. Error tests compare
 * type, member and parameter names literally, so renaming them here changes expected text.
 */
using System.Globalization;
using Sample;
using Scripting;

[assembly: Bind(typeof(Ship))]
[assembly: Bind(typeof(Freighter), Except = ["Hidden"], ReadOnly = ["Cargo"])]
[assembly: Bind(typeof(Depot), "Open")]
[assembly: Bind(typeof(Sole<>), "Ins")]
[assembly: Bind(typeof(Probe), Module = "")]
[assembly: Bind(typeof(Mode))]
[assembly: Bind(typeof(Hull))]
[assembly: Bind(typeof(Beacon))]
[assembly: Bind(typeof(Point), Fields = ["X", "Y"], Parse = nameof(Point.Parse), Except = ["Parse"])]
[assembly: Bind(typeof(Badge), Fields = ["Text", "Size"])]
[assembly: Extend(typeof(ShipExtensions))]

namespace Sample;

/// <summary>
/// Warp is negative and comes after Idle, so its code follows from neither its position nor an
/// unsigned reading.
/// </summary>
public enum Mode { Idle, Warp = -7 }

/// <summary>
/// 4 is left undefined, so the valid sums are 0 to 3 and 8 to 11.
/// </summary>
[Flags]
public enum Hull : byte { Bare = 0, Armoured = 1, Shielded = 2, Cloaked = 8 }

public sealed class Beacon(Mode mode = Mode.Idle)
{
    public Func<Mode>? Ask;

    public Mode Mode { get; set; } = mode;

    public Hull Hull { get; set; }

    public Mode[] Modes { get; set; } = [];

    /// <summary>
    /// Without a callback the result is Idle.
    /// </summary>
    public Mode Asked() => Ask?.Invoke() ?? Mode.Idle;

    public static Mode ModeIn(LuaTable table)
    {
        // The table is released even when Get throws, as it does for a number that is not a code.
        using (table)
            return table.Get<Mode>("mode");
    }
}

public record struct Point(int X, int Y)
{
    /// <summary>
    /// The right side is read before either assignment, so (1, 2) becomes (2, 1) in place.
    /// </summary>
    public void Flip() => (X, Y) = (Y, X);

    /// <summary>"x,y".</summary>
    public static Point Parse(string text) => text.Split(',') is [var x, var y]
        ? new Point(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture))
        : throw new FormatException($"expected \"x,y\", got \"{text}\"");
}

public record struct Badge(string? Text, int Size);

public class Ship(string name = "ship")
{
    public const long Limit = 10_000_000;

    public Func<int, string?>? Formatter;

    public event Action<int>? Hit;

    public string Name { get; set; } = name;

    public bool IsWreck { get; set; }

    public string this[int slot] => $"{Name}{slot}";

    /// <summary>
    /// Without a subscriber Hit is null and nothing happens.
    /// </summary>
    public void Strike(int damage) => Hit?.Invoke(damage);

    public virtual string Kind() => "ship";

    public string Load(int crates) => "crates";
}

public class Freighter : Ship
{
    /// <summary>
    /// Writable in C#; the Bind attribute above makes it read-only for scripts.
    /// </summary>
    public int Cargo = 3;

    public override string Kind() => "freighter";

    /// <summary>
    /// Joins the inherited Load(int), so a freighter's overloads are spread over two classes.
    /// </summary>
    public string Load(string goods) => "goods";

    /// <summary>
    /// A Span cannot be bound, so Bind has to exclude this method or the generator reports an
    /// error.
    /// </summary>
    public void Hidden(Span<int> cannotCross) { }
}

/// <summary>
/// No Bind attribute names this type, so a script that gets one from Probe.NewTanker sees it as a
/// Freighter.
/// </summary>
public sealed class Tanker : Freighter
{
    public int Unbound => 1;
}

/// <summary>
/// Each closed type has an Ins of its own, so Depot.Ins is the one made for Sole&lt;Depot&gt;. Bind
/// lists only Ins, which keeps Private from scripts although it is public.
/// </summary>
public abstract class Sole<T> where T : new()
{
    public static T Ins { get; } = new();

    public static int Private => 1;
}

public sealed class Depot : Sole<Depot>
{
    public string Open() => "open";

    public void Shut() { }
}

public static class ShipExtensions
{
    public static string Hail(this Ship ship) => "any ship";

    public static string Hail(this Freighter ship) => "a freighter";

    /// <summary>
    /// T keeps the argument's type: a Freighter comes back as a Freighter, the same object under
    /// its new name.
    /// </summary>
    public static T Named<T>(this T ship, string name) where T : Ship
    {
        ship.Name = name;
        return ship;
    }
}

public static class Probe
{
    /// <summary>
    /// The word that a Pick returns shows which overload the binding chose for a Lua value.
    /// </summary>
    public static string Pick(long value) => "long";
    public static string Pick(int value) => "int";
    public static string Pick(float value) => "float";
    public static string Pick(string value) => "string";
    public static string Pick(bool value) => "bool";
    public static string Pick(Ship? value) => "ship";
    public static string Pick(Freighter value) => "freighter";
    public static string Pick(Point value) => "point";
    /// <summary>
    /// Place has no overload for string, so text such as "1,2" gets here through Point.Parse and
    /// gives "1 2".
    /// </summary>
    public static string Place(Point value) => $"{value.X} {value.Y}";
    public static string Place(Ship value) => value.Name;
    public static string Pick(string[] value) => "strings";
    public static string Pick(int[] value) => "ints";
    public static string Pick(Action value) => "action";
    public static string Pick(object first, int second) => "two";

    public static string Whole(int value) => "int";
    public static string Whole(long value) => "long";
    public static string Label(string text) => text;
    public static string Label(Ship ship) => ship.Name;

    public static string Defaults(int a, float b = 0.5f, Mode c = Mode.Warp, string? d = "d") => $"{a} {b} {c} {d}";

    public static int Sum(int first, params int[] rest) => first + rest.Sum();

    /// <summary>
    /// With value 42 and offset 5 the sum is 47, so tens is 4, ones is 7, and calls goes up by one.
    /// </summary>
    public static bool Split(int value, out int tens, int offset, out int ones, ref int calls)
    {
        (tens, ones) = Math.DivRem(value + offset, 10);
        calls++;
        return true;
    }

    public static uint Unsigned(uint value) => value;
    public static ulong Wide(ulong value) => value;
    public static int? Maybe(int? value) => value;
    public static Mode Same(Mode value) => value;
    public static object? Any(object? value) => value;
    public static byte[] Reverse(byte[] bytes) => [.. Enumerable.Reverse(bytes)];
    public static List<Point[]> Rows(IReadOnlyList<Point> points) => [[.. points], []];
    /// <summary>
    /// Values become keys, so ToDictionary throws when two entries share a value.
    /// </summary>
    public static Dictionary<int, string> Invert(Dictionary<string, int> map) =>
        map.ToDictionary(e => e.Value, e => e.Key);
    public static Ship NewTanker() => new Tanker();
    public static int Apply(Func<int, int> function, int value) => function(value);
    public static void Call(Action action) => action();
    public static void Throw() => throw new InvalidOperationException("boom");

    public static string? Read(LuaTable table, string key)
    {
        using (table)
            return table.Get<string>(key);
    }

    public static object Ring()
    {
        // The list contains itself, so a conversion that followed it without a limit would never
        // end.
        List<object> ring = [];
        ring.Add(ring);
        return ring;
    }
}
