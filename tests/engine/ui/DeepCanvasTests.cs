/*
 * Builds chains of 100,000 nested objects, a depth at which code that calls itself once per level
 * could exhaust the stack. One test sends sizes up the chain and then down it, the other draws it.
 * Pixels are checked through the inherited Expect, rectangles by reading them directly.
 */
namespace Engine.Tests;

public sealed class DeepCanvasTests : Stage
{
    [Fact]
    public void A_canvas_lays_out_and_draws_groups_nested_a_hundred_thousand_deep()
    {
        Canvas canvas = TestUI.NewCanvas();
        Component deepest = canvas;
        for (int i = 0; i < 100_000; i++)
        {
            var group = deepest.Add<StackLayoutGroup>(0, 0, 100, 100);
            group.With<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            deepest = group;
        }
        Image leaf = deepest.AddPanel(0, 0, 100, 40, Color.Red);
        leaf.With<LayoutElement>().PreferredSize = new Vector2(100, 40);

        Expect((50, 50, Color.Red), (50, 90, Color.Black), (50, 10, Color.Black));
        // Each group takes its height from its only child, so the leaf's 40 must climb the whole
        // chain to replace the outermost group's 100.
        Assert.Equal(40, ((RectTransform)canvas.Transform.GetChild(0)).Rect.Height);

        // Stretched all the way down, every rectangle follows a change of the outermost one.
        var outer = (RectTransform)canvas.Transform.GetChild(0);
        foreach (Transform node in new TreeWalk(outer))
        {
            var rect = (RectTransform)node;
            rect.AnchorMax = Vector2.One;
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
        outer.SetSize(UIAxis.Horizontal, 50);
        // No frame runs after the resize, yet the deepest group must already have the new width.
        Assert.Equal(50, ((RectTransform)leaf.Transform.Parent!).Rect.Width);
    }

    [Fact]
    public void A_chain_of_a_hundred_thousand_images_draws_each_once()
    {
        Component deepest = TestUI.NewCanvas();
        for (int i = 0; i < 100_000; i++)
            deepest = deepest.AddPanel(i == 0 ? 10 : 0, 0, 1, 1, Color.Green);
        // Offsets add up along the chain: the green panels all lie on the pixel (10, 0), and this
        // one spans 10 to 90 across and 10 to 50 up.
        deepest.AddPanel(0, 10, 80, 40, Color.Red);

        Expect((50, 30, Color.Red), (10, 0, Color.Green), (50, 80, Color.Black));
    }
}
