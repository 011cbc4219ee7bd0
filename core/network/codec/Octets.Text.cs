using System.Text;

namespace Core.Network;

public partial class Octets
{
    private const string HEX = "0123456789ABCDEF";

    private static Encoding _defaultCharset = Encoding.UTF8;

    static Octets() => App.Stopped += () => SetDefaultEncoding(null);

    /// <summary>Sets the encoding of the string members that name none; null means UTF-8.</summary>
    public static void SetDefaultEncoding(Encoding? enc) => _defaultCharset = enc ?? Encoding.UTF8;

    public static Octets Wrap(string str) => Wrap(str, _defaultCharset);

    public static Octets Wrap(string str, Encoding encoding) => Wrap(encoding.GetBytes(str));

    public static Octets Wrap(string str, string encodingName) => Wrap(str, Encoding.GetEncoding(encodingName));

    public Octets SetString(string str) => SetString(str, _defaultCharset);

    public Octets SetString(string str, Encoding encoding) => Wraps(encoding.GetBytes(str));

    public Octets SetString(string str, string encodingName) => SetString(str, Encoding.GetEncoding(encodingName));

    public string GetString() => GetString(_defaultCharset);

    public string GetString(Encoding encoding) => encoding.GetString(AsSpan());

    public string GetString(string encodingName) => GetString(Encoding.GetEncoding(encodingName));

    public override string ToString() => $"[{_count}/{Capacity()}]";

    /// <summary>Appends the used bytes in the form [0A FF].</summary>
    public virtual StringBuilder Dump(StringBuilder? s)
    {
        s ??= new StringBuilder(_count * 3 + 4);
        s.Append('[');
        for (int i = 0; i < _count; i++)
            AppendHex(i == 0 ? s : s.Append(' '), _buffer[i]);
        return s.Append(']');
    }

    public StringBuilder Dump() => Dump(null);

    /// <summary>Appends the used bytes in the form "\x0A\xFF".</summary>
    public StringBuilder DumpJStr(StringBuilder? s = null)
    {
        s ??= new StringBuilder(_count * 4 + 4);
        s.Append('"');
        foreach (byte b in AsSpan())
            AppendHex(s.Append(@"\x"), b);
        return s.Append('"');
    }

    private static void AppendHex(StringBuilder s, byte b) => s.Append(HEX[b >> 4]).Append(HEX[b & 15]);
}
