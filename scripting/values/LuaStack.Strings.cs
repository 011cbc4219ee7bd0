using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;
using static Scripting.Native;

namespace Scripting;

// Lua strings: UTF-8 text or plain bytes.
public readonly unsafe partial struct LuaStack
{
    private const int SmallText = 512;

    public void Push(string? text)
    {
        if (text is null)
            PushNil();
        else
            PushText(text);
    }

    [SkipLocalsInit]
    public void PushText(ReadOnlySpan<char> text)
    {
        var size = Encoding.UTF8.GetMaxByteCount(text.Length);
        var rented = size > SmallText ? ArrayPool<byte>.Shared.Rent(size) : null;
        var buffer = rented is null ? stackalloc byte[SmallText] : rented;
        PushBytes(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    public void Push(byte[]? bytes)
    {
        if (bytes is null)
            PushNil();
        else
            PushBytes(bytes);
    }

    public void PushBytes(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > LargeValue && !State.Affords(bytes.Length))
            throw new LuaException(NoMemory);
        // Lua would raise this itself, where no script can catch it.
        if (bytes.Length > MaxString)
            throw new LuaException(StringTooLong);
        fixed (byte* start = bytes)
            lua_pushlstring(L, start, bytes.Length);
    }

    public bool IsText(int index, bool loose = false) =>
        TypeOf(index) == LuaType.String || (loose && IsNumber(index, loose: true));

    public bool IsBytes(int index) => TypeOf(index) == LuaType.String;

    /// <summary>A string as text. A number is accepted, as by Lua's own functions.</summary>
    public string ToText(int index)
    {
        switch (TypeOf(index))
        {
            case LuaType.Int64:
                return Unbox(index).ToString(CultureInfo.InvariantCulture);
            case LuaType.Number:
                PushCopy(index);
                lua_coerce(L, -1, null);
                var digits = ToText(-1);
                Pop();
                return digits;
            default:
                var bytes = ToSpan(index);
                return Utf8.IsValid(bytes)
                    ? Encoding.UTF8.GetString(bytes)
                    : throw new LuaException("expected text, got a string that is not valid UTF-8");
        }
    }

    /// <summary>A value that the script wrote as a text. A text that it refuses is an error that says why.</summary>
    public T ToParsed<T>(int index, Func<string, T> parse)
    {
        var text = ToText(index);
        try
        {
            return parse(text);
        }
        catch (FormatException refused)
        {
            throw new LuaException(refused.Message) { Index = index };
        }
    }

    public char ToChar(int index) => ToText(index) is [var only] ? only : throw Mismatch(index, "one character");

    /// <summary>A string's bytes, valid while it stays on the stack.</summary>
    public ReadOnlySpan<byte> ToSpan(int index)
    {
        if (TypeOf(index) != LuaType.String)
            throw Mismatch(index, "string");
        nint size;
        var start = lua_tolstring(L, index, &size);
        return new ReadOnlySpan<byte>(start, (int)size);
    }

    public byte[] ToBytes(int index) => ToSpan(index).ToArray();
}
