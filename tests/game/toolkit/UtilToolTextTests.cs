/*
 * Checks the UtilTool calls that fill labels, fit rectangles to text, strip markup and report
 * clicks on links. The constructor puts one label on a canvas and into Lua as a global; scripts
 * change it and the C# side reads it back. Expected sizes are computed from the label's own
 * measurements, so they don't depend on the font. Dispose requires an empty error list, while
 * expected warnings are counted in their test.
 */
using Game.UI;
using Varnik.Lang;

namespace Game.Tests;

public sealed class UtilToolTextTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();
    private readonly RichLabel _label;

    public UtilToolTextTests()
    {
        _label = _canvas.Add<RichLabel>(0, 0, 300, 100, "Label");
        _lua["label"] = _label;
    }

    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The large numbers guard precision: 16777217 is 2^24 + 1, which a float can't hold, and
    /// 9007199254740993 is 2^53 + 1, which a double can't. Formats have slots 0 to 6, and those
    /// without a number show 0. A localized text called without arguments keeps its placeholders.
    /// </summary>
    [Theory]
    [InlineData("UtilTool.SetText(label, 'Fleet <b>ready</b>')", "Fleet <b>ready</b>")]
    [InlineData("UtilTool.SetText(label, 12)", "12")]
    [InlineData("UtilTool.SetText(label, -0.25)", "-0.25")]
    [InlineData("UtilTool.SetText(label, 123456789)", "123456789")]
    [InlineData("UtilTool.SetText(label, int64 '9007199254740993')", "9007199254740993")]
    [InlineData("UtilTool.SetTextNum(label, '{0}/{1} {6}', 3, 10)", "3/10 0")]
    [InlineData("UtilTool.SetTextNum(label, '{0:N0} of {6:N0}', 16777217, 0, 0, 0, 0, 0, 2000000001)",
        "16,777,217 of 2,000,000,001")]
    [InlineData("UtilTool.SetLocalText(label, 'Fleet.Arrived', 'Vega', 3)", "The fleet reached Vega in 3 days")]
    [InlineData("UtilTool.SetLocalText(label, 'Fleet.Arrived')", "The fleet reached {0} in {1} days")]
    public void Labels_show_texts_numbers_and_localized_keys(string call, string shown)
    {
        Localization.AddValue("Fleet.Arrived", "The fleet reached {0} in {1} days");
        _lua.Run(call);
        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void A_missing_label_is_warned_of_and_a_bad_format_changes_nothing()
    {
        _label.Text = "kept";
        _lua.Run("""
            Core.DebugLogger.SetLogLevel(2)
            UtilTool.SetText(nil, 'lost')
            UtilTool.SetText(nil, 5)
            UtilTool.SetText(nil, int64 '5')
            UtilTool.SetTextNum(nil, '{0}', 1)
            """);
        // Three kinds of SetText call and SetTextNum share one message ending, hence four warnings
        // and no Lua error.
        Assert.Equal(4, _host.Console.Count(entry => entry is { Kind: EntryKind.Warning, Message: var message }
            && message.EndsWith("SetText Text component is null")));

        // Slot 7 is one past the last, so formatting throws before the label is touched, and the
        // text is still "kept" at the end.
        Assert.Contains("FormatException", _lua.Error("UtilTool.SetTextNum(label, '{7}', 1)"));
        Assert.Contains("argument 1", _lua.Error("UtilTool.SetLocalText(nil, 'Fleet.Arrived')"));
        Assert.Contains("argument 1", _lua.Error("UtilTool.GetParsedText(nil, 'x')"));
        Assert.Equal("kept", _label.Text);
    }

    [Fact]
    public void Rectangles_are_fitted_to_what_the_text_needs()
    {
        var background = _canvas.Add<RectTransform>(0, 0, 10, 10, "Background");
        var fitter = _canvas.Add<RichLabel>(0, 200, 100, 10, "Fitted").With<ContentSizeFitter>();
        var localized = _canvas.Add<RichLabel>(0, 300, 10, 10, "Localized").With<LocalizeText>();
        _lua["background"] = background;
        _lua["fitter"] = fitter;
        _lua["localized"] = localized;
        _label.Text = "A fleet of three carriers";
        localized.SceneObject.GetComponent<RichLabel>()!.Text = "Vega";
        fitter.SceneObject.GetComponent<RichLabel>()!.Text = "One line\nand another";
        // Measured before the fitting, as the sizes of the text on a single line; later checks
        // build on them.
        float width = _label.PreferredWidth, height = _label.PreferredHeight;

        _lua.Run("""
            UtilTool.FixTextSize(label)
            UtilTool.FixTextSize(localized)
            UtilTool.FixTextSize(nil)
            UtilTool.FixContentSizeFitterVer(fitter)
            UtilTool.FixContentSizeFitterVer(nil)
            """);
        Assert.Equal(new Vector2(width + 2, height + 2), _label.RectTransform.SizeDelta);
        // Fitted to one line, though the 10 units it had would have wrapped it letter by letter.
        var vega = localized.SceneObject.GetComponent<RichLabel>()!;
        Assert.Equal(new Vector2(vega.PreferredWidth + 2, vega.PreferredHeight + 2), vega.RectTransform.SizeDelta);
        // The same height as the other label's single line shows that Vega did not wrap.
        Assert.Equal(height, vega.PreferredHeight);
        Assert.Equal(FitMode.PreferredSize, fitter.VerticalFit);
        // The call merely sets the fit mode; the height follows when the layout is rebuilt. More
        // than 40 units means room for both lines.
        Layout.RebuildDirty();
        Assert.True(fitter.RectTransform.Rect.Height > 40, $"{fitter.RectTransform.Rect}");

        // Narrow enough to make the text wrap. The width of 120 has to stay, while the height of 5
        // gives way to the wrapped height plus 2.
        _label.RectTransform.SizeDelta = new Vector2(120, 5);
        _lua.Run("UtilTool.FixTextHeight(label) UtilTool.FixTextHeight(nil)");
        Assert.Equal(new Vector2(120, _label.PreferredHeight + 2), _label.RectTransform.SizeDelta);
        Assert.True(_label.PreferredHeight > height, "At 120 units the text wraps.");

        _lua.Run("UtilTool.SetSizeFollow(background, label.rectTransform)");
        Assert.Equal(_label.RectTransform.Position, background.Position);
        // Following a rectangle adds 10 units each way: 120 + 10 = 130, and the label's height,
        // already 2 above preferred, comes to 12 above it.
        Assert.Equal(new Vector2(130, _label.PreferredHeight + 12), background.SizeDelta);

        _label.RectTransform.SizeDelta = new Vector2(1000, 100);
        // Read after the resize, because the wide label lays its text out on fewer lines than the
        // narrow one did.
        float rendered = _label.RenderedHeight;
        _lua.Run("UtilTool.SetSizeFollow(background, label, 1000)");
        // Following a label, the padding defaults to 30 across and 10 down, and the third argument
        // caps the width.
        Assert.Equal(new Vector2(width + 30, rendered + 10), background.SizeDelta);
        _lua.Run("UtilTool.SetSizeFollow(background, label, 100, 20, 4)");
        // The text is wider than 120, so with 20 of padding it exceeds the cap of 100. The cap
        // covers the padding too, or the width would be 120.
        Assert.Equal(new Vector2(100, rendered + 4), background.SizeDelta);
        Assert.Contains("argument 2", _lua.Error("UtilTool.SetSizeFollow(background, nil, 100)"));
    }

    /// <summary>
    /// Tags vanish without a space in their place, even unknown closing ones, and comments go with
    /// their content. A "&lt;" that opens no complete tag stays. Decoded references are not read as
    /// tags again, so "&amp;lt;b&amp;gt;" ends as a visible "&lt;b&gt;". References that are
    /// unknown, malformed or name half a surrogate pair stay as written, whitespace is kept, and
    /// null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>Vega</color> is near", "Vega is near")]
    [InlineData("<b><i>Bold</i></b> <size=30>and</size><br>broken</nonsense>", "Bold andbroken")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("a <b unclosed", "a <b unclosed")]
    [InlineData("x<!-- <b>note</b> -->y", "xy")]
    [InlineData("&lt;b&gt; &amp;&quot;&apos;&nbsp;&#65;&#x4E2D;&#x1F680;", "<b> &\"' A中\U0001F680")]
    [InlineData("&unknown; &#xZZ; &#; & &#xD800;", "&unknown; &#xZZ; &#; & &#xD800;")]
    [InlineData("  spaced\n<b></b>  ", "  spaced\n  ")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Markup_is_taken_out_of_a_text_and_references_decoded(string? source, string plain) =>
        Assert.Equal(plain, UtilTool.GetParsingText(source));

    [Fact]
    public void Scripts_get_texts_without_their_tags_from_the_string_or_from_a_label()
    {
        // The brackets come from decoded references, which gsub then removes. Joining with ".."
        // keeps just the first of gsub's two results.
        Assert.Equal("Vega is near|Sol 太阳|Sol 太阳", _lua.Show("""
            UtilTool.GetParsingText('<color=#ff0000>Vega</color> is &lt;near&gt;'):gsub('[<>]', '')
                .. '|' .. UtilTool.GetParsedText(label, '<b>Sol</b> <link=sun>太阳</link>') .. '|' .. label.parsedText
            """));
        // GetParsedText also writes its source to the label, tags included; the plain text is what
        // it returns.
        Assert.Equal("<b>Sol</b> <link=sun>太阳</link>", _label.Text);
    }

    /// <summary>
    /// Both cases have a UI camera when the clicks come. They differ in whether one existed when
    /// the link handler was added and the host first stepped; a camera that arrives later is not
    /// picked up, so nothing is heard.
    /// </summary>
    [Theory]
    [InlineData(true, "Label port")]
    [InlineData(false, "")]
    public void Clicks_on_a_link_reach_the_window_once_through_the_UI_camera(bool cameraFirst, string heard)
    {
        void AddCamera() => new SceneObject("UICamera") { Tag = UIClickLink.GuiCameraTag }.AddComponent<Camera>();
        if (cameraFirst)
            AddCamera();
        _label.FontSize = 40;
        _label.Text = "Plain words <link=port>PORT</link>";
        _lua["window"] = _canvas.SceneObject;
        // The handler is added twice on purpose: a second component would report the click twice.
        // The window's table must be registered before the clicks, as its OnLinkEvent receives
        // them.
        _lua.Run("""
            heard = {}
            UtilTool.BasePanelAwake(window, {
                OnLinkEvent = function(self, sender, link) heard[#heard + 1] = sender.name .. ' ' .. link.id end,
            })
            UtilTool.AddLinkClick(label)
            UtilTool.AddLinkClick(label)
            UtilTool.AddLinkClick(nil)
            """);
        Assert.Single(_label.SceneObject.GetComponents<UIClickLink>());
        Assert.True(_label.RaycastTarget);
        _host.Step();
        AddCamera();

        (Vector2 plain, Vector2 link) = (PointOver(-1), PointOver(0));
        _host.Click(plain);
        _host.Click(link);
        Assert.Equal(heard, _lua.Show("table.concat(heard, ', ')"));
    }

    /// <summary>A point of the screen over the label's text where the link with that index, or none, lies.</summary>
    private Vector2 PointOver(int link)
    {
        var corners = new Vector3[4];
        _label.RectTransform.GetWorldCorners(corners);
        // Scans from the top left corner in steps of 5 units and returns the first match. Stopping
        // at the preferred width keeps a search for -1 over the text, not the blank space beside
        // it.
        for (float y = corners[1].Y - 5; y > corners[0].Y; y -= 5)
        {
            for (float x = corners[0].X + 5; x < corners[0].X + _label.PreferredWidth; x += 5)
            {
                if (_label.FindLink(new Vector2(x, y), null) == link)
                    return new Vector2(x, y);
            }
        }
        // Fails loudly, since a made-up point would make the click checks meaningless.
        throw new InvalidOperationException($"No point of the label is over link {link}.");
    }
}
