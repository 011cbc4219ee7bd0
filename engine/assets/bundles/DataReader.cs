using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Reads data that may be damaged. A count is believed only as far as the remaining bytes can hold it, so nothing
/// larger than the data is ever allocated; whatever does not fit raises an <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class DataReader(ReadOnlyMemory<byte> data)
{
    private ReadOnlyMemory<byte> _rest = data;

    public unsafe T Value<T>() where T : unmanaged => MemoryMarshal.Read<T>(Take(sizeof(T)).Span);

    public T Choice<T>() where T : unmanaged, Enum =>
        Value<T>() is var choice && Enum.IsDefined(choice)
            ? choice
            : throw new InvalidDataException($"{choice} is no {typeof(T).Name}.");

    /// <summary>The number of items that follow, each of at least the given size.</summary>
    public int Count(int itemSize)
    {
        int count = Value<int>();
        return count >= 0 && count <= _rest.Length / itemSize ? count : throw EndsEarly();
    }

    /// <summary>An array of bytes, without a copy.</summary>
    public ReadOnlyMemory<byte> Block() => Take(Count(1));

    public unsafe T[] Array<T>() where T : unmanaged =>
        MemoryMarshal.Cast<byte, T>(Take(Count(sizeof(T)) * sizeof(T)).Span).ToArray();

    public string Text() => Encoding.UTF8.GetString(Block().Span);

    public string[] Texts()
    {
        string[] texts = new string[Count(sizeof(int))];
        for (int i = 0; i < texts.Length; i++)
            texts[i] = Text();
        return texts;
    }

    public ReadOnlyMemory<byte> Rest() => Take(_rest.Length);

    private ReadOnlyMemory<byte> Take(int length)
    {
        if (length > _rest.Length)
            throw EndsEarly();
        ReadOnlyMemory<byte> taken = _rest[..length];
        _rest = _rest[length..];
        return taken;
    }

    private static InvalidDataException EndsEarly() => new("The data ends early.");
}
