/*
 * Draws two full-size canvases and checks by screenshot that moving the lower one to a later
 * sorting layer brings it to the front, nested canvas included.
 */
namespace Game.Tests;

public sealed class UtilToolCanvasLayerTests
{
    [Fact]
    public void A_root_moved_to_a_later_sorting_layer_is_drawn_over_the_others()
    {
        using var host = TestHost.WithGraphics(100, 100);
        using var lua = new TestLua();
        var blue = TestUI.NewCanvas();
        blue.AddPanel(0, 0, 100, 100, Color.Blue);
        var red = TestUI.NewCanvas();
        red.SortingLayer = "UI";
        red.AddPanel(0, 0, 100, 100, Color.Red);
        var nested = blue.Add<Canvas>(0, 0, 50, 100, "Nested");
        // Sorts on its own rather than with its parent, so the move must reach it separately;
        // otherwise red would still cover the left half.
        nested.OverrideSorting = true;
        nested.AddPanel(0, 0, 50, 100, Color.Green);
        lua["blue"] = blue.Transform;

        host.Step();
        Picture before = host.Screenshot();
        Assert.True(before.Shows(25, 50, Color.Red) && before.Shows(75, 50, Color.Red));

        lua.Run("UtilTool.SetRootCanvasLayer(blue, 'Overlay')");
        host.Step();
        Picture after = host.Screenshot();
        Assert.True(after.Shows(25, 50, Color.Green) && after.Shows(75, 50, Color.Blue));
        Assert.Empty(host.Errors);
    }
}
