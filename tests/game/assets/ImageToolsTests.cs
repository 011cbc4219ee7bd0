/*
 * Drives the image, sprite renderer and particle helpers of Game.Tools from Lua and checks what
 * ends up on the components. The constructor adds the fixture's atlas and sheet, starts the
 * resource manager, ships an 8 by 8 logo.png and then defines the Lua globals that the snippets
 * rely on. Callbacks leave notes, so a test with an asynchronous load waits for a note or steps
 * the host until the component changes. Expected sprites are recognised by name: "left" and
 * "right" come from the fixture, "before" marks a sprite that was left alone.
 */
namespace Game.Tests;

public sealed class ImageToolsTests : ResourceFixture
{
    public ImageToolsTests()
    {
        AddImages();
        Start();
        // The first use of Lua runs a script that reads GameResMgr.Ins, so it has to follow Start.
        Lua["file"] = Resources.Ship("logo.png", Png(8));
        Lua.Run($"tools, atlas, sheet = Game.Tools, '{Atlas}', '{Sheet}'; function done() note('done') end");
    }

    [Fact]
    public void A_file_is_cropped_only_by_the_blocking_load_and_is_read_once()
    {
        Sprite cropped = Lua.Eval<Sprite>("tools.ImageTools.LoadImageSync(file, 4, 4)");
        Assert.Equal(new Rect(0, 0, 4, 4), cropped.Rect);
        // The second call asks for 2 by 2 and still gets the 4 by 4 sprite, because a cached file
        // is answered whatever size is asked for.
        Assert.Same(cropped, Lua.Eval<Sprite>("tools.ImageTools.LoadImageSync(file, 2, 2)"));

        // Without this the asynchronous load could be answered with the cropped sprite, and the 8
        // by 8 check below would fail.
        Lua.Run("tools.ImageTools.ClearCachedList()");
        Lua.Run("tools.ImageTools.LoadImageAsync(file, 4, 4, function(sprite) whole = sprite; done() end)");
        AwaitNotes(1);
        Assert.Equal(new Rect(0, 0, 8, 8), Lua.Eval<Sprite>("whole").Rect);
    }

    [Fact]
    public void A_file_that_is_missing_damaged_or_too_small_gives_nil_and_is_tried_again()
    {
        Lua["bad"] = Resources.Ship("bad.png", "nonsense"u8);
        // The last load asks for the same file that failed at 9 by 9, so a remembered failure
        // would show up as a fourth nil entry instead of "logo". The callback's nil stands before
        // it in the notes, so it was delivered before ComponentLoadImageAsync returned.
        Lua.Run("""
            local load = tools.ImageTools.LoadImageSync
            note(load(file .. 'x', 8, 8), load(bad, 8, 8), load(file, 9, 9))
            tools.ImageTools.ComponentLoadImageAsync(nil, file, 8, 8, note)
            note(load(file, 8, 8))
            """);

        Assert.Equal("nil nil nil, nil, logo", Notes);
        Assert.True(Resources.Logged("[ImageTools.LoadImageSync error]")
            && Resources.Logged("LoadImageSync]Exception"));
    }

    [Theory]
    [InlineData("logo.png", true)]
    [InlineData("nowhere.png", false)]
    public void The_logo_is_transparent_until_its_load_has_ended(string file, bool isFound)
    {
        Image logo = new SceneObject().AddComponent<Image>();
        (Lua["logo"], logo.Color) = (logo, Color.Red);
        Lua.Run($"tools.ImageTools.SetLogoImageAsync(logo, logo, '{file}', 8, 8)");
        Assert.Equal(0, logo.Color.A);

        // The old colour comes back for a missing file too, so this wait ends in both cases and
        // the sprite alone tells them apart.
        Host.StepUntil(() => logo.Color == Color.Red);
        Assert.Equal(isFound, logo.Sprite != null);

        Image other = new SceneObject().AddComponent<Image>();
        Lua["other"] = other;
        Lua.Run($"tools.ImageTools.SetLogoImageSync(other, '{file}', 8, 8)");
        Lua.Run($"tools.ImageTools.SetLogoImageSync(nil, '{file}', 8, 8)");
        Assert.Equal(isFound, other.Sprite != null);
    }

