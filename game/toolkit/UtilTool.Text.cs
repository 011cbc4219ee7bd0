using System.Globalization;
using Core;
using Varnik.Lang;

// What labels show: texts, numbers and localized keys, a gradient, links, and texts without their tags.
public partial class UtilTool
{
    private const string _numFormat1 = "{0}";

    /// <summary>Sets the label's text; nil clears it. A missing label is a warning line and nothing else.</summary>
    public static void SetText(RichLabel? text, string? content)
    {
        if (LabelOrWarn(text) is { } label)
            label.Text = content;
    }

    /// <summary>
    /// A Lua number takes this form. A whole number shows every digit; any other is rounded to a float's precision and
    /// written in its shortest form, with a point and without an exponent: 0.1 shows "0.1", 3.14159265 "3.1415927".
    /// NaN shows "NaN", and the infinities "Infinity" and "-Infinity". A missing label is a warning line and nothing
    /// else.
    /// </summary>
    public static void SetText(RichLabel? text, double content)
    {
        if (LabelOrWarn(text) is not { } label)
            return;
        if (Math.Floor(content) == content && Math.Abs(content) < 9.2233720368547758E18)
            label.Text = ((long)content).ToString(CultureInfo.InvariantCulture);
        else
            label.SetNumbers(_numFormat1, (float)content);
    }

    /// <summary>Every digit shows: a count beyond a float's precision is not rounded.</summary>
    public static void SetText(RichLabel? text, long content)
    {
        if (LabelOrWarn(text) is { } label)
            label.Text = content.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Fills a composite format such as "{0} / {1}" with up to seven whole numbers, each shown with every digit.
    /// A format that asks for more, or is malformed, is an error and leaves the text as it was. A missing label is a
    /// warning line and nothing else.
    /// </summary>
    public static void SetTextNum(RichLabel? text, string format, int num1, int num2 = 0, int num3 = 0, int num4 = 0,
        int num5 = 0, int num6 = 0, int num7 = 0)
    {
        if (LabelOrWarn(text) is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, format, num1, num2, num3, num4, num5, num6, num7);
    }

    /// <summary>
    /// Shows the text of the localization key content in the language in force, its {0}, {1} ... filled with the
    /// arguments that follow, once: unlike a LocalizeText, the label does not follow a change of language. A key the
    /// table lacks shows the key itself, and nil shows "".
    /// </summary>
    public static void SetLocalText(RichLabel text, string? content, params object?[]? args) =>
        text.Text = Localization.ToFormat(content, args);

    /// <summary>
    /// A gradient from top to bottom, over the letters that no tag colours, a part beyond 0 to 1 kept as given. It
    /// shows only while the label's gradient is switched on, which this leaves as it is.
    /// </summary>
    public static void SetTextColor(RichLabel text, Color topColor, Color bottomColor) =>
        text.Gradient = new CornerColors(topColor, topColor, bottomColor, bottomColor);

    /// <summary>
    /// Lets clicks on the label's links reach the OnLinkEvent(sender, link) of the window above it, adding a
    /// link-click adapter to the label's object, unless it has one, and making the label catch the pointer. The clicks
    /// are taken through the camera tagged "GuiCamera" when the adapter starts; without one they are ignored.
    /// </summary>
    public static void AddLinkClick(RichLabel? text)
    {
        if (!text.Exists())
            return;
        text.SceneObject.GetOrAddComponent<UIClickLink>();
        text.RaycastTarget = true;
    }

    /// <summary>
    /// The text without anything in angle brackets, and with its character references decoded. Nil gives "".
    /// </summary>
    public static string GetParsingText(string? str) => TagStripper.Strip(str);

    /// <summary>
    /// Shows the source in the label, and gives the characters that it lays out, without tags: "hi" for
    /// "&lt;b&gt;hi&lt;/b&gt;". Nil shows nothing and gives "". A missing label is an error.
    /// </summary>
    public static string GetParsedText(RichLabel text, string? sourceText)
    {
        text.Text = sourceText;
        return text.ParsedText;
    }

    private static RichLabel? LabelOrWarn(RichLabel? text)
    {
        if (text.Exists())
            return text;
        DebugLogger.Warning("SetText Text component is null");
        return null;
    }
}
