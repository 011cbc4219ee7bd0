/*
 * Checks how UISortEffect and UISortCanvas shift the sorting orders beneath them, and how the
 * effect scales particle systems. An effect is set up on an inactive holder; activating it records
 * the original values and applies the shift, and disabling it puts them back. A changed canvas
 * order arrives with the next host step. Some settings go through Lua, as scripts make them, and
 * Dispose ends each test by asserting that the host logged no errors.
 */
namespace Game.Tests;

public sealed class SortingFitterTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    /// <summary>
    /// The assert comes last so that the script state and the host are disposed even when it fails.
    /// </summary>
    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _lua.Dispose();
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Renderers_follow_the_canvas_above_from_script_settings_and_go_back_when_disabled()
    {
        _canvas.SortingOrder = 10;
        _canvas.SortingLayer = "UI";
        RectTransform holder = _canvas.Add<RectTransform>(0, 0, 10, 10);
        holder.SceneObject.SetActive(false);
        var effect = holder.SceneObject.AddComponent<UISortEffect>();
        MeshRenderer near = holder.Add<MeshRenderer>(0, 0, 1, 1), far = near.Add<MeshRenderer>(0, 0, 1, 1);
        (near.SortingOrder, far.SortingOrder, far.SortingLayer) = (2, 5, "Background");
        // An inactive renderer has to be found and sorted too.
        far.SceneObject.SetActive(false);
        _lua["effect"] = effect;
        _lua.Run("effect.sortOrder = 1 effect.isResetScale = false");
        holder.SceneObject.SetActive(true);

        // Orders add up: the canvas's 10, the effect's 1 and the renderer's own 2 or 5 give 13 and
        // 16. The effect's sortingOrder is the sum without a renderer, 11, and the layer comes
        // from the canvas.
        Assert.Equal((13, 16, "UI", 11), (near.SortingOrder, far.SortingOrder, far.SortingLayer, effect.sortingOrder));
        _lua.Run("effect.rootCanvas = effect.rootCanvas");
        Assert.Equal("true 1 false", _lua.Show("effect.rootCanvas ~= nil, effect.sortOrder, effect.isResetScale"));
        _canvas.SortingOrder = 20;
        _host.Step();
        // The new sums start from the recorded 2 and 5, not from 13 and 16: 20 + 1 + 2 = 23.
        Assert.Equal((23, 26), (near.SortingOrder, far.SortingOrder));
        effect.Enabled = false;
        Assert.Equal((2, 5, 0), (near.SortingOrder, far.SortingOrder, effect.sortingOrder));

        // Without a canvas above, nothing moves.
        _canvas.SceneObject.Destroy();
        _host.Step();
        var alone = new SceneObject("Alone", typeof(UISortEffect), typeof(MeshRenderer));
        _host.Step();
        Assert.Equal(0, alone.GetComponent<MeshRenderer>()!.SortingOrder);
    }

    [Fact]
    public void Nested_canvases_keep_their_orders_over_the_canvas_above_the_sorting_one()
    {
        _canvas.SortingOrder = 4;
        Canvas own = _canvas.Add<Canvas>(0, 0, 10, 10), inner = own.Add<Canvas>(0, 0, 5, 5);
        (own.OverrideSorting, inner.OverrideSorting, inner.SortingOrder) = (true, true, 3);
        var sorter = own.SceneObject.AddComponent<UISortCanvas>();
        sorter.sortOrder = 2;
        // Toggling applies the sortOrder that was set after the component was added. The sums must
        // start from the original orders again, so the inner canvas gets 4 + 2 + 3 = 9.
        sorter.Enabled = false;
        sorter.Enabled = true;

        Assert.Equal(_canvas, sorter.rootCanvas);
        Assert.Equal((6, 9, 6), (own.SortingOrder, inner.SortingOrder, sorter.sortingOrder));
        _canvas.SortingOrder = 0;
        _host.Step();
        Assert.Equal((2, 5), (own.SortingOrder, inner.SortingOrder));
    }

    /// <summary>
    /// The factor is width / height over 750 / 1334, capped at 1: 0.45 / 0.5622 = 0.8004, while
    /// 1080 / 1920 = 0.5625 is slightly wider than the design and leaves the sizes alone.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.8004)]
    [InlineData(1080, 1920, 1)]
    public void Particles_shrink_on_narrow_screens_from_the_recorded_sizes(int width, int height, double factor)
    {
        Screen.Resize(width, height);
        RectTransform holder = _canvas.Add<RectTransform>(0, 0, 10, 10);
        holder.SceneObject.SetActive(false);
        var effect = holder.SceneObject.AddComponent<UISortEffect>();
        ParticleSystem outer = holder.SceneObject.AddComponent<ParticleSystem>();
        ParticleSystem inner = holder.Add<ParticleSystem>(0, 0, 1, 1, "Sparks");
        (outer.StartSize, inner.StartSize, inner.StartSizeYMultiplier) = (10, 4, 2);
        inner.GetComponent<ParticleRenderer>()!.VelocityScale = 3;
        holder.SceneObject.SetActive(true);
        _host.Step();

        // Four numbers a system, parent first: StartSize, StartSizeYMultiplier, one that is 1 for
        // both, and the renderer's VelocityScale. They are the values from before scaling.
        Assert.Equal([10, 1, 1, 0, 4, 2, 1, 3], effect.m_initialSizes);
        ParticleRenderer innerRenderer = inner.GetComponent<ParticleRenderer>()!;
        Assert.All(
            new[]
            {
                (outer.StartSize, 10), (inner.StartSize, 4), (inner.StartSizeYMultiplier, 2),
                (innerRenderer.VelocityScale, 3),
            },
            value => Assert.Equal(value.Item2 * factor, value.Item1, 3));
        _lua["effect"] = effect;
        _lua.Run("effect:ResetParticleScale() effect:RestoreParticleScale() effect:CacheParticleScale()");
        // Restoring gives back 10 and 4; caching then appends eight more numbers to the list
        // instead of replacing it, hence 16.
        Assert.Equal((10, 4, 16), (outer.StartSize, inner.StartSize, effect.m_initialSizes.Count));

        // A system that came later has no recorded sizes: the ones before it are fitted, and the script hears why.
        _lua.Run("effect.isResetScale = true");
        // Keeps just the outer system's four numbers. Its 99 must become 10 * factor, because
        // scaling starts from the record and not from the current size.
        effect.m_initialSizes.RemoveRange(4, 12);
        outer.StartSize = 99;
        string error = _lua.Error("effect:ResetParticleScale()");
        Assert.Contains("'Sparks'", error);
        Assert.Equal(Math.Round(10 * factor, 3), Math.Round(outer.StartSize, 3));
    }
}
