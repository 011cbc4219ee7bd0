/*
 * Checks HelpUtil, which lays out its object's direct children in a grid, and the CopyFrom
 * extensions for arrays. The layout runs inside AddComponent and again whenever the component is
 * enabled, so the tests need no Step. Dispose also serves as a check: an error logged during a
 * test fails it.
 */
namespace Game.Tests;

public sealed class HelpUtilTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // Taken before the host is gone, and asserted last so that a failure does not skip the
        // disposal.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    private static SceneObject Model(Transform parent, string name)
    {
        var go = new SceneObject(name);
        go.Transform.SetParent(parent, keepWorldPose: false);
        go.AddComponent<MeshRenderer>().Mesh = Shapes.Cube();
        return go;
    }

    [Fact]
    public void Children_are_laid_out_in_cells_as_large_as_the_largest_active_model_each_time_it_is_enabled()
    {
        var root = new SceneObject("Grid");
        var children = Enumerable.Range(0, 5).Select(i => Model(root.Transform, $"Ship{i}")).ToList();
        children[0].Transform.LocalScale = new Vector3(3);
        children[3].Transform.LocalPosition = new Vector3(7, 7, 7);
        // Five times as large but inactive, so it must not widen the cells.
        Model(children[4].Transform, "Hidden").Transform.LocalScale = new Vector3(5);
        children[4].Transform.GetChild(0).SceneObject.SetActive(false);

        var layout = root.AddComponent<HelpUtil>();
        // The default grid is 5 by 10 and a cell is 1 wide, so the first child starts at -5 / 2
        // and -10 / 2, and the fifth lies 4 cells to the right. The scale of 3 does not count.
        Assert.Equal(new Vector3(-2.5f, -5, 0), children[0].Transform.LocalPosition);
        Assert.Equal(new Vector3(1.5f, -5, 0), children[4].Transform.LocalPosition);

        (layout.grid, layout.scale) = (new HelpUtil.GridCells(2, 1), 2);
        // Switching off and on repeats the layout with the new grid, and must not list the
        // children twice.
        layout.Enabled = false;
        layout.Enabled = true;
        Assert.Equal(5, layout.childs.Count);
        Assert.Equal(Vector3.One, children[0].Transform.LocalScale);
        // The scale moves the start but not the step: -2 * 2 / 2 = -2 across, -1 * 2 / 2 = -1
        // down, then 1 per cell. Two cells hold two children; the rest go to the origin.
        Assert.Equal(
            [new(-2, -1, 0), new(-1, -1, 0), Vector3.Zero, Vector3.Zero, Vector3.Zero],
            children.Select(child => child.Transform.LocalPosition));

        // A copy keeps the grid that was set on the original and lays out its own children.
        SceneObject copy = root.Copy(null);
        var copied = copy.GetComponent<HelpUtil>()!;
        Assert.Equal((2, 1, 2f), (copied.grid.X, copied.grid.Y, copied.scale));
        Assert.All(copied.childs, child => Assert.Equal(copy.Transform, child.Parent));
        Assert.Equal(new Vector3(-1, -1, 0), copy.Transform.GetChild(1).LocalPosition);
    }

    [Fact]
    public void Without_models_every_child_goes_to_the_origin()
    {
        var root = new SceneObject("Grid");
        for (int i = 0; i < 3; i++)
            new SceneObject($"Child{i}").Transform.SetParent(root.Transform);
        // Moved away first, so that its return to the origin is the layout's work.
        root.Transform.GetChild(1).LocalPosition = new Vector3(4, 5, 6);
        var layout = root.AddComponent<HelpUtil>();
        Assert.All(layout.childs, child => Assert.Equal(Vector3.Zero, child.LocalPosition));
        Assert.Equal((5, 10, 3), (layout.grid.X, layout.grid.Y, layout.childs.Count));
    }

    [Fact]
    public void Finding_children_again_appends_only_those_not_yet_listed()
    {
        var root = new SceneObject("Grid");
        // Added while there are no children, so the list starts empty.
        var layout = root.AddComponent<HelpUtil>();
        new SceneObject("First").Transform.SetParent(root.Transform);
        layout.GetAllFirstChild();
        new SceneObject("Second").Transform.SetParent(root.Transform);
        layout.GetAllFirstChild();
        Assert.Equal(["First", "Second"], layout.childs.Select(child => child.Name));
    }

    [Fact]
    public void Copies_fill_as_much_of_the_array_as_both_hold()
    {
        int[] longer = [9, 9, 9, 9, 9], shorter = [9, 9];
        // The shorter length decides: three of five elements are replaced here, and the third
        // source value is left over below.
        longer.CopyFrom([1, 2, 3]);
        shorter.CopyFrom([1, 2, 3]);
        Assert.Equal([1, 2, 3, 9, 9], longer);
        Assert.Equal([1, 2], shorter);

        Vector2[] points = [Vector2.Zero, new(7, 7)];
        points.CopyFrom([Vector2.One]);
        Assert.Equal([Vector2.One, new(7, 7)], points);

        Color[] colors = [Color.White, Color.White];
        colors.CopyFrom([new Color(0.1f, 0.2f, 0.3f, 0.4f)]);
        Assert.Equal([new Color(0.1f, 0.2f, 0.3f, 0.4f), Color.White], colors);
        colors.CopyFrom([]);
        Assert.Equal(Color.White, colors[1]);
    }
}
