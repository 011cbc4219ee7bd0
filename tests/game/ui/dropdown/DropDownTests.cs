/*
 * Tests UIDropDown from a click or key press to the closed list, through C# and through the Lua
 * binding. Most tests take a drop-down from the fixture, add options, open it and look at the
 * list, which is a separate object under the drop-down with a "Blocker" under the canvas. Closing
 * fades, so the blocker goes at once but the list lives on until the host has been stepped, here
 * by 0.2 s. The second class checks the same widget in a rendered picture.
 */
namespace Game.Tests;

public sealed class DropDownTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();
    private readonly TestLua _lua = new();

    /// <summary>
    /// Tests that provoke errors on purpose have to clear the host's console before they end,
    /// because this check wants none left.
    /// </summary>
    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _lua.Dispose();
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_click_opens_a_list_of_the_options_and_choosing_one_sets_the_value_and_fades_the_list_out()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        _lua["dropDown"] = dropDown;
        _lua.Run("""
            heard = {}
            dropDown:AddOptions({ 'Alpha', 'Beta', 'Gamma' })
            dropDown.onValueChanged:AddListener(function(value) heard[#heard + 1] = value end)
            dropDown:SetNormalColor(0, 0, 1, 1)
            dropDown:SetSelectColor(0, 1, 0, 1)
            """);
        _host.Step();
        Assert.Equal("Alpha", dropDown.captionText!.Text);
        Assert.False(dropDown.template!.SceneObject.ActiveSelf);

        // The drop-down covers y 900 to 960, so this hits its middle.
        _host.Click(new Vector2(350, 930));
        SceneObject list = dropDown.ShownList()!;
        UIDropDown.UIDropDownItem[] items = [.. list.GetComponentsInChildren<UIDropDown.UIDropDownItem>()];
        Assert.Equal(["Item1", "Item2", "Item3"], items.Select(item => item.Name));
        Assert.Equal(["Alpha", "Beta", "Gamma"], items.Select(item => item.text!.Text));
        // Option 0 is the current value, so its row takes the select colour and the others the
        // normal one.
        Assert.Equal([Color.Green, Color.Blue, Color.Blue], items.Select(item => item.text!.Color));
        Assert.Equal([true, false, false], items.Select(item => item.toggle!.IsOn));
        Assert.Equal(items[0].SceneObject, EventSystem.Selected);
        // Right after the click the list is already there but only partly faded in.
        Assert.InRange(list.GetComponent<CanvasGroup>()!.Alpha, 0.01f, 0.99f);
        _host.StepSeconds(0.2f);
        Assert.Equal(1, list.GetComponent<CanvasGroup>()!.Alpha);

        // The list hangs from the drop-down's bottom edge, 180 high, the first option on top.
        Assert.Equal(new Rect(0, -180, 300, 180), list.GetComponent<Image>()!.Area());
        // Rows are 60 high and the list starts at y = 900, so their tops lie at 900, 840 and 780.
        // The click at 750 below therefore falls into the third row and gives value 2.
        Assert.Equal([900, 840, 780], items.Select(item => MathF.Round(ScreenTop(item.rectTransform!))));

        _host.Click(new Vector2(350, 750));
        Assert.Equal(2, dropDown.value);
        Assert.Equal("2", _lua.Show("table.concat(heard, ' ')"));
        Assert.Equal("Gamma", dropDown.captionText.Text);
        Assert.InRange(list.GetComponent<CanvasGroup>()!.Alpha, 0.01f, 0.99f);
        Assert.Null(_canvas.Transform.Find("Blocker"));
        _host.StepSeconds(0.2f);
        // The reference taken while the list was open shows that the object is destroyed, not just
        // hidden or renamed.
        Assert.False(list.Exists());
        Assert.Null(dropDown.ShownList());
        Assert.Equal(dropDown.SceneObject, EventSystem.Selected);
    }

    [Fact]
    public void The_value_clamps_into_the_options_and_tells_listeners_only_of_a_change_that_was_asked_for()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        var sprite = new Sprite(Texture.White) { Name = "star" };
        (_lua["dropDown"], _lua["star"]) = (dropDown, sprite);
        // Setting 0 changes nothing and setting 1 is silent, so neither is heard. With three
        // options 7 clamps to 2, the one value reported; 9 clamps to 2 again and is no change.
        // After ClearOptions the value is 0, and asking for 3 leaves it there because there is
        // nothing to choose.
        _lua.Run("""
            heard = {}
            dropDown.onValueChanged = UIDropDown.UIDropDownEvent()
            dropDown.onValueChanged:AddListener(function(value) heard[#heard + 1] = value end)
            local both = UIDropDown.UIOptionData('Both', star)
            both.text = both.text .. '!'
            dropDown:AddOptions({ UIDropDown.UIOptionData('Plain'), both })
            dropDown:AddOptions({ star })
            dropDown.value = 0
            dropDown:SetValueWithoutNotify(1)
            shown = { dropDown.captionText.text, tostring(dropDown.captionImage.enabled) }
            dropDown.value = 7
            shown[#shown + 1] = dropDown.value
            -- Beyond the end again: the last option stays chosen, and nobody is told.
            dropDown.value = 9
            shown[#shown + 1] = tostring(dropDown.captionImage.sprite == star and dropDown.captionText.text == '')
            dropDown:ClearOptions()
            dropDown:RefreshShownValue()
            dropDown.value = 3
            """);
        Assert.Equal("Both! true 2 true", _lua.Show("table.concat(shown, ' ')"));
        Assert.Equal("2", _lua.Show("table.concat(heard, ' ')"));
        Assert.Equal("0  false 0", _lua.Show(
            "#dropDown.options, dropDown.captionText.text, dropDown.captionImage.enabled, dropDown.value"));

        _lua.Run("""
            local blank = UIDropDown.UIOptionData()
            blank.image = star
            dropDown.options = { blank, UIDropDown.UIOptionData('Two') }
            dropDown.alphaFadeSpeed = 0.5
            """);
        // The options were replaced directly, without AddOptions or a refresh, and the caption
        // image follows at once because the chosen entry 0 has a picture.
        Assert.Equal((true, 0.5f), (dropDown.captionImage!.Enabled, dropDown.alphaFadeSpeed));
        Assert.Equal("nil star", _lua.Show("dropDown.options[1].text, dropDown.options[1].image.name"));

        // Listeners come and go; an event may also be raised by hand.
        _lua.Run("""
            heard = {}
            local function note(value) heard[#heard + 1] = value end
            local event = dropDown.onValueChanged
            event:RemoveAllListeners()
            event:AddListener(note)
            event:Invoke(9)
            dropDown.value = 1
            event:RemoveListener(note)
            dropDown.value = 0
            local fresh = Engine.CallbackListOfInt32.New()
            fresh:AddListener(note)
            fresh:Invoke(4)
            """);
        Assert.Equal("9 1 4", _lua.Show("table.concat(heard, ' ')"));
    }

    [Fact]
    public void The_list_and_its_blocker_lie_on_the_chosen_sorting_layer_and_a_click_beside_the_list_closes_it()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        _lua["dropDown"] = dropDown;
        _lua.Run("dropDown:AddOptions({ 'a', 'b' }) dropDown:SetCanvasLayer('UI')");
        _lua.Run("dropDown:OnPointerClick(Engine.PointerEvent())");
        _host.Step();
        Canvas list = dropDown.ShownList()!.GetComponent<Canvas>()!;
        Canvas blocker = _canvas.Transform.Find("Blocker")!.GetComponent<Canvas>()!;
        Assert.Equal(("UI", 30000, true), (list.SortingLayer, list.SortingOrder, list.OverrideSorting));
        // One below the list's order: the blocker covers the rest of the canvas but must not take
        // clicks meant for the rows.
        Assert.Equal(("UI", 29999), (blocker.SortingLayer, blocker.SortingOrder));
        Assert.Equal(new Rect(0, 0, 750, 1334), blocker.Area());

        // This point is outside both the list and the drop-down, so the blocker gets the click.
        // The list closes and the value stays as it was.
        _host.Click(new Vector2(600, 300));
        Assert.False(blocker.Exists());
        _host.StepSeconds(0.2f);
        Assert.Null(dropDown.ShownList());
        Assert.Equal(0, dropDown.value);

        // Without a layer of its own the list takes the root canvas's.
        dropDown.SetCanvasLayer("");
        _lua.Run("dropDown:Show()");
        Assert.Equal(SortingLayers.Default, dropDown.ShownList()!.GetComponent<Canvas>()!.SortingLayer);
        // The last Show comes while the hidden list is still fading. It neither revives that list
        // nor opens another, so nothing is left after the fade.
        _lua.Run("dropDown:Show() dropDown:Hide() dropDown:Show()");
        _host.StepSeconds(0.2f);
        Assert.Null(dropDown.ShownList());
    }

    /// <summary>
    /// Two digits make a channel: 80 is 128, so alpha is 128/255. A leading '#' shifts the pairs,
    /// the first one fails to parse, and the result is white with a logged error. In "00FF00zz"
    /// only alpha fails, so the green survives with alpha 1. "F00" is too short and gives white
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("FF000080", 1, 0, 0, 128 / 255f, "")]
    [InlineData("#FF000080", 1, 1, 1, 1, "[ExtendedColor.HexStringToColor]Exception=")]
    [InlineData("00FF00zz", 0, 1, 0, 1, "[ExtendedColor.HexStringToColor]Exception=")]
    [InlineData("F00", 1, 1, 1, 1, "")]
    public void Colours_given_as_hex_text_mark_the_items_of_the_next_list(
        string hex, float r, float g, float b, float a, string logged)
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        _lua["dropDown"] = dropDown;
        _lua["hex"] = hex;
        _lua.Run("dropDown:AddOptions({ 'a', 'b' }) dropDown:SetHexStringSelectColor(hex)");
        _lua.Run("dropDown:SetHexStringNormalColor('0000FF') dropDown:Show()");
        var labels = dropDown.ShownList()!.GetComponentsInChildren<RichLabel>();
        // The first label belongs to the chosen option and shows the colour under test; the second
        // shows the normal colour.
        Assert.Equal([new Color(r, g, b, a), Color.Blue], labels.Select(label => label.Color));
        Assert.Equal(logged != "", _host.Errors.Any(error => error.Contains(logged)));
        Assert.Equal(logged == "" ? 0 : 1, _host.Errors.Count);
        // The errors expected here were counted above, and left in place they would fail Dispose.
        _host.Console.Clear();
    }

    [Fact]
    public void A_list_that_would_leave_the_screen_below_opens_upwards()
    {
        UIDropDown dropDown = _canvas.NewDropDown(y: 100);
        dropDown.AddOptions(["a", "b", "c"]);
        dropDown.Show();
        var list = dropDown.ShownList()!.GetComponent<Image>()!;
        // With its bottom edge at y = 100 the drop-down has no room for a list of 180, which would
        // reach -80. The list therefore starts at the top edge, 60 above the bottom, with pivot
        // and anchors turned over to match.
        Assert.Equal(new Rect(0, 60, 300, 180), list.Area());
        Assert.Equal(
            (new Vector2(0.5f, 0), new Vector2(0, 1)), (list.RectTransform.Pivot, list.RectTransform.AnchorMin));

        _lua["list"] = list.RectTransform;
        // Flipping once more by hand mirrors pivot, anchors and position, and brings back the
        // usual place below.
        _lua.Run("list:FlipLayout(Engine.UIAxis.Vertical)");
        Assert.Equal(new Rect(0, -180, 300, 180), list.Area());
    }

    [Fact]
    public void The_keys_open_the_list_walk_its_items_and_escape_closes_it()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        dropDown.AddOptions(["a", "b", "c"]);
        // Key presses go to the selected object, so the drop-down has to be selected before Enter
        // can open it.
        dropDown.Select();
        _host.Press(Key.Enter);
        SceneObject list = dropDown.ShownList()!;
        // Opening selects the row of the current value, Item1, so two steps down reach Item3.
        _host.Press(Key.Down);
        _host.Press(Key.Down);
        Assert.Equal("Item3", EventSystem.Selected?.Name);
        _host.Press(Key.Up);
        Assert.Equal("Item2", EventSystem.Selected?.Name);
        _host.Press(Key.Escape);
        Assert.Equal(dropDown.SceneObject, EventSystem.Selected);
        _host.StepSeconds(0.2f);
        Assert.False(list.Exists());
        // Walking to Item2 only moved the selection; without a submit the value stays 0.
        Assert.Equal(0, dropDown.value);

        _lua["dropDown"] = dropDown;
        _lua.Run("dropDown:OnSubmit(Engine.PointerEvent())");
        _lua.Run("dropDown:OnCancel(Engine.PointerEvent())");
        _host.StepSeconds(0.2f);
        Assert.Null(dropDown.ShownList());
    }

    [Fact]
    public void Hiding_the_drop_down_takes_its_open_list_and_blocker_away_at_once()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        dropDown.AddOptions(["a"]);
        dropDown.Show();
        SceneObject list = dropDown.ShownList()!;
        dropDown.SceneObject.SetActive(false);
        // One step is enough here, where a normal close needs the fade time: a disabled drop-down
        // does not wait for a fade.
        _host.Step();
        Assert.False(list.Exists());
        Assert.Null(_canvas.Transform.Find("Blocker"));
        dropDown.SceneObject.SetActive(true);
        dropDown.Interactable = false;
        // A drop-down that is not interactable ignores Show even when code calls it.
        dropDown.Show();
        Assert.Null(dropDown.ShownList());
    }

    [Theory]
    [InlineData("none", "The UIDropDown template is not assigned")]
    [InlineData("toggle on the template", "it must have a child object with a toggle")]
    [InlineData("no toggle", "it must have a child object with a toggle")]
    [InlineData("text outside the item", "the item text must be on the item object or its children")]
    [InlineData("image outside the item", "the item image must be on the item object or its children")]
    public void A_faulty_template_is_reported_opens_nothing_and_is_checked_again_at_the_next_try(
        string fault, string message)
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        dropDown.AddOptions(["a"]);
        RectTransform template = dropDown.template!;
        Toggle toggle = template.GetComponentInChildren<Toggle>()!;
        _lua["dropDown"] = dropDown;
        // Each case breaks one condition. Toggles are removed with DestroyNow so that they are
        // gone before Show looks for them. A toggle on the template's root does not count, since
        // the row has to be a child. The captions serve as foreign text and image because they lie
        // outside the item.
        switch (fault)
        {
            case "none":
                _lua.Run("dropDown.template = nil");
                break;
            case "toggle on the template":
                toggle.DestroyNow();
                template.SceneObject.AddComponent<Toggle>();
                break;
            case "no toggle":
                toggle.DestroyNow();
                break;
            case "text outside the item":
                _lua.Run("dropDown.itemText = dropDown.captionText");
                break;
            default:
                _lua.Run("dropDown.itemImage = dropDown.captionImage");
                break;
        }
        dropDown.Show();
        Assert.Null(dropDown.ShownList());
        Assert.False(template.SceneObject.ActiveSelf);
        Assert.Contains(message, Assert.Single(_host.Errors));
        _host.Console.Clear();

        dropDown.Show();
        // A second error shows that the failed check was not remembered as passed; otherwise this
        // Show would go on with a broken template.
        Assert.Single(_host.Errors);
        _host.Console.Clear();

        // Put right, the template passes at the next try.
        if (fault is "none" or "text outside the item" or "image outside the item")
        {
            _lua["template"] = template;
            _lua["label"] = template.GetComponentInChildren<RichLabel>(includeInactive: true);
            _lua["image"] = template.Find("Content/Item/ItemImage")!.GetComponent<Image>();
            _lua.Run("dropDown.template, dropDown.itemText, dropDown.itemImage = template, label, image");
            // The captions are cleared as well, which shows that a list opens without them.
            _lua.Run("dropDown.captionText, dropDown.captionImage = nil, nil dropDown:Show()");
            Assert.Equal(["Item1"], dropDown.ShownList()!.GetComponentsInChildren<Toggle>().Select(item => item.Name));
        }
    }

    [Fact]
    public void A_template_set_after_a_list_has_opened_is_checked_and_serves_the_next_list()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        UIDropDown other = _canvas.NewDropDown(y: 500);
        (_lua["dropDown"], _lua["other"]) = (dropDown, other);
        // The first opening makes the drop-down ready its original template. A new template must
        // undo that state, or the replacement would be used without being checked.
        _lua.Run("""
            dropDown:AddOptions({ 'a', 'b' })
            dropDown:Show()
            dropDown:Hide()
            """);
        _host.StepSeconds(0.2f);

        // The other drop-down's pattern, never readied, with its own row label.
        RectTransform replacement = other.template!;
        replacement.SetParent(dropDown.Transform, keepWorldPose: false);
        _lua["replacement"] = replacement;
        // The old itemText and itemImage lie in the former template and would fail the check
        // against the new one. The text is therefore replaced and the image dropped.
        _lua.Run("""
            dropDown.template, dropDown.itemText = replacement, other.itemText
            dropDown.itemImage = nil
            dropDown:Show()
            """);
        UIDropDown.UIDropDownItem[] items =
            [.. dropDown.ShownList()!.GetComponentsInChildren<UIDropDown.UIDropDownItem>()];
        Assert.Equal(["a", "b"], items.Select(item => item.text!.Text));
        // A label has to belong to its own row. If a row still pointed at the pattern's label, the
        // list would write its texts into the template instead.
        Assert.All(items, item => Assert.True(item.text!.Transform.IsWithin(item.Transform)));
        Assert.False(replacement.SceneObject.ActiveSelf);
        _host.StepSeconds(0.2f);

        // A row label outside the new pattern is caught as soon as it is set, not copied unchecked.
        _lua.Run("dropDown:Hide()");
        _host.StepSeconds(0.2f);
        // This time only the text reference changes, not the template, and that alone must cause a
        // new check.
        _lua.Run("dropDown.itemText = dropDown.captionText dropDown:Show()");
        Assert.Null(dropDown.ShownList());
        Assert.Contains("the item text must be on the item object", Assert.Single(_host.Errors));
        _host.Console.Clear();
    }

    [Fact]
    public void A_copy_keeps_its_options_and_opens_a_list_of_its_own_template()
    {
        UIDropDown original = _canvas.NewDropDown();
        original.AddOptions(["a", "b"]);
        original.value = 1;
        // Opened and closed once before copying, so the copy receives a template that has already
        // been readied.
        original.Show();
        original.Hide();
        _host.StepSeconds(0.2f);
        var copy = original.SceneObject.Copy(_canvas.Transform).GetComponent<UIDropDown>()!;
        Assert.Equal((1, "b"), (copy.value, copy.captionText!.Text));
        // The copied reference must point into the copy; otherwise both drop-downs would share one
        // template.
        Assert.True(copy.template!.Transform.IsWithin(copy.Transform));
        Assert.Null(copy.ShownList());

        copy.Show();
        UIDropDown.UIDropDownItem[] items = [.. copy.ShownList()!.GetComponentsInChildren<UIDropDown.UIDropDownItem>()];
        Assert.Equal(["a", "b"], items.Select(item => item.text!.Text));
        Assert.All(items, item => Assert.True(item.text!.Transform.IsWithin(item.Transform)));
        // Readying adds a UIDropDownItem to the pattern's row. The copied pattern brings one
        // along, and opening the copy must not add a second.
        Assert.Single(copy.template.GetComponentsInChildren<UIDropDown.UIDropDownItem>(includeInactive: true));
    }

    [Fact]
    public void A_drop_down_without_a_canvas_above_opens_nothing()
    {
        UIDropDown dropDown = _canvas.NewDropDown();
        dropDown.AddOptions(["a"]);
        // Out of the canvas there is no root to sort or block against, so Show returns quietly: no
        // list here and, through Dispose, no error.
        dropDown.Transform.SetParent(null);
        dropDown.Show();
        Assert.Null(dropDown.ShownList());
    }

    private static float ScreenTop(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // GetWorldCorners starts at the bottom left and goes clockwise, so corner 1 is the top
        // left and its Y is the upper edge.
        return corners[1].Y;
    }
}

