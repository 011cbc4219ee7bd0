namespace Tools.Packing;

/// <summary>Rectangles placed in rows, the tallest first. The page is just as large as they need.</summary>
internal sealed class AtlasPage
{
    private int _rowStart;
    private int _rowEnd;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The index of each rectangle on this page, and its bottom left corner.</summary>
    public List<(int Item, int X, int Y)> Places { get; } = [];

    /// <param name="sizes">None is larger than <paramref name="maxSize"/> either way.</param>
    public static List<AtlasPage> Arrange((int Width, int Height)[] sizes, int maxSize)
    {
        // Rows a little longer than the side of a square of the same area waste the least.
        double side = 1.15 * Math.Sqrt(sizes.Sum(size => (double)size.Width * size.Height));
        int rowLength = (int)Math.Clamp(side, sizes.Max(size => size.Width), maxSize);

        List<AtlasPage> pages = [];
        foreach ((int item, (int width, int height)) in sizes.Index().OrderByDescending(size => size.Item.Height))
        {
            while (!pages.Any(page => page.TryPlace(item, width, height, rowLength, maxSize)))
                pages.Add(new AtlasPage());
        }
        return pages;
    }

    private bool TryPlace(int item, int width, int height, int rowLength, int maxHeight)
    {
        (int x, int y) = _rowEnd + width <= rowLength ? (_rowEnd, _rowStart) : (0, Height);
        if (y + height > maxHeight)
            return false;
        Places.Add((item, x, y));
        (_rowStart, _rowEnd) = (y, x + width);
        (Width, Height) = (Math.Max(Width, x + width), Math.Max(Height, y + height));
        return true;
    }
}
