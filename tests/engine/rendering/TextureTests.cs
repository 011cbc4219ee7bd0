/*
 * Checks textures on both sides of the device boundary: the pixels held in memory (encoding,
 * decoding, wrapping, resizing) and the copy on the graphics device. Most image tests start from
 * RedBelowBlue, whose two colours reveal a flipped or lost image. Tests that touch the device
 * create their own host first, and OnDevice reads the uploaded texels back without drawing, so an
 * upload can be told apart from a mere write to memory.
 */
namespace Engine.Tests;

public class TextureTests
{
    [Fact]
    public void Image_files_keep_their_way_up_and_a_png_keeps_every_value()
    {
        Texture texture = RedBelowBlue();
        // With an alpha of 1 in 255, a colour multiplied by its alpha would round to 0 or 1, so
        // the comparison below fails if encoding or decoding does that.
        texture.SetPixel(3, 0, new Color32(200, 100, 50, 1));
        byte[] png = texture.EncodeToPng();
        Assert.Equal(texture.GetPixels(), Texture.Decode(png).GetPixels());

        using var file = SkiaSharp.SKBitmap.Decode(png);
        // The bitmap counts rows from the top and the texture from the bottom, so the file's first
        // row has to be the blue one.
        Assert.Equal(SkiaSharp.SKColors.Blue, file.GetPixel(0, 0));

        Texture jpeg = Texture.Decode(texture.EncodeToJpeg(95));
        // JPEG loses detail, so the colours need only be near, and rows 2 and 30 lie well away
        // from the edge between rows 15 and 16.
        Assert.True(Picture.Near(jpeg.GetPixel(20, 2), Color.Red) && Picture.Near(jpeg.GetPixel(20, 30), Color.Blue));
    }

    [Fact]
    public void A_decoded_texture_can_still_be_read_and_written_after_it_was_drawn()
    {
        using var host = TestHost.WithGraphics(32, 32);
        Texture texture = Texture.Decode(RedBelowBlue().EncodeToPng());
        // Reading the property is enough to bring the texture onto the device. The pixel is
        // written afterwards, so only the copy in memory has it.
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
        // No bytes, bytes of no image format, and a PNG and a JPEG with their ends cut off. Each
        // must fail with the name passed to Decode in the message.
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
        // The red value of each texel equals its index, so the result tells which one was found.
        // For x = -2 and x = 3, Clamp gives 0 and 2, Repeat gives 1 and 0, and Mirror gives 1 and
        // 2. The y of 5 falls back to the only row in each mode.
        var texture = new Texture(3, 1) { WrapMode = mode };
        texture.SetPixels([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)]);
        Assert.Equal(
            (atMinusTwo, atThree), (((Color32)texture.GetPixel(-2, 0)).R, ((Color32)texture.GetPixel(3, 5)).R));
        // Blocks do not wrap: two columns from x = 2 would need column 3 of a texture that ends at
        // 2.
        Assert.Throws<ArgumentException>(() => texture.GetPixels(2, 0, 2, 1));
    }

    [Fact]
    public void A_texture_takes_another_size_or_an_image_in_place_and_keeps_its_format()
    {
        var texture = new Texture(4, 4, TextureFormat.Rgb24) { Name = "face" };
        texture.SetPixel(1, 1, Color.Red);
        texture.Resize(8, 2);
        Assert.Equal((8, 2, TextureFormat.Rgb24), (texture.Width, texture.Height, texture.Format));
        // Resizing clears the texels; the red one written at (1, 1) is not carried over.
        Assert.All(texture.GetPixels(), texel => Assert.Equal(new Color32(0, 0, 0), texel));
        Assert.Throws<ArgumentException>(() => texture.Resize(0, 4));
        Assert.Throws<InvalidOperationException>(() => new RenderTexture(4, 4).Resize(2, 2));

        texture.LoadImage(RedBelowBlue().EncodeToPng());
        Assert.Equal((32, 33, TextureFormat.Rgb24), (texture.Width, texture.Height, texture.Format));
        Assert.Equal(((Color32)Color.Red, (Color32)Color.Blue), (texture.GetPixels()[0], texture.GetPixels()[^1]));
        Assert.Contains("'face'", Assert.Throws<InvalidDataException>(() => texture.LoadImage("no"u8)).Message);
        // The failed load must leave the size of the last good image.
        Assert.Equal((32, 33), (texture.Width, texture.Height));
    }

    [Fact]
    public void Applying_uploads_at_once_and_a_resized_texture_goes_up_at_its_new_size()
    {
        using var host = TestHost.WithGraphics(16, 16);
        var texture = new Texture(2, 2) { AnisoLevel = 3 };
        texture.Apply();
        texture.SetPixel(1, 0, Color.Green);
        // SetPixel alone changes only memory; the device keeps the clear texel until the next
        // Apply.
        Assert.Equal((Color32)Color.Clear, OnDevice(texture)[1]);
        texture.Apply();
        Assert.Equal((Color32)Color.Green, OnDevice(texture)[1]);
        // Where the device can sharpen slanted views, the texture asks for its level.
        Gpu.Gl.GetTexParameter(Silk.NET.OpenGL.GLEnum.Texture2D, (Silk.NET.OpenGL.GLEnum)0x84FE, out float level);
        // A device that does not know the parameter raises an error and the level reads 0, so
        // GetError decides which value to expect.
        Assert.Equal(Gpu.Gl.GetError() == Silk.NET.OpenGL.GLEnum.NoError ? 3 : 0, level);

        texture.Resize(3, 1);
        texture.SetPixel(2, 0, Color.Blue);
        texture.Apply();
        Assert.Equal(3, OnDevice(texture).Length);
        Assert.Equal((Color32)Color.Blue, OnDevice(texture)[2]);
        // Levels above 16 are cut down to 16.
        Assert.Equal(16, new Texture(1, 1) { AnisoLevel = 40 }.AnisoLevel);

        // The largest faces of a baked sky go up whole.
        var face = new Texture(4096, 4096);
        // The last of 16,777,216 texels is marked, so an upload that stops early is noticed.
        face.SetPixel(4095, 4095, Color.Red);
        face.Apply();
        Assert.Equal((Color32)Color.Red, OnDevice(face)[^1]);
    }

    /// <summary>What the graphics device holds, without drawing.</summary>
    private static unsafe Color32[] OnDevice(Texture texture)
    {
        Silk.NET.OpenGL.GL gl = Gpu.Gl;
        gl.BindTexture(Silk.NET.OpenGL.GLEnum.Texture2D, texture.OnGpu.Handle);
        var texels = new Color32[texture.Width * texture.Height];
        // The device writes through a raw pointer, so the array must stay pinned and hold width
        // times height texels of four bytes.
        fixed (Color32* first = texels)
            gl.GetTexImage(Silk.NET.OpenGL.GLEnum.Texture2D, 0, Silk.NET.OpenGL.GLEnum.Rgba,
                Silk.NET.OpenGL.GLEnum.UnsignedByte, first);
        return texels;
    }

    /// <summary>
    /// Rows 0 to 15 are red and rows 16 to 32 blue: 32 * 16 = 512 texels of the 1056 come first,
    /// from the bottom up.
    /// </summary>
    private static Texture RedBelowBlue()
    {
        var texture = new Texture(32, 33);
        texture.SetPixels(
            [.. Enumerable.Range(0, 32 * 33).Select(i => (Color32)(i < 32 * 16 ? Color.Red : Color.Blue))]);
        return texture;
    }
}