public sealed class DropDownPictureTests
{
    [Fact]
    public void An_open_list_shows_its_rows_over_the_window_and_the_chosen_row_in_its_own_colour()
    {
        using var host = TestHost.WithGraphics(750, 1334);
        Canvas canvas = TestUI.NewCanvas();
        canvas.AddPanel(0, 0, 750, 1334, new Color(0.9f, 0.9f, 0.9f));
        UIDropDown dropDown = canvas.NewDropDown();
        dropDown.GetComponent<Image>()!.Color = new Color(0.1f, 0.4f, 0.1f);
        dropDown.AddOptions(["Alpha", "Beta", "Gamma"]);
        // Chosen before opening, so the second row should be the red one and the first stays
        // white.
        dropDown.value = 1;
        dropDown.SetHexStringSelectColor("FF0000");
        dropDown.SetHexStringNormalColor("FFFFFF");
        host.Click(new Vector2(350, 930));
        // Waits until the fade-in is over, since a half-transparent list would mix its colours
        // with the window behind it.
        host.StepSeconds(0.3f);
        Picture picture = host.Screenshot();

        // The limits are loose, and the checks count pixels instead of comparing single ones,
        // because smoothed letter edges blend with the row behind them.
        static bool Red(Color color) => color.R > 0.8f && color.G < 0.3f;
        static bool White(Color color) => color.R > 0.9f && color.G > 0.9f && color.B > 0.9f;
        Assert.True(picture.Shows(350, 870, new Color(0.3f, 0.3f, 0.4f)));
        // The first row spans y 840 to 900 and the second 780 to 840, so red may appear only in
        // the second.
        Assert.Equal(0, picture.Count(Red, new Rect(200, 840, 300, 60)));
        Assert.True(picture.Count(Red, new Rect(200, 780, 240, 60)) > 50);
        Assert.True(picture.Count(White, new Rect(210, 840, 230, 60)) > 50);
        Assert.True(picture.Shows(100, 100, new Color(0.9f, 0.9f, 0.9f)));
        // The caption's white letters are counted on the drop-down's face, which was made dark
        // green above to set them off.
        Assert.True(picture.Count(White, new Rect(210, 900, 230, 60)) > 50);
    }
}
