namespace Core;

public static partial class ExtendedRichText
{
    /// <summary>
    /// Types the end text out over what the label shows, letter by letter, or from nothing through scrambled
    /// characters. With rich text on, tags are never cut.
    /// </summary>
    public static Tween DORichText(
        this RichLabel target, string endValue, float duration, bool richTextEnabled = true,
        ScrambleMode scrambleMode = ScrambleMode.None, string? scrambleChars = null) =>
        target.TweenText(endValue, duration, richTextEnabled, scrambleMode, scrambleChars);
}
