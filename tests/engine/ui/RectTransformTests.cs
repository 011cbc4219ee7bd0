/*
 * Checks that the anchors, offsets, size, position and corners of a RectTransform are views of one
 * state, and that this state holds up under new parents, canvas scaling and cameras. The tests
 * read layout straight after a change, without a step of the host; only the answer to a resized
 * screen is awaited with one. Many of the numbers come from Area, which counts from the parent's
 * lower-left corner, whereas GetWorldCorners does not.
 */
namespace Engine.Tests;

public sealed class RectTransformTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_view_of_the_state_follows_the_others_at_once()
    {
        var parent = TestUI.NewCanvas().Add<RectTransform>(0, 0, 200, 100);
        var rect = parent.Add<RectTransform>(0, 0, 10, 10);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.25f, 0), new(0.75f, 0), new(0, 1));
        (rect.OffsetMin, rect.OffsetMax) = (new(10, 20), new(-30, 60));
        // The anchors span x from 50 to 150 of the parent's 200. The offsets move that to 60 and
        // 120, and y to 20 and 60, hence a size of 60 by 40.
        Assert.Equal(new Rect(60, 20, 60, 40), rect.Area());
        // SizeDelta is OffsetMax less OffsetMin. The pivot (0, 1) puts the anchored position at
        // the left of the offsets and at their top.
        Assert.Equal((new Vector2(-40, 40), new Vector2(10, 60)), (rect.SizeDelta, rect.AnchoredPosition));
        // The pivot lies at (60, 60) in the parent, whose own pivot is its centre (100, 50); the
        // difference is the local position.
        Assert.Equal((new Rect(0, -40, 60, 40), new Vector3(-40, 10, 0)), (rect.Rect, rect.LocalPosition));

        rect.Position += new Vector3(5, -5, 3);
        Assert.Equal(new Vector3(15, 55, 3), rect.AnchoredPosition3D);

        parent.SetSize(UIAxis.Horizontal, 400);
        // The parent grows about its centre, so its left edge goes to -100 and the anchors to 0
        // and 200. With offsets 15 and -25 the rectangle spans 15 to 175, which is 115 from the
        // parent's edge.
        Assert.Equal(new Rect(115, 15, 160, 40), rect.Area());
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        Assert.Equal([new(15, 15, 3), new(15, 55, 3), new(175, 55, 3), new(175, 15, 3)], corners);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_world_place_or_the_anchored_one()
    {
        Canvas canvas = TestUI.NewCanvas();
        var (left, right) = (canvas.Add<RectTransform>(0, 0, 100, 100), canvas.Add<RectTransform>(300, 0, 200, 200));
        var rect = left.Add<RectTransform>(10, 10, 20, 20);
        rect.SetParent(right);
        // World x stays 10 while the new parent begins at 300, hence -290.
        Assert.Equal(new Rect(-290, 10, 20, 20), rect.Area());
        rect.SetParent(left, keepWorldPose: false);
        Assert.Equal(new Rect(-290, 10, 20, 20), rect.Area());
    }

    [Theory]
    [InlineData(375, 667, 0, 0.5f, 750, 1334)]
    [InlineData(1500, 1334, 0, 2, 750, 667)]
    [InlineData(1500, 1334, 1, 1, 1500, 1334)]
    [InlineData(1500, 667, 0.5f, 1, 1500, 667)]
    public void A_canvas_from_a_template_is_fitted_before_anything_starts(
        int width, int height, float match, float scale, float unitsWide, float unitsHigh)
    {
        Screen.Resize(width, height);
        SceneObject window = Template.Parse("""
            { "components": { "Canvas": {}, "CanvasScaler": {} }, "children": [ { "name": "All", "components": {
              "RectTransform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } } } ] }
            """, "Window").Copy();
        window.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        var all = (RectTransform)window.Transform.Find("All")!;
        // The scale is the screen's ratio to 750 by 1334, weighted by match. In the last case the
        // ratios 2 and 0.5 give 1, their geometric mean; an arithmetic one would give 1.25.
        Assert.Equal(scale, window.GetComponent<Canvas>()!.ScaleFactor, 0.0001f);
        Assert.Equal(new Rect(0, 0, unitsWide, unitsHigh), all.Area());

        Screen.Resize(300, 200);
        _host.Step();
        Assert.Equal(new Vector2(300, 200), Vector2.Round(all.LocalToScreen(all.Rect.Max, null)));
    }

    [Fact]
    public void Screen_points_map_onto_a_tilted_rectangle_and_back()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        var rect = new SceneObject().AddComponent<RectTransform>();
        (rect.Position, rect.EulerAngles, rect.LocalScale) = (new(10, 5, 300), new(20, 40, 60), new(2, 0.5f, 1));
        Vector2 screen = rect.LocalToScreen(new Vector2(30, -20), camera);
        Assert.True(rect.TryScreenToLocal(screen, camera, out Vector2 local));
        Assert.True(Vector2.Distance(local, new Vector2(30, -20)) < 0.05f, $"{local}");

        rect.Position = -rect.Position;
        // Negating the position keeps the tilt but puts the plane behind the camera, where the ray
        // through the screen's centre cannot meet it.
        Assert.False(rect.TryScreenToLocal(Screen.Size / 2, camera, out _));
    }
}
