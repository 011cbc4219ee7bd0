/*
 * Checks how FPSManager averages frame rates over its update interval, and that pausing the app
 * does not halt it here.
 */
namespace Game.Tests;

public sealed class FPSManagerTests
{
    [Fact]
    public void The_rate_is_the_mean_of_the_frames_rates_without_those_that_took_no_time()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        lua.Run("Engine.SceneObject('meter'):AddComponent(FPSManager) FPSManager.Instance.f_UpdateInterval = 0.08");

        foreach (float frameTime in (float[])[1, 1 / 30f, 0, 1 / 30f])
            host.Step(1, frameTime);
        Assert.Equal(0, lua.Eval<float>("FPSManager.Instance.fps"));
        // Before this frame two thirtieths, about 0.067, fall short of 0.08. Now the interval is
        // full, and (30 + 30 + 60) / 3 = 40, without the opening one-second frame or the zero one.
        host.Step(1, 1 / 60f);
        Assert.Equal(40, lua.Eval<float>("FPSManager.Instance.fps"), 0.01);

        App.SetPaused(true);
        Assert.False(App.IsHalted);
    }
}
