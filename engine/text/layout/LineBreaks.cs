using System.Buffers;

namespace Engine;

/// <summary>Where a line may end: after a blank or a hyphen, and on either side of an ideograph.</summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> NeverFirst =
        SearchValues.Create("!%),.:;?]}’”…‰℃、。々〉》」』】〕〗〞ー・！％），．：；？］｝～");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("$([{£¥‘“〈《「『【〔〖〝＄（［｛￥");

    public static bool IsAllowed(in Letter before, in Letter after)
    {
        if (after.IsBlank || Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;
        if (before.IsBlank)
            return before.CodePoint != '\u00A0';
        return IsIdeograph(before.CodePoint) || IsIdeograph(after.CodePoint)
            || (before.CodePoint == '-' && after.CodePoint is not (>= '0' and <= '9'));
    }

    /// <summary>With kana, Hangul and the full-width forms, which are set the same way.</summary>
    public static bool IsIdeograph(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool Holds(SearchValues<char> marks, in Letter letter) =>
        letter.CodePoint <= char.MaxValue && marks.Contains((char)letter.CodePoint);
}
