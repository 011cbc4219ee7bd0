/*
 * Plays the sample game from its title screen through the map, its windows and the flight scene,
 * using clicks, drags, touches and keys as a player would. Each test makes its own TestSample,
 * most of them enter the map first, and the checks read window names, label texts, camera values
 * and pixels. OpenWindows lists the open windows in order, so one string such as "Map Dialog"
 * shows both what is open and what lies on top. Tests that look at pixels create the sample with
 * draws: true. IdleBytes measures what frames without input allocate, after a warm-up.
 */
using Game.Framework;
using Pelma.Game;
using static Game.Tests.TestSample;

namespace Game.Tests;

/// <summary>The scripts and templates of content/, on the real shell and the local game server.</summary>
public sealed class SampleTests
{
    [Fact]
    public void Every_language_has_every_text()
    {
        foreach (string table in new[] { "LanguageTb", "ServerCodeTb" })
        {
            // Both sides are sequences, so the keys must agree in order as well as in content,
            // with English as the reference.
            Assert.Equal(Keys("EN"), Keys("CN"));
            Assert.Equal(Keys("EN"), Keys("TW"));

            IEnumerable<string> Keys(string language) =>
                File.ReadLines(Repository.PathOf($"content/Datas/{language}/{table}.csv"))
                    .Select(row => row.Split(',')[0]);
        }
    }

    [Fact]
    public void The_chosen_language_names_the_planets_and_is_there_at_a_restart_and_the_next_start()
    {
        using var sample = new TestSample();
        Assert.Equal($"Version {App.Version}  ·  Resources 1", TextOf("Title/Version"));
        // The third language button, which switches the labels to traditional Chinese.
        sample.Click(Find("Title/Languages").GetChild(2));
        Assert.Equal("進入星海", TextOf("Title/Play"));

        sample.EnterMap().TapMap(0, 0);
        Assert.Equal("棲港", TextOf("PlanetWindow/Sheet/Name"));

        sample.Click("Map/Bar/Menu");
        sample.Click("Menu/Panel/Restart");
        sample.Host.Step();
        Assert.Contains(Scene.FindComponents<TextGraphic>(), label => label.Text == "修復遊戲");
        sample.Boot.PlayOn();
        // Checked here because the next Play begins another start, which must find the chosen
        // language again without a click.
        Assert.Empty(sample.Boot.Errors);

        sample.Boot.Play();
        Assert.Equal("進入星海", TextOf("Title/Play"));
    }

    [Fact]
    public void A_lost_connection_can_be_retried_and_the_planets_come_from_the_pool()
    {
        using TestSample sample = new TestSample().EnterMap();
        // The set keeps the entities themselves, so that the comparison after the reconnect can
        // tell reused ones from new ones.
        HashSet<EntityBase> planets = [.. Scene.FindComponents<EntityBase>()];
        Assert.Equal(12, planets.Count(planet => planet.BodyObject.Exists()));

        // Cuts the connection from the client's side, which the game has to treat as a lost one.
        GameNetMgr.Ins!.ForceCloseSocket(GameNetMgr.GameClientId);
        sample.WaitFor("Map Dialog");
        Assert.Equal("The connection to the server was lost.", TextOf("Dialog/Panel/Message"));

        // The question about quitting comes and goes over the one that is open.
        sample.Host.Press(Key.Escape);
        Assert.Equal("Map Dialog Dialog", OpenWindows);
        sample.Host.Press(Key.Escape);

        sample.Click("Dialog/Panel/Buttons/Yes");
        sample.WaitFor("Map");
        // Equal sets mean that the retry brought back the very same entities instead of creating
        // others.
        Assert.Equal(planets, [.. Scene.FindComponents<EntityBase>()]);

        sample.Click("Map/Bar/Menu");
        sample.Click("Menu/Panel/Check");
        sample.WaitFor("Map Dialog");
        Assert.Equal("No update was found.", TextOf("Dialog/Panel/Message"));
        sample.Click("Dialog/Panel/Buttons/Yes");

        sample.Click("Map/Bar/Menu");
        sample.Click("Menu/Panel/Leave");
        Assert.Equal("Title", OpenWindows);
        Assert.Empty(Scene.FindComponents<EntityBase>());
        Assert.Empty(sample.Boot.Errors);
    }

