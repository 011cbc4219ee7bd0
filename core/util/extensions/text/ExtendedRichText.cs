namespace Core;

/// <summary>A rich label for the scripts, with every colour and size as separate numbers.</summary>
public static partial class ExtendedRichText
{
    public static void GetFaceColorEx(this RichLabel target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = (Color)target.FaceColor;

    public static void SetFaceColorEx(this RichLabel target, float r, float g, float b, float a) =>
        target.FaceColor = new Color(r, g, b, a);

    public static void GetOutlineColorEx(this RichLabel target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = (Color)target.OutlineColor;

    public static void SetOutlineColorEx(this RichLabel target, float r, float g, float b, float a) =>
        target.OutlineColor = new Color(r, g, b, a);

    public static void GetMarginEx(this RichLabel target, out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (target.Margin.X, target.Margin.Y, target.Margin.Z, target.Margin.W);

    public static void SetMarginEx(this RichLabel target, float x, float y, float z, float w) =>
        target.Margin = new Vector4(x, y, z, w);

    /// <summary>The text wraps at the width; in a label that truncates, what lies beyond the height is cut.</summary>
    public static void GetPreferredValuesEx(
        this RichLabel target, string? text, float width, float height, out float x, out float y) =>
        Split(target.GetPreferredSize(text, width, height), out x, out y);

    public static void GetPreferredValuesEx(this RichLabel target, string? text, out float x, out float y) =>
        Split(target.GetPreferredSize(text), out x, out y);

    public static void GetPreferredValuesEx(
        this RichLabel target, float width, float height, out float x, out float y) =>
        target.GetPreferredValuesEx(target.Text, width, height, out x, out y);

    /// <summary>The width without wrapping, and the height at the label's present width.</summary>
    public static void GetPreferredValuesEx(this RichLabel target, out float x, out float y) =>
        (x, y) = (target.PreferredWidth, target.PreferredHeight);

    public static void GetRenderedValuesEx(this RichLabel target, out float x, out float y) =>
        Split(target.GetRenderedSize(), out x, out y);

    public static void GetRenderedValuesEx(
        this RichLabel target, bool onlyVisibleCharacters, out float x, out float y) =>
        Split(target.GetRenderedSize(onlyVisibleCharacters), out x, out y);

    private static void Split(Vector2 size, out float x, out float y) => (x, y) = (size.X, size.Y);
}
