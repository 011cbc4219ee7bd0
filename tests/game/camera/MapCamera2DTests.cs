/*
 * Checks how the map camera turns touches, mouse input and script calls into position, size and
 * hook calls. Most tests call `Create`, feed input through `Touch`, `Swipe` or the host, and
 * compare the result with arithmetic done in pixels and world units. Each `Touch` call steps one
 * frame, so the number and order of calls are part of what is tested. `Map.Calls` holds the hooks
 * in the order they ran and grows until a test clears it.
 */
namespace Game.Tests;

public sealed class MapCamera2DTests : FlatMapStage
{
    [Fact]
    public void The_bounds_follow_the_map_the_size_and_the_screen_and_the_expansion_acts_crosswise()
    {
        // Half the map is 10 by 8 units at 100 pixels a unit. Half the view is 5 * 750 / 1334 =
        // 2.811 by 5, which leaves 7.189 and 3 for the centre.
        Create();
        using var lua = new TestLua();
        lua["map"] = Map;
        lua.Run("map:SetMapSize(2000, 1600)");
        Assert.Equal("7.189 3 -7.189 -3", lua.Show("""
            local function at(x, y)
                map:MoveTo(Engine.Vector3(x, y, 5))
                return string.format("%.3f %g", map.position.x, map.position.y)
            end
            return at(100, 100), at(-100, -100)
            """));
        // The script asked for a z of 5, but a move keeps the camera's own depth.
        Assert.Equal(-10, Map.Transform.Position.Z);

        lua.Run("map:SetmapExpand(1, 2, 3, 4)");
        // The stored order differs from the argument order. X widens the top, Y the right, Z the
        // bottom and W the left, as the two moves below show.
        Assert.Equal(new Vector4(1, 4, 2, 3), Map.mapExpand);
        Map.MoveTo(new Vector3(100, 100, 0));
        Near(new Vector2(7.189f + 4, 3 + 1), Position, 1e-3f);
        Map.MoveTo(new Vector3(-100, -100, 0));
        Near(new Vector2(-7.189f - 3, -3 - 2), Position, 1e-3f);

        // Narrower than the view: below the lower bound goes to it, all else to the upper one.
        lua.Run("map:SetMapSize(100, 100) map.mapExpand = Engine.Vector4(0, 0, 0, 0)");
        // Half the map is now 0.5, so the lower bound is 2.311 and the upper one -2.311. The lower
        // bound is tested first, so -100 goes to 2.311, while 100 passes that test and is cut to
        // -2.311.
        Map.MoveTo(new Vector3(-100, 0, 0));
        Assert.Equal(2.311f, Position.X, 1e-3f);
        Map.MoveTo(new Vector3(100, 0, 0));
        Assert.Equal(-2.311f, Position.X, 1e-3f);

        // Writing the position directly skips the bounds. The move after it leaves the locked x at
        // 50, and y = 0 lies below the lower bound of 4.5, so it goes there.
        lua.Run("map.position = Engine.Vector3(50, -50, -10) map.horizontalLock = true");
        lua.Run("map:MoveTo(Engine.Vector3(0, 0, 0))");
        Near(new Vector2(50, 4.5f), Position, 1e-3f);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_finger_pans_from_its_second_movement_and_the_map_glides_on_after_it()
    {
        Create();
        Touch((1, TouchPhase.Began, Centre));
        // The first movement only marks where the pan starts, so these 10 pixels are never made up
        // later.
        Touch((1, TouchPhase.Moved, Centre + new Vector2(10, 0)));
        Assert.Equal(Vector2.Zero, Position);

        Touch((1, TouchPhase.Moved, Centre + new Vector2(110, 0)));
        float moved = 100 * PerPixel;
        Assert.Equal(-moved, Position.X, 1e-4f);
        // A finger that rests does not stop the map: the last offset shrinks by 0.075 and is
        // applied again, which adds 0.925 of it.
        Touch((1, TouchPhase.Stationary, Centre + new Vector2(110, 0)));
        Assert.Equal(-moved * (1 + 0.925f), Position.X, 1e-4f);

        Touch((1, TouchPhase.Ended, Centre + new Vector2(110, 0)));
        Host.StepSeconds(10);
        // The glide repeats that decay until the offset falls below 0.001, so the whole path is
        // the sum that `GlideLength` builds, the panned frame included.
        Assert.Equal(-GlideLength(moved), Position.X, 1e-3f);
        Assert.Equal(0, Position.Y);
        // A press that became a pan reports neither a release nor a click.
        Assert.Equal(["touch"], Map.Calls);
    }

    [Fact]
    public void Two_fingers_zoom_about_where_they_began_within_the_margin_and_the_size_eases_back_after()
    {
        Create(map => map.defaultSize = 8);
        Vector2 left = Centre - new Vector2(150, 0), right = Centre + new Vector2(150, 0);
        Touch((1, TouchPhase.Began, left), (2, TouchPhase.Began, right));
        // The fingers go from 300 to 400 pixels apart, and 100 * 0.02 takes the size from 8 to 6.
        // Their movements cancel out and their midpoint is the screen centre, so the map stays
        // put.
        Touch((1, TouchPhase.Moved, left -= new Vector2(50, 0)), (2, TouchPhase.Moved, right += new Vector2(50, 0)));
        Assert.Equal(6, View.OrthographicSize, 1e-4f);
        Near(Vector2.Zero, Position);

        // Another 300 pixels would take off 6, but a pinch stops at 3.4, which is 0.6 past the
        // limit of 4.
        Touch((1, TouchPhase.Moved, left -= new Vector2(150, 0)), (2, TouchPhase.Moved, right += new Vector2(150, 0)));
        Assert.Equal(3.4f, View.OrthographicSize, 1e-4f);
        Touch((1, TouchPhase.Ended, left), (2, TouchPhase.Ended, right));
        // With the fingers up, the size returns by 0.05 a frame: six frames give 3.7, and the
        // later ones stop exactly at 4.
        Host.Step(6);
        Assert.Equal(3.7f, View.OrthographicSize, 1e-4f);
        Host.Step(20);
        Assert.Equal(4, View.OrthographicSize);

        // About the centre of the new pinch, with the map following both fingers at 0.0065 world units per pixel.
        Touch((1, TouchPhase.Began, left), (2, TouchPhase.Began, right));
        // The gap shrinks from 700 to 660 pixels, so the size grows by 0.8. The midpoint lies
        // (-20, 100) from the screen centre, and the two movements add up to (-40, 200); both
        // shift the map.
        Touch((1, TouchPhase.Moved, left + new Vector2(0, 100)), (2, TouchPhase.Moved, right + new Vector2(-40, 100)));
        Assert.Equal(4.8f, View.OrthographicSize, 1e-4f);
        Vector2 focus = new Vector2(-20, 100) * (0.8f * 2 / Screen.DesignHeight);
        Near(-focus - new Vector2(-40, 200) * 0.0065f, Position);
        Assert.Empty(Map.Calls);
    }

    [Fact]
    public void A_third_finger_pauses_the_pinch_and_the_two_left_start_it_afresh()
    {
        Create();
        Touch((1, TouchPhase.Began, Centre - new Vector2(100, 0)), (2, TouchPhase.Began, Centre + new Vector2(100, 0)));
        Touch((3, TouchPhase.Began, new Vector2(375, 300)));
        // This adds 400 pixels to the gap, which would be 8 units of size if three fingers still
        // counted as a pinch.
        Touch((1, TouchPhase.Moved, Centre - new Vector2(300, 0)), (2, TouchPhase.Moved, Centre + new Vector2(300, 0)));
        Touch((3, TouchPhase.Ended, new Vector2(375, 300)));
        // The first frame with two fingers only records their gap, now 610 pixels. The next one,
        // at 630, is measured against it, hence the 20 below.
        Touch((1, TouchPhase.Moved, Centre - new Vector2(310, 0)));
        Assert.Equal(5, View.OrthographicSize);
        Touch((2, TouchPhase.Moved, Centre + new Vector2(320, 0)));
        Assert.Equal(5 - 0.02f * 20, View.OrthographicSize, 1e-4f);
    }

    [Fact]
    public void A_finger_the_system_cancels_ends_a_drag_without_a_tap_and_the_next_press_starts_afresh()
    {
        Create();
        Box("box", 0, 0, draggable: true);
        Touch((1, TouchPhase.Began, Centre));
        // As with a pan, the first movement starts nothing; the second one reports the drag start.
        Touch((1, TouchPhase.Moved, Centre + new Vector2(0, 10)));
        Touch((1, TouchPhase.Moved, Centre + new Vector2(0, 50)));
        Touch((1, TouchPhase.Canceled, Centre + new Vector2(0, 50)));
        // A cancelled finger ends the drag, but gives neither the release nor the click that a
        // lifted one could.
        Assert.Equal(["touch", "press box", "drag start", "drag end"], Map.Calls);

        Map.Calls.Clear();
        Vector2 away = Centre + new Vector2(0, 400);
        Touch((1, TouchPhase.Began, away));
        // Had the cancelled press left its state behind, this one pixel would count as a second
        // movement and pan the map.
        Touch((1, TouchPhase.Moved, away + new Vector2(0, 1)));
        Assert.Equal(Vector2.Zero, Position);
        Touch((1, TouchPhase.Canceled, away + new Vector2(0, 1)));
        // Without offsets this is a press and a lift at one place, which is a tap.
        Swipe(Centre);
        Assert.Equal(["touch", "touch", "press box", "release", "click box", "drag end"], Map.Calls);
    }

    [Fact]
    public void A_tap_on_a_draggable_object_presses_clicks_and_ends_a_drag()
    {
        Create();
        Box("box", 0, 0, draggable: true);
        using var lua = new TestLua();
        lua["map"] = Map;
        // One handler is a bare Lua function and the other is wrapped in the delegate type, so
        // both ways to assign an event are covered.
        lua.Run("""
            heard = {}
            map.OnEventClick = function(obj, x, y) heard[#heard + 1] = "click " .. obj.name .. " " .. x .. " " .. y end
            map.OnEventDragEnd = Game.QZCamera.Camera2DEvent(function(obj, x, y)
                heard[#heard + 1] = "end " .. obj.name .. " " .. x .. " " .. y
            end)
            """);
        Touch((1, TouchPhase.Began, Centre));
        Touch((1, TouchPhase.Ended, Centre));
        Assert.Equal(["touch", "press box", "release", "click box", "drag end"], Map.Calls);
        // A tap reports screen pixels to both events, even though the second one is a drag end.
        Assert.Equal("click box 375 667,end box 375 667", lua.Eval<string>("table.concat(heard, ',')"));

        // A tap beside it clicks nothing, and only an object that is marked starts a drag.
        Map.Calls.Clear();
        Box("plain", 3, 0, draggable: false);
        // Two units to the right falls between the box, which ends at 0.5, and the plain one,
        // which begins at 2.5.
        Swipe(Centre + new Vector2(2 / PerPixel, 0));
        Swipe(Centre + new Vector2(3 / PerPixel, 0));
        Assert.Equal(["touch", "release", "touch", "press plain", "release", "click plain"], Map.Calls);
    }

    [Fact]
    public void A_finger_on_a_draggable_object_drags_it_instead_of_the_map()
    {
        Create();
        SceneObject box = Box("box", 0, 0, draggable: true);
        using var lua = new TestLua();
        lua["map"] = Map;
        lua.Run("""
            heard = {}
            local function hear(what)
                return function(obj, x, y)
                    heard[#heard + 1] = string.format("%s %s %.2f %.2f", what, obj.name, x, y)
                end
            end
            map.OnEventDragStart, map.OnEventDraging, map.OnEventDragEnd = hear("start"), hear("move"), hear("end")
            """);
        // One unit is 133.4 pixels, so the drag starts 143.4 pixels up, at world 1.07, and moves
        // on to 2.07.
        Swipe(Centre, new Vector2(0, 10), new Vector2(0, 1 / PerPixel), new Vector2(0, 1 / PerPixel));
        Assert.Equal(["touch", "press box", "drag start", "dragging", "release", "drag end"], Map.Calls);
        // Start and move report world points, but the end reports the screen point: 667 + 10 + 2 *
        // 133.4 = 943.8.
        Assert.Equal(
            "start box 0.00 1.07,move box 0.00 2.07,end box 375.00 943.80",
            lua.Eval<string>("table.concat(heard, ',')"));
        Assert.Equal(Vector2.Zero, Position);

        // Once destroyed, the camera lets go of the scripts' functions.
        Assert.Equal("true", lua.Show("map.OnEventDragStart ~= nil"));
        // Destroying the camera clears its events but leaves the dragged object alone.
        Map.DestroyNow();
        Assert.Null(Map.OnEventDragStart);
        Assert.Null(Map.OnEventClick);
        Assert.True(box.Exists());
    }

    [Fact]
    public void A_touch_that_begins_on_the_ui_locks_the_camera_until_every_finger_is_up_while_a_glide_goes_on()
    {
        Create();
        Panel(0, 0, 750, 300, layer: 5);
        Host.Step();
        // Leaves a glide running, so the touch on the panel can be seen not to cut it short.
        Swipe(Centre, new Vector2(0, 10), new Vector2(0, 100));
        float glided = Position.Y;

        Vector2 onPanel = new(375, 150);
        Touch((1, TouchPhase.Began, onPanel));
        // The glide holds for the frame in which the press lands and resumes in the next.
        Assert.Equal(glided, Position.Y);
        Touch((1, TouchPhase.Moved, onPanel + new Vector2(0, 10)));
        Touch((1, TouchPhase.Moved, onPanel + new Vector2(0, 200)));
        Assert.True(Position.Y < glided, "the glide goes on");
        Touch((1, TouchPhase.Ended, onPanel + new Vector2(0, 200)));
        Host.StepSeconds(10);
        // The total is that of the first swipe alone, so the 200 pixels dragged from the panel
        // added nothing.
        Assert.Equal(-GlideLength(100 * PerPixel), Position.Y, 1e-3f);

        // A second finger that lands on the UI locks it too, while the first is on the map.
        Host.Step();
        Vector2 before = Position;
        Touch((1, TouchPhase.Began, Centre));
        Touch((1, TouchPhase.Moved, Centre + new Vector2(10, 0)), (2, TouchPhase.Began, onPanel));
        Touch((1, TouchPhase.Moved, Centre + new Vector2(200, 0)));
        // Lifting the finger on the panel does not unlock the camera, because the first one is
        // still down.
        Touch((2, TouchPhase.Ended, onPanel));
        Touch((1, TouchPhase.Moved, Centre + new Vector2(300, 0)));
        Assert.Equal(before, Position);
        Touch((1, TouchPhase.Ended, Centre));
        Host.Step();
        // With all fingers up the lock is gone, and the second offset pans again.
        Swipe(Centre, new Vector2(10, 0), new Vector2(10, 0));
        Assert.NotEqual(before, Position);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Frozen_it_moves_for_nothing_but_its_size_still_changes()
    {
        Create();
        using var lua = new TestLua();
        lua["map"] = Map;
        // The glide from this swipe is still under way when the camera is frozen, so it has to
        // stop as well.
        Swipe(Centre, new Vector2(10, 0), new Vector2(100, 0));
        lua.Run("map.IsCanMoved = false");
        Vector2 frozen = Position;
        Swipe(Centre, new Vector2(10, 0), new Vector2(100, 0));
        Map.MoveTo(new Vector3(9, 9, 0));
        Touch((1, TouchPhase.Began, Centre), (2, TouchPhase.Began, Centre + new Vector2(0, 300)));
        // The gap grows by 20 pixels, which takes 0.4 off the size.
        Touch((2, TouchPhase.Moved, Centre + new Vector2(0, 320)));
        Touch((1, TouchPhase.Ended, Centre), (2, TouchPhase.Ended, Centre));
        float pinched = View.OrthographicSize;
        // The cursor is far from the centre, where zooming about it would normally shift the map.
        InputFeed.MouseMove(new Vector2(700, 1300));
        InputFeed.Wheel(new Vector2(0, -1));
        Host.Step();
        Assert.Equal(frozen, Position);
        Assert.Equal(4.6f, pinched, 1e-4f);
        Assert.Equal(pinched + 0.4f, View.OrthographicSize, 1e-4f);
        Assert.Equal("false", lua.Show("map.IsCanMoved"));
    }

    [Fact]
    public void On_a_desktop_the_mouse_pans_taps_and_zooms_about_the_cursor()
    {
        Create();
        Box("box", 0, 0, draggable: false);
        // Each of the three steps is 33.3 pixels. The first starts the pan, two move the map, and
        // one glide step adds 0.925.
        Host.Drag(Centre, Centre + new Vector2(-100, 0), frames: 3);
        float step = 100 / 3f * PerPixel;
        Assert.Equal(step * (2 + 0.925f), Position.X, 1e-4f);
        Assert.Equal(["touch", "press box"], Map.Calls);

        // Held still, the map stops at once.
        InputFeed.MouseButton(MouseButton.Left, down: true);
        Host.Step();
        Host.MoveMouse(300, 667);
        Host.MoveMouse(200, 667);
        Vector2 held = Position;
        // A resting mouse differs from a resting finger, under which the map glides on.
        Host.Step(3);
        Assert.Equal(held, Position);
        Host.ReleaseMouse();

        Map.Transform.Position = new Vector3(0, 0, -10);
        Map.Calls.Clear();
        Host.Click(Centre);
        // The extra frames would show any glide that the click had started or left over.
        Host.Step(5);
        Assert.Equal(Vector2.Zero, Position);
        Assert.Equal(["touch", "press box", "release", "click box"], Map.Calls);

        var cursor = new Vector2(600, 1000);
        // The world point under the cursor is taken before the zoom and must be under it again
        // afterwards.
        Vector3 under = View.ScreenToWorldPoint(cursor.WithZ(0));
        InputFeed.MouseMove(cursor);
        InputFeed.Wheel(new Vector2(0, 1));
        Host.Step();
        Assert.Equal(4.6f, View.OrthographicSize, 1e-4f);
        Near(under.XY, View.ScreenToWorldPoint(cursor.WithZ(0)).XY);
        // Ten notches ask for 4 units, but the wheel stops at the limit itself, without the margin
        // a pinch has.
        InputFeed.Wheel(new Vector2(0, 10));
        Host.Step();
        Assert.Equal(4, View.OrthographicSize);
    }

    /// <summary>
    /// The panel covers the screen centre and the box behind it. Layer 5 stops the press from
    /// reaching the box, but only while `taglock` is on; on layers 10 and 0 the press gets through
    /// and just the click is held back.
    /// </summary>
    [Theory]
    [InlineData(5, true, "touch release")]
    [InlineData(5, false, "touch press box release click box")]
    [InlineData(10, true, "touch press box release")]
    [InlineData(0, true, "touch press box release")]
    public void With_the_mouse_the_ui_locks_a_press_on_layer_5_and_keeps_a_tap_from_layer_10(
        int layer, bool taglock, string calls)
    {
        Create(map => map.taglock = taglock);
        Box("box", 0, 0, draggable: false);
        Panel(300, 600, 150, 150, layer);
        Host.Step();
        Host.Click(Centre);
        Assert.Equal(calls, string.Join(' ', Map.Calls));
    }

    [Fact]
    public void At_start_it_takes_its_default_size_and_place_and_keeps_a_second_camera_at_its_zoom()
    {
        var flat = new SceneObject("flat", typeof(Camera)).GetComponent<Camera>()!;
        var deep = new SceneObject("deep", typeof(Camera)).GetComponent<Camera>()!;
        flat.Orthographic = true;
        // The settings are made while the object is inactive, so the camera finds them when it
        // starts.
        Create(map => (map.defaultSize, map.defaultPos, map.SubCamera) = (6, new Vector2(3, 4), flat));
        Assert.Equal(6, View.OrthographicSize);
        Assert.Equal(6, flat.OrthographicSize);
        Assert.Equal(new Vector2(3, 4), Position);

        using var lua = new TestLua();
        lua["map"] = Map;
        lua["deep"] = deep;
        lua.Run("map.SubCamera = deep map.zoomLock = true map.Camera.orthographicSize = 7 map:RecoverDefalutSize()");
        // An orthographic second camera copies the size, while a perspective one gets a field of
        // view of 10 + 4.9 * size, here 39.4. The lock on zooming does not stop the return to size
        // 6.
        Assert.Equal(10 + 6 * 4.9f, deep.FieldOfView, 1e-3f);
        Assert.Equal(["tween"], Map.Calls);

        // The locked zoom leaves a size outside the limits as it is.
        View.OrthographicSize = 20;
        Host.Step();
        Assert.Equal(20, View.OrthographicSize);
    }

    [Fact]
    public void A_scene_size_is_kept_as_the_default_and_disabling_ends_the_glide()
    {
        Create();
        // No default was set, so the camera took the size 5 that its `Camera` had at the start.
        Assert.Equal(5, Map.defaultSize);
        Swipe(Centre, new Vector2(10, 0), new Vector2(100, 0));
        Map.Enabled = false;
        Map.Enabled = true;
        Vector2 stopped = Position;
        Host.Step(5);
        Assert.Equal(stopped, Position);
    }

    [Fact]
    public void On_an_editor_only_the_mouse_counts_and_nothing_eases_the_size_back()
    {
        // The platform has to be in place before `Create`, as the camera is made on the current
        // host.
        Restart(setup => setup with { Device = setup.Device with { Platform = PlatformKind.WindowsEditor } });
        // A limit of 6 lies above the size of 5, so easing, if it ran here, would raise the size.
        Create(map => map.zoomInLimit = 6);
        Swipe(Centre, new Vector2(10, 0), new Vector2(100, 0));
        Host.Step(5);
        Assert.Equal(Vector2.Zero, Position);
        Assert.Equal(5, View.OrthographicSize);
    }

    [Fact]
    public void Without_a_camera_each_frame_says_so_and_the_next_goes_on()
    {
        var lone = new SceneObject("lone").AddComponent<RecordingCamera>();
        // Two frames must log exactly two errors: the failure neither stops later updates nor is
        // reported just once.
        Host.Step(2);
        string expected = "[AbstractCamera2D.Update]Exception=The 2D map camera on 'lone' has no Camera beside it.";
        Assert.Equal(2, Host.Errors.Count(error => error.EndsWith(expected, StringComparison.Ordinal)));
        Assert.Null(lone.Camera);
    }

    [Fact]
    public void Scripts_read_and_write_every_setting()
    {
        Create();
        // Everything is written before anything is read back, so a setter that disturbs another
        // setting is caught. The fractions are exact in binary, so they survive the trip through
        // `float` and still compare equal.
        Lua.Run("""
            local values = {
                enableTouchEffect = false, pixelsPerUnit = 50, moveDecay = 0.5, moveSpeed = 2, horizontalLock = true,
                verticalLock = true, taglock = false, zoomLock = true, zoomInLimit = 1, zoomOutLimit = 20,
                zoomSpeed = 0.25, zoomRestrict = 0.125, zoomOffsetSpeed = 0.375, defaultSize = 6,
            }
            for name, value in pairs(values) do map[name] = value end
            for name, value in pairs(values) do assert(map[name] == value, name) end
            map.mapSize, map.defaultPos = Engine.Vector2(30, 40), Engine.Vector2(1, 2)
            map.SubCamera = map.Camera
            """);
        Assert.Equal((50f, 0.375f, 6f), (Map.pixelsPerUnit, Map.zoomOffsetSpeed, Map.defaultSize));
        Assert.Equal((new Vector2(30, 40), new Vector2(1, 2)), (Map.mapSize, Map.defaultPos));
        Assert.Same(View, Map.SubCamera);
        Assert.False(Map.enableTouchEffect || Map.taglock);
    }
}
