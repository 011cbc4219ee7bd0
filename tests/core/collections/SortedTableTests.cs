/*
 * Checks SortedTable against a SortedList with ordinal comparison, then by hand for capacity,
 * misuse, enumerators and a failing predicate. After each random step the pairs, keys, values and
 * the index of one key must agree. The misuse test runs its failing calls while a walk is open, so
 * the walk also shows whether any of them changed the table. Fails holds the shared check of
 * exception type and message.
 */
using System.Collections;
using Core.Collections;
using CsCheck;

namespace Core.Tests;

public class SortedTableTests
{
    [Fact]
    public void A_table_agrees_with_an_ordinal_sorted_list_under_random_operations() =>
        Gen.Select(Gen.Int[0, 9], Gen.String[Gen.Char["aB_é"], 0, 2], Gen.Int[0, 9]).Array[0, 150].Sample(steps =>
        {
            var table = new SortedTable<string, int>();
            var model = new SortedList<string, int>(StringComparer.Ordinal);
            foreach ((int operation, string key, int value) in steps)
            {
                switch (operation)
                {
                    case < 3:
                        table[key] = model[key] = value;
                        break;
                    case < 6:
                        Assert.Equal(model.TryAdd(key, value), Record.Exception(() => table.Add(key, value)) is null);
                        break;
                    case < 8:
                        Assert.Equal(model.Remove(key), table.Remove(key));
                        break;
                    case 8:
                        // The keys are copied to an array first, because removing from the model
                        // during a walk of its keys would throw. A value of 3 or more matches no
                        // remainder, so removals of nothing are covered too.
                        string[] doomed = [.. model.Keys.Where(k => model[k] % 3 == value)];
                        // Count calls model.Remove on each key, so the model shrinks while the
                        // number is being worked out.
                        Assert.Equal(doomed.Count(model.Remove), table.RemoveAll((_, v) => v % 3 == value));
                        break;
                    default:
                        table.TrimExcess();
                        break;
                }

                Assert.Equal(model.ToArray(), table.ToArray());
                Assert.Equal(model.Keys.ToArray(), table.Keys.Select(k => k));
                Assert.Equal(model.Values.ToArray(), table.Values.ToArray());
                // For a missing key BinarySearch gives the complement of the insertion point, and
                // IndexOfKey must give the same. With keys "B" and "a", "_" yields ~1, which is
                // -2.
                Assert.Equal(model.Keys.ToList().BinarySearch(key, StringComparer.Ordinal), table.IndexOfKey(key));
            }
        });

    /// <summary>
    /// Capacity starts at 0, goes to 4 and then doubles. Nine tenths of 8 is 7.2, and the rows fit
    /// a limit cut to 7: six items are trimmed to 6, while seven keep 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(6, 8, 6)]
    [InlineData(7, 8, 8)]
    public void Capacity_doubles_and_is_trimmed_below_nine_tenths(int count, int grown, int trimmed)
    {
        var table = new SortedTable<int, int>();
        // The keys are appended in falling order, 0, -1, -2, so the table is out of order until
        // _Sort runs. Afterwards the values read backwards.
        for (int i = 0; i < count; i++)
            table._Append(-i, i);
        table._Sort();
        Assert.Equal($"[SortedTable] Capacity= {grown}, Count= {count}", table.ToString());

        table.TrimExcess();
        Assert.Equal(trimmed, table.Capacity);
        Assert.Equal(Enumerable.Range(0, count).Reverse(), table.Values.ToArray());
    }

    [Fact]
    public void Misuse_is_named_and_changes_nothing()
    {
        var table = new SortedTable<string, int> { ["a"] = 1 };
        IDictionary untyped = table;
        // The walk opens before the failing calls, so its step further down succeeds only if none
        // of them counted as a change.
        SortedTable<string, int>.Enumerator walk = table.GetEnumerator();

        Fails<ArgumentException>("Find duplicated key=a, newValue=2, oldValue=1", () => table.Add("a", 2));
        Fails<ArgumentNullException>("key is null, value=5", () => table.Add(null!, 5));
        Fails<ArgumentNullException>("key is null", () => table.TryGetValue(null!, out _));
        Fails<KeyNotFoundException>("key =x", () => _ = table["x"]);
        Fails<ArgumentOutOfRangeException>("index is out of range.", () => table.RemoveAt(1));
        Fails<ArgumentOutOfRangeException>("New capacity is smaller than already.", () => table.Capacity = 0);
        Fails<ArgumentOutOfRangeException>("should be greater than 0.", () => _ = new SortedTable<int, int>(-1));
        Fails<ArgumentException>("ArrayIndex = 1, array.Length=1", () => table.CopyTo([default], 1));
        Fails<IndexOutOfRangeException>("[ValueList.get_Item()] index=1, count=1", () => _ = table.Values[1]);
        Fails<ArgumentException>("not of type: System.String", () => untyped.Add(1, 1));
        Fails<ArgumentException>("not of type: System.Int32", () => untyped["b"] = null);
        Fails<NotImplementedException>("", () => ((IList)untyped.Keys).Clear());
        // ContainsKey and Remove answer false for a null key, unlike TryGetValue above. Removing a
        // pair also needs the value to match, and "a" holds 1, not 2.
        Assert.False(table.ContainsKey(null) || table.Remove(null) || table.Remove(KeyValuePair.Create("a", 2)));
        // A RemoveAll that matches nothing must not invalidate the open walk either.
        Assert.Equal(0, table.RemoveAll((_, _) => false));

        Assert.True(walk.MoveNext());
        Assert.Equal(new DictionaryEntry("a", 1), walk.Entry);
        // The untyped indexer gives null both for a missing key and for a key of the wrong type.
        Assert.Equal([1, null, null], [untyped["a"], untyped["b"], untyped[3]]);
        Assert.Equal([0, -1], [((IList)untyped.Values).IndexOf(1), ((IList)untyped.Values).IndexOf("1")]);
    }

    [Fact]
    public void Value_enumerators_notice_a_change_at_once_and_iterators_after_their_first_step()
    {
        var table = new SortedTable<string, int> { ["a"] = 1 };
        var keys = table.Keys.GetEnumerator();
        // An iterator method runs no code until its first MoveNext, so it takes note of the
        // table's version only then. The write below comes too early for it to notice, while the
        // later Clear does not.
        IEnumerator lazy = ((IEnumerable)table).GetEnumerator();

        table["a"] = 2;
        Fails<InvalidOperationException>("Invalid table version", () => keys.MoveNext());
        Assert.True(lazy.MoveNext());

        table.Clear();
        Fails<InvalidOperationException>("Invalid table version", () => lazy.MoveNext());
    }

    [Fact]
    public void A_predicate_that_throws_leaves_a_sound_table()
    {
        var table = new SortedTable<int, int> { [1] = 1, [2] = 2, [3] = 0, [4] = 4 };
        // Key 1 matches, key 2 gives 1 / 2 = 0 and stays, and key 3 divides by zero. The removal
        // made so far holds, and the unvisited entries close up without a gap.
        Assert.Throws<DivideByZeroException>(() => table.RemoveAll((_, value) => 1 / value == 1));
        Assert.Equal([2, 3, 4], table.Keys.ToArray());
    }

    /// <summary>
    /// Assert.Throws wants exactly the type T, not a derived one, while the text need only be part
    /// of the message.
    /// </summary>
    private static void Fails<T>(string text, Action action) where T : Exception =>
        Assert.Contains(text, Assert.Throws<T>(action).Message);
}
