/*
 * Exercises the script effects for interface elements: fades, breathing and flashing, counting
 * numbers, typed text, scrolling labels and slider laps, along with a material dissolve on a mesh.
 * Each test adds its own elements to a shared canvas, hands them to the script machine, starts an
 * effect from script and reads the element as the test clock moves. The base class ends a test by
 * disposing the script machine and the host and failing on logged errors. Endless effects are
 * killed before another one takes the same element, since two running tweens would both write the
 * same value.
 */
using System.Globalization;
using Varnik.Lang;

namespace Game.Tests;

public sealed class TweenUtilUITests : TweenTests
{
    private readonly Canvas _canvas;

    /// <summary>
    /// Assigned in the constructor and not at the field, because field initialisers run before the
    /// base class has its host.
    /// </summary>
    public TweenUtilUITests() => _canvas = TestUI.NewCanvas();

    [Fact]
    public void Fades_go_through_a_canvas_group_that_is_added_once_and_stays()
    {
        var panel = _canvas.AddPanel(0, 0, 10, 10, Color.Red);
        Lua["panel"] = panel.SceneObject;
        Lua.Run("fade = TweenUtil.DoCanvasFade(panel.transform, 1, 0, 1)");
        // The later fades and effects must find this same group, whether they are given a
        // transform, the group itself or the object.
        var group = panel.SceneObject.GetComponent<CanvasGroup>()!;
        Host.StepSeconds(0.5f);
        Assert.Equal(0.5f, group.Alpha, 3);
        Lua.Run("""
            assert(TweenUtil.DoCanvasFade(nil, 1, 0, 1) == nil)
            TweenUtil.DoCanvasFade(panel:GetComponent(Engine.CanvasGroup), 1, 0.5, Engine.Ease.Linear)
            """);
        Host.StepSeconds(0.5f);
        Assert.Equal(1, group.Alpha, 3);
        Assert.Single(panel.SceneObject.GetComponents<CanvasGroup>());

        // One leg takes alpha from 1 to 0.5 in a second and the next brings it back. It must still
        // be alive long after that.
        Lua.Run("breath = TweenUtil.AddBreathEffect(panel, 1)");
        Host.StepSeconds(1);
        Assert.Equal(0.5f, group.Alpha, 3);
        Host.StepSeconds(1);
        Assert.Equal(1, group.Alpha, 3);
        Host.StepSeconds(10.5f);
        Assert.True(Lua.Eval<bool>("breath.isAlive"));
        Lua.Run("breath:Kill()");

        // Flashes keep the library's default ease, which is out-quadratic: three quarters of the way at half time.
        Lua.Run("flash = TweenUtil.AddFlashEffect(panel, 1)");
        Assert.Equal(1, group.Alpha);
        // Half a second into a leg from 1 to 0, three quarters of the way is covered and 0.25 is
        // left.
        Host.StepSeconds(2.5f);
        Assert.Equal(0.25f, group.Alpha, 3);
        // This variant starts at 0 and rises first. At 1.5 seconds it reads 0.25 because the way
        // down is eased afresh; the rise played backwards would read 0.75.
        Lua.Run("flash:Kill() flash = TweenUtil.AddFlashEffect2(panel, 1)");
        Assert.Equal(0, group.Alpha);
        Host.StepSeconds(1);
        Assert.Equal(1, group.Alpha, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal(0.25f, group.Alpha, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal(0, group.Alpha, 3);
        Host.StepSeconds(1);
        Assert.Equal(1, group.Alpha, 3);
        Assert.True(Lua.Eval<bool>("flash.isAlive"));
        Assert.Single(panel.SceneObject.GetComponents<CanvasGroup>());
    }

    [Fact]
    public void An_image_breathes_in_its_alpha_alone_once_or_for_ever()
    {
        var image = _canvas.Add<WImage>(0, 0, 10, 10);
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        Lua["image"] = image;
        Lua.Run("""
            assert(TweenUtil.AddImgBreathEffect(nil, 1, 0.3, 0.5) == nil)
            once = TweenUtil.AddImgBreathEffect(image, 1, 0.3, 0.5, 1, false)
            """);
        // Without looping the effect is a single leg: it stops at alpha 0.3 and does not return to
        // 1. Red, green and blue must come through unchanged.
        Host.StepSeconds(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.3f), image.Color);
        Assert.False(Lua.Eval<bool>("once.isAlive"));

        Lua.Run("always = TweenUtil.AddImgBreathEffect(image, 1, 0, 1, 1, true)");
        // Five and a half legs leave the alpha midway between 1 and 0.
        Host.StepSeconds(5.5f);
        Assert.Equal(0.5f, image.Color.A, 2);
        image.Destroy();
        Host.Step(2);
        Assert.False(Lua.Eval<bool>("always.isAlive"));
    }

    [Fact]
    public void Numbers_roll_up_to_one_short_of_the_end_in_the_players_own_format()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German groups thousands with a dot, so "2.000" is two thousand. The current culture
        // outlives the test unless it is put back, hence the finally block.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var text = _canvas.Add<RichLabel>(0, 0, 200, 40);
            var localized = _canvas.Add<RichLabel>(0, 50, 200, 40).With<LocalizeText>();
            Localization.AddValue("Score.Line", "Score {0}");
            localized.SetText("Score.Line", 0);
            Lua["text"] = text;
            Lua["localized"] = localized;
            Lua.Run("""
                TweenUtil.DoNumberChg(text, 1000, 2001, 1)
                TweenUtil.DoLocalizeTextNumberChg(localized, 0, 100, 1)
                """);
            Host.Step();
            // After one frame the count has barely left 1000, so only the leading digits are
            // pinned.
            Assert.StartsWith("1.0", text.Text);
            Host.StepSeconds(1);
            // Counting up stops one short: 2001 shows as 2000, and 100 as 99 in the localized
            // line.
            Assert.Equal("2.000", text.Text);
            Assert.Equal("Score 99", localized.SceneObject.GetComponent<RichLabel>()!.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Only a rising count loses one at the end. Equal ends show the number itself, 5 and not 4,
    /// and a rise from 0 to 0.5 shows 0 and not -1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "0")]
    [InlineData(-3, -10, "-10")]
    [InlineData(5, 5, "5")]
    [InlineData(0, 100, "99")]
    [InlineData(0, 0.5f, "0")]
    public void A_count_down_ends_at_its_end_and_a_count_up_one_short_of_it(float from, float to, string shown)
    {
        var text = _canvas.Add<RichLabel>(0, 0, 200, 40);
        Lua["text"] = text;
        // The script needs a decimal point whatever the current culture is, or 0.5 could turn into
        // two arguments.
        Lua.Run($"TweenUtil.DoNumberChg(text, {from.ToString(CultureInfo.InvariantCulture)}, "
            + $"{to.ToString(CultureInfo.InvariantCulture)}, 1)");
        Host.StepSeconds(1.1f);
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void Texts_type_out_plain_rich_and_by_key()
    {
        var plain = _canvas.Add<Label>(0, 0, 200, 40);
        var rich = _canvas.Add<RichLabel>(0, 50, 200, 40);
        plain.Text = "old";
        rich.Text = "old";
        Localization.AddValue("Hello.Line", "Hello <b>world</b>");
        Lua["plain"] = plain;
        Lua["rich"] = rich;
        Lua.Run("""
            typed = TweenUtil.DoTextAni(plain, 'abcdef', 1)
            TweenUtil.DoTextAni(rich, 'abcdef', 1)
            """);
        Host.StepSeconds(1);
        Assert.Equal(("abcdef", "abcdef"), (plain.Text, rich.Text));
        Assert.False(Lua.Eval<bool>("typed.isAlive"));

        Lua.Run("keyed = TweenUtil.DoTextAniByKey(rich, 1, 'Hello.Line', Engine.Ease.Linear)");
        // The old text must be gone as soon as the call returns, before a letter is typed.
        Assert.Equal("", rich.Text);
        // Twenty-one frames are 0.7 seconds. Of the eleven visible letters 7.7 are due, so seven
        // show: "Hello w". The tags do not count as letters, and the bold tag is closed even while
        // its word is incomplete.
        Host.Step(21);
        Assert.StartsWith("Hello <b>w", rich.Text);
        Assert.EndsWith("</b>", rich.Text);
        Host.StepSeconds(1);
        Assert.Equal("Hello <b>world</b>", rich.Text);
    }

    [Fact]
    public void A_label_wider_than_its_view_scrolls_from_edge_to_edge_and_one_that_fits_is_centred()
    {
        var view = _canvas.AddOnImage<ScrollView>(100, 100, 100, 40);
        var content = view.Add<RectTransform>(0, 0, 100, 40, "Content");
        view.Content = content;
        var text = content.Add<RichLabel>(0, 0, 2000, 40);
        text.Text = "A label that has rather more to say than its view";
        Lua["view"] = view;
        Lua["text"] = text;
        float needed = text.PreferredWidth;

        // The label is sized to its preferred width plus 2, so this view has half a unit to spare.
        // No tween is made: the content is centred on x and keeps its y of 7.
        SetWidth(view, needed + 2.5f);
        content.AnchoredPosition = new Vector2(33, 7);
        Lua.Run("assert(TweenUtil.AutoMoveTextHorizon(text, view, 1) == nil)");
        Assert.Equal(new Vector2(0, 7), content.AnchoredPosition);
        Assert.Equal(new Vector2(needed + 2, text.PreferredHeight + 2), text.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(0.5f, 0.5f), content.Pivot);

        // Now the view is exactly as wide as the label, which already counts as too narrow to
        // rest. The content is 40 wider than the view, so half of that hangs over on each side and
        // the scroll runs between 20 and -20.
        SetWidth(view, needed + 2);
        content.SizeDelta = new Vector2(needed + 42, 40);
        Lua.Run("scroll = TweenUtil.AutoMoveTextHorizon(text, view, 1)");
        Assert.Equal(new Vector2(20, 7), content.AnchoredPosition);
        Host.StepSeconds(1);
        Assert.Equal(-20, content.AnchoredPosition.X, 3);
        Host.StepSeconds(1);
        Assert.Equal(20, content.AnchoredPosition.X, 3);
        Host.StepSeconds(10);
        Assert.True(Lua.Eval<bool>("scroll.isAlive"));
        // The last argument is a wait before each slide. The first slide arrives at 1.5 seconds,
        // the label still rests at -20 at 2 seconds, and it is back at 20 by 3.5.
        Lua.Run("scroll:Kill() scroll = TweenUtil.AutoMoveTextHorizon(text, view, 1, 0.5)");
        Host.StepSeconds(0.5f);
        Assert.Equal(20, content.AnchoredPosition.X, 3);
        Host.StepSeconds(1.5f);
        Assert.Equal(-20, content.AnchoredPosition.X, 3);
        Host.StepSeconds(1.5f);
        Assert.Equal(20, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_dissolve_goes_through_the_first_renderers_own_material()
    {
        var ship = new SceneObject("Ship");
        var hull = new SceneObject("Hull");
        // The renderer sits on an inactive child, so the search has to go below the object and
        // include what is switched off.
        hull.Transform.SetParent(ship.Transform);
        hull.SetActive(false);
        var shared = new Material(Shader.Find(Shader.UnlitName)!);
        var renderer = hull.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        Lua["ship"] = ship;
        Lua["bare"] = new SceneObject("Bare");
        Lua.Run("dissolve = TweenUtil.DoShaderDissolve(ship, 0, 1, 1)");
        int amount = Shader.PropertyId("_DissolveAmount");
        Host.StepSeconds(0.5f);
        // The effect must write to a copy owned by this renderer; the shared material keeps its 0,
        // or other users of it would dissolve too.
        Assert.NotSame(shared, renderer.SharedMaterial);
        Assert.Equal(0.75f, renderer.SharedMaterial!.GetFloat(amount), 2);
        Assert.Equal(0, shared.GetFloat(amount));

        // Two separate failures give nil and a console message: no renderer at all, and a renderer
        // without a material.
        Lua.Run("assert(TweenUtil.DoShaderDissolve(bare, 0, 1, 1) == nil)");
        Lua["empty"] = new SceneObject("Empty").AddComponent<MeshRenderer>().SceneObject;
        Lua.Run("assert(TweenUtil.DoShaderDissolve(empty, 0, 1, 1) == nil)");
        Assert.Contains(Host.Console, line => line.Message.Contains("no mesh renderer : Bare"));
        Assert.Contains(Host.Console, line => line.Message.Contains("no material to dissolve : Empty"));
        Host.Console.Clear();
    }

    [Fact]
    public void A_slider_fills_over_its_laps()
    {
        var slider = _canvas.Add<Slider>(0, 0, 200, 20);
        Lua["slider"] = slider;
        // The laps take the library's default ease, which is out-quadratic: three quarters of the way at half time.
        (float From, float To, float Duration, (float Seconds, float Value)[] Seen)[] cases =
        [
            (0.2f, 2.5f, 3, [(0.5f, 0.8f), (1, 0), (1.5f, 0.75f), (2, 0), (2.5f, 0.375f), (3, 0.5f), (4, 0.5f)]),
            (0.2f, 0.8f, 3, [(1.5f, 0.65f), (3, 0.8f)]),
            (0, 2, 2, [(0.5f, 0.75f), (1, 0), (1.5f, 0.75f), (2, 0), (2.5f, 0), (3, 0), (4, 0)]),
            (0, 1.5f, 2, [(0.5f, 0.75f), (1, 0), (1.5f, 0.375f), (2, 0.5f)]),
        ];
        // The end rounded up gives the number of laps, and the duration is shared out among them.
        // From 0.2 to 2.5 in 3 seconds makes three laps of one second: 0.2 to 1, 0 to 1, then 0 to
        // 0.5. At half a second the value is 0.2 + 0.8 * 0.75 = 0.8.
        foreach ((float from, float to, float duration, (float, float)[] seen) in cases)
        {
            Lua.Run(string.Create(
                CultureInfo.InvariantCulture, $"TweenUtil.DoSliderMovement(slider, {from}, {to}, {duration})"));
            Assert.Equal(from, slider.Value);
            float clock = 0;
            foreach ((float seconds, float value) in seen)
            {
                // The listed seconds count from the call, so only the difference from the last
                // reading is stepped.
                Host.StepSeconds(seconds - clock);
                clock = seconds;
                Assert.True(MathF.Abs(value - slider.Value) < 0.05f, $"{to} at {seconds}: {slider.Value}");
            }
        }

        // The last lap of a whole end holds the slider empty for a lap more.
        Lua.Run("TweenUtil.DoSliderMovement(slider, 0, 2, 2)");
        Host.StepSeconds(2.1f);
        // A value set by hand tells whether a tween is still writing. At 2.1 seconds it is, and
        // the slider returns to 0; after 3.1 seconds the same 0.6 stays and no tween is left to
        // kill.
        slider.Value = 0.6f;
        Host.StepSeconds(0.5f);
        Assert.Equal(0, slider.Value);
        Host.StepSeconds(0.5f);
        slider.Value = 0.6f;
        Host.Step();
        Assert.Equal((0.6f, 0), (slider.Value, Lua.Eval<double>("slider:KillTweens()")));

        Lua.Run("first = TweenUtil.DoSliderMovement(slider, 0, 3, 3)");
        Host.StepSeconds(0.5f);
        // Killing the returned first lap must stop the laps after it as well, so the slider stays
        // at the 0.75 it had reached.
        Lua.Run("first:Kill()");
        Host.StepSeconds(3);
        Assert.Equal(0.75f, slider.Value, 2);
    }

    private static void SetWidth(UIComponent view, float width) =>
        view.RectTransform.SizeDelta = new Vector2(width, 40);
}
