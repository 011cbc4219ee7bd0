namespace Engine;

/// <summary>
/// The sum of a horizontal part and a vertical part. Horizontal: 1 left, 2 centre, 4 right, 8 justified (the lines
/// that a wrap ends fill the width), 16 flush (every line fills it), 32 centred on the ink rather than the advances.
/// Vertical: 256 top, 512 middle, 1024 bottom, 2048 the first baseline in the middle, 4096 the ink in the middle,
/// 8192 the middle of the first line's capitals in the middle. A part that is none of these counts as left or top,
/// as in 65535, which older texts carry.
/// </summary>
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

internal enum HorizontalAlignment
{
    Left = 1,
    Center = 2,
    Right = 4,
    Justified = 8,
    Flush = 16,
    Ink = 32,
}

internal enum VerticalAlignment
{
    Top = 256,
    Middle = 512,
    Bottom = 1024,
    Baseline = 2048,
    Midline = 4096,
    Capline = 8192,
}

internal static class TextAlignmentExtensions
{
    public static HorizontalAlignment Horizontal(this TextAlignment alignment) =>
        (HorizontalAlignment)((int)alignment & 0xFF) is var part && Enum.IsDefined(part) ? part
        : HorizontalAlignment.Left;

    public static VerticalAlignment Vertical(this TextAlignment alignment) =>
        (VerticalAlignment)((int)alignment & 0xFF00) is var part && Enum.IsDefined(part) ? part
        : VerticalAlignment.Top;

    /// <summary>The share of the spare room that lies to the left of each line.</summary>
    public static float LeftShare(this HorizontalAlignment part) => part switch
    {
        HorizontalAlignment.Center or HorizontalAlignment.Ink => 0.5f,
        HorizontalAlignment.Right => 1,
        _ => 0,
    };
}
