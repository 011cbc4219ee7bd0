/*
 * Checks how UtilTool's material functions treat materials that several renderers or images share:
 * which objects a call reaches, and whether it writes to the shared material or to a copy. The
 * first test sets single shader values, the second swaps whole shaders, and the third turns UI
 * images gray or bright and compares pixels. The last two register bundles with TestResources
 * before starting it, because the shaders and materials they need are loaded through the game's
 * resource manager. Calls that find no renderer are judged by the messages they log.
 */
using Core.AssetLoader;
using Game.Framework;

namespace Game.Tests;

public sealed class UtilToolMaterialsTests
{
    /// <summary>
    /// Each name serves twice: as written it finds the shader source on disk, and in lower case it
    /// forms the bundle paths.
    /// </summary>
    private static readonly string[] UiLooks = ["UIGray", "UIDefaultEx", "UIDefaultHDR"];

    /// <summary>
    /// Ship has no renderer of its own, so the search has to go down to its children. Asleep is
    /// attached first but inactive, and must be passed over in favour of Hull. Twin stands outside
    /// Ship and shares Hull's material, which makes a write to the shared material visible.
    /// </summary>
    [Fact]
    public void Shader_values_go_to_the_first_running_mesh_renderer_and_a_missing_one_is_logged()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        var shared = new Material(Shader.Find("Engine/Unlit")!);
        var ship = new SceneObject("Ship");
        var asleep = new SceneObject("Asleep").AddComponent<MeshRenderer>();
        asleep.Transform.SetParent(ship.Transform);
        asleep.SceneObject.SetActive(false);
        var hull = new SceneObject("Hull").AddComponent<MeshRenderer>();
        hull.Transform.SetParent(ship.Transform);
        var twin = new SceneObject("Twin").AddComponent<MeshRenderer>();
        hull.SharedMaterial = twin.SharedMaterial = shared;
        var texture = new Texture(2, 2);
        (lua["ship"], lua["texture"], lua["bare"]) = (ship, texture, new SceneObject("Bare"));

        lua.Run("""
            UtilTool.SetShaderParam(ship, '_Speed', 2.5)
            assert(UtilTool.GetShaderFloat(ship, '_Speed') == 2.5)
            UtilTool.SetShaderParam(ship, '_MainTex', texture)
            assert(UtilTool.GetShaderTexture(ship, '_MainTex') == texture)
            UtilTool.SetShaderParam(ship, '_Color', Engine.Color(1, 0.5, 0, 1))
            UtilTool.SetShaderAlpha(ship, '_Color', 0.25)
            UtilTool.SetShaderParam(ship, '_Axis', Engine.Vector3(1, 2, 3))

            UtilTool.SetShaderParam(bare, '_Speed', 1)
            assert(UtilTool.GetShaderFloat(bare, '_Speed') == 0 and UtilTool.GetShaderTexture(bare, '_MainTex') == nil)
            """);

