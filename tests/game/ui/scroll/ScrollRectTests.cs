/*
 * Drags and scrolls lists with a simulated mouse and compares the content's position with numbers
 * worked out by hand. UIScrollRect is held against a plain ScrollView and asked to centre items;
 * WScrollRect is tried in its page and max rect modes. NewList gives a 200 unit viewport over
 * content 1000 high, so the content's lower edge runs from -800 at the top to 0 at the bottom. A
 * drag counts from the first frame in which the mouse has moved, not from the press, so its length
 * is one frame's travel shorter than the mouse's path.
 */
namespace Game.Tests;

public sealed class ScrollRectTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_ui_scroll_rect_scrolls_as_a_plain_one_and_tells_scripts_of_each_drag()
    {
        using var lua = new TestLua();
        ScrollView plain = NewList<ScrollView>(0);
        UIScrollRect told = NewList<UIScrollRect>(300);
        UIScrollRect silent = NewList<UIScrollRect>(600);
        lua["list"] = told;
        lua.Run("""
            heard = {}
            local function note(kind) return function(x, y) heard[#heard + 1] = kind .. ' ' .. x .. ' ' .. y end end
            list.onBeginDragEvent, list.onDragEvent, list.onEndDragEvent = note('begin'), note('drag'), note('end')
            """);

        // Each list is 200 wide and starts 300 after the last, so these are their middles. Five
        // seconds are enough for the inertia to run out before the areas are compared.
        foreach (float x in (float[])[100, 400, 700])
        {
            _host.Drag(new Vector2(x, 100), new Vector2(x, 160), frames: 3);
            _host.StepSeconds(5);
        }
        Assert.Equal(
            "begin 400 120 drag 400 120 drag 400 140 drag 400 160 end 400 160",
            lua.Show("table.concat(heard, ' ')"));
        // The drag itself covers 40, from 120 to 160. At least 41 shows that inertia carried the
        // content on, so the comparison below covers the glide as well as the drag.
        Assert.InRange(plain.Content!.Area().Y, -800 + 41, -100);
        Assert.Equal(plain.Content!.Area(), told.Content!.Area());
        Assert.Equal(plain.Content!.Area(), silent.Content!.Area());

        lua.Run("""
            local pointer = Engine.PointerEvent()
            pointer.position = Engine.Vector2(1, 2)
            list:OnBeginDrag(pointer) list:OnDrag(pointer) list:OnEndDrag(pointer)
            """);
        // The mouse drag left five entries, so joining from the sixth gives only those of the
        // direct calls.
        Assert.Equal("begin 1 2 drag 1 2 end 1 2", lua.Show("table.concat(heard, ' ', 6)"));
    }

    [Fact]
    public void Centring_an_item_glides_it_to_the_viewports_middle_unless_the_contents_end_comes_first()
    {
        using var lua = new TestLua();
        UIScrollRect list = NewList<UIScrollRect>(0);
        lua["list"] = list;
        lua["content"] = list.Content;
        for (int i = 0; i < 9; i++)
            list.Content!.Add<Image>(0, 900 - 100 * i, 200, 100, $"Item{i}");
        // The centre of "Middle" is at 900 in the content, so centring it needs the lower edge at
        // 100 - 900 = -800, exactly the top end. "Item0" has its centre at 950 and would need
        // -850, which is out of reach.
        list.Content!.Add<Image>(0, 850, 200, 100, "Middle");
        _host.Step();

        // Item 4 lies 350 units below the viewport's middle, of the 800 that the content can scroll.
        lua.Run("list:CenterOnItem(content:Find('Item4'))");
        _host.Step(2);
        // Two frames in, the list must have left 1 but not passed its goal, 1 - 350 / 800 =
        // 0.5625; a jump straight to the item is caught only if it overshoots.
        Assert.InRange(list.VerticalNormalizedPosition, 0.5625f, 0.99f);
        _host.StepSeconds(0.3f);
        Assert.Equal(0.5625f, list.VerticalNormalizedPosition, 0.0001f);
        Assert.Equal(0, MiddleOf("Item4"), 0.01f);

        lua.Run("list:CenterOnItem(content:Find('Middle'))");
        _host.StepSeconds(0.3f);
        Assert.Equal(0, MiddleOf("Middle"), 0.01f);

        // The first item is nearer the top than half the viewport: the content's end stops it short.
        list.VerticalNormalizedPosition = 0.5f;
        lua.Run("list:CenterOnItem(content:Find('Middle')) list:CenterOnItem(content:Find('Item0'))");
        _host.StepSeconds(0.3f);
        Assert.Equal(1, list.VerticalNormalizedPosition, 0.0001f);
        // Held at -800, the item's centre is at 150 in the viewport, 50 above the middle.
        Assert.Equal(50, MiddleOf("Item0"), 0.01f);

        float MiddleOf(string item) => ((RectTransform)list.Content!.Find(item)!).BoundsIn(list.Viewport).Center.Y;
    }

    [Fact]
    public void Centring_in_content_no_larger_than_the_viewport_leaves_it_be()
    {
        UIScrollRect list = NewList<UIScrollRect>(0);
        ((RectTransform)list.Content!.Transform).SetOffsets(new Vector2(0, 0), new Vector2(200, 200));
        // The item's centre lies 75 below the viewport's middle, so there would be a move to make
        // if the content had any room to scroll.
        var item = list.Content.Add<Image>(0, 0, 200, 50);
        list.CenterOnItem(item.RectTransform);
        _host.StepSeconds(0.5f);
        Assert.Equal(new Rect(0, 0, 200, 200), list.Content!.Area());
    }

    [Fact]
    public void Page_mode_multiplies_the_drag_and_pulls_back_with_a_rubber_band_past_the_end()
    {
        using var lua = new TestLua();
        WScrollRect list = NewList<WScrollRect>(0);
        // Without inertia the content rests where the drag leaves it, so the positions can be
        // given exactly.
        list.Inertia = false;
        lua["list"] = list;
        lua.Run("""
            heard = {}
            list.OnDragBeginCallback = function(x, y) heard[#heard + 1] = 'begin ' .. y end
            list.OnDragEndCallback = function(x, y) heard[#heard + 1] = 'end ' .. y end
            list:SetPage(false, 2)
            """);
        _host.Drag(new Vector2(100, 20), new Vector2(100, 120), frames: 5);
        // Page mode is off, so the factor 2 has no effect: the drag from 40 to 120 moves the
        // content by 80. With the mode on, the same drag below moves it by 160.
        Assert.Equal(-800 + 80, list.Content!.Area().Y);

        lua.Run("list:SetPage(true, 2)");
        _host.Drag(new Vector2(100, 20), new Vector2(100, 120), frames: 5);
        Assert.Equal(-720 + 160, list.Content!.Area().Y);

        // Sped up to 160 units from 70 below the end, so 90 past it: pulled back by twice that, let out by the band.
        list.VerticalNormalizedPosition = 70 / 800f;
        _host.Drag(new Vector2(100, 20), new Vector2(100, 120), frames: 5);
        // 180 * 0.55 / 200 is 0.495, so the band comes to about 66.2 and the content ends near
        // -23.8.
        float pull = 180, band = (1 - 1 / (pull * 0.55f / 200 + 1)) * 200;
        Assert.Equal(-90 + band, list.Content!.Area().Y, 0.01f);
        Assert.Equal("begin 40 end 120 begin 40 end 120 begin 40 end 120", lua.Show("table.concat(heard, ' ')"));

        // Without the band, twice the excess mirrors the content about the end.
        list.Movement = ScrollMovement.Clamped;
        list.VerticalNormalizedPosition = 0;
        _host.Drag(new Vector2(100, 20), new Vector2(100, 60), frames: 2);
        // The drag of 20 is doubled to 40 past the end, and taking off twice that excess leaves 40
        // - 80 = -40.
        Assert.Equal(-40, list.Content!.Area().Y, 0.01f);
    }

    [Fact]
    public void Max_rect_mode_scales_the_drag_and_keeps_the_content_within_the_limits_in_every_frame()
    {
        using var lua = new TestLua();
        WScrollRect list = NewList<WScrollRect>(0);
        list.Inertia = false;
        lua["list"] = list;
        var content = (RectTransform)list.Content!.Transform;
        float start = content.LocalPosition.Y;

        // A rectangle 400 units higher than the content, about its middle, lets it rise or sink by 200.
        Assert.Equal(-400, start);
        // The limits become -400 - 200 = -600 and -400 + 200 = -200. The drag of 60 is halved to
        // 30.
        lua.Run("list:SetScrollVal(0.5) list:SetMaxShowRect(0, -400, 200, 1400)");
        _host.Drag(new Vector2(100, 20), new Vector2(100, 100), frames: 4);
        Assert.Equal(start + 30, content.LocalPosition.Y, 0.01f);

        // The content is put outside the limits with no drag under way, and a single frame must
        // bring it back to the edge and stop its speed.
        content.LocalPosition = content.LocalPosition with { Y = -700 };
        lua.Run("list:SetVelocity(0, -500)");
        _host.Step();
        Assert.Equal((-600, Vector2.Zero), (content.LocalPosition.Y, list.Velocity));

        // The mouse is moved by hand here, not with Drag, so that the limits can be checked after
        // each frame. The 960 units from 40 to 1000, halved, would carry the content 480 up from
        // -600, well past the upper limit of -200.
        InputFeed.MouseMove(new Vector2(100, 20));
        InputFeed.MouseButton(MouseButton.Left, down: true);
        _host.Step();
        for (int y = 40; y <= 1000; y += 80)
        {
            _host.MoveMouse(100, y);
            Assert.InRange(content.LocalPosition.Y, -600, -199.999f);
        }
        Assert.Equal(-200, content.LocalPosition.Y, 0.01f);
        _host.ReleaseMouse();
        _host.StepSeconds(1);
        Assert.Equal(-200, content.LocalPosition.Y, 0.01f);

        lua.Run("list:SetEnableMaxRect(false)");
        _host.Drag(new Vector2(100, 100), new Vector2(100, 20), frames: 4);
        // With the mode off, the drag of 60 downwards counts in full again, so the factor 0.5
        // applies only while the limits are on.
        Assert.Equal(-260, content.LocalPosition.Y, 0.01f);
    }

    /// <summary>A viewport of 200 x 200 whose content, 1000 high, shows its top at first.</summary>
    private T NewList<T>(float x) where T : ScrollView
    {
        T list = _canvas.AddOnImage<T>(x, 0, 200, 200, typeof(T).Name);
        list.Horizontal = false;
        list.Content = list.Add<Image>(0, -800, 200, 1000, "Content").RectTransform;
        return list;
    }
}