    /// <summary>
    /// A missing sheet clears the sprite (null), while a missing atlas leaves the old one
    /// ("before"). Rows with a synchronous call run done() themselves, so that the wait for one
    /// note suits them all.
    /// </summary>
    [Theory]
    [InlineData("LoadSpriteSync(go, sheet); done()", "left")]
    [InlineData("LoadSpriteAsync(go, sheet, done)", "left")]
    [InlineData("LoadSpriteAsync(go, 'nowhere', done)", null)]
    [InlineData("LoadAtlasSpriteSync(go, atlas, 'right'); done()", "right(Clone)")]
    [InlineData("LoadAtlasSpriteAsync(go, atlas, 'right', done, 1)", "right(Clone)")]
    [InlineData("LoadAtlasSpriteAsync(go, 'nowhere', 'right', done)", "before")]
    public void A_sprite_renderer_gets_its_sprite(string call, string? sprite)
    {
        SpriteRenderer renderer = new SceneObject().AddComponent<SpriteRenderer>();
        (Lua["go"], renderer.Sprite) = (renderer.SceneObject, new Sprite(Texture.White) { Name = "before" });
        // Alpha is given on a scale of 0 to 255: 51 / 255 = 0.2, the value expected below.
        Lua.Run($"tools.SpriteRendererTools.SetAlpha(go, 51); tools.SpriteRendererTools.{call}");
        AwaitNotes(1);

        Assert.Equal((sprite, new Color(1, 1, 1, 0.2f)), (renderer.Sprite?.Name, renderer.Color));
    }

    /// <summary>
    /// The sheet holds two sprites and the index counts from zero: 1 gives "right", while 2 and -1
    /// lie outside and leave the image as it was.
    /// </summary>
    [Theory]
    [InlineData("LoadSpriteSync(image, 'nowhere'); done()", null)]
    [InlineData("LoadSpriteAsync(image, sheet, done)", "left")]
    [InlineData("LoadAtlasSpriteSync(image, atlas, 'left'); done()", "left(Clone)")]
    [InlineData("LoadAtlasSpriteAsync(image, atlas, 'left', done)", "left(Clone)")]
    [InlineData("LoadAtlasSpriteAsync(image, 'nowhere', 'left', done)", "before")]
    [InlineData("LoadMultipleSpriteSync(image, sheet, 2); done()", "before")]
    [InlineData("LoadMultipleSpriteSync(image, sheet, -1); done()", "before")]
    [InlineData("LoadMultipleSpriteAsync(image, sheet, 1, done)", "right")]
    public void An_image_gets_its_sprite(string call, string? sprite)
    {
        WImage image = new SceneObject().AddComponent<WImage>();
        (Lua["image"], image.sprite) = (image, new Sprite(Texture.White) { Name = "before" });
        Lua.Run($"tools.WImageTools.{call}");

        AwaitNotes(1);
        Assert.Equal(sprite, image.sprite?.Name);
    }

    [Fact]
    public void An_image_destroyed_during_its_load_is_not_called_back_for()
    {
        Lua["image"] = new SceneObject().AddComponent<WImage>();
        // The image is destroyed in the same script run that starts the load, so the load can only
        // end afterwards. Settle lets it end, and a call of done would leave a note.
        Lua.Run("tools.WImageTools.LoadSpriteAsync(image, sheet, done); image:DestroyNow()");
        Resources.Settle();

        Assert.Equal(("", 0), (Notes, Host.Errors.Count));
    }

    [Fact]
    public void A_particle_renderer_changes_only_its_own_material()
    {
        var shared = new Material(Shader.Find(Shader.UnlitName)!);
        ParticleRenderer renderer = new SceneObject().AddComponent<ParticleRenderer>();
        (Lua["go"], renderer.SharedMaterial) = (renderer.SceneObject, shared);
        Lua.Run("""
            tools.ParticleSystemTools.SetParticleSystemParam(go, '_Wind', 1, 2, 3, 4)
            tools.ParticleSystemTools.SetMaterialTextureAsync(go, sheet, done)
            """);
        AwaitNotes(1);

        Material own = renderer.Material!;
        Assert.Equal(("sheet", new Vector4(1, 2, 3, 4)), (own.MainTexture!.Name, own.GetVector("_Wind")));
        // The shared material must keep no texture and a zero vector, or other renderers using it
        // would change as well.
        Assert.Equal((null, Vector4.Zero), (shared.MainTexture, shared.GetVector("_Wind")));
    }

    [Fact]
    public void A_missing_renderer_is_an_error_line_and_a_missing_object_is_not()
    {
        // The list holds false because ipairs stops at nil; "go or nil" turns it back into nil for
        // the call. Only the bare object may log, once for each tool and in this order.
        Lua.Run("""
            for _, go in ipairs { Engine.SceneObject('bare'), false } do
                tools.SpriteRendererTools.SetAlpha(go or nil, 0)
                tools.ParticleSystemTools.SetMaterialTextureSync(go or nil, sheet)
            end
            """);

        Assert.Collection(Host.Errors,
            error => Assert.Contains("[SetAlpha] comp == null: bare", error),
            error => Assert.Contains("no particleSystem : bare", error));
    }
}
