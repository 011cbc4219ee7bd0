/*
 * Runs the whole backdrop from a small scene template through start, bake, camera changes and
 * editing. Make loads the template after letting the test alter the Cosmos component, and the
 * first steps of the host then carry out the start. Which fields are set beforehand decides the
 * course taken: the live parts stay, a prepared material replaces them, or six faces are rendered.
 * Object paths depend on the moment, since the template's names hold until initialisation renames
 * the objects after their parts.
 */
using Nebrix;

namespace Game.Tests;

public sealed class CosmosTests : IDisposable
{
    /// <summary>
    /// The tests lean on these details: the player camera carries the MainCamera tag, the far one
    /// is handed to the cosmos, one planet is marked for baking while the other is inactive, and
    /// the only asteroid field is marked for baking. The planet system therefore has something left
    /// after a bake and the asteroid system has not.
    /// </summary>
    private const string Backdrop = """
        {
          "children": [
            { "name": "Player", "tag": "MainCamera", "components": { "Camera": { "backgroundColor": "#336699" } } },
            { "name": "Far", "components": { "Camera": { "depth": -1, "clearMode": "Skybox" } } },
            { "name": "Root", "components": { "Cosmos": { "cosmosCamera": { "object": "Far" } } }, "children": [
                { "name": "box", "components": { "SpaceBox": {} } },
                { "name": "bursts", "components": { "StarburstField": {} } },
                { "name": "planets", "components": { "PlanetSystem": {} }, "children": [
                    { "name": "baked", "components": {
                        "Transform": { "position": [0, 0, 50], "scale": [20, 20, 20] },
                        "MeshRenderer": {}, "Planet": { "render2SkyBox": true } } },
                    { "name": "live", "active": false, "components": { "Planet": {} } } ] },
                { "name": "suns", "components": { "SunSystem": {} } },
                { "name": "rocks", "components": { "AsteroidSystem": {} }, "children": [
                    { "name": "field", "components": { "Asteroid": { "render2SkyBox": true } } } ] } ] }
          ]
        }
        """;

    private readonly TestHost _host;

    /// <summary>
    /// The bake draws real pictures that are read back, so the host is made with graphics.
    /// </summary>
    public CosmosTests() : this(TestHost.WithGraphics(64, 64))
    {
    }

    private CosmosTests(TestHost host)
    {
        _host = host;
        Cosmos.On_CosmosReady = null;
        BackdropShaders.Load("SpaceBox3Level");
    }

    public void Dispose()
    {
        // Errors are read while the host still exists and asserted after the static event is
        // cleared, so that a failing test does not pass its handlers on.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Cosmos.On_CosmosReady = null;
        Assert.Empty(errors);
    }

    private static Cosmos Make(Action<Cosmos>? set = null)
    {
        SceneObject template = Template.Parse(Backdrop, "backdrop.prefab");
        // The change is made on the template, before loading, so that the start already sees it.
        if (set is not null)
            set(template.Transform.Find("Root")!.GetComponent<Cosmos>()!);
        Scene.Load(template, additive: true);
        return Scene.FindComponent<Cosmos>()!;
    }

    private static Transform? Find(string path) => Scene.Find(path)?.Transform;

