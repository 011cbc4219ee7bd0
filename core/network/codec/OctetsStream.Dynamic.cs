namespace Core.Network;

// Readers for values whose kind only the data tells: long, Octets, DynBean, float, double, and lists and maps of them.
public partial class OctetsStream
{
    private const int MaxInitialCapacity = 65536;

    public object UnmarshalVar(int type) => type switch
    {
        FieldFormat.Integer or FieldFormat.Bytes or FieldFormat.Bean => UnmarshalKV(type),
        FieldFormat.SubTyped => UnmarshalVarSub(UnmarshalUInt1()),
        _ => throw new MarshalException(),
    };

    public object UnmarshalVarSub(int subtype) => subtype switch
    {
        FieldFormat.FloatSub => UnmarshalKV(FieldFormat.Float),
        FieldFormat.DoubleSub => UnmarshalKV(FieldFormat.Double),
        _ when FieldFormat.IsList(subtype) => ReadList(subtype),
        _ => ReadMap(FieldFormat.KeyKind(subtype), FieldFormat.ValueKind(subtype)),
    };

    public object UnmarshalKV(int kvtype) => kvtype switch
    {
        FieldFormat.Integer => UnmarshalLong(),
        FieldFormat.Bytes => UnmarshalOctets(),
        FieldFormat.Bean => UnmarshalBeanKV(new DynBean(), kvtype),
        FieldFormat.Float => UnmarshalFloat(),
        FieldFormat.Double => UnmarshalDouble(),
        _ => throw new MarshalException(),
    };

    /// <summary>Adds what was read to a table. A repeated key is bad data, not a mistake of the caller.</summary>
    internal static void AddOnce<TKey, TValue>(IDictionary<TKey, TValue> table, TKey key, TValue value)
    {
        try
        {
            table.Add(key, value);
        }
        catch (ArgumentException duplicate)
        {
            throw new MarshalException(duplicate.Message, duplicate);
        }
    }

    private List<object> ReadList(int kind)
    {
        int count = UnmarshalUInt();
        var list = new List<object>(InitialCapacity(count));
        while (list.Count < count)
            list.Add(UnmarshalKV(kind));
        return list;
    }

    private Dictionary<object, object> ReadMap(int keyKind, int valueKind)
    {
        int count = UnmarshalUInt();
        var map = new Dictionary<object, object>(InitialCapacity(count));
        while (map.Count < count)
            AddOnce(map, UnmarshalKV(keyKind), UnmarshalKV(valueKind));
        return map;
    }

    /// <summary>
    /// An element takes at least a byte, so a count beyond the bytes left reserves nothing for itself.
    /// </summary>
    private int InitialCapacity(int count) => Math.Min(Math.Min(count, Remain()), MaxInitialCapacity);
}
