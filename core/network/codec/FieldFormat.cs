namespace Core.Network;

/// <summary>
/// The numbers of the tagged format. A bean is a run of fields closed by a zero byte. A field opens with the tag
/// id * 4 + var type; from id 63 on, the tag carries 63 and the rest of the id follows in a second byte.
/// </summary>
internal static class FieldFormat
{
    public const int MaxId = 190;
    public const int FirstLongId = 63;
    public const byte EndOfBean = 0;

    /// <summary>How deep beans may lie within the one being read.</summary>
    public const int MaxNesting = 64;

    // The first three serve as var types and as the kinds of list and map elements alike.
    public const int Integer = 0;
    public const int Bytes = 1;
    public const int Bean = 2;
    public const int SubTyped = 3;
    public const int Float = 4;
    public const int Double = 5;

    // Sub-types. Those below FloatSub are lists of that element kind; those above DoubleSub are maps.
    public const int FloatSub = 8;
    public const int DoubleSub = 9;

    public static bool IsList(int subType) => subType is >= 0 and < FloatSub;

    public static int MapSub(int keyKind, int valueKind) => 64 + 8 * keyKind + valueKind;

    public static int KeyKind(int subType) => (subType >> 3) & 7;

    public static int ValueKind(int subType) => subType & 7;
}
