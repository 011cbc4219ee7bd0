using SkiaSharp;

namespace Testing;

/// <summary>Pixels to ask questions of, with the origin at the bottom left as on the screen.</summary>
public sealed class Picture(Color32[] pixels, int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Color32 this[int x, int y] => pixels[y * width + x];

    public static Picture Load(string path)
    {
        using SKBitmap bitmap = SKBitmap.Decode(path);
        IEnumerable<SKColor> bottomFirst = bitmap.Pixels.Chunk(bitmap.Width).Reverse().SelectMany(row => row);
        return new Picture(
            [.. bottomFirst.Select(color => new Color32(color.Red, color.Green, color.Blue))],
            bitmap.Width, bitmap.Height);
    }

    /// <summary>Whether red, green and blue each lie within the tolerance of the wanted colour's.</summary>
    public static bool Near(Color color, Color wanted, float tolerance = 0.05f) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(((Vector4)(color - wanted)).AsVector3()), new Vector3(tolerance));

    public bool Shows(int x, int y, Color wanted, float tolerance = 0.05f) => Near(this[x, y], wanted, tolerance);

    /// <summary>How many pixels of the region, or of the whole picture, pass the test.</summary>
    public int Count(Func<Color, bool> test, Rect? region = null)
    {
        var whole = new Rect(0, 0, width, height);
        Rect area = region?.Intersect(whole) ?? whole;
        int count = 0;
        for (int y = (int)area.Y; y < (int)area.YMax; y++)
        {
            for (int x = (int)area.X; x < (int)area.XMax; x++)
                count += test(this[x, y]) ? 1 : 0;
        }
        return count;
    }

    public void Save(string path) => Screenshot.Save(path, pixels, width, height);
}
