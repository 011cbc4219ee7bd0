/*
 * Checks that objects and callbacks shared between Lua and the .NET heap are freed again, and that
 * an object keeps a single proxy. The tests make garbage, mostly through scripts, collect it, and
 * then compare the Lua state's counts, the heap sizes or weak references. Where two objects are
 * expected to remain, they are the ship and freighter that BoundMachine keeps in globals.
 */
using System.Runtime.CompilerServices;
using Sample;
using Scripting.Generated;

namespace Scripting.Tests;

public class MemoryTests : BoundMachine
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void A_million_short_lived_objects_and_callbacks_leave_both_heaps_flat()
    {
        (int Objects, int References, int LuaKilobytes, long ManagedBytes) Churn(int batches)
        {
            for (var batch = 0; batch < batches; batch++)
            {
                // Twenty batches of 50000 make the million. Each closure captures its own i.
                Run("for i = 1, 50000 do Ship.New().Formatter = function() return i end end");
                Settle();
            }

            return (Lua.ObjectCount, Lua.ReferenceCount, Lua.Kilobytes, GC.GetTotalMemory(true));
        }

        // Two batches run first, so that growth to a working size is not taken for a leak.
        var before = Churn(2);
        var after = Churn(20);

        Assert.Equal((2, 0), (after.Objects, after.References));
        Assert.InRange(after.LuaKilobytes, 0, before.LuaKilobytes + 1024);
        Assert.InRange(after.ManagedBytes, 0, before.ManagedBytes + 4 * Megabyte);
    }

    [Fact]
    public void An_object_keeps_one_proxy_however_the_collector_interleaves()
    {
        Run("""
            for i = 1, 100000 do
                assert(rawequal(Sample.Depot.Ins, Sample.Depot.Ins) and Sample.Depot.Ins:Open())
                Ship.New()
            end
            """);
        Lua.CollectGarbage();

        Assert.Equal(2, Lua.ObjectCount);
    }

    [Fact]
    public void A_destroyed_object_is_freed_although_its_own_callback_holds_it()
    {
        // Object and callback hold each other, a cycle across both heaps. IsWreck makes the object
        // count as destroyed, which lets the cycle go.
        Run("local doomed = Ship.New() doomed.Formatter = function() return doomed.Name end doomed.IsWreck = true");

        Settle();

        Assert.Equal((2, 0), (Lua.ObjectCount, Lua.ReferenceCount));
    }

    [Fact]
    public void A_hundred_closed_machines_leave_nothing_behind()
    {
        OpenAndClose();
        Settle();
        var before = Environment.WorkingSet;

        var leftovers = Enumerable.Range(0, 100).SelectMany(_ => OpenAndClose()).ToList();
        Settle();

        Assert.DoesNotContain(leftovers, leftover => leftover.IsAlive);
        // If each of the 100 machines left its 2^22 bytes of ballast behind, that would be about
        // 400 megabytes, far over the limit.
        Assert.InRange(Environment.WorkingSet - before, long.MinValue, 100 * Megabyte);
    }

    /// <summary>Each holds four megabytes of Lua's memory, and is closed from inside a script.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] OpenAndClose()
    {
        var state = new LuaState();
        foreach (var library in LuaLibrary.All)
            state.Open(library);
        state.Register(Bindings.Classes);
        state.DoString("ballast = ('x'):rep(2^22)");
        var ship = state.DoString<Ship>("ship = Sample.Ship() ship:AddHit(print) return ship");
        state.CollectGarbage();
        // Dispose is reached from a script, so it runs while that script's call is still in
        // progress.
        state.SetGlobal("close", new Action(state.Dispose));
        state.DoString("Probe.Call(close)");
        return [new(state), new(ship)];
    }

    /// <summary>What one heap frees, the other can free only afterwards.</summary>
    private void Settle()
    {
        Lua.CollectGarbage();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Lua.CollectGarbage();
    }
}
