/*
 * Drives a soft mask's texture window from scripts and checks both the rectangle it holds and the
 * pixels it lets through. The steps build on each other: the slide along x leaves the window where
 * the later slide along y and the final copy expect it.
 */
namespace Game.Tests;

public sealed class SoftMaskTweenTests
{
    [Fact]
    public void Sliding_the_masks_window_shows_what_the_texture_lets_through()
    {
        using var host = TestHost.WithGraphics(100, 100);
        using var lua = new TestLua();
        Canvas canvas = TestUI.NewCanvas();
        canvas.AddPanel(0, 0, 100, 100, Color.Blue);
        var mask = canvas.Add<SoftMask>(0, 0, 100, 100, "Mask");
        // The texture is clear below u = 0.5, so a window from 0 to 0.5 hides the white panel and
        // the blue one behind it shows.
        mask.Texture = HalfClear();
        mask.TextureRect = new Rect(0, 0, 0.5f, 1);
        mask.AddPanel(0, 0, 100, 100, Color.White);
        var outside = canvas.Add<SoftMask>(0, 0, 10, 10, "Small");
        outside.AddPanel(20, 20, 60, 60, Color.Red);
        lua["mask"] = mask;
        lua["small"] = outside.SceneObject;
        lua["bare"] = new SceneObject("Bare");
        host.Step();
        // The window covers the clear half, and the small mask's panel lies outside its rectangle.
        Assert.True(host.Screenshot().Shows(50, 50, Color.Blue));

        // The start is applied by the call itself, before a frame runs. The window then spans 0.25
        // to 0.75, so the left half of the mask is clear and the right half opaque.
        lua.Run("""
            slide = TweenUtil.DoChgSoftMaskUVX(mask, 0.25, 0.5, 1)
            assert(mask.textureRect.x == 0.25 and mask.textureRect.width == 0.5)
            assert(TweenUtil.DoChgSoftMaskUVX(bare, 0, 1) == nil and TweenUtil.DoChgSoftMaskUVY(nil, 0, 1) == nil)
            """);
        host.Step();
        Picture half = host.Screenshot();
        Assert.True(half.Shows(25, 50, Color.Blue) && half.Shows(75, 50, Color.White));
        host.StepSeconds(1);
        Assert.True(host.Screenshot().Shows(25, 50, Color.White));
        Assert.True(lua.Eval<bool>("slide.isAlive and slide.isComplete"));

        lua.Run("TweenUtil.DoChgSoftMaskUVY(small, 0.5, 0)");
        Assert.Equal(new Rect(0, 0.5f, 1, 1), outside.TextureRect);
        host.StepSeconds(0.5f);
        // Halfway through, the move has covered only 0.5 to the fifth power, 0.03125 of its way
        // from 0.5 to 0, which leaves about 0.484.
        Assert.Equal(0.5f * (1 - 0.5f * 0.5f * 0.5f * 0.5f * 0.5f), outside.TextureRect.Y, 3);
        lua.Run("TweenUtil.DoChgSoftMaskUVY(mask, 1, 0, 0.5)");
        host.StepSeconds(0.5f);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 1), mask.TextureRect);

        SoftMask copy = mask.SceneObject.Copy(canvas.Transform).GetComponent<SoftMask>()!;
        Assert.Equal((mask.Texture, mask.TextureRect), (copy.Texture, copy.TextureRect));
        Assert.Empty(host.Errors);
    }

    /// <summary>Clear on the left half, opaque on the right.</summary>
    private static Texture HalfClear()
    {
        var texture = new Texture(4, 1) { FilterMode = FilterMode.Point, WrapMode = WrapMode.Clamp };
        for (int x = 0; x < 4; x++)
            texture.SetPixel(x, 0, x < 2 ? Color.Clear : Color.White);
        return texture;
    }
}
