using System.Diagnostics;
using Game.Framework;
using Game.Tests;

namespace Bench;

/// <summary>Fifty restarts of the sample grow memory, threads, handles and graphics objects by at most 5 %.</summary>
public sealed class Restarts : IMeasurement
{
    public IEnumerable<string> Take()
    {
        using TestBoot boot = new TestBoot(wholeSample: true) { Draws = true }.Play();
        // The first ones compile the code that only a restart runs, and fill the pools.
        (string Name, long Amount)[] before = After(boot, restarts: 10), after = After(boot, restarts: 50);
        return [.. before.Zip(after, (from, to) =>
            $"{from.Name}: {from.Amount} to {to.Amount}, {(double)to.Amount / from.Amount - 1:+0.0%;-0.0%}")];
    }

    private static (string, long)[] After(TestBoot boot, int restarts)
    {
        for (int i = 0; i < restarts; i++)
        {
            GameUtilMgr.Ins!.RestartGameApp();
            boot.RunUntil(() => IsDrawn() && TestBoot.State == "GameMainState");
            int frames = 0;
            boot.RunUntil(() => IsDrawn() && ++frames > 10);
            boot.Host.Console.Clear();
            boot.Host.Activity.Calls.Clear();
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        using var process = Process.GetCurrentProcess();
        return
        [
            ("managed KB", GC.GetTotalMemory(forceFullCollection: true) >> 10),
            ("resident KB", process.WorkingSet64 >> 10),
            ("threads", process.Threads.Count),
            ("handles", process.HandleCount),
            ("graphics objects", Gpu.Objects.Count),
            ("scene objects", Scene.FindComponents<Transform>(includeInactive: true).Count),
        ];
    }

    // The test host shows no frame, so the driver would pile them up.
    private static bool IsDrawn()
    {
        Gpu.Gl.Finish();
        return true;
    }
}
