namespace Core;

/// <summary>A rich label for the scripts, with every colour and size as separate numbers.</summary>
public static partial class ExtendedRichText
{
    /// <summary>The face colour as red, green, blue and alpha, each from 0 to 1.</summary>
    public static void GetFaceColorEx(this RichLabel target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = (Color)target.FaceColor;

    /// <summary>
    /// Sets the face colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept within, and each
    /// is kept in steps of 1/255.
    /// </summary>
    public static void SetFaceColorEx(this RichLabel target, float r, float g, float b, float a) =>
        target.FaceColor = new Color(r, g, b, a);

    /// <summary>The outline's colour as red, green, blue and alpha, each from 0 to 1.</summary>
    public static void GetOutlineColorEx(this RichLabel target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = (Color)target.OutlineColor;

    /// <summary>
    /// Sets the outline's colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept within, and
    /// each is kept in steps of 1/255.
    /// </summary>
    public static void SetOutlineColorEx(this RichLabel target, float r, float g, float b, float a) =>
        target.OutlineColor = new Color(r, g, b, a);

    /// <summary>The margins, in the units of its rectangle: left, top, right and bottom.</summary>
    public static void GetMarginEx(this RichLabel target, out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (target.Margin.X, target.Margin.Y, target.Margin.Z, target.Margin.W);

    /// <summary>Sets the margins, in the units of its rectangle: left, top, right and bottom.</summary>
    public static void SetMarginEx(this RichLabel target, float x, float y, float z, float w) =>
        target.Margin = new Vector4(x, y, z, w);

    /// <summary>
    /// The width and height that a text would take in this label, margins included, nil counting as the empty text. It
    /// wraps at a width above 0; in a label that truncates, the lines beyond a height above 0 are cut, but never the
    /// first.
    /// </summary>
    public static void GetPreferredValuesEx(
        this RichLabel target, string? text, float width, float height, out float x, out float y) =>
        Split(target.GetPreferredSize(text, width, height), out x, out y);

    /// <summary>
    /// The width and height that the text would take without wrapping, margins included; nil counts as the empty text.
    /// </summary>
    public static void GetPreferredValuesEx(this RichLabel target, string? text, out float x, out float y) =>
        Split(target.GetPreferredSize(text), out x, out y);

    /// <summary>
    /// The size that the label's own text would take at that width and height, as the form with a text.
    /// </summary>
    public static void GetPreferredValuesEx(
        this RichLabel target, float width, float height, out float x, out float y) =>
        target.GetPreferredValuesEx(target.Text, width, height, out x, out y);

    /// <summary>
    /// The width that its text takes without wrapping, and the height at the label's present width, margins included.
    /// </summary>
    public static void GetPreferredValuesEx(this RichLabel target, out float x, out float y) =>
        (x, y) = (target.PreferredWidth, target.PreferredHeight);

    /// <summary>The width and height of the text as it is laid out now, margins left out.</summary>
    public static void GetRenderedValuesEx(this RichLabel target, out float x, out float y) =>
        Split(target.GetRenderedSize(), out x, out y);

    /// <summary>
    /// The size of the text as it is laid out now; onlyVisibleCharacters leaves out truncated lines and the blanks at
    /// the ends of lines.
    /// </summary>
    public static void GetRenderedValuesEx(
        this RichLabel target, bool onlyVisibleCharacters, out float x, out float y) =>
        Split(target.GetRenderedSize(onlyVisibleCharacters), out x, out y);

    private static void Split(Vector2 size, out float x, out float y) => (x, y) = (size.X, size.Y);
}
