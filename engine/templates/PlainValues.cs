/*
 * Turns one JSON element into a boxed value of a requested type. Read picks the way: the Readers
 * table first, then enums, then texts, booleans and numbers by pairing the JSON kind with the type
 * code. The table's entries come back through Numbers to Read for each float, so an element of a
 * vector is checked just as a lone number is.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The JSON forms of numbers, texts, enums and the maths types. Bad input raises a format exception.</summary>
internal static class PlainValues
{
    /// <summary>
    /// The pattern "is var n" matches whatever Numbers returns and only names the array, so the
    /// default branches are not reached; a wrong length has already thrown inside Numbers.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonElement, object>> Readers = new()
    {
        [typeof(Vector2)] = json => new Vector2(Numbers(json, 2, 2)),
        [typeof(Vector3)] = json => new Vector3(Numbers(json, 3, 3)),
        [typeof(Vector4)] = json => new Vector4(Numbers(json, 4, 4)),
        [typeof(Quaternion)] = json => ReadRotation(Numbers(json, 3, 4)),
        [typeof(Rect)] = json => Numbers(json, 4, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default,
        [typeof(Bounds)] = json => Numbers(json, 6, 6) is var n ? new Bounds(new(n), new(n.AsSpan(3))) : default,
        [typeof(Color)] = json => ReadColor(json),
        [typeof(Color32)] = json => (Color32)ReadColor(json),
    };

    public static bool Covers(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || Readers.ContainsKey(type);

    /// <summary>
    /// Enums must come before the type codes, because an enum reports the code of its underlying
    /// integer. Its JSON text is parsed, so a name in any letter case or a number will do. Null is
    /// returned only for a JSON null read as a string.
    /// </summary>
    public static object? Read(JsonElement json, Type type) => (json.ValueKind, Type.GetTypeCode(type)) switch
    {
        _ when Readers.TryGetValue(type, out Func<JsonElement, object>? read) => read(json),
        _ when type.IsEnum => Enum.TryParse(type, json.ToString(), ignoreCase: true, out object? value)
            ? value
            : throw new FormatException($"expected one of {string.Join(", ", Enum.GetNames(type))}"),
        (JsonValueKind.String or JsonValueKind.Null, TypeCode.String) => json.GetString(),
        (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => json.GetBoolean(),
        (JsonValueKind.Number, >= TypeCode.SByte and <= TypeCode.Double) => ReadNumber(json, type),
        _ => throw new FormatException($"expected {Kind(type)}"),
    };

    /// <summary>What a value of the type looks like, in the words of the template's author.</summary>
    private static string Kind(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => "a text in quotes",
        TypeCode.Boolean => "true or false",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
        >= TypeCode.SByte and <= TypeCode.UInt64 => WholeNumber(type),
        _ => $"a value of type {type.Name}",
    };

    /// <summary>
    /// Needs a type with public MinValue and MaxValue constants. The integer types have them but
    /// enums don't, and Read deals with those before it asks for Kind.
    /// </summary>
    private static string WholeNumber(Type type) => string.Create(
        CultureInfo.InvariantCulture,
        $"a whole number from {type.GetField("MinValue")!.GetValue(null)} to {type.GetField("MaxValue")!.GetValue(null)}");

    private static object ReadNumber(JsonElement json, Type type)
    {
        try
        {
            // Parsing the raw text lets the target type set the limits: 1.5 or 1e3 for an int is a
            // format error and 300 for a byte an overflow, while 1e3 for a float gives 1000.
            return Convert.ChangeType(json.GetRawText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception mistake) when (mistake is FormatException or OverflowException)
        {
            // Both failures become one kind, with the range: "expected a whole number from 0 to
            // 255, not 300".
            throw new FormatException($"expected {Kind(type)}, not {json.GetRawText()}");
        }
    }

    /// <summary>Three numbers are Euler angles, four are a quaternion.</summary>
    private static Quaternion ReadRotation(float[] n) =>
        n.Length == 3 ? Quaternion.Euler(n[0], n[1], n[2]) : new Quaternion(n[0], n[1], n[2], n[3]).Normalized;

    private static Color ReadColor(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.String)
            return Color.Parse(json.GetString()!);
        float[] n = Numbers(json, 3, 4);
        // Without a fourth number alpha is 1, so [0.5, 0, 0] gives (0.5, 0, 0, 1).
        return new Color(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1);
    }

    /// <summary>
    /// The kind is tested first because GetArrayLength throws another exception on anything but an
    /// array. The message names only the two bounds, which suits ranges at most one apart, such as
    /// 3 to 4.
    /// </summary>
    private static float[] Numbers(JsonElement json, int least, int most) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() >= least && json.GetArrayLength() <= most
            ? [.. json.EnumerateArray().Select(number => (float)Read(number, typeof(float))!)]
            : throw new FormatException($"expected a list of {least}{(most > least ? $" or {most}" : "")} numbers");
}
