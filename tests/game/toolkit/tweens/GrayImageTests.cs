/*
 * Checks, through rendered pixels and script queries, that graying one image leaves its neighbour
 * alone, and that turning gray off brings back the colour and leaves no material behind.
 */
namespace Game.Tests;

public sealed class GrayImageTests
{
    [Fact]
    public void A_gray_image_draws_in_gray_and_comes_back_to_its_colour()
    {
        using var host = TestHost.WithGraphics(100, 100);
        using var lua = new TestLua();
        Canvas canvas = TestUI.NewCanvas();
        lua["red"] = canvas.AddPanel(0, 0, 50, 100, Color.Red);
        lua["blue"] = canvas.AddPanel(50, 0, 50, 100, Color.Blue);
        lua.Run("""
            assert(not red:IsGray())
            red:SetGray(true)
            assert(red:IsGray() and not blue:IsGray())
            """);
        host.Step();
        Picture gray = host.Screenshot();
        // Red weighs 0.299 in the luma sum, so pure red turns into 0.299 on all three channels.
        Assert.True(gray.Shows(25, 50, new Color(0.299f, 0.299f, 0.299f)));
        Assert.True(gray.Shows(75, 50, Color.Blue));

        // Blue gets a material beforehand, yet its slot must read nil once gray has gone on and
        // off.
        lua.Run("""
            blue.material = Engine.Material(Engine.Shader.Find('Engine/Sprite'))
            blue:SetGray(true)
            blue:SetGray(false)
            red:SetGray(false)
            assert(not red:IsGray() and blue.material == nil)
            """);
        host.Step();
        Assert.True(host.Screenshot().Shows(25, 50, Color.Red));
        Assert.True(host.Screenshot().Shows(75, 50, Color.Blue));
        Assert.Empty(host.Errors);
    }
}
