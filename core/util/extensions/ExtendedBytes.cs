/*
 * Decodes bytes through StringUtil, with null giving the empty text.
 */
namespace Core;

public static class ExtendedBytes
{
    public static string ToUtf8Ex(this byte[]? bytes) => bytes is null ? "" : StringUtil.ByteToString(bytes);
}