    [Fact]
    public void A_server_that_is_not_there_is_reported_and_the_title_stays()
    {
        using var sample = new TestSample();
        // Set before Play is clicked, so the attempt goes to a local port where no server is
        // expected to listen.
        Core.Global.AddValue("GAME_SERVER", "127.0.0.1:1");
        sample.Click("Title/Play");
        sample.WaitFor("Title Dialog");
        // Only the beginning is compared, as the message may go on with details.
        Assert.StartsWith("The server cannot be reached.", TextOf("Dialog/Panel/Message"));
        sample.Click("Dialog/Panel/Buttons/No");
        Assert.Equal("Title", OpenWindows);
    }

    [Fact]
    public void The_map_glides_and_springs_back_to_the_same_edge_after_a_zoom()
    {
        using TestSample sample = new TestSample().EnterMap();
        Transform camera = MapCamera.Transform;
        // Dragging 50 pixels to the left moves the camera to the right, and it must keep gliding
        // after the release.
        sample.Host.Drag(new(400, 600), new(350, 600));
        float released = camera.LocalPosition.X;
        sample.Host.StepSeconds(2);
        Assert.InRange(released, 2, 4);
        Assert.InRange(camera.LocalPosition.X - released, 1, 6);

        // Each round zooms once more and then drags far past the edge. The camera overshoots to
        // between 34 and 41 and must settle at 32 every time, so the edge may not drift with the
        // zoom.
        for (int round = 0; round < 3; round++)
        {
            InputFeed.Wheel(new Vector2(0, -1));
            sample.Host.Drag(new(740, 600), new(10, 600));
            Assert.InRange(camera.LocalPosition.X, 34, 41);
            sample.Host.StepSeconds(3);
            Assert.Equal(32, camera.LocalPosition.X, 0.2f);
        }
        // None of the long drags may have counted as a tap on a planet.
        Assert.Equal("Map", OpenWindows);

        sample.Click("Map/Home");
        sample.Host.StepSeconds(1);
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
    }

    [Fact]
    public void A_pinch_zooms_a_double_tap_selects_and_the_wheel_rests_under_the_menu()
    {
        using TestSample sample = new TestSample().EnterMap();
        // The planet's place in the world is projected to the screen, so the taps hit it whatever
        // the camera's view is.
        Vector2 planet = MapCamera.WorldToScreenPoint(new Vector3(-8, 0, 13)).XY;
        sample.Host.Click(planet);
        sample.Host.StepSeconds(0.2f);
        sample.Host.Click(planet);
        sample.Host.StepSeconds(1);
        // The window is listed once and still open, so the second tap neither opened another nor
        // closed the first.
        Assert.Equal("Map PlanetWindow", OpenWindows);

        // The mirrored fingers' gap grows by half.
        InputFeed.Key(Key.Control, down: true);
        // The second finger mirrors the first about x = 375, so the distance from the middle grows
        // from 200 to 300, a factor of 1.5. The field of view of 28 should shrink by the same
        // factor, to about 18.7.
        sample.Host.Drag(new(575, 667), new(675, 667));
        InputFeed.Key(Key.Control, down: false);
        float zoomed = MapCamera.FieldOfView;
        Assert.Equal(28 / 1.5f, zoomed, 2f);

        sample.Click("Map/Bar/Menu");
        sample.Host.Step();
        InputFeed.Wheel(new Vector2(0, -1));
        sample.Host.Step();
        // The field of view must be exactly what it was, since the open menu keeps the wheel from
        // the map.
        Assert.Equal(("Map PlanetWindow Menu", zoomed), (OpenWindows, MapCamera.FieldOfView));
        Assert.Empty(sample.Boot.Errors);
    }

