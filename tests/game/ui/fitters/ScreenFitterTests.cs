/*
 * Checks the components that fit rectangles, effects and canvases to the screen, by their anchors,
 * sizes and scales rather than by pixels. Phone sets the screen and its notch first; Fitter then
 * adds a component to a new 100 x 100 rectangle, where it fits itself at once. Later changes of
 * the screen take effect with a host step. xUnit builds a new instance for each case, so cases do
 * not share the host or the canvas.
 */
using Game.Tools;
using Game.UI;

namespace Game.Tests;

public sealed class ScreenFitterTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The notch is 80 of 2400 pixels: the resizer ends at 1 - 80 / 2400 = 0.966667, while the
    /// extender reaches 1 + 85 / 2400 = 1.035417, 5 pixels past the notch.
    /// </summary>
    [Theory]
    [InlineData("True#0#80#0#0", 0.966667, 1.035417, 56)]
    [InlineData("False#0#0#0#0", 1, 1, 0)]
    public void Portrait_fitters_cut_reach_and_fill_by_the_notch(string answer, float cut, float reach, float filled)
    {
        Phone(1080, 2400, ScreenOrientation.Portrait, answer);
        var resizer = Fitter<SafeAreaResizer>();
        var extender = Fitter<SafeAreaBgExtender>();
        var filler = Fitter<NotchHightFiller>();

        Assert.Equal((Vector2.Zero, cut), (resizer.AnchorMin, MathF.Round(resizer.AnchorMax.Y, 6)));
        Assert.Equal((Vector2.Zero, reach), (extender.AnchorMin, MathF.Round(extender.AnchorMax.Y, 6)));
        Assert.Equal(filled, filler.Rect.Height);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Fitters_refit_at_the_next_frame_after_a_turn_and_at_each_enable_after_start()
    {
        Phone(1080, 2400, ScreenOrientation.Portrait, "True#0#80#0#0");
        var resizer = Fitter<SafeAreaResizer>();
        var filler = Fitter<NotchHightFiller>();
        _host.Step();

        Screen.Resize(2400, 1080, 96, ScreenOrientation.LandscapeRight);
        // Resizing alone moves nothing; the refit waits for the step. In LandscapeRight the 80
        // pixels come off the right end of the 2400, so AnchorMax.X shrinks and AnchorMin stays
        // zero.
        Assert.Equal(1, resizer.AnchorMax.X);
        _host.Step();
        Assert.Equal((Vector2.Zero, 0.966667f), (resizer.AnchorMin, MathF.Round(resizer.AnchorMax.X, 6)));
        Assert.Equal(1, resizer.AnchorMax.Y);
        Assert.Equal(99, filler.Rect.Width);

        // A hand-made change is undone only by a refit.
        resizer.AnchorMax = Vector2.One;
        _host.Step();
        Assert.Equal(1, resizer.AnchorMax.X);
        // Enabling refits immediately, with no step and no change of the screen.
        resizer.GetComponent<SafeAreaResizer>()!.Enabled = false;
        resizer.GetComponent<SafeAreaResizer>()!.Enabled = true;
        Assert.Equal(0.966667f, MathF.Round(resizer.AnchorMax.X, 6));
    }

    [Fact]
    public void A_fitter_without_a_rectangle_logs_its_error_and_the_next_frame_runs()
    {
        var plain = new SceneObject("Plain", typeof(NotchHightFiller));
        Assert.Contains("'Plain' has no rectangle", Assert.Single(_host.Errors));
        _host.Step();
        Screen.Resize(800, 1300);
        // Two frames after the resize add a single error, so a failed fit is not repeated frame
        // after frame.
        _host.Step(2);
        Assert.EndsWith("[NotchHightFiller] Update error = 'Plain' has no rectangle to fit.", _host.Errors[^1]);
        Assert.Equal(2, _host.Errors.Count);
        plain.Destroy();
    }

    [Theory]
    [InlineData(1080, 2400, 0.8004)]
    [InlineData(1536, 2048, 1.334)]
    public void An_effect_fixer_scales_by_the_screen_to_the_design(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        var holder = new SceneObject("Effect");
        // The scale is set while the holder is inactive, so the fixer starts from 2. The second
        // activation must not scale again: at 1080 x 2400 the result stays 2 * 0.8004. The factor
        // is the screen's width / height over the design's 750 / 1334.
        holder.SetActive(false);
        holder.AddComponent<UIEffectFixer>();
        holder.Transform.LocalScale = new Vector3(2);
        holder.SetActive(true);
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.Equal(2 * scale, holder.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void A_canvas_fixer_keeps_its_scaler_to_the_safe_area()
    {
        Screen.Resize(1080, 2400, 96, ScreenOrientation.Portrait, new Rect(0, 0, 1080, 2320));
        _canvas.With<CanvasScaler>();
        _canvas.With<CanvasFixer>();
        new SceneObject("Bare", typeof(CanvasFixer));
        _host.Step();
        Assert.Equal(new Vector2(1080, 2320), _canvas.GetComponent<CanvasScaler>()!.ReferenceResolution);
    }

    /// <summary>
    /// Call it before Fitter: a fitter fits on being added, and the check needs the answer in
    /// place.
    /// </summary>
    private void Phone(int width, int height, ScreenOrientation orientation, string answer)
    {
        Screen.Resize(width, height, 96, orientation);
        _host.Activity.Answers["NotchScreen"] = answer;
        NotchScreenTools.CheckNotchScreen();
    }

    private RectTransform Fitter<T>() where T : Component
    {
        RectTransform rect = _canvas.Add<RectTransform>(0, 0, 100, 100);
        rect.SceneObject.AddComponent<T>();
        return rect;
    }
}
