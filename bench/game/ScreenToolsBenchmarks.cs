using Game.Common;
using Game.Tools;
using Game.UI;

namespace Bench;

/// <summary>
/// The frame-rate overlay, the sorting fitters and the screen fitters, which should allocate nothing in a frame in
/// which the screen stays as it is, against the same screen without them.
/// </summary>
[MemoryDiagnoser]
public class ScreenToolsBenchmarks
{
    private TestHost _host = null!;

    [Params(false, true)]
    public bool WithTools { get; set; }

    /// <summary>A small picture, so that filling pixels does not hide the rest.</summary>
    [GlobalSetup]
    public void Build()
    {
        _host = TestHost.WithGraphics(240, 320);
        _host.Activity.Answers["NotchScreen"] = "True#0#40#0#0";
        NotchScreenTools.CheckNotchScreen();
        new SceneObject("Camera").AddComponent<Camera>();
        Canvas canvas = TestUI.NewCanvas();
        canvas.AddPanel(0, 0, 240, 320, new Color(0.5f, 0.5f, 0.5f));
        RectTransform effect = canvas.Add<RectTransform>(100, 100, 40, 40);
        effect.SceneObject.AddComponent<ParticleSystem>().Rate = 30;
        Canvas nested = canvas.Add<Canvas>(0, 0, 240, 40);
        nested.OverrideSorting = true;
        nested.AddPanel(0, 0, 240, 40, Color.Blue);
        if (WithTools)
        {
            effect.SceneObject.AddComponent<UISortEffect>();
            nested.SceneObject.AddComponent<UISortCanvas>();
            canvas.Add<RectTransform>(0, 0, 10, 10).SceneObject.AddComponent<SafeAreaResizer>();
            canvas.Add<RectTransform>(0, 0, 10, 10).SceneObject.AddComponent<SafeAreaBgExtender>();
            canvas.Add<RectTransform>(0, 0, 10, 10).SceneObject.AddComponent<NotchHightFiller>();
            _ = new SceneObject("Meter", typeof(FPSManager), typeof(ShowFPS));
        }
        _host.Step(30);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        _host.Step();
        Gpu.Gl.Finish();
    }
}