    [Fact]
    public void The_maps_star_shows_a_lens_flare_that_fades_while_the_turning_rock_hides_it()
    {
        using TestSample sample = new TestSample(draws: true).EnterMap();
        Transform star = Scene.Find("Screens/Sector/Beacon")!.Transform;
        var flare = MapCamera.GetComponent<ScreenLensFlare>()!;
        Vector3 onScreen = MapCamera.WorldToScreenPoint(star.Position);
        // The streak across the light reaches far to both sides.
        var streak = new Rect(onScreen.X - 150, onScreen.Y - 4, 300, 8);
        int Bright() => sample.Host.Screenshot().Count(color => color is { R: > 0.8f, G: > 0.75f, B: > 0.6f }, streak);

        sample.Host.StepSeconds(0.5f);
        // At first the rock covers the star, so the flare has faded out completely and no bright
        // pixel is left in the streak.
        Assert.Equal((0, 0f), (Bright(), flare.flareDatas![0].fadeoutScale));
        sample.Host.StepUntil(() => flare.flareDatas![0].fadeoutScale == 1);
        // The area is 300 × 8 = 2400 pixels, so the upper bound is simply all of it.
        Assert.InRange(Bright(), 100, 2400);
        Assert.Empty(sample.Boot.Errors);
    }

