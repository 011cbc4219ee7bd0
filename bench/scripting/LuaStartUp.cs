/*
 * Times the shared warm-up once, then 21 rounds of creating a Lua machine, opening its libraries,
 * binding and starting it, and reports the first round apart from the median of the rest.
 */
using System.Diagnostics;
using Game.Lua;
using Scripting;

namespace Bench;

/// <summary>A new machine with every module and binding takes at most 30 ms.</summary>
public sealed class LuaStartUp : IMeasurement
{
    public IEnumerable<string> Take()
    {
        var watch = Stopwatch.StartNew();
        LuaBinder.WarmUp().Wait();
        var warmUp = watch.Elapsed.TotalMilliseconds;

        var times = Enumerable.Range(0, 21).Select(_ => Milliseconds()).ToList();
        yield return $"{LuaBinder.Classes.Count} classes with {LuaBinder.Classes.Sum(c => c.Members.Length)} members";
        yield return $"warm-up, which the game leaves to another thread: {warmUp:F1} ms (cold only if this runs alone)";
        yield return $"first machine after it: {times[0]:F1} ms";
        // Of the 20 sorted times this takes index 10, the upper of the two middle ones.
        yield return $"median of the next 20: {times.Skip(1).Order().ElementAt(10):F1} ms";
    }

    private static double Milliseconds()
    {
        var watch = Stopwatch.StartNew();
        using var state = new LuaState();
        foreach (var library in LuaLibrary.All)
            state.Open(library);
        LuaBinder.Bind(state);
        LuaBinder.Start(state);
        // The time is read before the using disposes the state, so closing the machine is not
        // counted.
        return watch.Elapsed.TotalMilliseconds;
    }
}
