/*
 * Checks that an image whose sprite is chosen by a text key takes and returns uses of that sprite
 * correctly. The constructor writes a manifest and two sprite bundles, maps a key to each and
 * steps routines until the resource manager is ready; only then is the component added. The tests
 * hold uses of their own, so the expected counts include them.
 */
using Core.AssetLoader;
using Game.Framework;
using Varnik.Lang;

namespace Game.Tests;

public sealed class ImageTextTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Image _image = new SceneObject("Title").AddComponent<Image>();
    private readonly ImageText _text;

    public ImageTextTests()
    {
        _host.Folder.Write("package/assets/android/android", TestBundles.Manifest(("a.png", []), ("b.png", [])));
        foreach (string name in new[] { "a", "b" })
        {
            _host.Folder.Write($"package/assets/android/{name}.png", new BundleWriter()
                .AddImage($"{name}.png", TestBundles.Png(Color.White), new TextureSettings(),
                    new SpriteLayout(name, new Rect(0, 0, 1, 1), Vector2.Zero))
                .ToArray());
            Localization.AddValue($"Title.{name}", $"{name}.png");
        }
        _host.StepRoutinesUntil(GameResMgr.Ins!.IsInitFinished);
        _text = _image.SceneObject.AddComponent<ImageText>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sprite_that_arrives_late_is_given_back_unseen()
    {
        GameResMgr.Ins!.LoadSpriteSync("b.png");
        using var lua = new TestLua();
        lua["text"] = _text;

        // The request for a is overtaken by b, and the empty key leaves b showing.
        lua.Run("text:SetText('Title.a', 1) text:SetText('Title.b') text:SetText('')");
        bool arrived = false;
        // The test's own request for a waits until the sprite is there. The single use left on a
        // is this one, so the image has returned its own; b has the test's use and the image's.
        GameResMgr.Ins.LoadSpriteAsync("a.png", (_, _) => arrived = true, 0);
        _host.StepRoutinesUntil(() => arrived);

        Assert.Equal(("b", 1, 2), (_image.Sprite?.Name, Uses("a.png"), Uses("b.png")));
    }

    [Fact]
    public void Each_use_is_given_back_once_and_a_hidden_image_returns_with_its_sprite()
    {
        GameResMgr.Ins!.LoadSpriteSync("a.png");
        GameResMgr.Ins.LoadSpriteSync("b.png");
        _text.SetText("Title.a");
        // Setting the same key again adds no use: 2 is the test's one plus the image's one.
        _text.SetText("Title.a");
        Assert.Equal(2, Uses("a.png"));

        _text.SceneObject.SetActive(false);
        Assert.Equal(1, Uses("a.png"));
        _text.SceneObject.SetActive(true);
        Assert.Equal(("a", 2), (_image.Sprite?.Name, Uses("a.png")));

        _text.SceneObject.SetActive(false);
        // Changing the key while hidden and then destroying the object leaves just the test's
        // uses, one on each sprite.
        _text.SetText("Title.b");
        _text.SceneObject.DestroyNow();
        Assert.Equal((1, 1), (Uses("a.png"), Uses("b.png")));
    }

    /// <summary>
    /// The asset must be loaded, which is why the tests keep a use of their own.
    /// </summary>
    private static int Uses(string path) => AssetCacheMgr.GetLoadedAsset(path)!.GetReference;
}
