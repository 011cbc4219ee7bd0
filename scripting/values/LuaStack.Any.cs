using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Scripting;

// Conversions chosen at run time, for loosely typed members and for the host's own calls.
public readonly partial struct LuaStack
{
    /// <summary>Pushes a value of any type; the common ones are not boxed on the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PushAny<T>(T value)
    {
        if (typeof(T) == typeof(float))
            Push((float)(object)value!);
        else if (typeof(T) == typeof(double))
            Push((double)(object)value!);
        else if (typeof(T) == typeof(int))
            Push((int)(object)value!);
        else if (typeof(T) == typeof(uint))
            Push((uint)(object)value!);
        else if (typeof(T) == typeof(bool))
            Push((bool)(object)value!);
        else
            PushBoxed(value);
    }

    /// <summary>
    /// A value as what is nearest to it: every number a double, a 64-bit box a long or ulong, a string text, a vector
    /// its struct, a proxy its object, other tables and functions new references.
    /// </summary>
    public object? ToAny(int index) => TypeOf(index) switch
    {
        LuaType.None or LuaType.Nil => null,
        LuaType.Boolean => ToBoolean(index),
        LuaType.Number => ToDouble(index),
        LuaType.String => ToText(index),
        LuaType.Int64 when IsUnsignedBox(index) => ToInteger<ulong>(index),
        LuaType.Int64 => ToInteger<long>(index),
        LuaType.Function => ToFunction(index),
        LuaType.Table => ClassOfValue(index)?.Definition.Value!.Read(this, Absolute(index)) ?? ToTable(index),
        LuaType.LightUserdata when AddressOf(index) == 0 => null, // JSON's null
        _ => IsObject<object>(index) ? Living(index) : throw Mismatch(index, "a value that the host can hold"),
    };

    /// <summary>A value as a <typeparamref name="T"/>; nil gives the default.</summary>
    public T? To<T>(int index)
    {
        if (IsNil(index))
            return default;
        if (typeof(T) == typeof(float))
            return (T)(object)ToSingle(index);
        if (typeof(T) == typeof(double))
            return (T)(object)ToDouble(index);
        if (typeof(T) == typeof(int))
            return (T)(object)ToInteger<int>(index);
        if (typeof(T) == typeof(bool))
            return (T)(object)ToBoolean(index);
        return (T?)To(Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), Absolute(index));
    }

    private object? To(Type type, int index)
    {
        if (type == typeof(string))
            return ToText(index);
        if (type == typeof(byte[]))
            return ToBytes(index);
        if (type == typeof(LuaTable))
            return ToTable(index);
        if (type == typeof(Type))
            return ToType(index);
        if (type.IsEnum)
            return ToEnum(type, index);
        if (type.IsPrimitive && IsNumber(index, loose: true))
            return ToNumber(type, index);
        if (State.Classes.Declared(type)?.Definition.Value is { } form)
            return form.Read(this, index);
        if (type.IsArray)
        {
            var items = ToArray(index, (lua, i) => lua.IsNil(i) ? null : lua.To(type.GetElementType()!, i));
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            Array.Copy(items, array, items.Length);
            return array;
        }

        var value = ToAny(index);
        return value is null || type.IsInstanceOfType(value)
            ? value
            : throw Mismatch(index, State.Classes.NameOf(type));
    }

    /// <summary>Whole numbers as the bindings read them: the fraction dropped, and out of range an error.</summary>
    private object? ToNumber(Type type, int index) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => ToInteger<sbyte>(index),
        TypeCode.Byte => ToInteger<byte>(index),
        TypeCode.Int16 => ToInteger<short>(index),
        TypeCode.UInt16 => ToInteger<ushort>(index),
        TypeCode.UInt32 => ToInteger<uint>(index),
        TypeCode.Int64 => ToInteger<long>(index),
        TypeCode.UInt64 => ToInteger<ulong>(index),
        TypeCode.Single => ToSingle(index),
        _ => Convert.ChangeType(ToAny(index), type, CultureInfo.InvariantCulture),
    };

    private void PushBoxed(object? value)
    {
        switch (value)
        {
            case null: PushNil(); break;
            case string text: Push(text); break;
            case bool flag: Push(flag); break;
            case char letter: PushText([letter]); break;
            case long wide: PushInt64(wide); break;
            case ulong wide: PushUInt64(wide); break;
            case double or float or int or uint or short or ushort or byte or sbyte or decimal or Enum:
                Push(((IConvertible)value).ToDouble(CultureInfo.InvariantCulture));
                break;
            case byte[] bytes: PushBytes(bytes); break;
            case ArraySegment<byte> bytes: PushBytes(bytes); break;
            case ReadOnlyMemory<byte> bytes: PushBytes(bytes.Span); break;
            case LuaReference reference: Push(reference); break;
            case Delegate callback: PushDelegate(callback); break;
            case Type type: Push(type); break;
            default: PushComposite(value); break;
        }
    }

    private void PushComposite(object value)
    {
        var definition = State.Classes.Nearest(value.GetType()).Definition;
        if (definition.Value is { } form)
            form.Push(this, value);
        else if (definition.IsHidden && value is IDictionary entries)
            PushEntries(
                entries.Keys.Cast<object>().Select(key => KeyValuePair.Create(key, entries[key])),
                static (lua, key) => lua.PushBoxed(key),
                static (lua, item) => lua.PushBoxed(item));
        else if (definition.IsHidden && value is IList items)
            PushItems(items.Cast<object?>(), static (lua, item) => lua.PushBoxed(item));
        else
            PushObject(value);
    }
}