    [Fact]
    public void A_tapped_planet_shows_its_window_and_an_idle_frame_allocates_nothing()
    {
        using TestSample sample = new TestSample(draws: true).EnterMap();
        Assert.Equal(0, IdleBytes());

        sample.TapMap(-9, -15);
        Assert.Equal("Ember League", TextOf("PlanetWindow/Sheet/Owner/Value"));
        var scanner = Find("PlanetWindow/Sheet").Find("Scanner")!.GetComponent<WImage>()!;
        var portrait = Find("PlanetWindow/Sheet/Portrait").GetComponent<WImage>()!;
        // Both pictures load in the background, and measuring before they are there would count
        // the loading as idle work.
        sample.Host.StepUntil(() => scanner.IsSortImgAtlasLoaded() && portrait.Sprite is not null);
        Assert.Equal(0, IdleBytes());

        // LavaAround reads this variable, so the screenshot has to be taken before its first call.
        Picture picture = sample.Host.Screenshot();
        // The box holds 70 × 70 = 4900 pixels; the bounds ask for a clearly visible planet that
        // does not fill it.
        Assert.InRange(LavaAround(portrait.Transform.Position), 300, 4000);
        Assert.InRange(LavaAround(MapCamera.WorldToScreenPoint(new Vector3(-9, 0, -15))), 300, 4000);

        // The window keeps a finger's tap and a drag from the map, and a tap on empty space closes it.
        foreach (TouchPhase phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            InputFeed.Touch(1, phase, new Vector2(400, 300));
            sample.Host.Step();
        }
        sample.Host.StepSeconds(1);
        // Taken after a second's rest, so that no movement left over from the tap can blur the
        // comparison.
        Vector3 place = MapCamera.Transform.Position;
        sample.Host.Drag(new(400, 300), new(200, 300));
        Assert.Equal((place, "Map PlanetWindow"), (MapCamera.Transform.Position, OpenWindows));
        sample.TapMap(-16, -12);
        Assert.Equal("Map", OpenWindows);
        Assert.Empty(sample.Boot.Errors);

        int LavaAround(Vector3 at) =>
            picture.Count(color => color is { R: > 0.7f, B: < 0.35f }, new Rect(at.X - 35, at.Y - 35, 70, 70));

        // Long frames, so that the slow timers come due too. The first ones release what earlier screens had loaded.
        long IdleBytes()
        {
            sample.Host.Step(25, frameTime: 3);
            // What recurs shows in both stretches; a table that grows once does not.
            return Math.Min(BytesOfStretch(), BytesOfStretch());
        }

        long BytesOfStretch()
        {
            // Counts what this thread allocates, so work done on other threads does not show in
            // the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            sample.Host.Step(10, frameTime: 3);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void The_menu_flies_the_ship_under_its_camera_with_glowing_engines_and_comes_back_to_the_map()
    {
        using TestSample sample = new TestSample(draws: true).EnterMap();
        sample.Click("Map/Bar/Menu");
        sample.WaitFor("Map Menu");
        sample.Click("Menu/Panel/Fly");
        sample.WaitFor("Map Flight");
        float scout = Find("Scene/Patrol/Scout").Position.X;
        sample.Host.StepSeconds(4);
        // The map's sector is switched off during the flight and must be on again after the
        // return.
        Assert.False(Scene.Find("Screens")!.Transform.Find("Sector")!.SceneObject.ActiveSelf);
        // A timeline flies the scout along behind the drone.
        Assert.True(Find("Scene/Patrol/Scout").Position.X > scout + 20);

        var camera = ThirdCamera.Instance!;
        Camera view = camera.GetComponent<Camera>()!;
        // Projected once, so all the glow counts below look at the same 240 × 240 box of the
        // screen.
        Vector3 engines = view.WorldToScreenPoint(Find("Scene/Ship/EngineMiddle").Position);
        int Glow() => sample.Host.Screenshot().Count(
            color => color is { R: > 0.45f, G: > 0.45f, B: > 0.45f }, new Rect(engines.X - 120, engines.Y - 120, 240, 240));
        int glowing = Glow();
        Assert.Equal(0, IdleBytes(sample));

        sample.Click("Flight/Bloom");
        sample.Host.Step(2);
        // Without bloom at least a fifth of the bright pixels must go, which shows that the glow
        // came from the effect.
        Assert.True(Glow() < glowing * 0.8f, $"{Glow()} of {glowing} pixels still glow");
        sample.Click("Flight/Bloom");
        sample.Host.StepSeconds(1);
        // The engines and the scene keep moving, so the count only has to come back to within a
        // tenth.
        Assert.Equal(glowing, Glow(), glowing * 0.1f);

        // A drag turns the camera about the ship.
        float yaw = camera.TargetAngleX;
        sample.Host.Drag(new(200, 700), new(500, 700));
        Assert.NotEqual(yaw, camera.TargetAngleX);

        sample.Click("Flight/Back");
        sample.WaitFor("Map");
        Assert.True(Scene.Find("Screens")!.Transform.Find("Sector")!.SceneObject.ActiveSelf);
        // Leaving the flight must also clear the static instance, or later code would find a
        // camera of a closed scene.
        Assert.Null(ThirdCamera.Instance);
        Assert.Empty(sample.Boot.Errors);
    }

    [Fact]
    public void In_flight_a_far_stars_flare_shows_until_a_turn_of_the_camera_puts_the_drone_before_it()
    {
        using TestSample sample = new TestSample(draws: true).EnterMap();
        sample.Click("Map/Bar/Menu");
        sample.WaitFor("Map Menu");
        sample.Click("Menu/Panel/Fly");
        sample.WaitFor("Map Flight");
        sample.Host.StepSeconds(2);
        Camera view = ThirdCamera.Instance!.GetComponent<Camera>()!;
        var flare = view.GetComponent<ScreenLensFlare>()!;
        Vector3 star = view.WorldToScreenPoint(Find("Scene/Star").Position);
        int white = sample.Host.Screenshot().Count(
            color => color is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, new Rect(star.X - 20, star.Y - 20, 40, 40));
        Assert.Equal(1, flare.flareDatas![0].fadeoutScale);
        // The box has 40 × 40 = 1600 pixels, so any count from 40 up to a full box passes.
        Assert.InRange(white, 40, 1600);

        // Four short drags turn the view in steps, with a pause after each that lets the camera
        // and the flare's fading follow.
        for (int turn = 0; turn < 4; turn++)
        {
            sample.Host.Drag(new(200, 700), new(240, 700));
            sample.Host.StepSeconds(0.3f);
        }
        Assert.Equal(0, flare.flareDatas[0].fadeoutScale);
        Assert.Empty(sample.Boot.Errors);
    }

    /// <summary>
    /// Long frames, so that the slow timers come due too; the first ones release what earlier screens had loaded.
    /// What recurs shows in both stretches; a table that grows once does not.
    /// </summary>
    private static long IdleBytes(TestSample sample)
    {
        // 25 frames of 3 seconds let 75 seconds of game time pass before anything is measured.
        sample.Host.Step(25, frameTime: 3);
        return Math.Min(BytesOfStretch(), BytesOfStretch());

        long BytesOfStretch()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sample.Host.Step(10, frameTime: 3);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
