using Varnik.Lang;

// Fitting a label's rectangle to what its text needs.
public partial class UtilTool
{
    /// <summary>Makes the label's rectangle 2 units wider and taller than its text's preferred size.</summary>
    public static void FixTextSize(RichLabel? text)
    {
        if (text.Exists())
            text.RectTransform.SizeDelta = new Vector2(text.PreferredWidth + 2, text.PreferredHeight + 2);
    }

    /// <summary>Fits the rich label on the localized text's object.</summary>
    public static void FixTextSize(LocalizeText? text)
    {
        if (text.Exists())
            FixTextSize(text.SceneObject.GetComponent<RichLabel>());
    }
}
