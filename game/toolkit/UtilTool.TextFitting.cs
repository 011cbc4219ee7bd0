using Varnik.Lang;

// Sizing rectangles to the text they hold. Preferred sizes are what the whole text asks for, rendered ones what it
// takes as it is laid out now.
public partial class UtilTool
{
    /// <summary>
    /// Makes the label's rectangle the size that its text takes unwrapped, with a unit to spare on every side. The
    /// height is the one at that width, not at the present one, at which a narrow label would wrap.
    /// </summary>
    public static void FixTextSize(RichLabel? text)
    {
        if (text.Exists())
            text.RectTransform.SizeDelta = text.GetPreferredSize(text.Text) + new Vector2(2);
    }

    /// <summary>The form for the rich label on the same object; nothing without one.</summary>
    public static void FixTextSize(LocalizeText? text)
    {
        if (text.Exists())
            FixTextSize(text.SceneObject.GetComponent<RichLabel>());
    }

    /// <summary>
    /// Makes the label's rectangle its preferred height at its present width, with a unit to spare above and below:
    /// the size delta's y becomes that, and its x stays.
    /// </summary>
    public static void FixTextHeight(RichLabel? text)
    {
        if (text.Exists())
            text.RectTransform.SizeDelta = text.RectTransform.SizeDelta with { Y = text.PreferredHeight + 2 };
    }

    /// <summary>
    /// Moves a to b's world position and makes a's size delta b's plus 10 UI units in width and in height, 5 on each
    /// side. A missing rectangle is an error.
    /// </summary>
    public static void SetSizeFollow(RectTransform a, RectTransform b)
    {
        a.Position = b.Position;
        a.SizeDelta = b.SizeDelta + new Vector2(10);
    }

    /// <summary>
    /// Sizes a rectangle, a background say, to a label: its preferred width and what it takes in height, each with
    /// some room added, and never wider than <paramref name="maxWidth"/>: the size delta becomes (min(preferred width +
    /// addWidth, maxWidth), laid-out height + addHeight), in UI units. The height is the label's as it is laid out
    /// now, at its own width. A missing rectangle or label is an error.
    /// </summary>
    public static void SetSizeFollow(
        RectTransform a, RichLabel b, float maxWidth, float addWidth = 30, float addHeight = 10) =>
        a.SizeDelta = new Vector2(Math.Min(b.PreferredWidth + addWidth, maxWidth), b.RenderedHeight + addHeight);

    /// <summary>
    /// Lets the fitter make its rectangle as tall as the content asks: its vertical fit becomes the preferred size,
    /// and the horizontal one stays.
    /// </summary>
    public static void FixContentSizeFitterVer(ContentSizeFitter? csf)
    {
        if (csf.Exists())
            csf.VerticalFit = FitMode.PreferredSize;
    }
}
