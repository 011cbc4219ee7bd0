/*
 * Checks which entries LruCache evicts and when it disposes their values. A list ordered from
 * oldest to latest use models the cache under random steps, and the other tests use small caches
 * whose evictions can be followed by hand. Resource counts its disposals and says whether it may
 * be evicted.
 */
using Core.Collections;
using CsCheck;

namespace Core.Tests;

public class LruCacheTests
{
    private sealed class Resource(bool mayGo = true) : IIsDisposable, IDisposable
    {
        public int Disposals { get; private set; }

        public bool IsDisposable() => mayGo;

        public void Dispose() => Disposals++;
    }

    [Fact]
    public void A_cache_keeps_what_a_recency_list_keeps_under_random_operations() =>
        Gen.Select(Gen.Int[0, 5], Gen.Select(Gen.Int[0, 5], Gen.Int[0, 9]).Array[0, 150]).Sample((capacity, steps) =>
        {
            var cache = new LruCache<int, int>(capacity);
            var recent = new List<int>();
            foreach ((int operation, int key) in steps)
            {
                // The key is taken out before every operation and put back at the end if it stays,
                // which is how the model marks it as just used.
                bool present = recent.Remove(key);
                if (operation < 3)
                {
                    cache[key] = -key;
                    // A capacity of 0 behaves as 1. Only a new key evicts, since replacing a
                    // present one needs no room.
                    if (!present && recent.Count >= Math.Max(capacity, 1))
                        recent.RemoveAt(0);
                    recent.Add(key);
                }
                else if (operation < 5)
                {
                    Assert.Equal(present, cache.ContainsKey(key));
                    // ContainsKey counts as a use, so it protects the key from the next eviction.
                    if (present)
                        recent.Add(key);
                }
                else
                    Assert.Equal(present, cache.Remove(key));

                // Values are negated keys, so this checks keys and values together. Sorting hides
                // the recency order, which shows only through later evictions.
                Assert.Equal(recent.Order(), cache.Select(pair => -pair.Value).Order());
            }
        });

    [Fact]
    public void Only_values_that_allow_it_are_evicted_and_they_are_disposed()
    {
        Resource busy = new(mayGo: false), idle = new(), late = new();
        var cache = new LruCache<string, Resource>(2) { ["busy"] = busy, ["idle"] = idle };

        // The oldest entry, "busy", refuses to go, so "idle" is evicted in its place.
        cache.Add("busy too", new Resource(mayGo: false));
        // Now both entries refuse, so the cache grows to three, past its capacity of two, until
        // TrimExcess drops "late".
        cache.Add("late", late);
        Assert.Equal(["busy", "busy too", "late"], cache.Keys.Order());

        cache.TrimExcess();
        Assert.Equal(["busy", "busy too"], cache.Keys.Order());
        Assert.Equal([0, 1, 1], [busy.Disposals, idle.Disposals, late.Disposals]);
    }

    [Fact]
    public void Clearing_disposes_each_disposable_value_once()
    {
        Resource idle = new(), busy = new(mayGo: false), behindPlain = new();
        // One resource sits under two keys and must still be disposed once. Clearing also disposes
        // the busy one, which eviction would spare.
        var aware = new LruCache<int, Resource>(5) { [1] = idle, [2] = busy, [3] = idle };
        // The plain string and the null come first to show that they do not stop the disposal of
        // later values.
        var mixed = new LruCache<int, object?>(5) { [1] = "plain", [2] = null, [3] = behindPlain };

        aware.Clear();
        mixed.Clear();

        Assert.Equal([1, 1, 1], [idle.Disposals, busy.Disposals, behindPlain.Disposals]);
        Assert.Equal("[LruCache: Count=0, _capacity=5, HitRate =0, _cacheList=]", aware.ToString());
    }

    [Fact]
    public void Adding_a_present_key_to_a_full_cache_is_logged_and_costs_an_eviction()
    {
        using var host = new TestHost();
        var cache = new LruCache<string, int>(3) { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        // Room is made before the duplicate is found: "a" is evicted, then the add fails and "b"
        // keeps its value 2.
        Assert.Throws<ArgumentException>(() => cache.Add("b", 9));

        Assert.Contains("[LruCache._AddToDict()] key=b, value=9, oldValue=2, ex=", Assert.Single(host.Errors));
        // This read also moves "b" behind "c", which the text below shows.
        Assert.Equal(2, cache["b"]);
        Assert.Equal("[LruCache: Count=2, _capacity=3, HitRate =0.25, _cacheList=[c, 3]\n\n [b, 2]]", cache.ToString());
    }

    [Fact]
    public void A_walk_allows_lookups_but_no_removal()
    {
        var cache = new LruCache<int, int>(3) { [1] = 1, [2] = 2, [3] = 3 };
        // Each lookup changes the recency order during the walk, and the walk must still visit all
        // three entries.
        Assert.Equal(3, cache.Count(pair => cache.ContainsKey(pair.Key)));
        Assert.Throws<InvalidOperationException>(() => cache.Count(pair => cache.Remove(pair.Key)));
    }
}
