namespace Core;

/// <summary>An input field for the scripts, with every colour as separate numbers.</summary>
public static class ExtendedRichInputField
{
    /// <summary>The colour behind selected text, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetSelectionColorEx(
        this InputField target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.SelectionColor;

    /// <summary>Despite its name, this sets the selection's colour.</summary>
    public static void SetColorEx(this InputField target, float r, float g, float b, float a) =>
        target.SelectionColor = new Color(r, g, b, a);

    /// <summary>The caret's colour, as red, green, blue and alpha from 0 to 1.</summary>
    public static void GetCaretColorEx(this InputField target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.CaretColor;

    /// <summary>Sets the caret's colour from red, green, blue and alpha, each from 0 to 1.</summary>
    public static void SetCaretColorEx(this InputField target, float r, float g, float b, float a) =>
        target.CaretColor = new Color(r, g, b, a);
}
