/*
 * Checks how SortImageAtlasMgr shares an atlas among its users and lets it go, either when the
 * last user leaves or when it shuts down while a load is under way. Use counts and the list of
 * loaded bundles show whether anything is kept.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class SortImageAtlasMgrTests : ResourceFixture
{
    public SortImageAtlasMgrTests()
    {
        AddImages();
        Start();
    }

    private static SortImageAtlasMgr Atlases => SortImageAtlasMgr.Ins!;

    [Fact]
    public void Users_share_one_load_and_one_copy_of_each_frame_until_the_last_leaves()
    {
        List<SpriteAtlas?> answers = [];
        Atlases.RecordAtlasCount(Atlas, true);
        Atlases.RecordAtlasCount(Atlas, true);
        // This callback throws, and the one queued behind it must still be answered. Hence three
        // requests but only two answers below, on a single use.
        Atlases.LoadAtlasAsync(Atlas, (_, _) => throw new InvalidOperationException("The first user fails."));
        Atlases.LoadAtlasAsync(Atlas, (_, atlas) => answers.Add(atlas));
        Assert.Null(Atlases.GetSprite(Atlas, "left"));
        Resources.Settle();
        Atlases.LoadAtlasAsync(Atlas, (_, atlas) => answers.Add(atlas));
        Assert.Equal((2, answers[0], 1), (answers.Count, answers[1], TestResources.UsesOf(Atlas)));

        Sprite frame = Atlases.GetSprite(Atlas, "left")!;
        Atlases.RecordAtlasCount(Atlas, false);
        // One of the two recorded users is left, so the same copy must still be given out.
        Assert.Same(frame, Atlases.GetSprite(Atlas, "left"));
        Atlases.RecordAtlasCount(Atlas, false);
        Host.Step();
        Assert.Equal((true, 0), (frame.IsDestroyed, TestResources.UsesOf(Atlas)));
        Assert.Null(Atlases.GetSprite(Atlas, "left"));
    }

    [Fact]
    public void An_atlas_that_arrives_after_a_shutdown_is_given_back()
    {
        Atlases.LoadAtlasAsync(Atlas, (_, _) => Assert.Fail("Nobody waits any more."));
        // Shuts down before the host has stepped, so the atlas arrives when nobody is left to own
        // its use.
        Atlases.UnInit();
        Resources.Settle();
        TestResources.Sweep();

        Assert.Equal(("", 0), (TestResources.Loaded, Host.Errors.Count));
    }
}
