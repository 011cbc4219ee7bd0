using System.Collections;
using System.Globalization;

namespace Core.Network;

// Writers of the tagged format; see FieldFormat.
public partial class Octets
{
    /// <summary>The element kind of a list or map whose first element is <paramref name="o"/>.</summary>
    public static int GetKVType(object? o) => o switch
    {
        float => FieldFormat.Float,
        double => FieldFormat.Double,
        IConvertible and not string => FieldFormat.Integer,
        IBean => FieldFormat.Bean,
        _ => FieldFormat.Bytes,
    };

    public Octets Marshal(IBean? b)
    {
        if (b == null)
            return Append(FieldFormat.EndOfBean);
        b.Marshal(this);
        return this;
    }

    /// <summary>Writes one field. Zero, empty and null values, and those of no known kind, leave no bytes.</summary>
    public Octets MarshalVar(int id, object? o)
    {
        if (id is < 1 or > FieldFormat.MaxId)
            throw new ArgumentException($"id must be in [1,190]: {NetworkUtil.TextOf(id)}");

        return o switch
        {
            float x => x == 0 ? this : MarshalIdSubType(id, FieldFormat.FloatSub).Marshal(x),
            double x => x == 0 ? this : MarshalIdSubType(id, FieldFormat.DoubleSub).Marshal(x),
            string text => text.Length == 0 ? this : MarshalId(id, FieldFormat.Bytes).Marshal(text),
            ulong x => MarshalIntegerField(id, (long)x),
            IConvertible x => MarshalIntegerField(id, x.ToInt64(CultureInfo.InvariantCulture)),
            IBean bean => MarshalBeanField(id, bean),
            Octets bytes => bytes.Empty() ? this : MarshalId(id, FieldFormat.Bytes).Marshal(bytes),
            IDictionary map => MarshalMapField(id, map),
            IEnumerable list => MarshalListField(id, [.. list.Cast<object?>()]),
            _ => this,
        };
    }

    /// <summary>Writes one list or map element, converted to the given kind.</summary>
    public Octets MarshalKV(int kvtype, object? o) => kvtype switch
    {
        FieldFormat.Integer => Marshal(NumberOf<long>(o)),
        FieldFormat.Bytes => o is Octets bytes ? Marshal(bytes) : Marshal(NetworkUtil.TextOf(o)),
        FieldFormat.Bean => Marshal(o as IBean),
        FieldFormat.Float => Marshal(NumberOf<float>(o)),
        FieldFormat.Double => Marshal(NumberOf<double>(o)),
        _ => throw new ArgumentException($"kvtype must be in {{0,1,2,4,5}}: {NetworkUtil.TextOf(kvtype)}"),
    };

    /// <summary>Unsigned integers count as zero like every other type not listed: peers rely on it.</summary>
    private static T NumberOf<T>(object? o) where T : INumber<T> => o switch
    {
        int x => T.CreateSaturating(x),
        long x => T.CreateSaturating(x),
        sbyte x => T.CreateSaturating(x),
        short x => T.CreateSaturating(x),
        char x => T.CreateSaturating(x),
        float x => T.CreateSaturating(x),
        double x => T.CreateSaturating(x),
        true => T.One,
        _ => T.Zero,
    };

    private Octets MarshalIntegerField(int id, long x) => x == 0 ? this : MarshalId(id, FieldFormat.Integer).Marshal(x);

    private Octets MarshalBeanField(int id, IBean bean)
    {
        int start = _count;
        MarshalId(id, FieldFormat.Bean).Marshal(bean);
        if (_count - start <= 2)
            _count = start;
        return this;
    }

    private Octets MarshalListField(int id, List<object?> list)
    {
        if (list.Count == 0)
            return this;
        int kind = GetKVType(list[0]);
        MarshalIdSubType(id, kind).MarshalUInt(list.Count);
        foreach (object? element in list)
            MarshalKV(kind, element);
        return this;
    }

    private Octets MarshalMapField(int id, IDictionary map)
    {
        var pairs = map.GetEnumerator();
        if (!pairs.MoveNext())
            return this;
        int keyKind = GetKVType(pairs.Key), valueKind = GetKVType(pairs.Value);
        MarshalIdSubType(id, FieldFormat.MapSub(keyKind, valueKind)).MarshalUInt(map.Count);
        do
            MarshalKV(keyKind, pairs.Key).MarshalKV(valueKind, pairs.Value);
        while (pairs.MoveNext());
        return this;
    }

    private Octets MarshalId(int id, int type)
    {
        Append((byte)(Math.Min(id, FieldFormat.FirstLongId) * 4 + type));
        return id < FieldFormat.FirstLongId ? this : Append((byte)(id - FieldFormat.FirstLongId));
    }

    private Octets MarshalIdSubType(int id, int subType) => MarshalId(id, FieldFormat.SubTyped).Append((byte)subType);
}
