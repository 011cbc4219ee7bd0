/*
 * Checks that DictionaryView and ListLinqView hand back typed values and follow the usual
 * collection rules. The cases cover missing keys, null values, changes during a walk, and sorting
 * and searching with typed comparers.
 */
using Core.Collections;

namespace Core.Tests;

public class ViewTests
{
    [Fact]
    public void A_dictionary_view_gives_back_plain_values_and_defaults()
    {
        var view = new DictionaryView<string, int> { { "a", 1 } };
        view["b"] = 2;

        Assert.Equal((true, 2), (view.TryGetValue("b", out int found), found));
        Assert.Equal((false, 0), (view.TryGetValue("c", out int missing), missing));
        Assert.Equal([new("a", 1), new("b", 2)], view.ToList());
        Assert.Throws<ArgumentException>(() => view.Add("a", 3));
        Assert.Null(new DictionaryView<int, string?> { [1] = null }[1]);
    }

    [Fact]
    public void A_removal_breaks_an_open_walk_and_a_reset_starts_a_fresh_one()
    {
        var view = new DictionaryView<string, int> { ["a"] = 1, ["b"] = 2 };
        var walk = view.GetEnumerator();

        view.Remove("a");
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());

        // Reset takes up the dictionary as it is now, so the walk works again and starts at "b".
        walk.Reset();
        Assert.True(walk.MoveNext());
        Assert.Equal("b", walk.Current.Key);
    }

    [Fact]
    public void A_list_view_sorts_and_searches_by_typed_rules()
    {
        var view = new ListLinqView<string?> { "ccc", null };
        view.AddRange(["a", "bb"]);
        // A null range adds nothing and does not throw.
        view.AddRange(null);

        // The comparison puts longer strings first and counts null as length 0.
        view.Sort((x, y) => (y?.Length ?? 0) - (x?.Length ?? 0));
        Assert.Equal<string?[]>(["ccc", "bb", "a", null], view.ToArray());

        view.Sort(StringComparer.Ordinal);
        Assert.Equal(2, view.BinarySearch("bb", StringComparer.Ordinal));
        // Ordinal order is null, "a", "bb", "ccc". "b" would go in at index 2, hence the
        // complement of 2.
        Assert.Equal(~2, view.BinarySearch("b", StringComparer.Ordinal));
        Assert.Equal([null, "a", "bb", "ccc"], new ListView<string?>(view).ToList());
    }
}
