/*
 * Checks that a soft mask fades its children by the alpha of its texture, and that scripts can
 * shift that texture and set the alpha a click needs. Drawing is judged from screenshots of a 40
 * by 20 screen and clicks by a counter, both at the same x positions, 5, 15 and 30.
 */
namespace Game.Tests;

public sealed class UtilToolSoftMaskTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(40, 20);
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_soft_mask_fades_and_shuts_out_what_lies_under_it_by_the_part_of_its_texture_it_shows()
    {
        var texture = new Texture(2, 1) { FilterMode = FilterMode.Point };
        // Alpha 51 of 255 is 0.2, and point filtering keeps a sharp edge at x = 10 of the 20 unit
        // mask.
        texture.SetPixels([new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 51)]);
        SoftMask mask = TestUI.NewCanvas().Add<SoftMask>(0, 0, 20, 20, "Mask");
        mask.MaskTexture = texture;
        int clicks = 0;
        // Twice as wide as the mask, the button has a part at x = 30 that must be neither drawn
        // nor clickable.
        mask.AddOnImage<Button>(0, 0, 40, 20).OnClick.AddListener(() => clicks++);
        (_lua["mask"], _lua["plain"]) = (mask.SceneObject, new SceneObject("Plain"));

        _host.Step();
        Picture picture = _host.Screenshot();
        Assert.True(picture.Shows(5, 10, Color.White) && picture.Shows(15, 10, new Color(0.2f, 0.2f, 0.2f)));
        Assert.True(picture.Shows(30, 10, Color.Black));

        // Shifted by 0.5, x = 5 samples 5 / 20 + 0.5 = 0.75, the faint texel. The object without a
        // mask is passed over.
        _lua.Run("UtilTool.SetSoftMaskUVX(mask, 0.5) UtilTool.SetSoftMaskUVY(mask, 0.25) UtilTool.SetSoftMaskUVX(plain, 1)");
        _host.Step();
        Assert.True(_host.Screenshot().Shows(5, 10, new Color(0.2f, 0.2f, 0.2f)));
        Assert.Equal(new Rect(0.5f, 0.25f, 1, 1), mask.UvRect);

        // At threshold 0.5 just the opaque half takes the click: 0.2 is too faint at 15, and 30 is
        // outside.
        _lua.Run("UtilTool.SetSoftMaskUVX(mask, 0) UtilTool.SetSoftMaskRayCastThreshold(mask, 0.5)");
        foreach (float x in new[] { 5f, 15, 30 })
            _host.Click(new Vector2(x, 10));
        Assert.Equal(1, clicks);

        _lua.Run("UtilTool.SetSoftMaskRayCastThreshold(mask, 0)");
        _host.Click(new Vector2(15, 10));
        Assert.Equal(2, clicks);
        Assert.StartsWith("test.lua:1:", _lua.Error("UtilTool.SetSoftMaskUVY(nil, 1)"));
    }
}
