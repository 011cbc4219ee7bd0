using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Writes what <see cref="DataReader"/> reads: values as they lie in memory (little-endian), and arrays and UTF-8
/// texts after a 32-bit count.
/// </summary>
internal sealed class DataWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();

    public ReadOnlyMemory<byte> Written => _buffer.WrittenMemory;

    public DataWriter Raw(ReadOnlySpan<byte> bytes)
    {
        _buffer.Write(bytes);
        return this;
    }

    public DataWriter Value<T>(T value) where T : unmanaged =>
        Raw(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public DataWriter Array<T>(ReadOnlySpan<T> values) where T : unmanaged =>
        Value(values.Length).Raw(MemoryMarshal.AsBytes(values));

    public DataWriter Text(string text) => Array<byte>(Encoding.UTF8.GetBytes(text));

    public DataWriter Texts(IReadOnlyCollection<string> texts)
    {
        Value(texts.Count);
        foreach (string text in texts)
            Text(text);
        return this;
    }
}
