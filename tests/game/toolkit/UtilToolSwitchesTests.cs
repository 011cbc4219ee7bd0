/*
 * Checks the UtilTool switches that scripts use for timelines, effects, probes, particles,
 * cameras, shader detail and quitting. Each test opens its own Lua state, which closes before
 * Dispose looks at the host's errors. Scripts make the calls, and the C# side then reads the state
 * of the components. Calls on objects that lack the component, or on nil, are included to pin down
 * which are ignored, which log and which raise a Lua error.
 */
using System.Text;
using Game.Sdk;
using Pelma.Game;

namespace Game.Tests;

public sealed class UtilToolSwitchesTests : IDisposable
{
    /// <summary>
    /// Track order matters, since bindings are read by index: 0 moves the ship from x = 0 to 10 in
    /// two seconds, 1 and 2 are camera tracks competing for a brain.
    /// </summary>
    private const string Flight = """
        { "tracks": [
            { "type": "transform", "target": "Ship", "keys": [{ "time": 0, "position": [0, 0, 0] }, { "time": 2, "position": [10, 0, 0] }] },
            { "type": "camera", "name": "Intro CameraRig", "shots": [{ "start": 0, "end": 2, "camera": "Shot" }] },
            { "type": "camera", "name": "Other CameraRig", "shots": [{ "start": 0, "end": 2, "camera": "Shot" }] } ] }
        """;

    private readonly TestHost _host = new();

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Timeline_players_play_pause_stop_and_take_a_cameras_brain_for_their_first_free_camera_track()
    {
        using var lua = new TestLua();
        var stage = new SceneObject("Stage");
        // The tracks refer to these objects by name, so they must exist under the stage before the
        // director plays.
        foreach (string name in new[] { "Ship", "Shot" })
            new SceneObject(name).Transform.SetParent(stage.Transform, keepWorldPose: false);
        stage.Transform.Find("Shot")!.SceneObject.AddComponent<VirtualCamera>();
        var holder = new SceneObject("Holder");
        holder.Transform.SetParent(stage.Transform, keepWorldPose: false);
        PlayableDirector director = stage.AddComponent<PlayableDirector>();
        (director.PlayOnAwake, director.Asset) = (false, new TextAsset(Encoding.UTF8.GetBytes(Flight)));
        var eye = new SceneObject("Eye");
        lua["camera"] = eye.AddComponent<Camera>();
        CameraBrain brain = eye.AddComponent<CameraBrain>();
        lua["stage"] = stage;
        lua["bare"] = new SceneObject("Bare");
        Transform ship = stage.Transform.Find("Ship")!;

        // The second object has no director, and the call on it has to pass quietly.
        lua.Run("UtilTool.PlayPlayableDirector(stage, true) UtilTool.PlayPlayableDirector(bare, true)");
        // Thirty frames of 1/30 s make one second, half of the flight, so the ship stands at x =
        // 5. Handing over no camera pauses the director there.
        _host.Step(30, 1 / 30f);
        lua.Run("UtilTool.SetPlayableDirectorCamera(stage, nil)");
        Assert.Equal(PlayState.Paused, director.State);
        Assert.Equal(5, ship.LocalPosition.X, 0.01f);

        lua.Run("UtilTool.SetPlayableDirectorCamera(stage, camera)");
        // Giving a camera restarts the timeline from zero, and the ship is back at its first key
        // without another step of the host.
        Assert.Equal((PlayState.Playing, 0f, 0f), (director.State, director.Time, ship.LocalPosition.X));
        // One call fills one camera track: the second stays unbound until the next call.
        Assert.Equal((ship, brain, null), (director.GetBinding(0), director.GetBinding(1), director.GetBinding(2)));
        Assert.NotNull(brain.Shot);
        // Bound already, the first camera track keeps its brain and the next takes it too; without play, it waits.
        lua.Run("UtilTool.SetPlayableDirectorCamera(stage, camera, false)");
        Assert.Equal((PlayState.Paused, brain), (director.State, director.GetBinding(2)));

        lua.Run("""
            UtilTool.PlayPlayableDirector(stage, false)
            UtilTool.StopPlayableDirector(stage)
            UtilTool.StopPlayableDirector(bare)
            """);
        // Stopping also releases the brain's shot, so the camera is no longer driven by the
        // timeline.
        Assert.Equal((PlayState.Stopped, null), (director.State, brain.Shot));
        Assert.StartsWith("test.lua:1: UtilTool.StopPlayableDirector", lua.Error("UtilTool.StopPlayableDirector(nil)"));
    }

