/*
 * Checks the screen, canvas, text alignment and notch helpers of UtilTool by calling them from
 * Lua. A test puts scene objects into Lua globals, usually steps the host once so the layout is in
 * place, then runs a script whose asserts fail the test through Lua errors. Calls that hand back
 * several numbers go through the near helper defined in the constructor. Dispose ends each test by
 * requiring that the host logged no errors.
 */
using Game.Tools;

namespace Game.Tests;

public sealed class UtilToolScreenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    /// <summary>
    /// The loop runs to the longer of the two lists, so a missing or surplus number fails as surely
    /// as a wrong one. Numbers may differ by less than 1e-3, and level 2 makes the error point at
    /// the script line that called near.
    /// </summary>
    public UtilToolScreenTests() => _lua.Run("""
        function near(expected, ...)
            local got = { ... }
            for i = 1, math.max(#got, #expected) do
                if not (got[i] ~= nil and expected[i] ~= nil and math.abs(got[i] - expected[i]) < 1e-3) then
                    error(table.concat(got, ', ') .. ' instead of ' .. table.concat(expected, ', '), 2)
                end
            end
        end
        """);

    public void Dispose()
    {
        // Errors are read before the host goes and asserted after it, so a failing assertion can't
        // leave the host undisposed.
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_node_is_placed_at_the_centre_of_another_rectangle_in_its_local_space_at_the_node_depth()
    {
        // The target spans 100 to 300 by 200 to 300, which puts its centre at (200, 250).
        var target = _canvas.Add<RectTransform>(100, 200, 200, 100, "Target");
        var node = _canvas.Add<RectTransform>(600, 30, 10, 10, "Node");
        node.LocalPosition = new Vector3(600, 30, 30);
        (_lua["target"], _lua["node"]) = (target, node);
        _host.Step();

        // The three trailing nils hold the places of the three numbers handed back.
        _lua.Run("near({ 0, 0, 30 }, UtilTool.ToDstUIPosition(node, target, nil, nil, nil))");
        // Local coordinates count from the pivot, so with the pivot in the corner the centre
        // becomes half the size, (100, 50).
        target.Pivot = Vector2.Zero;
        _lua.Run("near({ 100, 50, 30 }, UtilTool.ToDstUIPosition(node, target, nil, nil, nil))");
        // Doubling the scale halves the local depth, 30 / 2 = 15, while the centre stays at (100,
        // 50) in local units. A missing node or target gives zeros, not an error.
        target.LocalScale = new Vector3(2);
        _lua.Run("""
            near({ 100, 50, 15 }, UtilTool.ToDstUIPosition(node, target, nil, nil, nil))
            near({ 0, 0, 0 }, UtilTool.ToDstUIPosition(nil, target, nil, nil, nil))
            near({ 0, 0, 0 }, UtilTool.ToDstUIPosition(node, nil, nil, nil, nil))
            """);
    }

    [Fact]
    public void Screen_points_meet_an_overlay_rectangle_where_its_pixels_are()
    {
        _lua["rect"] = _canvas.Add<RectTransform>(100, 200, 200, 100);
        _host.Step();
        // Without a camera, screen and world coordinates coincide. The point (150, 260) is taken
        // from the centre (200, 250), which gives (-50, 10), and the depth of 5 has no effect on
        // the screen point.
        _lua.Run("""
            assert(UtilTool.RectangleContainsScreenPoint(rect, 150, 250))
            assert(not UtilTool.RectangleContainsScreenPoint(rect, 50, 250))
            assert(UtilTool.RectangleContainsScreenPoint(rect, 299, 299, nil))
            local met, x, y = UtilTool.ScreenPointToLocalPointInRectangle(rect, 150, 260, nil, nil, nil)
            assert(met) near({ -50, 10 }, x, y)
            local met, x, y, z = UtilTool.ScreenPointToWorldPointInRectangle(rect, 150, 260, nil, nil, nil, nil)
            assert(met) near({ 150, 260, 0 }, x, y, z)
            near({ 10, 20 }, UtilTool.WorldToScreenPoint(nil, 10, 20, 5, nil, nil))
            """);
        Assert.Contains("argument 1", _lua.Error("UtilTool.RectangleContainsScreenPoint(nil, 1, 1)"));
    }

    [Fact]
    public void Through_a_camera_screen_points_meet_a_rectangle_in_the_world_only_ahead_of_it()
    {
        // The board covers x from -1 to 3 and y from -1 to 1 at depth 10, so the world point (0,
        // 0, 10) lies on it, one unit left of its centre.
        var board = (RectTransform)new SceneObject("Board", typeof(RectTransform)).Transform;
        board.SizeDelta = new Vector2(4, 2);
        board.Position = new Vector3(1, 0, 10);
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        var back = new SceneObject("Back").AddComponent<Camera>();
        // Turned half round, this camera looks away from the board. The same screen point then
        // misses it and yields zeros.
        back.Transform.EulerAngles = new Vector3(0, 180, 0);
        (_lua["board"], _lua["eye"], _lua["back"]) = (board, eye, back);
        _host.Step();

        _lua.Run("""
            local cx, cy = UtilTool.WorldToScreenPoint(eye, 0, 0, 10, nil, nil)
            near({ 375, 667 }, cx, cy)
            assert(UtilTool.RectangleContainsScreenPoint(board, cx, cy, eye))
            assert(not UtilTool.RectangleContainsScreenPoint(board, 0, 0, eye))
            local met, x, y = UtilTool.ScreenPointToLocalPointInRectangle(board, cx, cy, eye, nil, nil)
            assert(met) near({ -1, 0 }, x, y)
            local met, x, y, z = UtilTool.ScreenPointToWorldPointInRectangle(board, cx, cy, eye, nil, nil, nil)
            assert(met) near({ 0, 0, 10 }, x, y, z)

            local met, x, y = UtilTool.ScreenPointToLocalPointInRectangle(board, cx, cy, back, nil, nil)
            assert(not met) near({ 0, 0 }, x, y)
            """);
    }

    [Fact]
    public void A_point_is_moved_onto_the_canvas_pixels_not_the_element_own_grid()
    {
        // The quarter unit offset puts the pivot at x = 50.25. A local 10.3 is 60.55 on the
        // canvas, snaps to 61 and comes back as 10.75; rounding in local space would give 10.
        _lua["element"] = _canvas.Add<Image>(0.25f, 0, 100, 100).Transform;
        _lua["canvas"] = _canvas;
        _host.Step();
        _lua.Run("""
            near({ 10.75, 21 }, UtilTool.PixelAdjustPoint(10.3, 20.6, element, canvas, nil, nil))
            near({ -0.25, 0 }, UtilTool.PixelAdjustPoint(-0.2, 0.1, element, canvas, nil, nil))
            local snapped = canvas:PixelAdjustPoint(Engine.Vector2(10.3, 20.6), element)
            near({ 10.75, 21 }, snapped.x, snapped.y)
            """);
    }

    [Fact]
    public void Canvases_below_a_root_inactive_ones_too_take_its_sorting_layer()
    {
        // Overriding the sorting gives the nested canvas a layer of its own, so it can't simply
        // inherit the root's, and being inactive it would be missed by a search of active objects.
        var nested = _canvas.Add<Canvas>(0, 0, 10, 10, "Nested");
        nested.OverrideSorting = true;
        nested.SceneObject.SetActive(false);
        (_lua["root"], _lua["label"], _lua["rich"]) =
            (_canvas.Transform, _canvas.Add<Label>(0, 0, 10, 10), _canvas.Add<RichLabel>(0, 0, 10, 10));

        // Alignments are plain numbers here: 8208 has to survive unchanged, and leaving the number
        // out falls back to 257.
        _lua.Run("""
            UtilTool.SetRootCanvasLayer(root, 'Overlay')
            UtilTool.SetTextAlignment(label, 1028)
            assert(label.alignment == Engine.TextAlignment.BottomRight)
            UtilTool.SetTextAlignment(label, 8192 + 16)
            assert(label.alignment == 8208)
            UtilTool.SetTextAlignment(label)
            UtilTool.SetTextAlignment(rich, Engine.TextAlignment.Center)
            assert(label.alignment == 257 and rich.alignment == 514)
            """);
        nested.SceneObject.SetActive(true);
        Assert.Equal(("Overlay", "Overlay"), (_canvas.SortingLayer, nested.SortingLayer));
        Assert.Contains("argument 1", _lua.Error("UtilTool.SetTextAlignment(nil, 257)"));
    }

    [Fact]
    public void The_notch_height_comes_with_a_margin()
    {
        Assert.Equal(5, _lua.Eval<double>("UtilTool.GetNotchHight()"));
        // The answer must be in place before the check reads it. Its 80 plus the margin of 5 gives
        // 85; before a check the margin stands alone.
        _host.Activity.Answers["NotchScreen"] = "True#0#80#0#0";
        NotchScreenTools.CheckNotchScreen();
        Assert.Equal(85, _lua.Eval<double>("UtilTool.GetNotchHight()"));
    }
}
