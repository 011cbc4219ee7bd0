using System.Runtime.CompilerServices;
using System.Text;

namespace Core.Network;

/// <summary>
/// A bean without a schema: it holds whatever fields it is given or reads, in the order of their ids.
/// </summary>
public class DynBean(int type) : IBean
{
    private int _type = type;
    private SortedDictionary<int, object?>? _fields;

    public DynBean() : this(0) { }

    public int Serial { get; set; }

    public static bool operator ==(DynBean a, DynBean? b) => a.Equals(b);

    public static bool operator !=(DynBean a, DynBean? b) => !a.Equals(b);

    public static DynBean Create() => new() { _fields = [] };

    public int Type() => _type;

    public void SetType(int type) => _type = type;

    public int InitSize() => 16;

    public int MaxSize() => int.MaxValue;

    public void Init() => _fields = [];

    public void Reset()
    {
        _type = 0;
        _fields?.Clear();
    }

    /// <summary>Null while the bean has no field table; once it has one, an absent id is an error.</summary>
    public object? GetField(int id) => _fields?[id];

    /// <summary>Adds a field. An id that is present already is an error.</summary>
    public void SetField(int id, object? o)
    {
        if (id is < 1 or > FieldFormat.MaxId)
            throw new ArgumentException($"field id must be in [1,190]: {NetworkUtil.TextOf(id)}");
        (_fields ??= []).Add(id, o);
    }

    public NetworkUtil.SortedDictEnumerator<int, object?> FieldSet() => NetworkUtil.Enum(_fields ??= []);

    public Octets Marshal(Octets os)
    {
        foreach (var (id, value) in _fields ?? [])
            os.MarshalVar(id, value);
        return os.Append(FieldFormat.EndOfBean);
    }

    public OctetsStream Unmarshal(OctetsStream os)
    {
        (_fields ??= []).Clear();
        while (os.ReadTag(out int id, out int varType))
            OctetsStream.AddOnce(_fields, id, os.UnmarshalVar(varType));
        return os;
    }

    /// <summary>A bean of the same type with a table of its own; the values in it are shared.</summary>
    public object Clone() => new DynBean(_type) { _fields = _fields == null ? null : new(_fields) };

    /// <summary>Compares the field tables by identity, not by what they hold.</summary>
    public override bool Equals(object? obj) =>
        obj is DynBean other && _type == other._type && _fields == other._fields;

    public override int GetHashCode() => _type + RuntimeHelpers.GetHashCode(_fields);

    public int CompareTo(IBean? b) => throw new NotSupportedException();

    public int CompareTo(object? o) => o is IBean bean ? CompareTo(bean) : 1;

    public override string ToString() =>
        Describe(null, "{t:", ",", ":", (s, value) => s.Append(NetworkUtil.TextOf(value))).ToString();

    public StringBuilder ToJson(StringBuilder? s = null) =>
        Describe(s, "{\"t\":", ",\"", "\":", (s, value) => NetworkUtil.AppendJson(s, BeanAsText(value)));

    public StringBuilder ToLua(StringBuilder? s = null) =>
        Describe(s, "{t=", ",[", "]=", (s, value) => NetworkUtil.AppendLua(s, BeanAsText(value)));

    /// <summary>A nested bean appears as its quoted plain form, not as a nested table.</summary>
    private static object? BeanAsText(object? value) => value is IBean ? value.ToString() : value;

    private StringBuilder Describe(
        StringBuilder? s, string opening, string beforeId, string afterId, Action<StringBuilder, object?> appendValue)
    {
        s ??= new StringBuilder(16 * (_fields?.Count ?? 0) + 16);
        s.Append(opening).Append(NetworkUtil.TextOf(_type));
        foreach (var (id, value) in _fields ?? [])
            appendValue(s.Append(beforeId).Append(NetworkUtil.TextOf(id)).Append(afterId), value);
        return s.Append('}');
    }
}
