/*
 * Measures idle ticks, pool round trips and a log call made while the level is set to Error. Setup
 * creates the host before it initialises the core, then fills both timer managers and starts the
 * routines. The benchmarks share that state until cleanup disposes the host.
 */
using System.Collections;
using Core;
using Core.Pool;
using Core.UI;
using Game.Timer;

namespace Bench;

/// <summary>What the core costs when it has nothing to do. None of these may allocate.</summary>
[MemoryDiagnoser]
public class RuntimeBenchmarks
{
    private readonly SimplePool<UIEventArgs> _simplePool = new(() => new UIEventArgs(), 8, false);
    /// <summary>
    /// Boxed and gathered once, so the log benchmark does not count the building of its arguments.
    /// </summary>
    private readonly object[] _arguments = [1.5f, "text"];
    private TestHost _host = null!;

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        CoreMain.Instance.Init();
        DebugLogger.SetLogLevel((int)LogerLevel.Error);
        for (int i = 0; i < 1000; i++)
        {
            CTimerMgr.Ins.AddTimer(1000, 0, null);
            SimpleTimer.AddTimer(1000, 0, null);
        }

        for (int i = 0; i < 100; i++)
            CoroutineMgr.StartCoroutine(WaitForEver());
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    /// <summary>With 1,000 waiting timers of each kind and 100 waiting routines.</summary>
    [Benchmark]
    public void IdleTick()
    {
        CoreMain.Instance.Tick(0);
        CTimerMgr.Ins.Tick(0);
        SimpleTimer.Looper.OnLoopUpdate();
    }

    [Benchmark]
    public void ClassPoolGetAndRelease() => ClassObjPool<PooledClassObject>.Get().Release();

    /// <summary>
    /// Each item goes back before the next is spawned, so the pool does not run down.
    /// </summary>
    [Benchmark]
    public void SimplePoolSpawnAndRecycle() => _simplePool.Recycle(_simplePool.Spawn());

    [Benchmark]
    public void FilteredLogLine() => DebugLogger.Log("{0:F3} and {1}", _arguments);

    private static IEnumerator WaitForEver()
    {
        // No reference to the yielded item is kept, so nothing in this class can complete it.
        yield return new CoroutineItem();
    }
}
