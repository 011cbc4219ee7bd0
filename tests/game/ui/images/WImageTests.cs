/*
 * Checks which sprite a WImage shows and whether it gives back its uses of loaded images. The
 * constructor registers the images, starts the host and puts one image on a canvas, which scripts
 * reach as the Lua global "image". A test usually runs a script, lets Settle finish the loads,
 * then compares the sprite's name and the Uses string, whose three numbers stand for the sun, the
 * icon atlas and the sequence's atlas in that order. Loads are answered only as the host steps, so
 * a whole script runs before its asynchronous requests are answered.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class WImageTests : ResourceFixture
{
    private const string Sun = "ui/sun.png";
    private const string Boom = "uiatlas/spriteatlas/fx.spriteatlas";

    private readonly Canvas _canvas;
    private readonly WImage _image;

    public WImageTests()
    {
        // Images and the missing path are registered before Start, and the canvas is made after
        // it. The names "Icon" and "Canvas" matter: the missing-sprite test looks for the path
        // "Icon/Canvas" in the error line.
        AddImages();
        Resources.Add(Sun, TestBundles.Image(Sun)).Add(Boom, TestBundles.Atlas(Boom, "boom001", "boom002", "boom003"));
        Resources.Missing("ui/lost.png");
        Start();
        _canvas = TestUI.NewCanvas();
        Lua["image"] = _image = _canvas.Add<WImage>(0, 0, 10, 10, "Icon");
    }

    /// <summary>Of the sun, the icon atlas and the sequence's atlas.</summary>
    private static string Uses => string.Join(' ', new[] { Sun, Atlas, Boom }.Select(TestResources.UsesOf));

    /// <summary>
    /// The first row is drawn after a single step, while the atlas row needs Settle as well.
    /// "UI/Sun.png" finds the image registered as "ui/sun.png", so case is ignored. A dynamic image
    /// and the "builtin.bundle" path load nothing and stay undrawn.
    /// </summary>
    [Theory]
    [InlineData("""{ "spritePath": "UI/Sun.png" }""", true, "sun")]
    [InlineData("""{ "spritePath": "left", "atlasName": "UI/Icons.spriteatlas" }""", false, "left")]
    [InlineData("""{ "spritePath": "UI/Sun.png", "isDynamic": true }""", false, null)]
    [InlineData("""{ "spritePath": "builtin.bundle" }""", false, null)]
    public void A_template_image_is_undrawn_until_its_sprite_is_there(string fields, bool isAtOnce, string? shown)
    {
        WImage image = FromTemplate(fields);
        Host.Step();
        Assert.Equal(isAtOnce, IsDrawn(image));
        Settle();
        Assert.Equal((shown, shown is not null), (NameOn(image), IsDrawn(image)));

        image.SceneObject.DestroyNow();
        Assert.Equal("0 0 0", Uses);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void An_image_from_before_a_restart_gives_back_no_use_of_the_images_made_since()
    {
        const string Load = """
            image:SyncSetSingleSprite('ui/sun.png')
            image:PlaySortImgAni(1, 'fx', 'boom', 1, 0.1, true, -1)
            """;
        Lua.Run(Load);
        Settle();
        RestartResources();
        // The global now points at the successor while _image still refers to the old one. Both
        // ran the same script, so if destroying _image gave back uses by path alone, the
        // successor's counts of 1 and 1 would drop.
        Lua["image"] = _canvas.Add<WImage>(0, 0, 10, 10, "Successor");
        Lua.Run(Load);
        Settle();

        _image.SceneObject.DestroyNow();

        Assert.Equal("1 0 1", Uses);
    }

    /// <summary>
    /// The second row names an atlas that loads but has no sprite "middle", so the use of the atlas
    /// must be given back as well.
    /// </summary>
    [Theory]
    [InlineData("image:SyncSetSingleSprite('ui/lost.png')", "ErrorPath:Icon/Canvas")]
    [InlineData("image:AsyncSetAtlasSprite('ui/icons.spriteatlas', 'middle', 1)", "ErrorPath:Icon/Canvas")]
    [InlineData("image:AsyncSetSingleSprite('ui/lost.png', 1)", "lost")]
    public void A_missing_sprite_is_an_error_line_and_an_undrawn_image(string script, string error)
    {
        Lua.Run(script);
        Settle();
        Assert.Contains(Host.Errors, line => line.Contains(error));
        Assert.Equal((false, "0 0 0"), (IsDrawn(_image), Uses));
    }

    /// <summary>Someone else holds one use of the sun and one of the atlas throughout.</summary>
    [Theory]
    [InlineData("sun() sun() left() sun()", "sun", "2 1 0")]
    [InlineData("left() sun() image:ClearSprite() image:ClearSprite()", null, "1 1 0")]
    [InlineData("left() image:ClearSprite() sun() image:DestroyNow()", null, "1 1 0")]
    [InlineData("left() image:AsyncSetAtlasSprite('other', '', 1) image:DestroyNow()", null, "1 1 0")]
    [InlineData("image.isDynamic = true sun() left() image:DestroyNow()", null, "1 1 0")]
    [InlineData("sun() image:ToNull() left()", "left", "1 2 0")]
    [InlineData("sun() image.sprite = image.sprite left()", "left", "1 2 0")]
    [InlineData("sun() image.sprite = nil left() sun()", null, "2 1 0")]
    public void Each_use_is_given_back_once(string script, string? shown, string uses)
    {
        // These two loads belong to no image and set the floor at "1 1 0". A use given back twice
        // would show as a count below it, a forgotten one as a count above: "2 1 0" means that the
        // image holds one use of the sun, however often sun() ran.
        GameResMgr.Ins!.LoadSpriteSync(Sun);
        GameResMgr.Ins.LoadAtlasSync(Atlas);
        Play(script);
        Assert.Equal((shown, uses), (NameOn(_image), Uses));
    }

    [Fact]
    public void An_image_on_a_page_that_was_never_shown_gives_its_use_back_too()
    {
        // The canvas is switched off before the image is added, so the image is never active in
        // its whole life, yet it must still load and give back.
        _canvas.SceneObject.SetActive(false);
        Lua["image"] = _canvas.Add<RectTransform>(0, 0, 10, 10).With<WImage>();
        Play("left()");
        Assert.Equal("0 1 0", Uses);
        _canvas.SceneObject.DestroyNow();
        Assert.Equal("0 0 0", Uses);
    }

    /// <summary>
    /// left() and boom() only ask; the second command runs before the answer arrives. In the last
    /// row both requests want the same atlas, and the later one wins: it starts at 2, so "boom002"
    /// is shown and one use remains, not two.
    /// </summary>
    [Theory]
    [InlineData("left() sun()", "sun", "1 0 0")]
    [InlineData("left() image:AsyncSetAtlasSprite('ui/icons.spriteatlas', 'right', 1)", "right", "0 1 0")]
    [InlineData("left() image:ClearSprite()", null, "0 0 0")]
    [InlineData("left() image:DestroyNow()", null, "0 0 0")]
    [InlineData("left() image.sprite = res:LoadSpriteSync('ui/sun.png')", "sun", "1 0 0")]
    [InlineData("boom(0) image:OnSortImgDestroy()", null, "0 0 0")]
    [InlineData("boom(0) image:DestroyNow()", null, "0 0 0")]
    [InlineData("boom(0) image:PlaySortImgAni(6, 'FX', 'boom', 2, 9, true, -1)", "boom002", "0 0 1")]
    public void A_late_answer_changes_nothing_and_is_given_back(string script, string? shown, string uses)
    {
        Play(script);
        Assert.Equal((shown, uses), (NameOn(_image), Uses));
    }

    [Fact]
    public void A_hidden_image_keeps_its_last_mesh_until_a_script_shows_it_again()
    {
        Lua.Run("image.spritePath = 'ui/sun.png' image:InitSprite() image:InitSprite() image:MarkDownPath()");
        Host.Step();
        Lua.Run("image:SetHideColor() image:ToNull() image:SetColorEx(1, 0, 0, 1)");
        Host.Step();
        // The sprite is gone and the colour is already set to red, yet the vertices stay white, as
        // the hidden image does not rebuild its mesh. SetOrgColor below brings the red through.
        Assert.Equal((null, new Color32(255, 255, 255)), (NameOn(_image), _image.Mesh.Vertices[0].Color));

        Lua.Run("image:SetOrgColor()");
        Host.Step();
        Assert.Equal(new Color32(255, 0, 0), _image.Mesh.Vertices[0].Color);
        Assert.Equal("true false  1 0 0", Lua.Show("image.isInited, image.isDynamic, image.atlasName") + " " + Uses);
    }

    /// <summary>
    /// The canvas measures 750 by 1334 units, and the larger of the two ratios scales both sides.
    /// For 100 by 200 they are 7.5 and 6.67, giving 750 by 1500; for 200 by 100 they are 3.75 and
    /// 13.34, giving 2668 by 1334.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 750, 1500)]
    [InlineData(200, 100, 2668, 1334)]
    public void A_fixed_size_covers_the_canvas(int width, int height, float coveredWidth, float coveredHeight)
    {
        Screen.Resize(375, 667);
        _canvas.With<CanvasScaler>();
        _image.sprite = new Sprite(new Texture(width, height));
        Lua.Run("image.fixSize = true image:CheckAndChgSize()");
        Assert.Equal(new Vector2(coveredWidth, coveredHeight), _image.RectTransform.Rect.Size);
    }

    [Theory]
    [InlineData(0, "1 2 - - -")]
    [InlineData(0.45f, "1 2 3 1 -")]
    [InlineData(-1, "1 2 3 1 2")]
    public void A_sequence_steps_for_its_life_time(float lifeTime, string expected)
    {
        Play($"boom({lifeTime}) assert(not image.sceneObject.activeSelf and not image:IsSortImgAtlasLoaded())");
        Assert.Equal("boom001", NameOn(_image));
        // A second call for the running sequence must not replace its life time: with 99 seconds
        // in force, the rows for 0 and 0.45 would never reach a "-".
        Lua.Run("boom(99) assert(image:IsSortImgAtlasLoaded())");

        var frames = new List<char>();
        for (int i = 0; i < 5; i++)
        {
            // Slightly more than the 0.1 interval, so rounding can't leave a step short of the
            // next picture. Four steps make 0.404 and five 0.505, which is why a life of 0.45 ends
            // at the fifth.
            Host.Step(frameTime: 0.101f);
            frames.Add(_image.IsRunning ? NameOn(_image)![^1] : '-');
        }
        Assert.Equal(expected, string.Join(' ', frames));

        _image.SceneObject.DestroyNow();
        Host.StepSeconds(1);
        Assert.Equal("0 0 0", Uses);
        Assert.Empty(Host.Errors);
    }

    private static bool IsDrawn(WImage image) => !image.Mesh.Vertices.IsEmpty;

    /// <summary>
    /// A sprite's name may carry the suffix "(Clone)", which is cut so that the tests can compare
    /// plain names.
    /// </summary>
    private static string? NameOn(WImage image) => image.Sprite?.Name.Replace("(Clone)", "");

    private WImage FromTemplate(string fields) => Template
        .Parse($$"""{ "components": { "WImage": {{fields}} } }""", "Icon.prefab")
        .Copy(_canvas.Transform).GetComponent<WImage>()!;

    /// <summary>
    /// The helpers look up the global "image" when called, so they act on whichever image a test
    /// has put there last.
    /// </summary>
    private void Play(string script)
    {
        Lua.Run("""
            function sun() image:SyncSetSingleSprite('ui/sun.png') end
            function left() image:AsyncSetAtlasSprite('ui/icons.spriteatlas', 'left', 1) end
            function boom(lifeTime) image:PlaySortImgAni(5, 'FX', 'boom', 1, 0.1, true, lifeTime) end
            """);
        Lua.Run(script);
        Settle();
    }

    /// <summary>Lets the loads finish while no time passes.</summary>
    private void Settle()
    {
        // Waits for the listed paths only, so a test that loads another path asynchronously must
        // add it here. The extra step lets the image act on the last answer.
        Host.StepUntil(() => !new[] { Atlas, Boom, "ui/lost.png" }.Any(Core.AssetLoader.LoadRequestMgr.IsInLoading), 0);
        Host.Step(frameTime: 0);
    }
}
