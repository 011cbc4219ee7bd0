/*
 * Drives UtilTool's functions for scene objects and UI events, mostly from Lua: making and copying
 * objects, click, slider and scroll callbacks, pointer tests and object paths. Input tests lay out
 * controls on the shared canvas, feed in mouse or touch input and read back what the script heard.
 * Each test gets a new host and canvas from xUnit, and Dispose fails it if an error was logged.
 */
namespace Game.Tests;

public sealed class UtilToolObjectsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose()
    {
        // Fetched before the host goes and checked after it, so that a failed check does not leave
        // the host running.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// With true as its third argument CreateGameObject returns an active object of that name if
    /// there is one, so the inactive Kept is not found and a second is made. Without it, two calls
    /// for Probe give two objects. New objects sit at their parent's origin: local x is 0 although
    /// the parent stands at 5. SetLayer reaches inactive children as well.
    /// </summary>
    [Fact]
    public void Objects_are_made_found_copied_shown_and_layered()
    {
        using var lua = new TestLua();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        lua["parent"] = parent.Transform;
        lua.Run("""
            local made = UtilTool.CreateGameObject('Probe', parent)
            assert(made.transform.parent == parent and made.transform.localPosition.x == 0)
            assert(UtilTool.CreateGameObject('Probe', parent) ~= made)

            local kept = UtilTool.CreateGameObject('Kept', nil, true)
            assert(UtilTool.CreateGameObject('Kept', nil, true) == kept)
            UtilTool.SetObjActive(kept, false)
            assert(not kept.activeSelf and UtilTool.CreateGameObject('Kept', nil, true) ~= kept)
            UtilTool.SetObjActive(kept.transform, true)
            assert(kept.activeSelf)

            made.transform.localPosition = Engine.Vector3(0, 2, 0)
            local copy = UtilTool.CopyObj(made)
            assert(copy.transform.parent == parent and copy.transform.localPosition.y == 2)
            assert(UtilTool.CopyObj(nil) == nil)

            local child = UtilTool.CreateGameObject('Child', made.transform)
            UtilTool.SetObjActive(child, false)
            UtilTool.SetLayer(made, 5)
            assert(made.layer == 5 and child.layer == 5)
            """);
        Assert.True(Scene.Find("Kept")!.SurvivesSceneLoads);
    }

    /// <summary>
    /// Plain starts with an Image alone; the first AddOnClick leaves it with the UIButton that the
    /// third call fetches, and both ways of naming it add to one list. A nil function is ignored,
    /// and removing from Bare must not create a button there.
    /// </summary>
    [Fact]
    public void Clicks_call_the_functions_added_in_order_until_they_are_removed()
    {
        using var lua = new TestLua();
        lua["plain"] = _canvas.Add<Image>(0, 0, 100, 100, "Plain").SceneObject;
        lua["bare"] = new SceneObject("Bare");
        _host.Step();
        lua.Run("""
            heard = {}
            UtilTool.AddOnClick(plain, function() heard[#heard + 1] = 'first' end)
            UtilTool.AddOnClick(plain, nil)
            UtilTool.AddOnClick(plain:GetComponent(UIButton), function() heard[#heard + 1] = 'second' end)
            UtilTool.RemoveAllOnClick(bare)
            assert(bare:GetComponent(UIButton) == nil)
            """);

        _host.Click(new Vector2(50, 50));
        Assert.Equal("first second", lua.Show("unpack(heard)"));

        lua.Run("UtilTool.RemoveAllOnClick(plain) heard = {}");
        // Removal also makes the button not interactable, beyond emptying its list.
        Assert.False(Scene.Find("Plain")!.GetComponent<UIButton>()!.Interactable);
        _host.Click(new Vector2(50, 50));
        Assert.Equal("0", lua.Show("#heard"));
    }

    /// <summary>
    /// The content is 1000 high in a view of 100, which leaves room to scroll. The script stores
    /// ten times y, so a position of 0.5 is heard as 5. A nil view is ignored, but a nil slider is
    /// an error.
    /// </summary>
    [Fact]
    public void Sliders_and_scroll_views_hand_their_values_to_the_script()
    {
        using var lua = new TestLua();
        lua["slider"] = _canvas.Add<Slider>(0, 0, 200, 20);
        var view = _canvas.AddOnImage<ScrollView>(0, 100, 100, 100);
        view.Content = view.Add<RectTransform>(0, 0, 100, 1000);
        lua["view"] = view;
        _host.Step();
        lua.Run("""
            UtilTool.SetSliderEvent(slider, function(value) slid = value end)
            UtilTool.AddScrollValueChgListener(view, function(x, y) scrolled = 10 * y end)
            UtilTool.AddScrollValueChgListener(nil, function() end)
            slider.value = 0.25
            view.verticalNormalizedPosition = 0.5
            """);
        _host.Step();
        Assert.Equal("0.25 5", lua.Show("slid, scrolled"));
        Assert.Contains("SetSliderEvent", lua.Error("UtilTool.SetSliderEvent(nil, print)"));
    }

    [Fact]
    public void Pointer_tests_see_the_topmost_object_and_the_first_finger()
    {
        using var lua = new TestLua();
        _canvas.Add<Image>(0, 0, 100, 100, "Below");
        _canvas.Add<Image>(0, 0, 100, 100, "Above");
        _host.MoveMouse(50, 50);
        // Without the flag an object counts even when covered, so Below is found; with true the
        // topmost one alone counts. The fourth value compares with false, so its false means that
        // the pointer is over the UI.
        Assert.Equal("true false true false", lua.Show("""
            UtilTool.UICamRaycaster(nil, 'Below'), UtilTool.UICamRaycaster(nil, 'Below', true),
            UtilTool.UICamRaycaster(nil, 'Above', true), UtilTool.IsPointerOverUI() == false
            """));

        // The mouse and the first finger are off the images and the second finger is on them, so a
        // result of false shows that the second is not consulted.
        _host.MoveMouse(500, 500);
        InputFeed.Touch(7, TouchPhase.Began, new Vector2(500, 500));
        InputFeed.Touch(8, TouchPhase.Began, new Vector2(50, 50));
        _host.Step();
        Assert.Equal("false", lua.Show("UtilTool.IsPointerOverUI()"));
    }

    /// <summary>
    /// The path runs from the object up to the root, the reverse of the usual order. With 100,000
    /// levels, a walk that used a stack frame for each parent could overflow the stack, which .NET
    /// cannot catch.
    /// </summary>
    [Fact]
    public void The_path_of_an_object_at_the_end_of_a_long_chain_names_every_object_up_to_the_root()
    {
        Transform leaf = new SceneObject("N0").Transform;
        for (int i = 1; i < 100_000; i++)
        {
            Transform next = new SceneObject("N" + i).Transform;
            next.SetParent(leaf, keepWorldPose: false);
            leaf = next;
        }

        string[] names = UtilTool.GetTranCompletePath(leaf).Split('/');
        Assert.Equal((100_000, "N99999", "N99998", "N0"), (names.Length, names[0], names[1], names[^1]));
    }
}
