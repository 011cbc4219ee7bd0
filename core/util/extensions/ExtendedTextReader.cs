using System.Runtime.CompilerServices;

namespace Core;

public static class ExtendedTextReader
{
    /// <summary>
    /// For diagnosis: a stream reader's whole buffer of decoded characters, its unused end included. Other readers
    /// have no such buffer and give the empty text.
    /// </summary>
    public static string GetDecodedBufferEx(this TextReader? reader) =>
        reader is StreamReader streamReader ? new string(CharBufferOf(streamReader)) : "";

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_charBuffer")]
    private static extern ref char[] CharBufferOf(StreamReader reader);
}
