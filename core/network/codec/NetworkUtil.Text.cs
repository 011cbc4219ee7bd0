using System.Collections;
using System.Globalization;
using System.Text;

namespace Core.Network;

// Text forms of beans. They only resemble JSON: numbers are quoted, bytes are \x escapes, and a comma follows every
// collection so that a bean can append one field after another. Their readers rely on all three.
public static partial class NetworkUtil
{
    public static StringBuilder Append<T>(StringBuilder s, ICollection<T>? list) =>
        Enclose(s, "{,}", list, element => s.Append(TextOf(element)));

    public static StringBuilder Append<K, V>(StringBuilder s, IDictionary<K, V>? dic) =>
        Enclose(s, "{;}", dic, pair => s.Append(TextOf(pair.Key)).Append(',').Append(TextOf(pair.Value)));

    public static StringBuilder AppendJson(StringBuilder s, object? o) => o switch
    {
        null => s.Append("null"),
        IBean bean => bean.ToJson(s),
        _ => AppendValue(s, o),
    };

    public static StringBuilder AppendJson<T>(StringBuilder s, ICollection<T>? list) =>
        Enclose(s, "[,]", list, element => AppendJson(s, element));

    public static StringBuilder AppendJson<K, V>(StringBuilder s, IDictionary<K, V>? dic) =>
        Enclose(s, "{,}", dic, pair => AppendJson(AppendJson(s, pair.Key).Append(':'), pair.Value));

    public static StringBuilder AppendLua(StringBuilder s, object? o) => o switch
    {
        null => s.Append("nil"),
        IBean bean => bean.ToLua(s),
        _ => AppendValue(s, o),
    };

    public static StringBuilder AppendLua<T>(StringBuilder s, ICollection<T>? list) =>
        Enclose(s, "{,}", list, element => AppendLua(s, element));

    public static StringBuilder AppendLua<K, V>(StringBuilder s, IDictionary<K, V>? dic) =>
        Enclose(s, "{,}", dic, pair => AppendLua(AppendLua(s.Append('['), pair.Key).Append("]="), pair.Value));

    public static StringBuilder ToJStr(StringBuilder s, string str) =>
        s.Append('"').Append(str.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append('"');

    /// <summary>The plain text of any value, the same in every culture. Null has none.</summary>
    internal static string TextOf(object? value) => value switch
    {
        string text => text,
        IDictionary map => Braced(';', map.Keys.Cast<object>().Select(key => $"{TextOf(key)},{TextOf(map[key])}")),
        IEnumerable list => Braced(',', list.Cast<object?>().Select(TextOf)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Braced(char separator, IEnumerable<string> texts) =>
        "{" + string.Join(separator, texts) + "}";

    private static StringBuilder AppendValue(StringBuilder s, object o) => o switch
    {
        bool flag => s.Append(flag ? "true" : "false"),
        char unit => s.Append((int)unit),
        Octets bytes => bytes.DumpJStr(s),
        _ => ToJStr(s, TextOf(o)),
    };

    /// <param name="marks">The opening bracket, the separator and the closing bracket.</param>
    private static StringBuilder Enclose<T>(StringBuilder s, string marks, ICollection<T>? items, Action<T> append)
    {
        s.Append(marks[0]);
        foreach (var (index, item) in (items ?? []).Index())
        {
            if (index > 0)
                s.Append(marks[1]);
            append(item);
        }
        return s.Append(marks[2]).Append(',');
    }
}