    [Fact]
    public void Effects_probes_particles_and_the_shaders_level_of_detail_are_switched_from_scripts()
    {
        using var lua = new TestLua();
        var root = new SceneObject("Root");
        var sleeping = new SceneObject("Sleeping");
        sleeping.Transform.SetParent(root.Transform, keepWorldPose: false);
        // An effect on an inactive child checks that the switch reaches below the root and past
        // inactive objects.
        sleeping.SetActive(false);
        EffectBase[] effects = [root.AddComponent<EffectBase>(), sleeping.AddComponent<EffectBase>()];
        lua["root"] = root;
        lua["probe"] = root.AddComponent<ReflectionProbe>();
        var sparks = new SceneObject("Sparks");
        ParticleRenderer particles = sparks.AddComponent<ParticleRenderer>();
        // Keeps a handle on the shared material, to show later that the parameters went to the
        // renderer's own copy.
        var shared = new Material(Shader.Find(Shader.UnlitName)!);
        particles.SharedMaterial = shared;
        lua["sparks"] = sparks;
        var glow = new Texture(1, 1);
        lua["glow"] = glow;
        Camera eye = new SceneObject("Eye").AddComponent<Camera>();
        lua["eye"] = eye;

        // The parameter call takes either a texture or four numbers, which arrive as one vector.
        // Nil is accepted by the effect, probe and camera calls.
        lua.Run("""
            UtilTool.SetEnableAllEffect(root, false)
            UtilTool.SetEnableAllEffect(nil, false)
            UtilTool.SetReflectionProbeMode(probe, 1)
            UtilTool.SetReflectionProbeMode(nil, 1)
            UtilTool.SetParticleSystemParam(sparks, '_MainTex', glow)
            UtilTool.SetParticleSystemParam(sparks, '_Wind', 1, 2, 3, 4)
            UtilTool.SetCameraPostProcessingState(eye, true)
            UtilTool.SetCameraPostProcessingState(nil, true)
            UtilTool.SetShaderMaxLod(150)
            assert(Engine.Shader.globalMaximumLod == 150)
            assert(UtilTool.GetResourceMode() == 1)
            """);
        Assert.All(effects, effect => Assert.False(effect.Enabled));
        Assert.True(eye.GetComponent<CameraData>()!.RenderPostProcessing);
        lua.Run("UtilTool.SetCameraPostProcessingState(eye, false)");
        // Assert.Single shows that switching twice leaves one CameraData on the camera instead of
        // adding another.
        Assert.False(Assert.Single(eye.SceneObject.GetComponents<CameraData>()).RenderPostProcessing);
        Assert.Equal(ReflectionProbeMode.Realtime, root.GetComponent<ReflectionProbe>()!.Mode);
        Assert.Equal(glow, particles.Material!.MainTexture);
        Assert.Equal(new Vector4(1, 2, 3, 4), particles.Material.GetVector("_Wind"));
        // Had the texture been written to the shared material, every renderer using it would have
        // changed.
        Assert.NotEqual(glow, shared.MainTexture);
        Assert.Contains("reflection probe mode", lua.Error("UtilTool.SetReflectionProbeMode(probe, 7)"));

        // A missing particle system is logged, not raised. The console must be cleared afterwards,
        // or Dispose would fail the test on this expected error.
        lua.Run("UtilTool.SetParticleSystemParam(root, '_MainTex', glow)");
        Assert.EndsWith("] no particleSystem : Root", Assert.Single(_host.Errors));
        _host.Console.Clear();
    }

    [Fact]
    public void Quitting_goes_through_the_platform_bridge_only_when_it_exists()
    {
        using var lua = new TestLua();
        lua.Run("UtilTool.CheckQuitGameApp()");
        Assert.True(App.QuitRequested);
        // Asking for the bridge must not create it, so the quit goes straight to the engine and no
        // platform call is recorded.
        Assert.False(QuillonSdkMgr.HasInstance());
        Assert.Empty(_host.Activity.Calls);

        using var again = new TestHost();
        using var second = new TestLua();
        // Read for its side effect: touching Ins brings the bridge into being, and the same script
        // call then reaches the platform as QuitGameApp.
        _ = QuillonSdkMgr.Ins;
        second.Run("UtilTool.CheckQuitGameApp()");
        Assert.Contains(again.Activity.Calls, call => call.Method == "QuitGameApp");
        Assert.True(App.QuitRequested);
        using var third = new TestHost();
        using var last = new TestLua();
        // The engine variant requests the quit without a bridge having been set up in this test
        // host.
        last.Run("UtilTool.EngineQuitGameApp()");
        Assert.True(App.QuitRequested);
    }
}
