/*
 * Renders text with a given alignment code through a real graphics host and measures where the
 * bright pixels lie in the screenshot. Draw sets up the scene and takes the picture, and InkIn
 * returns the box of the text's pixels within a region. One test compares the side gaps of each
 * line with the panel's edges, and the other compares a height taken from the letters with the
 * wanted one. Coordinates count up from the bottom left.
 */
namespace Engine.Tests;

/// <summary>
/// Each alignment code drawn in white on a panel of 200 x 100 pixels whose bottom left is at (20, 10). Set
/// TEXT_PICTURES to a folder to keep the pictures.
/// </summary>
public sealed class TextAlignmentPictureTests
{
    private const string Words = "aaaa bbbb cccc ddddddddd eeee ffffffffffff gg";
    private static readonly Rect Panel = new(20, 10, 200, 100);

    /// <summary>
    /// These codes are 256, which keeps the text at the top, plus one bit for the placing across.
    /// The codes of the other test are 1, for left, plus one bit for the height.
    /// </summary>
    [Theory]
    [InlineData(257, "left")]
    [InlineData(258, "centre")]
    [InlineData(260, "right")]
    [InlineData(264, "justified")]
    [InlineData(272, "flush")]
    [InlineData(288, "ink centre")]
    public void Lines_lie_across_the_panel_as_their_code_says(int code, string name)
    {
        Picture picture = Draw(code, name, Words, 20);
        // The panel's top is at 110, so row 0 covers 85 to 110, row 1 covers 60 to 85 and row 2
        // covers 35 to 60.
        Rect Row(int i) => InkIn(picture, Panel with { Y = 85 - 25 * i, Height = 25 });

        // Lines of size 20 are 25 pixels apart, from the top.
        Rect[] rows = [Row(0), Row(1), Row(2)];
        foreach ((Rect row, int i) in rows.Select((row, i) => (row, i)))
        {
            (float left, float right) = (row.X - Panel.X, Panel.XMax - row.XMax);
            bool last = i == rows.Length - 1;
            switch (name)
            {
                case "left":
                    Assert.InRange(left, 0, 3);
                    Assert.True(right > 20);
                    break;
                case "centre" or "ink centre":
                    Assert.InRange(left - right, -3, 3);
                    break;
                case "right":
                    Assert.InRange(right, 0, 3);
                    break;
                case "justified" or "flush":
                    Assert.InRange(left, 0, 3);
                    // Justified text reaches the right edge on each line but the last, while flush
                    // text stretches the last one too.
                    Assert.Equal(name == "flush" || !last, right < 3);
                    break;
            }
        }
    }

    // A line of size 30 is 37.5 pixels high, with its baseline 7.5 above its bottom. The panel's middle is at 60.
    [Theory]
    [InlineData(513, "middle", 60 - 18.75f + 7.5f)]
    [InlineData(1025, "bottom", 10 + 7.5f)]
    [InlineData(2049, "baseline", 60)]
    [InlineData(4097, "midline", 60)]
    [InlineData(8193, "capline", 60)]
    public void The_text_stands_in_the_panel_as_its_code_says(int code, string name, float wanted)
    {
        Picture picture = Draw(code, name, "Hy", 30);

        // A strip 18 pixels wide holds the H without the y, whose tail would pull the bottom of
        // the box below the baseline.
        Rect capital = InkIn(picture, Panel with { Width = 18 });
        // The midline is judged by the ink of both letters, the capline by the middle of the H,
        // and the others by the foot of the H.
        float at = name switch
        {
            "midline" => InkIn(picture, Panel).Center.Y,
            "capline" => capital.Center.Y,
            _ => capital.Y, // the baseline
        };
        Assert.InRange(at, wanted - 1.5f, wanted + 1.5f);
    }

    private static Picture Draw(int code, string name, string text, float size)
    {
        using TestHost host = TestHost.WithGraphics(240, 120);
        Canvas canvas = TestUI.NewCanvas();
        // The panel has no red in it, so the red channel alone tells the white letters from their
        // background.
        canvas.AddPanel(Panel.X, Panel.Y, Panel.Width, Panel.Height, new Color(0, 0, 0.35f));
        var label = canvas.Add<RichLabel>(Panel.X, Panel.Y, Panel.Width, Panel.Height);
        (label.Text, label.FontSize, label.Alignment) = (text, size, (TextAlignment)code);
        host.Step();
        Picture picture = host.Screenshot();
        if (Environment.GetEnvironmentVariable("TEXT_PICTURES") is { Length: > 0 } folder)
            picture.Save(Path.Combine(folder, $"{code} {name}.png"));
        return picture;
    }

    /// <summary>The box of the bright pixels in a region, those with more than half of full red.</summary>
    private static Rect InkIn(Picture picture, Rect region)
    {
        (int minX, int minY, int maxX, int maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        // The upper bounds are exclusive, and x + 1 and y + 1 take in the whole pixel: a single
        // one at (30, 40) gives a box from (30, 40) to (31, 41).
        for (int y = (int)region.Y; y < (int)region.YMax; y++)
        {
            for (int x = (int)region.X; x < (int)region.XMax; x++)
            {
                if (picture[x, y].R <= 128)
                    continue;
                (minX, minY) = (Math.Min(minX, x), Math.Min(minY, y));
                (maxX, maxY) = (Math.Max(maxX, x + 1), Math.Max(maxY, y + 1));
            }
        }
        // Without a bright pixel the minimum is still int.MaxValue, so the test fails here with
        // the region's name instead of measuring a meaningless box.
        Assert.True(minX <= maxX, $"No ink in {region}.");
        return Rect.FromMinMax(new Vector2(minX, minY), new Vector2(maxX, maxY));
    }
}
