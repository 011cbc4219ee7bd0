namespace Engine;

/// <summary>Where content sits in a rectangle that has room to spare.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The aligned point as fractions of the rectangle, from its bottom left.</summary>
        public Vector2 Pivot => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
