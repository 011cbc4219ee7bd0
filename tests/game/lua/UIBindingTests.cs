/*
 * Checks the UI members that take and return plain numbers: rectangles, layouts, scroll views,
 * graphics' colours, effects and control events. The constructor builds one canvas in C# and hands
 * its components to Lua as globals, which the cases name in their scripts. A case runs an action,
 * steps the host for longer than its tweens last, and compares what the getter returns. One test
 * works on an effect directly from C#, and another builds its whole screen in Lua.
 */
using Core;

namespace Game.Tests;

public sealed class UIBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public UIBindingTests()
    {
        Canvas canvas = TestUI.NewCanvas();
        var view = canvas.Add<ScrollView>(0, 0, 100, 100);
        // The content is 500 by 300 in a view of 100 by 100, which leaves 400 and 200 to scroll. A
        // normalized position of (0.5, 1) therefore moves its lower left corner to (-200, -200).
        view.Content = view.Add<RectTransform>(0, 0, 500, 300);
        _lua["view"] = view;
        // The rectangle is 20 by 40 from the corner, so with its pivot in the middle its anchored
        // position starts at (10, 20). The cases below count on that.
        _lua["rect"] = canvas.Add<RectTransform>(0, 0, 20, 40);
        _lua["grid"] = canvas.Add<GridLayoutGroup>(0, 0, 10, 10);
        _lua["element"] = canvas.Add<LayoutElement>(0, 0, 10, 10);
        _lua["image"] = canvas.Add<Image>(0, 0, 10, 10);
        _lua["raw"] = canvas.Add<RawImage>(0, 0, 10, 10);
        _lua["label"] = canvas.Add<Label>(0, 0, 10, 10);
        _lua["group"] = canvas.With<CanvasGroup>();
        // Numbers are rounded to thousandths and other values go through tostring, because some
        // queries return booleans, which table.concat does not accept.
        _lua.Run("""
            function rounded(...)
                local all = { ... }
                for i, value in ipairs(all) do
                    all[i] = type(value) == "number" and math.floor(value * 1000 + 0.5) / 1000 or tostring(value)
                end
                return table.concat(all, " ")
            end
            """);
    }

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// GetRectEx gives left, right, bottom and top: a size of 8 by 4 with the pivot at (0.25, 1)
    /// reads -2 6 -4 0. DOAnchorPosEx(5, 6) moves the middle of the 20 by 40 rectangle, so its
    /// lower left corner ends at (5 - 10, 6 - 20). Moving only the lower offset must leave the
    /// upper one at (20, 40).
    /// </summary>
    [Theory]
    [InlineData("rect:SetAnchorMinEx(0.1, 0.2)", "rect:GetAnchorMinEx(0, 0)", "0.1 0.2")]
    // The transform's members reach a rect transform.
    [InlineData("rect:SetLocalPosScale() rect:LocalPosOffset(1, 2, 3)", "rect:GetLocalPositionEx(0, 0, 0)", "1 2 3")]
    [InlineData("rect:SetAnchorMaxEx(0.3, 0.4)", "rect:GetAnchorMaxEx(0, 0)", "0.3 0.4")]
    [InlineData("rect:SetAnchoredPositionEx(1, 2) rect:SetAnchoredPositionY(40)",
        "rect:GetAnchoredPositionEx(0, 0)", "1 40")]
    [InlineData("rect:SetAnchoredPosition3DEx(1, 2, 3) rect:SetAnchoredPositionX(7)",
        "rect:GetAnchoredPosition3DEx(0, 0, 0)", "7 2 3")]
    [InlineData("rect:SetSizeDeltaEx(8, 4) rect:SetPivotEx(0.25, 1)", "rect:GetRectEx(0, 0, 0, 0)", "-2 6 -4 0")]
    [InlineData("rect:SetOffsetMinEx(5, 6) rect:SetOffsetMaxEx(9, 16)", "rect:GetRectSizeEx(0, 0)", "4 10")]
    [InlineData("rect:SetOffsetMinEx(5, 6)", "rect:GetOffsetMaxEx(0, 0)", "20 40")]
    [InlineData("rect:DOAnchorPosEx(5, 6, 0.5)", "rect:GetOffsetMinEx(0, 0)", "-5 -14")]
    [InlineData("rect:DOAnchorPos3DEx(1.4, 2.6, 3, 0.5, true)", "rect:GetAnchoredPosition3DEx(0, 0, 0)", "1 3 3")]
    [InlineData("rect:DOAnchorMinEx(0.1, 0.2, 0.5)", "rect:GetAnchorMinEx(0, 0)", "0.1 0.2")]
    [InlineData("rect:DOAnchorMaxEx(0.3, 0.4, 0.5)", "rect:GetAnchorMaxEx(0, 0)", "0.3 0.4")]
    [InlineData("rect:DOPivotEx(0, 1, 0.5)", "rect:GetPivotEx(0, 0)", "0 1")]
    [InlineData("rect:DOSizeDeltaEx(7, 8, 0.5)", "rect:GetSizeDeltaEx(0, 0)", "7 8")]
    [InlineData("rect:DOJumpAnchorPosEx(1.5, 2, 50, 2, 0.5)", "rect:GetAnchoredPositionEx(0, 0)", "1.5 2")]
    [InlineData("grid:SetSpacingEx(8, 4)", "grid:GetSpacingEx(0, 0)", "8 4")]
    [InlineData("grid:SetCellSizeEx(3, 5)", "grid:GetCellSizeEx(0, 0)", "3 5")]
    [InlineData("element:DOMinSize(1, 2, 0.5)", "element.minSize.x, element.minSize.y", "1 2")]
    [InlineData("element:DOPreferredSize(3, 4, 0.5)", "element.preferredSize.x, element.preferredSize.y", "3 4")]
    [InlineData("element:DOFlexibleSizeEx(5, 6, 0.5)", "element.flexibleSize.x, element.flexibleSize.y", "5 6")]
    [InlineData("view.enabled = false view:SetVelocityEx(3, 4)", "view:GetVelocityEx(0, 0)", "3 4")]
    [InlineData("view:SetNormalizedPositionEx(0.5, 1)", "view.content:GetOffsetMinEx(0, 0)", "-200 -200")]
    [InlineData("view:DONormalizedPosEx(0.2, 0.8, 0.3)", "view:GetNormalizedPositionEx(0, 0)", "0.2 0.8")]
    [InlineData("raw:SetUvRectEx(0.75, 0.25, 0, 0.5)", "raw:GetUvRectEx(0, 0, 0, 0)", "0.75 0.25 0 0.5")]
    [InlineData("group.blocksRaycasts = false",
        "image:IsRaycastLocationValidEx(1, 1, nil), group:IsRaycastLocationValidEx(1, 1, nil)", "true false")]
    public void Rectangles_and_layouts_take_and_give_plain_numbers(string action, string query, string expected)
    {
        _lua.Run(action);
        // The tweens here last half a second at most, so one second brings them to their end
        // value; plain setters must still hold after it.
        _host.StepSeconds(1);
        Assert.Equal(expected, _lua.Show($"rounded({query})"));
    }

    /// <summary>
    /// Byte forms divide by 255, so 51 is 0.2 and 510 is 2: colours are not held to 1. Hex forms
    /// carry alpha in the last two digits, and a string that starts with # gives opaque white.
    /// Blendable tweens add up their differences: from white, red loses 0.5 to one and 0.25 to the
    /// other, which leaves 0.25.
    /// </summary>
    [Theory]
    [InlineData("g:SetColorEx(0.1, 0.2, 0.3, 0.4) g:SetColorR(2)", "2 0.2 0.3 0.4")]
    [InlineData("g:SetColorG(0.1) g:SetColorB(0.2) g:SetColorA(0.3)", "1 0.1 0.2 0.3")]
    [InlineData("g:SetByteColorEx(255, 0, 51)", "1 0 0.2 1")]
    [InlineData("g:SetByteColorR(510) g:SetByteColorG(51) g:SetByteColorB(102) g:SetByteColorA(128)",
        "2 0.2 0.4 0.502")]
    [InlineData("g:SetHexValueColorEx(0xFF000080)", "1 0 0 0.502")]
    [InlineData("g:SetHexStringColorEx('00FF0080')", "0 1 0 0.502")]
    [InlineData("g:SetColorA(0) g:SetHexStringColorEx('#FF0000')", "1 1 1 1")]
    [InlineData("g:DOColorEx(0.1, 0.2, 0.3, 0.4, 0.5)", "0.1 0.2 0.3 0.4")]
    [InlineData("g:DOBlendableColorEx(0.5, 1, 1, 1, 0.5) g:DOBlendableColorEx(0.75, 0, 1, 1, 0.2)", "0.25 0 1 1")]
    public void Every_kind_of_graphic_takes_its_colour_in_every_form(string action, string expected)
    {
        // The action is pasted into a Lua loop over the three graphics, so one case covers each
        // type; the doubled braces are a Lua table inside the interpolated string.
        _lua.Run($"for _, g in ipairs({{ image, raw, label }}) do {action} end");
        _host.StepSeconds(1);
        foreach (string graphic in (string[])["image", "raw", "label"])
            Assert.Equal(expected, _lua.Show($"rounded({graphic}:GetColorEx(0, 0, 0, 0))"));
    }

    [Theory]
    [InlineData("DOPunchAnchorPosEx(30, 0, 0.5)")]
    [InlineData("DOShakeAnchorPosEx(0.5, 30, 0)")]
    public void A_punch_or_a_shake_strays_along_its_axis_and_comes_back(string tween)
    {
        var rect = (RectTransform)_lua["rect"]!;
        _lua.Run($"rect:{tween}");
        _host.Step(2);
        // After two steps x must have left 10 while y is still exactly 20, since both tweens are
        // given strength along x only. The text after the pattern shows the position if this
        // fails.
        Assert.True(rect.AnchoredPosition is { X: not 10, Y: 20 }, $"{rect.AnchoredPosition}");
        // The tween lasts 0.5, so this passes its end, and the position must be back without any
        // remainder.
        _host.StepSeconds(0.6f);
        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
    }

    [Fact]
    public void The_effects_number_forms_are_for_the_shell_alone()
    {
        Outline outline = ((Image)_lua["image"]!).With<Outline>();
        outline.SetEffectColorEx(0.1f, 0.2f, 0.3f, 0.4f);
        outline.SetEffectDistanceEx(0, 8);
        // On an outline this tween drives the effect distance, which goes from (0, 8) to (3, 4).
        outline.DOScaleEx(3, 4, 0.5f);
        _host.StepSeconds(1);
        outline.GetEffectColorEx(out float r, out float g, out float b, out float a);
        outline.GetEffectDistancerEx(out float x, out float y);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 3, 4], [r, g, b, a, x, y]);
        // The function only reads the member and does not call it, so the false from pcall means
        // that the lookup itself raises an error. The outer parentheses drop the error message
        // that pcall returns second.
        Assert.Equal("false", _lua.Show("(pcall(function() return image.sceneObject:GetComponent(Engine.Outline).SetEffectColorEx end))"));
    }

    [Fact]
    public void A_script_builds_a_screen_and_hears_its_controls()
    {
        // The listener once is a local function, so it can name itself and take itself off the
        // button while it is being called. The slider stands 200 above the button, which lets a
        // click reach one without the other.
        _lua.Run("""
            local canvas = Engine.SceneObject("Screen"):AddComponent(Engine.Canvas)
            local function control(class, y)
                local object = Engine.SceneObject("Control")
                object:AddComponent(Engine.Image)
                object.transform:SetParent(canvas.transform, false)
                object.transform:SetAnchoredPositionEx(0, y)
                return object:AddComponent(class)
            end
            heard = {}
            local button = control(Engine.Button, 0)
            local function once() heard[#heard + 1] = "click" button.onClick:RemoveListener(once) end
            button.onClick:AddListener(once)
            control(Engine.Slider, 200).onValueChanged:AddListener(function(value) heard[#heard + 1] = value end)
            """);
        _host.Click(Screen.Size / 2);
        // The second click on the button must add nothing, because the listener removed itself
        // during the first.
        _host.Click(Screen.Size / 2);
        // A click 25 to the right of the slider's middle lands three quarters along it, hence
        // 0.75.
        _host.Click(Screen.Size / 2 + new Vector2(25, 200));
        Assert.Equal("click 0.75", _lua.Show("unpack(heard)"));
        Assert.Empty(_host.Errors);
    }
}
