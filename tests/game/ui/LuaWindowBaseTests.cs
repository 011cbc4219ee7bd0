/*
 * Checks the window that forwards its life cycle, UI events and link clicks to a Lua table. The
 * constructor binds the table Shop to the scene object Shop through BasePanelAwake; its functions
 * append to the Lua list heard, which the Heard property joins and empties. After an event the
 * window closes a gate for a short while, so the tests step a chosen frame time between calls.
 * Tests that care about errors look at the host's list themselves, since Dispose does not.
 */
using Game.UI;

namespace Game.Tests;

public sealed class LuaWindowBaseTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly SceneObject _root = new("Shop");
    private readonly LuaWindowBase _window;

    public LuaWindowBaseTests()
    {
        _lua["root"] = _root;
        // The global broken is nil at first, so the asserts pass until a test sets it to true.
        _lua.Run("""
            heard = {}
            local function note(...) heard[#heard + 1] = table.concat({ ... }, ' ') end
            Shop = { name = 'shop' }
            function Shop:OnStart() note('start', self.name) end
            function Shop:OnEnable() note('enable') end
            function Shop:OnDisable() note('disable') end
            function Shop:OnUpdate() note('update') assert(not broken, 'bad update') end
            function Shop:OnEvent(sender, code, args) note(code, unpack(args)) assert(not broken, 'bad event') end
            function Shop:OnLinkEvent(sender, link) note(sender.name, link.id) assert(not broken, 'bad link') end
            UtilTool.BasePanelAwake(root, Shop)
            window = root:GetComponent('LuaWindowBase')
            """);
        _window = _root.GetComponent<LuaWindowBase>()!;
    }

    /// <summary>
    /// Reading this empties the list, so two reads in a row give different answers.
    /// </summary>
    private string Heard => _lua.Eval<string>("local all = table.concat(heard, ', ') heard = {} return all");

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_table_hears_the_life_of_its_window_until_it_is_disposed()
    {
        // A second call swaps the table passed as self but keeps the functions already read: the
        // start reports "second", and the error function is not run.
        _lua.Run("UtilTool.BasePanelAwake(root, { name = 'second', OnStart = error })");
        _host.Step();
        _lua.Run("window.enableUpdate = true");
        _host.Step();
        _root.SetActive(false);
        _root.SetActive(true);
        _lua.Run("window:OnUIEvent(nil, 1000, 'a', 2) window:Dispose() window:OnUIEvent(root, 1000)");
        _host.Step();

        // No update is heard before enableUpdate is set, and after Dispose neither the event nor
        // the next frame reaches the table.
        Assert.Equal("start second, update, disable, enable, 1000 a 2", Heard);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void The_scripts_keep_their_notes_on_a_window_and_it_reads_its_functions_once()
    {
        _lua.Run("""
            window.prefabPath, window.luaSrcPath, window.sortingLayer = 'UI/Shop.prefab', 'ui/shop.lua', 3
            Shop.OnEvent = function() heard[#heard + 1] = 'replaced' end
            window:Init()
            window:OnUIEvent(root, 1000)
            """);
        // The long frame reopens the gate, which the event before it closed; otherwise the link
        // would be dropped.
        _host.Step(frameTime: 0.2f);
        _lua.Run("""
            local label = Engine.SceneObject.New('Terms'):AddComponent('RichLabel')
            label.text = 'Read the <link=terms>terms</link>'
            window:OnLinkEvent(root, label.links[1])
            """);
        Assert.Equal(
            "UI/Shop.prefab ui/shop.lua 3", _lua.Show("window.prefabPath, window.luaSrcPath, window.sortingLayer"));
        Assert.Equal("1000, start shop, Shop terms", Heard);
    }

    [Fact]
    public void Every_event_closes_the_gate_but_only_clicks_presses_and_links_are_dropped()
    {
        _host.Step();
        Assert.Equal("start shop", Heard);

        Send(UIEvent.Click);
        _host.Step(frameTime: 0.06f);
        // Only 0.06 s have passed since the click, so these and the link are dropped.
        Send(UIEvent.Click, UIEvent.Press, UIEvent.PressUp);
        ClickLink();
        Assert.Equal("1", Heard);

        // What was dropped did not close the gate anew.
        _host.Step(frameTime: 0.06f);
        // Now 0.12 s after the click, the link gets through and closes the gate again.
        ClickLink();
        _host.Step(frameTime: 0.06f);
        // The drag is let through a closed gate but restarts its time, so the click 0.06 s later
        // is dropped although the link is 0.12 s back. The press after another 0.06 s is heard.
        Send(UIEvent.OnDrag);
        _host.Step(frameTime: 0.06f);
        Send(UIEvent.Click);
        _host.Step(frameTime: 0.06f);
        Send(UIEvent.Press);
        Assert.Equal("Shop terms, 4, 2", Heard);
    }

    [Fact]
    public void The_gate_reopens_in_real_time_while_the_time_scale_is_0()
    {
        _host.Step();
        // Read for its side effect: it empties the list of the start entry.
        Heard.ToString();
        _lua.Run("Engine.Clock.scale = 0 window:OnUIEvent(root, 1)");
        // Two frames of 0.03 s make 0.06 s, too short for the second event; the next two bring it
        // to 0.12 s and let the third in.
        _host.Step(frames: 2, frameTime: 0.03f);
        _lua.Run("window:OnUIEvent(root, 1)");
        _host.Step(frames: 2, frameTime: 0.03f);
        _lua.Run("window:OnUIEvent(root, 1) Engine.Clock.scale = 1");
        Assert.Equal("1, 1", Heard);
    }

    [Fact]
    public void A_script_error_is_logged_and_the_window_goes_on()
    {
        _lua.Run("broken, window.enableUpdate = true, true");
        // The first click fails in the script but still closes the gate, so the second is dropped
        // and one error is logged, not two.
        Send(UIEvent.Click, UIEvent.Click);
        _host.Step(frameTime: 0.2f);
        ClickLink();

        Assert.Collection(
            _host.Errors,
            error => Assert.Matches(@"\[LuaWindowBase] OnUIEvent Exception:.*test.lua:\d+: bad event", error),
            error => Assert.Matches(@"\[LuaWindowBase.Update]Exception=.*bad update", error),
            error => Assert.Matches(@"\[LuaWindowBase] OnLinkEvent Exception:.*bad link", error));
    }

    [Fact]
    public void A_window_may_destroy_itself_in_its_handler_and_may_outlive_its_machine()
    {
        _lua.Run("""
            local popup = Engine.SceneObject.New('Popup')
            UtilTool.BasePanelAwake(popup, { OnEvent = function(_, sender) sender:DestroyNow() end })
            popup:GetComponent('LuaWindowBase'):OnUIEvent(popup, 1)
            window.enableUpdate = true
            """);
        // The handler destroyed the window that was calling it, so the call has to return without
        // touching what is gone.
        Assert.Null(Scene.Find("Popup"));

        // With the machine gone, the update, the click and the destruction still reach the window
        // and must end quietly. The test's Dispose later disposes the machine a second time.
        _lua.Dispose();
        _host.Step();
        Send(UIEvent.Click);
        _root.DestroyNow();
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Calls the window directly and within one frame, so no time passes between the codes.
    /// </summary>
    private void Send(params int[] codes) => Array.ForEach(codes, code => _window.OnUIEvent(_root, code));

    private void ClickLink() => _window.OnLinkEvent(_root, new LinkInfo("terms", "Terms", 0, 5));
}
