/*
 * Checks the word filter from C# and from scripts. Words go in through UtilTool.AddExpandMaskWords
 * and are looked up through the shared WordFilterMgr.Ins. The last test instead fills the filter
 * from a table file by stepping the manager's loading coroutine by hand. xUnit builds a new
 * instance for each case, so each one gets its own TestHost and disposes it afterwards.
 */
using System.Collections;
using Varnik.Lang;

namespace Game.Tests;

public sealed class WordFilterTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("ab abc", "abcd ABC", "**cd ABC", "ab")]
    [InlineData("xyz y", "xy", "x*", "y")]
    [InlineData("aab", "aaabaab", "a******", "aab aab")]
    [InlineData("bad", "1b a d!", "1*****!", "")]
    [InlineData("海盗", "有海1盗吗", "有***吗", "")]
    [InlineData("海盗 ab", "海a盗b", "****", "")]
    [InlineData("a1", "<a1>", "****", "a1")]
    [InlineData("a", "   ", "", "")]
    public void Words_are_found_and_masked(string words, string text, string masked, string found)
    {
        // A match may run across spaces, digits and tags, and the whole run is masked. With "bad",
        // the text "1b a d!" loses the five characters "b a d" and becomes "1*****!".
        UtilTool.AddExpandMaskWords(words.Split(' '));
        Assert.Equal(masked, WordFilterMgr.Ins.ReplaceKeyWord(text, "#"));
        Assert.Equal(found, string.Join(' ', WordFilterMgr.Ins.FindKeyWord(text, isFindAll: true)));
    }

    [Fact]
    public void The_scripts_two_checks_ask_opposite_questions()
    {
        using var lua = new TestLua();
        lua.Run("U = UtilTool U.AddExpandMaskWords(nil) U.AddExpandMaskWords({ 'bad', '', 'worse' })");
        // WordFilterCheck is true when a word is found. WordFilterCheck2 is true when none is, yet
        // false for empty text, and its second result is the word found.
        Assert.Equal("true false false",
            lua.Show("U.WordFilterCheck('bad'), U.WordFilterCheck('ok'), U.WordFilterCheck(nil)"));
        Assert.Equal("false worse", lua.Show("U.WordFilterCheck2('worse, bad', '')"));
        Assert.Equal("true ", lua.Show("U.WordFilterCheck2('ok', '')"));
        Assert.Equal("false ", lua.Show("U.WordFilterCheck2('', '')"));
        Assert.Equal("*** ", lua.Show("U.WordFilterProcess('bad'), U.WordFilterProcess(nil)"));
    }

    [Fact]
    public void The_word_table_is_read_to_its_last_row_over_several_frames()
    {
        // With 301 rows the first MoveNext reads 300, so "[301]" must still be missing then and
        // arrive with the second.
        _host.Folder.Write("package/assets/Datas/mask_word.iex",
            string.Concat(Enumerable.Range(1, 301).Select(number => $"[{number}]\tremark\r\n")));
        WordFilterMgr filter = WordFilterMgr.Ins;
        IEnumerator loading = filter._CoInit();

        loading.MoveNext();
        Assert.Equal(["[1]", "[300]"], filter.FindKeyWord("[1][300][301]", isFindAll: true));
        loading.MoveNext();
        Assert.True(filter.HasKeyWord("[301]"));
    }
}
