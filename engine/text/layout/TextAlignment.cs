namespace Engine;

/// <summary>The sum of 1, 2 or 4 for left, centre or right and 256, 512 or 1024 for top, middle or bottom.</summary>
public enum TextAlignment
{
    TopLeft = 257,
    Top = 258,
    TopRight = 260,
    Left = 513,
    Center = 514,
    Right = 516,
    BottomLeft = 1025,
    Bottom = 1026,
    BottomRight = 1028,
}

internal static class TextAlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left of the text, and above it.</summary>
    public static Vector2 Shares(this TextAlignment alignment) =>
        new(Share((int)alignment), Share((int)alignment >> 8));

    private static float Share(int bits) => (bits & 2) != 0 ? 0.5f : (bits & 4) != 0 ? 1 : 0;
}
