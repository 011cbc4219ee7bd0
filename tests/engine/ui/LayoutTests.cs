/*
 * Checks the positions and sizes that layout groups give their children, with y counted up from
 * the bottom. Each test changes settings, children or sizes and runs one step, after which the
 * layout must be complete.
 */
namespace Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fitted_grid_follows_its_children_and_its_width()
    {
        var grid = _canvas.Add<GridLayoutGroup>(0, 0, 100, 10);
        (grid.CellSize, grid.Spacing, grid.Padding) = (new(40, 20), new(10, 5), new(4, 3, 6, 1));
        grid.With<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        RectTransform[] cells = [.. Enumerable.Range(0, 5).Select(_ => grid.Add<RectTransform>(0, 0, 1, 1))];
        _host.Step();
        // Width 100 less padding 4 and 6 leaves 90, just enough for two columns of 40 with a gap
        // of 10. Five cells need three rows: 3 * 20 + 2 * 5 + 3 + 1 = 74.
        Assert.Equal(74, grid.RectTransform.Rect.Height);
        Assert.Equal((new Rect(54, 53, 40, 20), new Rect(4, 3, 40, 20)), (cells[1].Area(), cells[4].Area()));

        cells[0].SceneObject.SetActive(false);
        cells[1].With<LayoutElement>().IgnoreLayout = true;
        cells[4].SetAsFirstSibling();
        _host.Step();
        // The inactive and the ignored cell take no place, so the order is now 4, 2, 3 and cell 3
        // starts the second row.
        Assert.Equal((new Rect(4, 28, 40, 20), new Rect(4, 3, 40, 20)), (cells[4].Area(), cells[3].Area()));

        grid.ChildAlignment = Alignment.Right;
        grid.RectTransform.SetSize(UIAxis.Horizontal, 300);
        _host.Step();
        // All three now fit in one row, whose last cell ends at the right padding: 300 - 6 - 40 =
        // 254.
        Assert.Equal(new Rect(254, 3, 40, 20), cells[3].Area());

        (grid.StartAxis, grid.CellsPerLine) = (UIAxis.Vertical, 2);
        _host.Step();
        // Columns of two fill from the top: 4 above 2, then 3. Both columns take 90, so they start
        // at 300 - 6 - 90 = 204.
        Assert.Equal((new Rect(204, 3, 40, 20), new Rect(254, 28, 40, 20)), (cells[2].Area(), cells[3].Area()));
    }

    [Theory]
    [InlineData(20, 10, 20)]
    [InlineData(70, 25, 35)]
    [InlineData(140, 50, 80)]
    public void A_row_grants_minimum_then_preferred_then_flexible_sizes(float width, float first, float second)
    {
        var row = _canvas.Add<StackLayoutGroup>(0, 0, width, 30);
        (row.Direction, row.Spacing) = (UIAxis.Horizontal, 10);
        LayoutElement a = row.Add<LayoutElement>(0, 0, 1, 1), b = row.Add<LayoutElement>(0, 0, 1, 1);
        _host.Step();
        (a.MinSize, a.PreferredSize, a.FlexibleSize) = (new(10, -1), new(40, -1), new(1, -1));
        (b.MinSize, b.PreferredSize, b.FlexibleSize) = (new(20, -1), new(50, -1), new(3, -1));
        _host.Step();
        // After the gap of 10, width 20 can't hold the minimums 10 and 20, so they overflow. Width
        // 70 leaves 60, half way from minimum to preferred for both. Width 140 leaves 40 beyond
        // the preferred sizes, shared 1 to 3.
        Assert.Equal((new Rect(0, 0, first, 30), new Rect(first + 10, 0, second, 30)), (a.Area(), b.Area()));
    }

    [Fact]
    public void A_change_deep_inside_nested_groups_settles_within_the_frame()
    {
        var list = _canvas.Add<StackLayoutGroup>(0, 0, 100, 1);
        list.With<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        list.SizesChildren = false;
        var section = list.Add<StackLayoutGroup>(0, 0, 100, 1);
        section.With<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var icon = section.Add<Image>(0, 0, 1, 1);
        list.Add<RectTransform>(0, 0, 100, 7);
        _host.Step();

        icon.Sprite = new Sprite(new Texture(8, 30));
        _host.Step();
        // The icon's 30 must reach the section before the list adds the 7 of its other child, all
        // in one step. The section comes first, so it sits above those 7.
        Assert.Equal((37, new Rect(0, 7, 100, 30)), (list.RectTransform.Rect.Height, section.Area()));
    }
}
