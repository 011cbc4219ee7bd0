namespace Core.Network;

// Readers for a bean that knows its fields. Each takes the var type of a field or, with the suffix KV, the kind of an
// element. Numbers convert into one another and into text; any other mismatch is skipped and gives an empty value.
public partial class OctetsStream
{
    /// <summary>The kind of a list or map that has been skipped already.</summary>
    private const int Skipped = int.MinValue;

    public int UnmarshalInt(int type) => UnmarshalIntKV(KindOf(type));

    public long UnmarshalLong(int type) => UnmarshalLongKV(KindOf(type));

    public float UnmarshalFloat(int type) => UnmarshalFloatKV(KindOf(type));

    public double UnmarshalDouble(int type) => UnmarshalDoubleKV(KindOf(type));

    public string UnmarshalString(int type) => UnmarshalStringKV(KindOf(type));

    public byte[] UnmarshalBytes(int type) => UnmarshalBytesKV(KindOf(type));

    public OctetsStream Unmarshal(Octets o, int type) =>
        type == FieldFormat.Bytes ? Unmarshal(o) : UnmarshalSkipVar(type);

    public OctetsStream UnmarshalBean(IBean b, int type) =>
        type == FieldFormat.Bean ? ReadNested(b) : UnmarshalSkipVar(type);

    public int UnmarshalIntKV(int type) => type == FieldFormat.Integer ? UnmarshalInt() : ReadNumber<int>(type);

    public long UnmarshalLongKV(int type) => ReadNumber<long>(type);

    public float UnmarshalFloatKV(int type) => ReadNumber<float>(type);

    public double UnmarshalDoubleKV(int type) => ReadNumber<double>(type);

    public string UnmarshalStringKV(int type) => type switch
    {
        FieldFormat.Bytes => UnmarshalString(),
        FieldFormat.Integer or FieldFormat.Float or FieldFormat.Double => NetworkUtil.TextOf(UnmarshalKV(type)),
        _ => SkipFor(type, ""),
    };

    public byte[] UnmarshalBytesKV(int type) => type == FieldFormat.Bytes ? UnmarshalBytes() : SkipFor(type, EMPTY);

    public Octets UnmarshalOctetsKV(int type) => Octets.Wrap(UnmarshalBytesKV(type));

    public T UnmarshalBeanKV<T>(T b, int type) where T : class, IBean
    {
        if (type != FieldFormat.Bean)
            return SkipFor(type, b);
        ReadNested(b);
        return b;
    }

    public T UnmarshalBean<T>(T b) where T : class, IBean
    {
        b.Unmarshal(this);
        return b;
    }

    public OctetsStream Unmarshal(IBean b)
    {
        b.Unmarshal(this);
        return this;
    }

    /// <summary>
    /// Reads a field's sub-type, if it has one, and gives the kind of element its value is written as.
    /// </summary>
    private int KindOf(int varType)
    {
        if (varType is FieldFormat.Integer or FieldFormat.Bytes or FieldFormat.Bean)
            return varType;
        int subType = varType == FieldFormat.SubTyped ? UnmarshalUInt1() : throw new MarshalException();
        if (subType is FieldFormat.FloatSub or FieldFormat.DoubleSub)
            return subType == FieldFormat.FloatSub ? FieldFormat.Float : FieldFormat.Double;
        UnmarshalSkipVarSub(subType);
        return Skipped;
    }

    /// <summary>A fraction is cut towards zero, NaN gives 0, and what is out of range gives the nearest end.</summary>
    private T ReadNumber<T>(int kind) where T : INumber<T> => kind switch
    {
        FieldFormat.Integer => T.CreateSaturating(UnmarshalLong()),
        FieldFormat.Float => T.CreateSaturating(UnmarshalFloat()),
        FieldFormat.Double => T.CreateSaturating(UnmarshalDouble()),
        _ => SkipFor(kind, T.Zero),
    };

    private T SkipFor<T>(int kind, T substitute)
    {
        if (kind != Skipped)
            UnmarshalSkipKV(kind);
        return substitute;
    }
}
