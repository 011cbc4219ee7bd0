/*
 * Drives a ScrollListView inside a 100 by 100 view and checks which cells it shows, where it puts
 * them and whether it makes or recycles them. The list asks an owner for the item count, the sizes
 * and the cells; the owner is either the Owner class below, which records what it was asked, or a
 * Lua table. A test builds a list with NewList, gives it an owner, calls ReloadData and then moves
 * the content with ScrollTo, whose host step lets the list notice the new position.
 */
using FrameWork;
using Scripting;

namespace Game.Tests;

public sealed class ScrollListViewTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose()
    {
        // The host is disposed before the assertion, so a test that left errors behind still tears
        // it down.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_vertical_list_lays_items_out_by_height_and_recycles_the_cells_that_scroll_away()
    {
        var owner = new Owner(new Vector2(200, 100), new Vector2(200, 50), new Vector2(200, 200));
        (ScrollListView list, RectTransform content) = NewList(vertical: true);
        list.SetViewDelegate(owner);
        list.ReloadData();

        Assert.True(list.IsVertical());
        // The heights 100, 50 and 200 add up to 350. The width stays 0, since a vertical list
        // measures only along its own axis.
        Assert.Equal(new Vector2(0, 350), list.GetContentSize());
        Assert.Equal(new Vector2(0, 350), content.SizeDelta);
        // The view spans 0 to 100, and 100 is the first item's lower edge, so the second item is
        // not shown yet.
        Assert.Equal([0], Shown(list));
        Assert.Equal(1, owner.Starts);

        // 120 lies in the second item and 220 in the third; the first item's cell is offered to the second.
        RectTransform firstCell = list.ShownCells[0];
        ScrollTo(content, new Vector2(0, 120));
        Assert.Equal([1, 2], Shown(list));
        Assert.Same(firstCell, list.ShownCells[1]);
        // The first item's cell must be freed before new cells are asked for, or the second item
        // would be offered none. Only one cell was spare, so the third item gets null and the
        // owner makes a new one.
        Assert.Equal([(null, 0), (firstCell, 1), (null, 2)], owner.Asked.Select(a => (a.Spare, a.Index)));
        Assert.Equal(new Vector2(0, -100), list.ShownCells[1].AnchoredPosition);
        Assert.Equal(new Vector2(0, -150), list.ShownCells[2].AnchoredPosition);
        Assert.All(list.ShownCells.Values, cell => Assert.Same(content, cell.Parent));
        Assert.All(list.ShownCells.Values, cell => Assert.True(cell.SceneObject.ActiveSelf));

        // A position on a boundary belongs to the earlier item.
        ScrollTo(content, new Vector2(0, 100));
        Assert.Equal([0, 1, 2], Shown(list));
        // One start for the reload and one for each of the two scrolls, not one for each cell.
        Assert.Equal(3, owner.Starts);
    }

    /// <summary>
    /// Vertical positions grow downwards from 0, while horizontal ones grow more negative as the
    /// content moves left. With heights 100, 50 and 200 the edges lie at 100, 150 and 350: 150
    /// still gives item 1, 151 gives item 2, and 400 is held to the last item.
    /// </summary>
    [Theory]
    [InlineData(true, -5, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 100, 0)]
    [InlineData(true, 100.5f, 1)]
    [InlineData(true, 150, 1)]
    [InlineData(true, 151, 2)]
    [InlineData(true, 400, 2)]
    [InlineData(false, 10, 0)]
    [InlineData(false, -100, 0)]
    [InlineData(false, -150, 1)]
    [InlineData(false, -200, 1)]
    [InlineData(false, -900, 1)]
    public void A_position_finds_its_item_and_past_either_end_the_nearest(bool vertical, float position, int index)
    {
        Vector2[] sizes = vertical ? [new(0, 100), new(0, 50), new(0, 200)] : [new(100, 0), new(100, 0)];
        (ScrollListView list, _) = NewList(vertical);
        // Without an owner there are no items, and the answer is 0 rather than an error.
        Assert.Equal(0, list.GetListIndexByPos(position));
        list.SetViewDelegate(new Owner(sizes));
        list.ReloadData();
        Assert.Equal(index, list.GetListIndexByPos(position));
    }

    [Fact]
    public void A_lua_table_owns_a_horizontal_list_and_keeps_its_first_functions_for_a_later_table()
    {
        using var lua = new TestLua();
        (ScrollListView list, RectTransform content) = NewList(vertical: false);
        for (int i = 0; i < 3; i++)
            lua[$"cell{i}"] = _canvas.Add<Image>(0, 0, 100, 100, $"Cell{i}").RectTransform;
        lua.Run("""
            pool, asked = { cell0, cell1, cell2 }, {}
            first = { n = 2 }
            function first:CellCount() return self.n end
            function first:CellSizeByIndex(index) return Engine.Vector2(100, 50) end
            function first:CellAtIndex(cell, index)
                asked[#asked + 1] = (cell and cell.name or 'none') .. '@' .. index
                return cell or table.remove(pool, 1)
            end
            second = { n = 1, CellCount = function() return 99 end }
            """);
        list.SetLuaDelegate(lua.Eval<LuaTable>("first"));
        list.ReloadData();
        Assert.False(list.IsVertical());
        // Two items of width 100; the height of 50 that the table returns is ignored in a
        // horizontal list.
        Assert.Equal(new Vector2(200, 0), list.GetContentSize());
        Assert.Equal([0], Shown(list));

        // The view now spans 150 to 250, which lies wholly in the second item, so the first item's
        // cell is recycled for it.
        ScrollTo(content, new Vector2(-150, 0));
        Assert.Equal([1], Shown(list));
        Assert.Equal(new Vector2(100, 0), list.ShownCells[1].AnchoredPosition);
        Assert.Equal("Cell0", list.ShownCells[1].Name);
        Assert.Equal("none@0 Cell0@1", lua.Show("table.concat(asked, ' ')"));

        // The second table is the functions' self, but its own count function is never looked at.
        list.SetLuaDelegate(lua.Eval<LuaTable>("second"));
        list.Reuse();
        // The first table's count function runs with the second table as self and returns its n,
        // which is 1. The second table has no size or cell function at all, so those must come
        // from the first as well.
        Assert.Equal(1, list.Count);
        Assert.Equal(new Vector2(100, 0), list.GetContentSize());
        Assert.Equal([0], Shown(list));
        // The pool's next cell would be "Cell1", so this name shows that the old cell was offered
        // again.
        Assert.Equal("Cell0", list.ShownCells[0].Name);
    }

    [Fact]
    public void Reloading_destroys_the_cells_reusing_keeps_them_and_a_list_that_keeps_cells_recycles_none()
    {
        var owner = new Owner([.. Enumerable.Repeat(new Vector2(0, 60), 5)]);
        (ScrollListView list, RectTransform content) = NewList(vertical: true);
        list.SetViewDelegate(owner);
        list.ReloadData();
        List<RectTransform> made = [.. list.ShownCells.Values];
        // Items are 60 high, so the view from 0 to 100 covers the first and ends inside the
        // second.
        Assert.Equal([0, 1], Shown(list));

        list.Reuse();
        Assert.Equal(made, list.ShownCells.Values);
        Assert.Equal(0, list.SpareCount);

        list.ReloadData();
        _host.Step();
        Assert.All(made, cell => Assert.True(cell.IsDestroyed));
        // Two cells from the first load and two from the reload; Reuse in between made none.
        Assert.Equal(4, owner.Made);

        list.IsReuser = false;
        ScrollTo(content, new Vector2(0, 200));
        // The view spans 200 to 300: 200 lies in item 3, which runs from 180 to 240, and 300 is
        // the end of item 4. Items 0 and 1 stay only because recycling is off, and the two new
        // items bring the cells made to six.
        Assert.Equal([0, 1, 3, 4], Shown(list));
        Assert.Equal(0, list.SpareCount);
        Assert.Equal(6, owner.Made);
    }

    [Fact]
    public void Without_an_owner_or_a_cell_nothing_is_shown_and_an_owners_error_reaches_the_caller()
    {
        (ScrollListView list, RectTransform content) = NewList(vertical: true);
        list.ReloadData();
        Assert.Equal(Vector2.Zero, list.GetContentSize());
        Assert.Empty(Shown(list));

        var owner = new Owner(new Vector2(0, 100), new Vector2(0, 100)) { Refuse = 0 };
        list.SetViewDelegate(owner);
        list.ReloadData();
        // An item whose owner returns null is left out, and the next update asks for it again.
        Assert.Empty(Shown(list));
        owner.Refuse = -1;
        list.UpdateListView();
        Assert.Equal([0], Shown(list));

        using var lua = new TestLua();
        lua.Run("broken = { CellCount = function() return 1 end, CellSizeByIndex = function() error('no size') end }");
        list.SetViewDelegate(null);
        list.SetLuaDelegate(lua.Eval<LuaTable>("broken"));
        Assert.Contains("no size", Assert.Throws<LuaException>(list.ReloadData).Message);
        // The count was already taken from the new table and the old cell already removed when the
        // size function failed, so the list is left empty instead of showing stale cells.
        Assert.Equal(1, list.Count);
        Assert.Empty(Shown(list));
    }

    private static int[] Shown(ScrollListView list) => [.. list.ShownCells.Keys.Order()];

    /// <summary>
    /// Sets the content's position directly. It stays there because NewList turns inertia off and
    /// leaves movement unrestricted; otherwise the scroll view could move it again during the step.
    /// </summary>
    private void ScrollTo(RectTransform content, Vector2 position)
    {
        content.AnchoredPosition = position;
        _host.Step();
    }

    /// <summary>A 100 by 100 view whose content's local position is its anchored one.</summary>
    private (ScrollListView, RectTransform) NewList(bool vertical)
    {
        ScrollView scroll = _canvas.AddOnImage<ScrollView>(0, 0, 100, 100, "List");
        (scroll.Horizontal, scroll.Vertical) = (!vertical, vertical);
        (scroll.Movement, scroll.Inertia) = (ScrollMovement.Unrestricted, false);
        RectTransform viewport = scroll.Add<RectClip>(0, 0, 100, 100, "Viewport").RectTransform;
        // The viewport's pivot and the content's anchors and pivot all sit at the top left corner.
        // Cell offsets and scroll positions in the tests count from there, so moving one of them
        // shifts all the expected numbers.
        viewport.Pivot = new Vector2(0, 1);
        viewport.Stretch();
        var content = new SceneObject("Content", typeof(RectTransform));
        var rect = (RectTransform)content.Transform;
        rect.SetParent(viewport, keepWorldPose: false);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        rect.AnchoredPosition = Vector2.Zero;
        (scroll.Viewport, scroll.Content) = (viewport, rect);
        return (scroll.With<ScrollListView>(), rect);
    }

    /// <summary>
    /// An owner with fixed sizes. It notes a request before deciding on it, so refused ones are in
    /// Asked too, and it hands a spare cell back unchanged, so Made counts only new cells.
    /// </summary>
    private sealed class Owner(params Vector2[] sizes) : ListViewDelegate
    {
        public List<(RectTransform? Spare, int Index)> Asked { get; } = [];

        public int Starts { get; private set; }

        public int Made { get; private set; }

        /// <summary>The index for which it answers nothing.</summary>
        public int Refuse { get; set; } = -1;

        public Vector2 CellSizeByIndex(int index) => sizes[index];

        public int CellCount() => sizes.Length;

        public RectTransform? CellAtIndex(RectTransform? cell, int index)
        {
            Asked.Add((cell, index));
            if (index == Refuse)
                return null;
            if (cell is not null)
                return cell;
            Made++;
            return new SceneObject($"Cell{index}", typeof(RectTransform)).Transform as RectTransform;
        }

        public void StartUpdate() => Starts++;
    }
}
