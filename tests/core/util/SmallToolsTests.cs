using System.Globalization;

namespace Core.Tests;

public class SmallToolsTests
{
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(4, 5, 8)]
    [InlineData(256, 257, 512)]
    [InlineData(300, 301, 556)]
    [InlineData(4, 100, 100)]
    public void Arrays_double_and_then_grow_in_steps(int current, int least, int grown) =>
        Assert.Equal(grown, ArrayTools.EnsureCapacity(current, least));

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, ~3)]
    [InlineData(9, ~4)]
    [InlineData(0, ~0)]
    public void A_search_finds_the_first_equal_key_or_the_insert_point(int key, int index) =>
        Assert.Equal(index, new[] { 1, 3, 3, 5 }.BinarySearchEx(key, item => item));

    [Theory]
    [InlineData("ab", "ac", 0, -1)]
    [InlineData("ab", "ac", 1, 0)]
    [InlineData("z", "ab", 0, -1)]
    [InlineData("ba", "ab", 0, -1)]
    [InlineData("cb", "ab", 0, 1)]
    [InlineData("", null, 0, 1)]
    public void Texts_compare_by_length_and_then_from_the_end(string lhs, string? rhs, int skip, int order) =>
        Assert.Equal(order, lhs.ReversedCompareToEx(rhs, skip));

    [Fact]
    public void Numbers_and_patterns_mean_the_same_in_every_locale()
    {
        CultureInfo own = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal([1.5f, 0, 0], [" 1.5 ".GetFloatEx(), "1,5".GetFloatEx(), StringUtil.ToFloat(null)]);
            Assert.Equal([0, 0], ["1e50".GetFloatEx(), "NaN".GetFloatEx()]);
            Assert.Equal([-7, 0, 0], [" -7".GetIntEx(), "3000000000".GetIntEx(), "1.0".GetIntEx()]);
            Assert.Equal("1.5;b", ";".JoinEx(new object?[] { null, 1.5, null, "b" }));
            Assert.All(
                ["icon*", "*bi?.*", "con"], pattern => Assert.True(StringUtil.IsMatchString("Icon_Big.png", pattern)));
            Assert.False(StringUtil.IsMatchString(["Icon", "Big"], "icon?"));
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    [Fact]
    public void Wide_characters_count_twice() => Assert.Equal(7, StringUtil.GetGBLength("ab星ｱ\u007f"));

    [Fact]
    public void Moving_a_list_that_another_thread_fills_loses_and_repeats_nothing()
    {
        const int Count = 50_000;
        List<int> queued = [], taken = [];
        object locker = new();
        var producer = new Thread(() =>
        {
            for (int i = 0; i < Count; i++)
            {
                lock (locker)
                    queued.Add(i);
            }
        });

        producer.Start();
        while (producer.IsAlive)
            queued.MoveToEx(taken, locker);
        queued.MoveToEx(taken, locker);

        Assert.Equal(Enumerable.Range(0, Count), taken);
    }

    [Fact]
    public void A_readers_buffer_shows_what_it_has_decoded_ahead()
    {
        using var reader = new StreamReader(new MemoryStream("one\ntwo"u8.ToArray()));
        reader.ReadLine();
        Assert.StartsWith("one\ntwo\0", reader.GetDecodedBufferEx(), StringComparison.Ordinal);
    }
}
