/*
 * Checks LinkedHashMap against OrderedDictionary under random steps, then by hand for open walks
 * and null keys. After each step the pairs, the keys and one lookup must match, so insertion order
 * is tested as well as content.
 */
using Core.Collections;
using CsCheck;

namespace Core.Tests;

public class LinkedHashMapTests
{
    [Fact]
    public void A_map_agrees_with_an_ordered_dictionary_under_random_operations() =>
        Gen.Select(Gen.Int[0, 30], Gen.Int[0, 12], Gen.Int).Array[0, 150].Sample(steps =>
        {
            var map = new LinkedHashMap<int, int>(0);
            var model = new OrderedDictionary<int, int>();
            foreach ((int operation, int key, int value) in steps)
            {
                // Setting a present key keeps its place in the model, so the map must not move it
                // to the end either.
                if (operation < 10)
                    map[key] = model[key] = value;
                else if (operation < 20)
                    Assert.Equal(model.TryAdd(key, value), Record.Exception(() => map.Add(key, value)) is null);
                else if (operation < 30)
                    Assert.Equal(model.Remove(key), map.Remove(KeyValuePair.Create(key, value)));
                else
                {
                    map.Clear();
                    model.Clear();
                }

                Assert.Equal(model.ToArray(), map.Select(pair => pair));
                Assert.Equal(model.Keys.ToArray(), map.Keys.ToArray());
                Assert.Equal(
                    (model.TryGetValue(key, out int wanted), wanted), (map.TryGetValue(key, out int got), got));
            }
        });

    [Fact]
    public void Replacing_a_value_breaks_a_walk_of_keys_but_not_of_pairs()
    {
        var map = new LinkedHashMap<string, int>(0) { ["b"] = 1, ["a"] = 2 };
        var keys = map.Keys.GetEnumerator();
        using var pairs = map.GetEnumerator();
        pairs.MoveNext();

        // Replacing a value stops the key walk, while the pair walk goes on and meets the new
        // value 3, as it has only reached "b".
        map["a"] = 3;
        Assert.Equal("map modified", Assert.Throws<InvalidOperationException>(() => keys.MoveNext()).Message);
        Assert.True(pairs.MoveNext());
        Assert.Equal(3, pairs.Current.Value);
        Assert.Equal("[LinkedHashMap: _dict.Count= 2, _linkedList.Count= 2, items= [b, 1]\n\n [a, 3]]", map.ToString());

        // The pair walk has already passed "b", yet its removal still ends the walk.
        map.Remove("b");
        Assert.Throws<InvalidOperationException>(() => pairs.MoveNext());
    }

    [Fact]
    public void A_null_key_is_absent_and_cannot_be_stored()
    {
        var map = new LinkedHashMap<string, int>(0);
        Assert.False(map.ContainsKey(null!));
        Assert.Equal("key =", Assert.Throws<KeyNotFoundException>(() => map[null!]).Message);
        // The string here is the expected ParamName, not the message: that is what this overload
        // of Assert.Throws compares.
        Assert.Throws<ArgumentNullException>("key is null", () => map[null!] = 1);
        Assert.Throws<ArgumentNullException>(() => map.Add(null!, 1));
        Assert.Empty(map);
    }
}
