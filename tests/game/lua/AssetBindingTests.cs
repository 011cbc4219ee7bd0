/*
 * Checks what scripts see of text assets, sprite atlases and an unload of unused assets, which a
 * script polls through isDone until a host step completes it.
 */
namespace Game.Tests;

public sealed class AssetBindingTests
{
    [Fact]
    public void Scripts_read_text_assets_take_atlas_sprites_and_poll_an_unload()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        // The byte order mark takes three bytes and is dropped from text, so text has 3 characters
        // and bytes has 6. The zero in the middle must not cut the string short.
        lua["notes"] = new TextAsset("\uFEFFa\0b"u8.ToArray());
        lua["icons"] = Bundle.Load(TestBundles.Atlas("Icons.spriteatlas", "gem"))!.LoadFirst<SpriteAtlas>();
        lua["unload"] = UnusedAssets.Unload();

        Assert.Equal("3 6 false", lua.Show("#notes.text, #notes.bytes, unload.isDone"));
        host.Step();
        Assert.Equal(
            "1 gem(Clone) nil true",
            lua.Show("icons.spriteCount, icons:GetSprite('gem').name, icons:GetSprite('coin'), unload.isDone"));
    }
}