        // Numbers, textures and colours land on the shared material, so Twin shows them too, while
        // a Vector3 leaves Hull with a material of its own. That is why the vector is set last in
        // the script: the checks on the shared material need the other values written before Hull
        // parts from it.
        int speed = Shader.PropertyId("_Speed"), axis = Shader.PropertyId("_Axis");
        Assert.Equal((2.5f, new Color(1, 0.5f, 0, 0.25f)), (shared.GetFloat(speed), shared.GetColor(Shader.PropertyId("_Color"))));
        Assert.Same(texture, twin.SharedMaterial!.MainTexture);
        Assert.Null(asleep.SharedMaterial);
        Assert.NotSame(shared, hull.SharedMaterial);
        Assert.Equal([1, 2, 3], hull.SharedMaterial!.GetFloatArray(axis).ToArray());
        Assert.True(shared.GetFloatArray(axis).IsEmpty);
        // One message for each of the three calls on Bare, the two reads included; those still
        // return 0 and nil. A nil object is a script error instead.
        Assert.Equal(["no mesh renderer : Bare", "no mesh renderer : Bare", "no mesh renderer : Bare"], Messages(host));
        Assert.StartsWith("test.lua:1:", lua.Error("UtilTool.SetShaderParam(nil, '_Speed', 1)"));
    }

    /// <summary>
    /// Unlike the setting of single values, a shader change also reaches inactive objects, here
    /// Sail. Ship, Sail and Other begin with one material, so Other and the shared material itself
    /// show whether the change stayed on copies.
    /// </summary>
    [Fact]
    public void A_shader_change_reaches_every_renderer_below_on_copies_of_their_own()
    {
        const string Variants = "Shader/CommonShaderVariants.shadervariants";
        using var resources = new TestResources();
        resources.Add("plain.shader", new BundleWriter().AddShader("plain.shader", UnlitSource()).ToArray());
        resources.Add(
            Variants, new BundleWriter().AddVariants(Variants, ("plain.shader", [])).ToArray(), "plain.shader");
        resources.Start(() => _ = GameResMgr.Ins);
        // The shaders have to be initialised before the script runs, since ChgToShader's result is
        // compared below with what this manager's GetShader returns.
        GameResMgr.Ins!.InitShaders();
        using var lua = new TestLua();
        var shared = new Material(Shader.Find("Engine/Sprite")!);
        var ship = new SceneObject("Ship").AddComponent<MeshRenderer>();
        var sail = new SceneObject("Sail").AddComponent<SpriteRenderer>();
        sail.Transform.SetParent(ship.Transform);
        sail.SceneObject.SetActive(false);
        var other = new SceneObject("Other").AddComponent<MeshRenderer>();
        ship.SharedMaterial = sail.SharedMaterial = other.SharedMaterial = shared;
        (lua["ship"], lua["bare"]) = (ship.SceneObject, new SceneObject("Bare"));

        // An unknown shader name and an object without a renderer are both logged rather than
        // raised, so the script runs on and Ship must still hold its old material.
        lua.Run("UtilTool.ChgToShader(ship, 'Engine/Nowhere') UtilTool.ChgToShader(bare, 'Engine/Unlit')");
        Assert.Same(shared, ship.SharedMaterial);
        lua.Run("UtilTool.ChgToShader(ship, 'Engine/Unlit')");

        Shader unlit = GameResMgr.Ins.GetShader("Engine/Unlit")!;
        Assert.All(new Renderer[] { ship, sail }, renderer => Assert.Same(unlit, renderer.SharedMaterial!.Shader));
        Assert.Equal("Engine/Sprite", shared.Shader.Name);
        Assert.Same(shared, other.SharedMaterial);
        Assert.Equal(["no shader : Engine/Nowhere obj : Ship", "no mesh renderer : Bare"], Messages(resources.Host));
    }

    /// <summary>
    /// The flags of SetGray are, in order, gray, include the objects below, and bright. Panel
    /// covers x 0 to 20 of the view and its child Badge 20 to 40, so the pixels at 10 and 30 tell
    /// the two apart.
    /// </summary>
    [Fact]
    public void Images_turn_gray_bright_or_plain_alone_or_with_all_that_runs_below_them()
    {
        using var resources = new TestResources(TestHost.WithGraphics(40, 20));
        foreach (string look in UiLooks)
        {
            string shader = $"shader/{look.ToLowerInvariant()}.shader", material = $"shader/{look.ToLowerInvariant()}.mat";
            resources.Add(shader, new BundleWriter().AddShader(shader, ContentShader(look)).ToArray());
            // The material refers to its shader by bundle path, so that same path is also passed
            // to Add beside the bytes. With two dollar signs the single braces are plain JSON and
            // the double ones insert the value.
            resources.Add(material, new BundleWriter()
                .AddMaterial(material, $$"""{ "shader": { "asset": "{{shader}}" } }""").ToArray(), shader);
        }
        resources.Start(() => _ = GameResMgr.Ins);
        using var lua = new TestLua();
        Canvas canvas = TestUI.NewCanvas();
        Image panel = canvas.AddPanel(0, 0, 20, 20, new Color(0.5f, 0, 0));
        Image badge = panel.AddPanel(20, 0, 20, 20, new Color(0, 0.5f, 0));
        Image hidden = panel.AddPanel(0, 0, 1, 1, Color.Clear);
        hidden.SceneObject.SetActive(false);
        lua["panel"] = panel.SceneObject;
        TestHost host = resources.Host;

        lua.Run("UtilTool.SetGray(panel, true)");
        host.Step();
        Picture picture = host.Screenshot();
        // Gray weighs the channels as luminance does: a red of 0.5 gives about 0.5 x 0.3 = 0.15.
        // Badge keeps its green because the call did not include the objects below.
        Assert.True(picture.Shows(10, 10, new Color(0.15f, 0.15f, 0.15f)) && picture.Shows(30, 10, new Color(0, 0.5f, 0)));

        lua.Run("UtilTool.SetGray(panel, true, true)");
        host.Step();
        // Green weighs more than red, so the same 0.5 comes out as about 0.5 x 0.587 = 0.29.
        Assert.True(host.Screenshot().Shows(30, 10, new Color(0.29f, 0.29f, 0.29f)));
        // An inactive image is passed over even when the objects below are included.
        Assert.Null(hidden.Material);

        lua.Run("UtilTool.SetGray(panel, false, true, true)");
        host.Step();
        picture = host.Screenshot();
        // Bright multiplies the colour by 1.5, so 0.5 becomes 0.75, and gray is gone from both
        // images.
        Assert.True(picture.Shows(10, 10, new Color(0.75f, 0, 0)) && picture.Shows(30, 10, new Color(0, 0.75f, 0)));

        lua.Run("UtilTool.SetImageMaterial(panel)");
        // Without flags the call changes Panel alone; Badge still has the material that the bright
        // call gave it.
        Assert.Equal(("uidefaultex", "uidefaulthdr"), (panel.Material!.Name, badge.Material!.Name));
        lua.Run("UtilTool.SetImageMaterial(panel, true, true)");
        // Same material object, not merely the same name: the images share the loaded one instead
        // of getting copies.
        Assert.Same(badge.Material, panel.Material);
        Assert.Equal("uidefaulthdr", panel.Material!.Name);
        Assert.Empty(host.Errors);
    }

    /// <summary>The errors without the frame and time that the log puts before them.</summary>
    private static List<string> Messages(TestHost host) =>
        [.. host.Errors.Select(error => error[(error.IndexOf("] ", StringComparison.Ordinal) + 2)..])];

    private static string ContentShader(string name) =>
        File.ReadAllText(Repository.PathOf($"content/assets/Shader/{name}.shader"));

    private static string UnlitSource() => File.ReadAllText(Repository.PathOf("engine/rendering/shaders/Unlit.shader"));
}
