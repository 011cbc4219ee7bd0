namespace Core.Network;

// Walking the tagged format without keeping its values; see FieldFormat.
public partial class OctetsStream
{
    private int _nesting;

    public OctetsStream UnmarshalSkipBean()
    {
        while (ReadTag(out _, out int type))
            UnmarshalSkipVar(type);
        return this;
    }

    public OctetsStream UnmarshalSkipVar(int type) => type switch
    {
        FieldFormat.Integer or FieldFormat.Bytes or FieldFormat.Bean => UnmarshalSkipKV(type),
        FieldFormat.SubTyped => UnmarshalSkipVarSub(UnmarshalUInt1()),
        _ => throw new MarshalException(),
    };

    public OctetsStream UnmarshalSkipVarSub(int subtype)
    {
        if (subtype is FieldFormat.FloatSub or FieldFormat.DoubleSub)
            return UnmarshalSkip(subtype == FieldFormat.FloatSub ? sizeof(float) : sizeof(double));

        for (int count = UnmarshalUInt(); count > 0; count--)
        {
            if (!FieldFormat.IsList(subtype))
                UnmarshalSkipKV(FieldFormat.KeyKind(subtype));
            UnmarshalSkipKV(FieldFormat.ValueKind(subtype));
        }
        return this;
    }

    public OctetsStream UnmarshalSkipKV(int kvtype) => kvtype switch
    {
        FieldFormat.Integer => UnmarshalSkipInt(),
        FieldFormat.Bytes => UnmarshalSkipOctets(),
        FieldFormat.Bean => ReadNested(null),
        FieldFormat.Float => UnmarshalSkip(sizeof(float)),
        FieldFormat.Double => UnmarshalSkip(sizeof(double)),
        _ => throw new MarshalException(),
    };

    /// <summary>Reads the tag of the next field; false at the end of the bean.</summary>
    internal bool ReadTag(out int id, out int type)
    {
        int tag = UnmarshalUInt1();
        (id, type) = (tag >> 2, tag & 3);
        if (id == FieldFormat.FirstLongId)
            id += UnmarshalInt1();
        return tag != FieldFormat.EndOfBean;
    }

    /// <summary>
    /// Reads a bean that is a field or an element, or skips it when none is given. Only beans nest, so this one limit
    /// keeps any data from exhausting the stack.
    /// </summary>
    private OctetsStream ReadNested(IBean? bean)
    {
        if (_nesting == FieldFormat.MaxNesting)
            throw new MarshalException();
        _nesting++;
        try
        {
            return bean == null ? UnmarshalSkipBean() : Unmarshal(bean);
        }
        finally
        {
            _nesting--;
        }
    }
}
