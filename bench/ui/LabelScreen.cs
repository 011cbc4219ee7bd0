namespace Bench;

/// <summary>A screen filled with 500 images of one texture, each with a label on it.</summary>
internal static class LabelScreen
{
    public static Label[] Build()
    {
        Canvas canvas = TestUI.NewCanvas();
        var atlas = new Texture(256, 256);
        atlas.EditRows(0, atlas.Height).Fill(128);
        Label[] labels = new Label[500];
        for (int i = 0; i < labels.Length; i++)
        {
            var image = canvas.Add<Image>(i % 10 * 75, i / 10 * 26, 72, 24);
            image.Sprite = new Sprite(atlas, new Rect(i % 8 * 32, 0, 32, 32), default);
            labels[i] = image.Add<Label>(0, 0, 72, 24);
            (labels[i].FontSize, labels[i].Text) = (16, $"{(char)('一' + i)}舰 {i}");
        }
        return labels;
    }
}
