/*
 * Checks how SceneLoad replaces the current scene, and that a failed load leaves it alone. Loads
 * move on only as the host steps, so a test can set up a load after starting it and look at the
 * state between frames.
 */
namespace Engine.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_then_replaces_the_scene()
    {
        Bundle bundle = Bundle.Load(TestBundles.Scene("Scenes/Map.scene", """{ "children": [{ "name": "Sun" }] }"""))!;
        SceneObject old = new("Old"), kept = new("Kept") { SurvivesSceneLoads = true };

        var load = SceneLoad.Start("Map");
        // Set before the first step, since otherwise the load could finish in it. While held, the
        // old scene stays and nothing of the new one can be found.
        load.AllowActivation = false;
        _host.Step(10);
        Assert.Equal((0.9f, false, true, null), (load.Progress, load.IsDone, old.Exists(), Scene.Find("Sun")));

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((1f, true, false, true), (load.Progress, load.IsDone, old.Exists(), kept.Exists()));
        Assert.Equal(("Map", true), (Scene.Name, bundle.IsScene));
        Assert.NotNull(Scene.Find("/Sun"));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Broken")]
    public void A_missing_or_faulty_scene_ends_the_load_with_an_error_and_changes_nothing(string name)
    {
        TestBundles.InstallBuiltIn(new BundleWriter().AddScene("Broken.scene", """{ "children": 3 }"""));
        var old = new SceneObject();

        var load = SceneLoad.Start(name);
        _host.Step();

        // A failed load still counts as done, so code waiting for it does not hang.
        Assert.True(load.IsDone && old.Exists());
        Assert.Contains(name, Assert.Single(_host.Errors));
    }
}
