namespace Core;

/// <summary>A grid layout for the scripts, with its sizes as separate numbers.</summary>
public static class ExtendedGridLayoutGroup
{
    /// <summary>The gaps between cells, across and down.</summary>
    public static void GetSpacingEx(this GridLayoutGroup target, out float x, out float y) =>
        (x, y) = (target.Spacing.X, target.Spacing.Y);

    /// <summary>Sets the gaps between cells, across and down, as GridLayoutGroup.spacing does.</summary>
    public static void SetSpacingEx(this GridLayoutGroup target, float x, float y) => target.Spacing = new(x, y);

    /// <summary>Every cell's width and height.</summary>
    public static void GetCellSizeEx(this GridLayoutGroup target, out float x, out float y) =>
        (x, y) = (target.CellSize.X, target.CellSize.Y);

    /// <summary>Sets every cell's width and height, as GridLayoutGroup.cellSize does.</summary>
    public static void SetCellSizeEx(this GridLayoutGroup target, float x, float y) => target.CellSize = new(x, y);
}
