using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Scripting;

/// <summary>
/// The numbers that an enumeration defines, looked up once per type: a range where they run on without a gap, a
/// sorted list where they do not, and for flags the bits that they set, in any combination.
/// </summary>
internal sealed class EnumCodes
{
    /// <summary>The most codes that an error message lists; the type's page has them all.</summary>
    private const int MostShown = 16;

    private static readonly ConcurrentDictionary<Type, EnumCodes> Known = new();

    private readonly long[] _codes;
    private readonly long _first, _last, _mask;
    private readonly bool _isFlags, _isRange;
    private readonly string _shown;

    private EnumCodes(Type type)
    {
        var underlying = Enum.GetUnderlyingType(type);
        var isUnsigned = underlying == typeof(ulong);
        var values = Enum.GetValues(type).Cast<object>().Select(value => isUnsigned
            ? unchecked((long)Convert.ToUInt64(value, CultureInfo.InvariantCulture))
            : Convert.ToInt64(value, CultureInfo.InvariantCulture)).ToArray();
        _codes = [.. values.Distinct().Order()];
        _isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        _mask = values.Aggregate(0L, (all, code) => all | code);
        _isRange = !_isFlags && _codes.Length > 0 && _codes[^1] - _codes[0] == _codes.Length - 1;

        // Flags may take any number of the underlying type that their bits make; a list, only the numbers in it.
        (_first, _last) = _isFlags ? (Bound(underlying, "MinValue"), Bound(underlying, "MaxValue"))
            : _codes.Length == 0 ? (1, 0) : (_codes[0], _codes[^1]);

        // The names and the values come in the same order.
        var names = Enum.GetNames(type).Zip(values, (name, code) => (name, code)).OrderBy(pair => pair.code).ToList();
        var listed = string.Join(", ", names.Take(MostShown).Select(pair =>
            string.Create(CultureInfo.InvariantCulture, $"{pair.code} {pair.name}")));
        _shown = names.Count > MostShown ? $"{listed}, and {names.Count - MostShown} more" : listed;
    }

    public static EnumCodes Of(Type type) => Known.GetOrAdd(type, static type => new EnumCodes(type));

    /// <summary>Whether a whole number is a code: defined, or for flags made of defined bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Accepts(long code) =>
        code >= _first && code <= _last
        && (_isRange || (_isFlags ? (code & ~_mask) == 0 : Array.BinarySearch(_codes, code) >= 0));

    private static long Bound(Type underlying, string name) => underlying == typeof(ulong) && name == "MaxValue"
        ? long.MaxValue
        : Convert.ToInt64(underlying.GetField(name)!.GetValue(null), CultureInfo.InvariantCulture);

    /// <summary>Says why a value is not a code of the enumeration that the scripts call <paramref name="name"/>.</summary>
    public string Refusal(string value, string name) => _isFlags
        ? $"{value} is not a sum of the flags of {name} ({_shown})"
        : $"{value} is not a code of {name} ({_shown})";
}

/// <summary>The codes of one enumeration, found without a lookup.</summary>
internal static class EnumCodes<T> where T : unmanaged, Enum
{
    public static readonly EnumCodes Codes = EnumCodes.Of(typeof(T));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T From(long code) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.BitCast<byte, T>((byte)code),
        2 => Unsafe.BitCast<ushort, T>((ushort)code),
        4 => Unsafe.BitCast<uint, T>((uint)code),
        _ => Unsafe.BitCast<long, T>(code),
    };
}
