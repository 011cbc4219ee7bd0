namespace Core;

public static class ExtendedGridLayoutGroup
{
    public static void GetSpacingEx(this GridLayoutGroup target, out float x, out float y) =>
        (x, y) = (target.Spacing.X, target.Spacing.Y);

    public static void SetSpacingEx(this GridLayoutGroup target, float x, float y) => target.Spacing = new(x, y);

    public static void GetCellSizeEx(this GridLayoutGroup target, out float x, out float y) =>
        (x, y) = (target.CellSize.X, target.CellSize.Y);

    public static void SetCellSizeEx(this GridLayoutGroup target, float x, float y) => target.CellSize = new(x, y);
}