    [Fact]
    public void By_default_the_start_assembles_the_parts_and_leaves_the_live_backdrop_in_place()
    {
        Cosmos cosmos = Make();
        _host.Step(2);
        Camera player = Scene.Find("Player")!.GetComponent<Camera>()!;
        Assert.Equal(("Cosmos", "SpaceBox", "StarburstField", "PlanetSystem", "SunSystem", "AsteroidSystem"),
            (cosmos.Name, cosmos.spaceBox!.Name, cosmos.starburstField!.Name, cosmos.planetSystem!.Name,
                cosmos.sunSystem!.Name, cosmos.asteroidSystem!.Name));
        Assert.True(cosmos.isInited && cosmos.spaceBox.isInited && cosmos.asteroidSystem.isInited);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), Lighting.AmbientColor);
        Assert.Same(player, cosmos.SpaceCamera);
        // Far has depth -1 and clears to the sky box; the player's camera clears only depth, so
        // what the far camera drew stays behind its own picture. The background given in the
        // template is replaced by black.
        Assert.Equal((Color.Black, ClearMode.Depth, 0x7fffffff),
            (player.BackgroundColor, player.ClearMode, player.CullingMask));
        // No dust asked to hear of it, so the cosmos does not become ready.
        Assert.False(cosmos.isComosReady);

        Assert.NotNull(Find("/Cosmos/PlanetSystem/baked"));
        Assert.NotNull(Find("/Cosmos/AsteroidSystem/field"));
        Assert.Same(cosmos.spaceBox.cosmosMaterial, Lighting.Skybox);
        // 128 is the face size of the draft quality, and the nebula faces below are still black
        // because nothing has been painted.
        Assert.All(cosmos.spaceBox.skyboxTexture, face => Assert.Equal((128, TextureFormat.Rgb24), (face!.Width, face.Format)));
        Assert.All(cosmos.spaceBox.nebulaTexture, face => Assert.Equal(Color.Black, face!.GetPixel(5, 5)));
    }

    [Fact]
    public void A_prepared_sky_takes_the_place_of_the_baked_parts_and_empty_systems_go_with_them()
    {
        var prepared = new Material(Shader.Find(Shader.UnlitName)!);
        // Here noRender has to be off for the prepared material to be used; the default start
        // leaves the live backdrop alone.
        Cosmos cosmos = Make(cosmos => (cosmos.noRender, cosmos.useRender, cosmos.skyboxMat) = (false, true, prepared));
        _host.Step(2);
        Assert.Same(prepared, Lighting.Skybox);
        Assert.Null(Find("/Cosmos/PlanetSystem/baked"));
        // The planet system survives because it still holds the live planet. The asteroid system
        // lost its only child and goes too.
        Assert.NotNull(Scene.FindComponent<PlanetSystem>(includeInactive: true));
        Assert.Null(Scene.FindComponent<AsteroidSystem>(includeInactive: true));
        Assert.Null(Scene.FindComponent<SpaceBox>(includeInactive: true));
        // No face was rendered, since the prepared material makes the bake needless.
        Assert.Null(cosmos.skyFace[0]);
    }

    [Fact]
    public void The_bake_renders_the_sky_and_the_baked_parts_into_six_faces_and_shows_the_live_parts_again()
    {
        Cosmos cosmos = Make(cosmos => cosmos.noRender = false);
        // Initialising by hand creates the face textures now, so that they can be coloured before
        // the steps below run the bake.
        cosmos.Init();
        SpaceBox box = cosmos.spaceBox!;
        // The sky ahead is green, behind it red; the planet to be baked stands ahead, in white.
        TextureTools.Fill(box.nebulaTexture[0]!, new Color(0, 0.5f, 0), apply: true);
        TextureTools.Fill(box.nebulaTexture[1]!, new Color(0.5f, 0, 0), apply: true);
        // The sky material must be given the changed faces before it is rendered.
        box.UpdateNebulaSkyBox();
        var baked = Find("/Cosmos/PlanetSystem/baked")!.GetComponent<MeshRenderer>()!;
        (baked.Mesh, baked.SharedMaterial) = (Shapes.Sphere(), new Material(Shader.Find(Shader.UnlitName)!));
        _host.Step(2);

        Texture?[] faces = cosmos.skyFace;
        Assert.All(faces, face => Assert.Equal((512, 512), (face!.Width, face.Height)));
        Assert.Equal((WrapMode.Clamp, FilterMode.Trilinear, 3), (faces[0]!.WrapMode, faces[0]!.FilterMode, faces[0]!.AnisoLevel));
        // The planet at (0, 0, 50) covers the centre of the front face; the texel at (20, 20) lies
        // near a corner, beside the planet, and shows the green sky.
        Assert.True(Picture.Near(faces[0]!.GetPixel(256, 256), Color.White));
        Assert.True(Picture.Near(faces[0]!.GetPixel(20, 20), new Color(0, 0.5f, 0)));
        Assert.True(Picture.Near(faces[1]!.GetPixel(256, 256), new Color(0.5f, 0, 0)));
        // Slot 2 was not coloured, so its nebula face is still black.
        Assert.True(Picture.Near(faces[2]!.GetPixel(256, 256), Color.Black));

        // The live planet was off before the bake and is on after it; what was baked and the sky box are gone.
        Assert.True(Scene.Find("/Cosmos/PlanetSystem/live")!.ActiveSelf);
        Assert.Null(Find("/Cosmos/PlanetSystem/baked"));
        Assert.Null(Scene.FindComponent<SpaceBox>(includeInactive: true));
        Assert.Null(Scene.Find("CosmosCamera"));
    }

    [Fact]
    public void The_ready_notice_goes_out_once_per_camera_and_only_in_the_running_game()
    {
        Cosmos cosmos = Make();
        int told = 0;
        // Subscribing before the first step matters twice: the start sends the notice, and without
        // a listener the cosmos does not become ready.
        Cosmos.On_CosmosReady += () => told++;
        _host.Step();
        Assert.Equal((1, true), (told, cosmos.isComosReady));
        // Assigning the camera already in use must not send the notice again.
        cosmos.SpaceCamera = cosmos.SpaceCamera;
        Assert.Equal(1, told);

        // Outside the running game a new camera is still set up, with black and a full colour
        // clear instead of the depth clear used in play, but no notice goes out.
        App.IsPlaying = false;
        var editing = new SceneObject("editing").AddComponent<Camera>();
        editing.BackgroundColor = Color.Red;
        cosmos.SpaceCamera = editing;
        Assert.Equal((1, Color.Black, ClearMode.Color), (told, editing.BackgroundColor, editing.ClearMode));
        // The flag is static, so it is put back for whatever runs next.
        App.IsPlaying = true;
    }

    [Fact]
    public void The_cosmos_camera_turns_with_the_player_and_drifts_after_it_dropping_steps_past_the_limit()
    {
        Cosmos cosmos = Make(cosmos => (cosmos.enableDrift, cosmos.driftFactor) = (true, 2));
        // An empty listener is enough to let the cosmos become ready.
        Cosmos.On_CosmosReady += () => { };
        _host.Step();
        Transform player = cosmos.SpaceCamera!.Transform, far = cosmos.cosmosCamera!.Transform;
        cosmos.SpaceCamera.FieldOfView = 35;

        float[] moves = [500, 200, -120];
        // The far camera moves by the player's step divided by the factor 2. 500 gives 250; 200
        // would give 350, past the limit, and is dropped whole; -120 gives 250 - 60 = 190.
        float[] expected = [250, 250, 190];
        for (int i = 0; i < moves.Length; i++)
        {
            player.Position += new Vector3(0, 0, moves[i]);
            player.EulerAngles = new Vector3(0, 10 * i, 0);
            _host.Step();
            Assert.Equal(expected[i], far.Position.Z, 3);
            Assert.Equal(10 * i, far.EulerAngles.Y, 2);
        }
        Assert.Equal(35, cosmos.cosmosCamera.FieldOfView);
        // The old position advances even when a step is dropped. Otherwise the third step would be
        // measured as 200 - 120 = 80 and the far camera would end at 290 instead of 190.
        Assert.Equal(player.Position, cosmos.oldPosition);
    }

    [Fact]
    public void Resizing_the_cosmos_rescales_its_renderers_and_lights_the_ones_with_both_twice()
    {
        Cosmos cosmos = Make();
        // No step has run yet, so the object is still found under its template name.
        Transform planet = Find("/Root/planets/baked")!;
        var lamp = new SceneObject("lamp");
        lamp.Transform.SetParent(cosmos.Transform);
        lamp.Transform.Position = new Vector3(1, 2, 3);
        lamp.AddComponent<Light>();
        planet.SceneObject.AddComponent<Light>();

        cosmos.CosmosSize = 2;
        // Renderers and lights are scaled in turn, so an object with both is doubled twice:
        // position 50 to 100 to 200, scale 20 to 40 to 80. The lamp, which has only a light, is
        // doubled once.
        Assert.Equal((new Vector3(0, 0, 200), new Vector3(80)), (planet.Position, planet.LocalScale));
        Assert.Equal(new Vector3(2, 4, 6), lamp.Transform.Position);
        // Scaling works on the present positions, so setting the same size again must change
        // nothing, or the lamp would go to (4, 8, 12).
        cosmos.CosmosSize = 2;
        Assert.Equal(new Vector3(2, 4, 6), lamp.Transform.Position);
    }

    [Fact]
    public void Nebulae_come_one_to_three_with_cloudy_ones_first_and_reset_the_faces_to_the_draft_size()
    {
        Cosmos cosmos = Make();
        cosmos.Init();
        SpaceBox box = cosmos.spaceBox!;
        HashSet<string> seen = [];
        for (int seed = 0; seed < 40; seed++)
        {
            SharedRandom.Seed(seed);
            // Raising the quality to 256 first makes the return to 128 visible in every round.
            box.Quality = NebulaQuality.Low;
            Assert.Equal(256, box.nebulaTexture[3]!.Width);
            box.RandomNebula();
            Assert.Equal(128, box.nebulaTexture[3]!.Width);
            string kinds = string.Join(' ', box.nebula.Select(nebula => nebula.Type));
            seen.Add(kinds);
            Assert.Contains(kinds, new[] { "Cloudy", "Veined", "Cloudy Veined", "Cloudy Veined Veined" });
        }
        // All four combinations must turn up within the 40 seeds, which shows that the list above
        // holds no impossible one.
        Assert.Equal(4, seen.Count);

        box.AddNebula(Nebula.NebulaType.Cloudy);
        box.ClearNebula();
        Assert.Empty(box.nebula);
    }

    [Fact]
    public void Showing_the_nebula_makes_missing_faces_black_rather_than_leave_slots_empty()
    {
        Cosmos cosmos = Make();
        cosmos.Init();
        SpaceBox box = cosmos.spaceBox!;
        // Two kinds of missing face are tried: a destroyed texture whose reference is still in the
        // slot, and a plain null.
        box.nebulaTexture[4]!.DestroyNow();
        box.nebulaTexture[5] = null;
        box.UpdateNebulaSkyBox();
        for (int slot = 0; slot < 6; slot++)
        {
            Texture face = box.cosmosMaterial!.GetTexture(SkyBoxFaces.Nebula[slot])!;
            Assert.Equal((128, Color.Black), (face.Width, face.GetPixel(3, 3)));
            Assert.NotNull(box.cosmosMaterial.GetTexture(SkyBoxFaces.Starfield[slot]));
        }

        // The box's own material was the scene's sky box, so it must be taken out of the lighting
        // when the box goes.
        box.SceneObject.DestroyNow();
        Assert.Null(Lighting.Skybox);
    }
}
