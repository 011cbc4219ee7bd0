using System.Text;

namespace Engine;

/// <summary>A file's content, as bytes or as UTF-8 text. A destroyed one is empty.</summary>
public sealed class TextAsset(ReadOnlyMemory<byte> content) : Asset
{
    private ReadOnlyMemory<byte> _content = content;

    /// <summary>
    /// The content as it is, byte for byte (a Lua string to scripts); a new copy on each call, which the caller may
    /// change.
    /// </summary>
    public byte[] Bytes => _content.ToArray();

    /// <summary>
    /// The content read as UTF-8, without a byte-order mark; bytes that are not UTF-8 read as the replacement
    /// character, U+FFFD.
    /// </summary>
    public string Text => Decode(_content.Span);

    /// <summary>UTF-8 without the byte-order mark that some editors put first.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(
            bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);

    protected override void Release() => _content = default;
}
