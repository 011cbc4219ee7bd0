/*
 * Checks the UtilTool functions that measure and place rectangles, mostly called from Lua so that
 * argument conversion and error messages are covered as well. The constructor hands the canvas to
 * the scripts as a global; each test builds its rectangles with Centred and passes them the same
 * way. Expected numbers are in canvas units from the centre, with y upwards. Errors logged by the
 * host fail the test on disposal.
 */
namespace Game.Tests;

public sealed class UtilToolAnchoringTests : IDisposable
{
    /// <summary>
    /// The host comes first and is disposed last, since the Lua state and the canvas are made while
    /// it stands.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public UtilToolAnchoringTests() => _lua["canvas"] = _canvas.Transform;

    public void Dispose()
    {
        _lua.Dispose();
        // Read before the host is disposed and asserted after it, so that a failure still cleans
        // up.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>A rectangle anchored and pivoted at its parent's centre, with its centre at x and y.</summary>
    private static RectTransform Centred(Component parent, string name, float x, float y, float width, float height)
    {
        var rect = (RectTransform)new SceneObject(name, typeof(RectTransform)).Transform;
        // Without keeping the world pose, so position and size below count in the parent's space,
        // its scale included.
        rect.SetParent(parent.Transform, keepWorldPose: false);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    [Fact]
    public void Bounds_are_measured_in_the_roots_space_from_the_childs_own_rectangle()
    {
        var group = Centred(_canvas, "Group", 100, 50, 10, 10);
        group.LocalScale = new Vector3(2, 2, 1);
        var child = Centred(group, "Child", 10, 0, 40, 20);
        // Far larger than its parent, to show that descendants do not widen the bounds.
        Centred(child, "Grandchild", 0, 0, 500, 500);
        _lua["child"] = child;
        _lua["plain"] = new SceneObject("Plain").Transform;

        // The group's scale of 2 applies to both offset and size: 100 + 2 * 10 = 120 across, and
        // 40 by 20 becomes 80 by 40.
        Assert.Equal("120 50 0 80 40 0", _lua.Show("""
            local b = UtilTool.CalculateRelativeRectTransformBounds(canvas, child)
            return b.center.x, b.center.y, b.center.z, b.size.x, b.size.y, b.size.z
            """));
        Assert.Equal("120 50 0", _lua.Show("UtilTool.CalculateRelativeRectTransformBoundsEx(canvas, child, 0, 0, 0)"));
        // A transform without a rectangle gives zeros, as a nil child does, while a nil root is an
        // error.
        Assert.Equal("0 0 0", _lua.Show("UtilTool.CalculateRelativeRectTransformBoundsEx(canvas, plain, 0, 0, 0)"));
        Assert.Equal("0 0", _lua.Show("UtilTool.CalculateRelativeRectTransformBounds(canvas, nil).size:Length(), 0"));
        Assert.Contains("argument 1", _lua.Error("UtilTool.CalculateRelativeRectTransformBounds(nil, child)"));
    }

    [Fact]
    public void Each_side_gives_the_offset_from_its_point_pushed_out_to_the_centre()
    {
        // Half the size plus 5 gives 55 and 25. Each pair points from the side towards the centre,
        // so side 2, the bottom, gives 0 and +25, and side 5, the left, gives +55 and 0. The box's
        // own centre of 7, 7 plays no part, and 1, 0 and 10 give no offset.
        Assert.Equal("0 25 55 25 -55 25 55 0 -55 0 0 -25 55 -25 -55 -25 0 0 0 0 0 0", _lua.Show("""
            local box = { center = Engine.Vector3(7, 7, 0), size = Engine.Vector3(100, 40, 0) }
            local all = {}
            for _, side in ipairs({ 2, 3, 4, 5, 6, 7, 8, 9, 1, 0, 10 }) do
                local offset = UtilTool.GetBoundsOffset(box, side, 5)
                all[#all + 1] = offset.x
                all[#all + 1] = offset.y
            end
            return unpack(all)
            """));
        Assert.Equal("-50 -20", _lua.Show("""
            UtilTool.GetBoundsOffsetEx({ center = Engine.Vector3.zero, size = Engine.Vector3(100, 40, 0) }, 9, 0, 0, 0)
            """));
    }

    [Fact]
    public void A_rectangle_is_placed_against_a_side_of_another_twice_the_offset_away()
    {
        _lua["target"] = Centred(_canvas, "Target", 0, 0, 100, 50);
        _lua["tip"] = Centred(_canvas, "Tip", 300, 300, 40, 20);
        // The offset counts once for each rectangle. Left side to right side: 50 + 20 + 2 * 5 =
        // 80. Bottom to top: 25 + 10 = 35. Top right to bottom left: -(50 + 20 + 2) = -72 and -(25
        // + 10 + 2) = -37.
        Assert.Equal("80 0 0 35 -72 -37", _lua.Show("""
            UtilTool.AnchorTo(tip, 5, target, 6, canvas, 5)
            local x1, y1 = tip.anchoredPosition.x, tip.anchoredPosition.y
            UtilTool.AnchorTo(tip, 2, target, 7, canvas, 0)
            local x2, y2 = tip.anchoredPosition.x, tip.anchoredPosition.y
            UtilTool.AnchorTo(tip, 9, target, 3, canvas, 1)
            return x1, y1, x2, y2, tip.anchoredPosition.x, tip.anchoredPosition.y
            """));

        // Anchoring to itself or with a nil rectangle does nothing, even when the canvas is nil
        // too.
        _lua.Run("""
            UtilTool.AnchorTo(tip, 5, tip, 6, canvas, 5)
            UtilTool.AnchorTo(tip, 5, nil, 6, nil, 5)
            UtilTool.AnchorTo(nil, 5, target, 6, nil, 5)
            """);
        Assert.Equal("-72 -37", _lua.Show("tip.anchoredPosition.x, tip.anchoredPosition.y"));
        // With both rectangles present the canvas is required, and the error comes before anything
        // moves.
        Assert.Contains("canvas is missing", _lua.Error("UtilTool.AnchorTo(tip, 5, target, 6, nil, 5)"));
        Assert.Equal("-72", _lua.Show("tip.anchoredPosition.x"));
    }

    /// <summary>
    /// The area reaches 375 across and 667 up from the centre. Less half the box, 20 and 10, its
    /// centre may lie at most 355 and 657 away, and each axis is limited by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "false 0 0")]
    [InlineData(385, 0, "true 355 0")]
    [InlineData(-380, 0, "true -355 0")]
    [InlineData(0, 680, "true 0 657")]
    [InlineData(-400, -700, "true -355 -657")]
    public void A_rectangle_is_pushed_back_into_an_area_centred_on_the_canvas(float x, float y, string expected)
    {
        _lua["box"] = Centred(_canvas, "Box", x, y, 40, 20);
        Assert.Equal(expected, _lua.Show("""
            local moved = UtilTool.SetUIArea(box, { x = -375, y = -667, width = 750, height = 1334 }, canvas)
            return moved, box.anchoredPosition.x, box.anchoredPosition.y
            """));
    }

    [Fact]
    public void Only_the_left_limit_holds_a_rectangle_wider_than_the_area()
    {
        _lua["wide"] = Centred(_canvas, "Wide", 0, 0, 800, 20);
        // The left edge at -400 is moved to -375, which puts the centre at 25. The right edge then
        // stands at 425, beyond the limit of 375, and stays there.
        Assert.Equal("true 25", _lua.Show("""
            UtilTool.SetUIArea(wide, { x = -375, y = -667, width = 750, height = 1334 }, canvas),
                wide.anchoredPosition.x
            """));
        _lua.Run("area = { x = 0, y = 0, width = 1, height = 1 }");
        Assert.Contains("argument 1", _lua.Error("UtilTool.SetUIArea(nil, area, canvas)"));
        Assert.Contains("argument 3", _lua.Error("UtilTool.SetUIArea(wide, area, nil)"));
    }

    [Fact]
    public void World_points_become_canvas_and_screen_points_through_a_camera()
    {
        var eye = new SceneObject("Eye");
        eye.Transform.Position = new Vector3(0, 0, -10);
        var camera = eye.AddComponent<Camera>();
        var frame = Centred(_canvas, "Frame", 0, 0, 750, 1334);
        // An off-centre pivot, so that a result measured from the middle or from a corner would
        // differ across.
        frame.Pivot = new Vector2(0.25f, 0);
        _lua["camera"] = camera;
        _lua["frame"] = frame;

        var point = new Vector3(2, -3, 5);
        Vector3 viewport = camera.WorldToViewportPoint(point), screen = camera.WorldToScreenPoint(point);
        // Guards the test itself: a point in the middle of the view would hide a mistake in the
        // horizontal scale.
        Assert.NotEqual(0.5f, viewport.X);
        _lua.Run("""
            canvasPoint = UtilTool.WorldToCanvasPos(Engine.Vector3(2, -3, 5), camera, frame)
            screenPoint = { UtilTool.GetScreenPos(camera, Engine.Vector3(2, -3, 5), 0, 0, 0) }
            """);
        // The viewport's 0 to 1 is measured from the pivot and stretched to the frame's size; the
        // pivot's y is 0, so height needs no shift.
        Assert.Equal((viewport.X - 0.25f) * 750, _lua.Eval<float>("canvasPoint.x"), 3);
        Assert.Equal(viewport.Y * 1334, _lua.Eval<float>("canvasPoint.y"), 3);
        Assert.Equal(screen, new Vector3(_lua.Eval<float>("screenPoint[1]"), _lua.Eval<float>("screenPoint[2]"),
            _lua.Eval<float>("screenPoint[3]")));
        // The third value is the depth: from the camera at -10 to the point at 5.
        Assert.Equal("15", _lua.Show("select(3, UtilTool.GetScreenPos(camera, Engine.Vector3(0, 0, 5), 0, 0, 0))"));

        Assert.Contains("argument 2", _lua.Error("UtilTool.WorldToCanvasPos(Engine.Vector3.zero, nil, frame)"));
        Assert.Contains("argument 3", _lua.Error("UtilTool.WorldToCanvasPos(Engine.Vector3.zero, camera, nil)"));
        Assert.Contains("argument 1", _lua.Error("UtilTool.GetScreenPos(nil, Engine.Vector3.zero, 0, 0, 0)"));
    }

    [Fact]
    public void A_tree_of_rectangles_is_measured_over_its_active_members()
    {
        var root = Centred(_canvas, "Root", 0, 0, 100, 40);
        Centred(root, "Right", 100, 0, 60, 60);
        var below = Centred(root, "Below", 0, -50, 20, 20);
        Centred(below, "Deeper", 0, -40, 10, 10);
        // Inactive, so its y of 900 must not stretch the result.
        Centred(root, "Hidden", 0, 900, 10, 10).SceneObject.SetActive(false);
        // Has no rectangle of its own, but the search must go through it to the one below.
        var plain = new SceneObject("Plain");
        plain.Transform.SetParent(root, keepWorldPose: false);
        Centred(plain.Transform, "UnderPlain", -100, 0, 10, 10);
        _lua["root"] = root;

        // Across from -105 to 130, and from -95 up to 30.
        Assert.Equal("235 125 0", _lua.Show("""
            local size = UtilTool.GetBoneSize(root.sceneObject)
            return size.x, size.y, size.z
            """));
        Assert.Equal("0 0 0", _lua.Show("""
            local size = UtilTool.GetBoneSize(Engine.SceneObject.New('Bare'))
            return size.x, size.y, size.z
            """));
        Assert.Contains("argument 1", _lua.Error("UtilTool.GetBoneSize(nil)"));

        // Each rectangle in its own space, wherever it lies: the tallest one's y - height / 2 to y + height / 2.
        Assert.Equal("60", _lua.Show("UtilTool.GetBoneSizeY(root)"));
        // A nil root gives 0, but a tree without rectangles leaves the maximum at negative
        // infinity, which callers must expect.
        Assert.Equal("0 true", _lua.Show("""
            UtilTool.GetBoneSizeY(nil), UtilTool.GetBoneSizeY(Engine.SceneObject.New('Bare').transform) == -math.huge
            """));
    }

    [Fact]
    public void Laying_out_allocates_nothing()
    {
        RectTransform target = Centred(_canvas, "Target", 0, 0, 100, 50), tip = Centred(_canvas, "Tip", 400, 0, 40, 20);
        var area = new Rect(-375, -667, 750, 1334);
        // The step changes sizes and positions, so that each round has real work to do.
        void LayOut(int step)
        {
            UtilTool.SetSize(tip.SceneObject, 40 + step, 20);
            UtilTool.SetLocalPosition(tip.SceneObject, step, 0);
            UtilTool.SetRectTop(tip, 20, 10 + step);
            UtilTool.AnchorTo(tip, (int)UtilTool.UISide.Left, target, (int)UtilTool.UISide.Right, _canvas.Transform, 4);
            UtilTool.SetUIArea(tip, area, _canvas.Transform);
            UtilTool.CalculateRelativeRectTransformBoundsEx(_canvas.Transform, tip, out _, out _, out _);
            UtilTool.GetBoneSize(target.SceneObject);
            UtilTool.GetBoneSizeY(target);
        }

        // A first round outside the measurement lets one-time costs, such as compiling the
        // methods, fall before the count.
        LayOut(0);
        _host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 1; step < 10; step++)
            LayOut(step);
        // The counter covers this thread alone and must be exactly equal after nine rounds.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
