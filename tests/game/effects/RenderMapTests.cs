/*
 * Checks how a RenderMap hands out blocks of an image and takes them back. Requests are in pixels
 * but the answers are in cells: the map from Shared() is 2048 x 1024 with cells of 64, so 32
 * columns by 16 rows. A test asks with GetPosByRealSize, or marks cells by position with Remove
 * and RemoveSize, and gives them back through Resume and ResumeSize. A default Rect is the answer
 * when there is no room, while a position outside the map throws.
 */
namespace Game.Tests;

public sealed class RenderMapTests
{
    private static RenderMap Shared() => new(2048, 1024, 64);

    [Fact]
    public void Cells_fill_the_leftmost_column_top_to_bottom_first()
    {
        RenderMap map = Shared();
        Rect[] taken = [.. Enumerable.Range(0, 17).Select(_ => map.GetPosByRealSize(64, 64))];
        // A column holds 1024 / 64 = 16 cells, so the 17th request opens column 1.
        Assert.Equal([.. Enumerable.Range(0, 16).Select(c => new Rect(0, c, 1, 1)), new Rect(1, 0, 1, 1)], taken);
    }

    [Theory]
    [InlineData(65, 64, 2, 1)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(64, 129, 1, 3)]
    [InlineData(2048, 1024, 32, 16)]
    public void A_request_takes_whole_cells_rounded_up(int width, int height, int columns, int rows)
    {
        Assert.Equal(new Rect(0, 0, columns, rows), Shared().GetPosByRealSize(width, height));
    }

    [Fact]
    public void The_whole_image_fits_only_on_an_empty_map_and_nothing_fits_beside_it()
    {
        RenderMap map = Shared();
        map.GetPosByRealSize(64, 64);
        // The whole image needs all 32 x 16 cells, so one taken cell refuses it; 2049 pixels would
        // need 33 columns.
        Assert.Equal(default, map.GetPosByRealSize(2048, 1024));
        Assert.Equal(default, map.GetPosByRealSize(2049, 64));
        map.ResumeSize(new Rect(0, 0, 1, 1));
        Assert.Equal(new Rect(0, 0, 32, 16), map.GetPosByRealSize(2048, 1024));
        Assert.Equal(default, map.GetPosByRealSize(1, 1));
    }

    [Fact]
    public void A_freed_cell_is_handed_out_again_before_later_ones()
    {
        RenderMap map = Shared();
        Rect first = map.GetPosByRealSize(64, 64);
        map.GetPosByRealSize(64, 64);
        map.ResumeSize(first);
        Assert.Equal(new Rect(0, 0, 1, 1), map.GetPosByRealSize(64, 64));
        Assert.Equal(new Rect(0, 2, 1, 1), map.GetPosByRealSize(64, 64));
    }

    [Fact]
    public void A_block_goes_round_taken_cells_and_a_full_column()
    {
        RenderMap map = Shared();
        map.RemoveSize(0, 0, 1, 16);
        map.Remove(1, 0);
        // Column 0 is full, so its header has left the ring; (1, 1) is the first free 2 x 2 block.
        Assert.Equal(new Rect(1, 1, 2, 2), map.GetPosByRealSize(128, 128));
        // The 2 x 2 block covers rows 1 and 2 of column 1, which leaves row 3 as its next free
        // cell.
        Assert.Equal(new Rect(1, 3, 1, 1), map.GetPosByRealSize(64, 64));
        // Freeing one cell must bring the full column back into the search, ahead of column 1.
        map.Resume(0, 5);
        Assert.Equal(new Rect(0, 5, 1, 1), map.GetPosByRealSize(64, 64));
    }

    [Fact]
    public void Blocks_taken_and_freed_in_any_order_never_overlap_or_leave_the_map()
    {
        // The fixed seed repeats the same sequence on each run. The map has 8 x 4 cells, and owner
        // holds the step that took a cell, or null while it is free.
        var random = new Random(7);
        RenderMap map = new(512, 256, 64);
        var owner = new int?[8, 4];
        var live = new List<Rect>();
        for (int step = 0; step < 3000; step++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                Rect freed = live[random.Next(live.Count)];
                live.Remove(freed);
                map.ResumeSize(freed);
                ForCells(freed, (r, c) => owner[r, c] = null);
                continue;
            }

            // Up to 199 x 139 pixels gives blocks of 1 to 4 columns and 1 to 3 rows.
            Rect block = map.GetPosByRealSize(random.Next(1, 200), random.Next(1, 140));
            if (block == default)
                continue;
            Assert.True(block.X >= 0 && block.Y >= 0 && block.XMax <= 8 && block.YMax <= 4, $"{block} leaves the map");
            ForCells(block, (r, c) => Assert.Null(owner[r, c]));
            ForCells(block, (r, c) => owner[r, c] = step);
            live.Add(block);
        }
        Assert.NotEmpty(live);
    }

    [Fact]
    public void Blocks_outside_the_map_are_refused()
    {
        RenderMap map = Shared();
        Assert.Throws<ArgumentOutOfRangeException>(() => map.RemoveSize(31, 0, 2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => map.ResumeSize(new Rect(-1, 0, 1, 1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderMap(32, 32, 64));
        // GetPos takes cells and answers a request that is too wide with (-1, 0) instead of
        // throwing.
        Assert.Equal((-1, 0), map.GetPos(33, 1));
    }

    private static void ForCells(Rect block, Action<int, int> act)
    {
        for (int r = (int)block.X; r < block.XMax; r++)
        {
            for (int c = (int)block.Y; c < block.YMax; c++)
                act(r, c);
        }
    }
}
