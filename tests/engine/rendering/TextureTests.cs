namespace Engine.Tests;

public class TextureTests
{
    [Fact]
    public void Image_files_keep_their_way_up_and_a_png_keeps_every_value()
    {
        Texture texture = RedBelowBlue();
        texture.SetPixel(3, 0, new Color32(200, 100, 50, 1));
        byte[] png = texture.EncodeToPng();
        Assert.Equal(texture.GetPixels(), Texture.Decode(png).GetPixels());

        using var file = SkiaSharp.SKBitmap.Decode(png);
        Assert.Equal(SkiaSharp.SKColors.Blue, file.GetPixel(0, 0));

        Texture jpeg = Texture.Decode(texture.EncodeToJpeg(95));
        Assert.True(Picture.Near(jpeg.GetPixel(20, 2), Color.Red) && Picture.Near(jpeg.GetPixel(20, 30), Color.Blue));
    }

    [Fact]
    public void A_decoded_texture_can_still_be_read_and_written_after_it_was_drawn()
    {
        using var host = TestHost.WithGraphics(32, 32);
        Texture texture = Texture.Decode(RedBelowBlue().EncodeToPng());
        _ = texture.OnGpu;
        texture.SetPixel(0, 0, Color.Green);

        // As after the loss of the context: what was written must not give way to the file.
        texture.OnGpu.Delete();
        _ = texture.OnGpu;
        Assert.Equal(
            (Color.Green, Color.Red, Color.Blue),
            (texture.GetPixel(0, 0), texture.GetPixel(1, 0), texture.GetPixel(0, 32)));
    }

    [Fact]
    public void A_damaged_image_is_an_error()
    {
        (byte[] png, byte[] jpeg) = (RedBelowBlue().EncodeToPng(), RedBelowBlue().EncodeToJpeg());
        Assert.All(
            (byte[][])[[], "not an image"u8.ToArray(), png[..^40], jpeg[..^20]],
            bytes => Assert.Contains(
                "'a.png'", Assert.Throws<InvalidDataException>(() => Texture.Decode(bytes, "a.png")).Message));
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 0, 2)]
    [InlineData(WrapMode.Repeat, 1, 0)]
    [InlineData(WrapMode.Mirror, 1, 2)]
    public void A_texel_outside_is_found_by_the_wrap_mode(WrapMode mode, byte atMinusTwo, byte atThree)
    {
        var texture = new Texture(3, 1) { WrapMode = mode };
        texture.SetPixels([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)]);
        Assert.Equal(
            (atMinusTwo, atThree), (((Color32)texture.GetPixel(-2, 0)).R, ((Color32)texture.GetPixel(3, 5)).R));
        Assert.Throws<ArgumentException>(() => texture.GetPixels(2, 0, 2, 1));
    }

    private static Texture RedBelowBlue()
    {
        var texture = new Texture(32, 33);
        texture.SetPixels(
            [.. Enumerable.Range(0, 32 * 33).Select(i => (Color32)(i < 32 * 16 ? Color.Red : Color.Blue))]);
        return texture;
    }
}
