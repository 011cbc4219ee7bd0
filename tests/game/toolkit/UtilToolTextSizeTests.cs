/*
 * Checks that FixTextSize sets a label's rectangle to its preferred size plus two units each way.
 * It is called on a label, on a localizing component beside a label, on one without a label and on
 * nil; the last two must change nothing.
 */
using Varnik.Lang;

namespace Game.Tests;

public sealed class UtilToolTextSizeTests
{
    [Fact]
    public void A_label_is_fitted_to_its_text_with_a_unit_to_spare_on_each_side()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        Canvas canvas = TestUI.NewCanvas();
        var label = canvas.Add<RichLabel>(0, 0, 1000, 10);
        label.Text = "Fit me";
        // The script is handed the localizing component, so the call has to find the label on the
        // same object.
        var localized = canvas.Add<RichLabel>(0, 50, 1000, 10, "Localized").With<LocalizeText>();
        RichLabel shown = localized.SceneObject.GetComponent<RichLabel>()!;
        shown.Text = "A longer text for the key";
        var bare = canvas.Add<LocalizeText>(0, 100, 1000, 10, "Bare");
        lua["label"] = label;
        lua["localized"] = localized;
        lua["bare"] = bare;
        lua.Run("""
            UtilTool.FixTextSize(label)
            UtilTool.FixTextSize(localized)
            UtilTool.FixTextSize(bare)
            UtilTool.FixTextSize(nil)
            """);

        Assert.Equal(new Vector2(label.PreferredWidth + 2, label.PreferredHeight + 2), label.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(shown.PreferredWidth + 2, shown.PreferredHeight + 2), shown.RectTransform.SizeDelta);
        // Rules out that both labels got one common size.
        Assert.True(shown.PreferredWidth > label.PreferredWidth);
        Assert.Equal(new Vector2(1000, 10), ((RectTransform)bare.Transform).SizeDelta);
    }
}
