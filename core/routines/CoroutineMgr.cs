using System.Collections;

namespace Core;

/// <summary>
/// Steps the framework's long-running work from the core tick, oldest first, each routine at most once a tick and only
/// while the frame's budget lasts. A routine waits by yielding an <see cref="IIsYieldable"/>; whatever else it yields,
/// a nested routine included, is ignored. Main thread only.
/// </summary>
public static class CoroutineMgr
{
    private const float FrameBudget = 0.1f;

    private static readonly CoroutinePool _pool = new();

    static CoroutineMgr() => App.Stopped += Clear;

    /// <summary>Takes the first step now, unless the budget is spent, and schedules the rest.</summary>
    public static void StartCoroutine(IEnumerator? routine) => Start(routine, isRecyclable: true);

    /// <summary>Also hands out the record, which is null when the routine did not outlive its first step.</summary>
    public static void StartCoroutine(IEnumerator? routine, out CoroutineItem? item) =>
        item = Start(routine, isRecyclable: false);

    public static bool KillCoroutine(IEnumerator? routine)
    {
        for (int i = 0; i < _pool.Count; i++)
        {
            if (_pool[i].routine == routine)
            {
                _pool[i].Kill();
                return true;
            }
        }

        return false;
    }

    public static void KillCoroutine(ref IEnumerator? routine)
    {
        KillCoroutine(routine);
        routine = null;
    }

    public static void Tick(float deltaTime)
    {
        bool anyEnded = false;

        // Routines started meanwhile wait for the next tick; a step may also clear the pool.
        int count = _pool.Count;
        for (int i = 0; i < count && i < _pool.Count && !TickTools.IsTimeout(FrameBudget); i++)
        {
            CoroutineItem item = _pool[i];
            if (!item.isYieldable)
                Step(item);

            anyEnded |= item.isYieldable;
        }

        if (anyEnded)
            _pool.Recycle();
    }

    public static void Clear() => _pool.Clear();

    private static CoroutineItem? Start(IEnumerator? routine, bool isRecyclable)
    {
        try
        {
            if (routine != null && (TickTools.IsTimeout(FrameBudget) || routine.MoveNext()))
                return _pool.Spawn(routine, isRecyclable);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[CoroutineManager.StartCoroutine()] ex={0}", ex);
        }

        return null;
    }

    private static void Step(CoroutineItem item)
    {
        try
        {
            IEnumerator routine = item.routine!;
            if (routine.Current is not IIsYieldable { isYieldable: false })
                item.isDone = !routine.MoveNext();
        }
        catch (Exception ex)
        {
            item.isDone = true;
            // A script's error, from a callback that a load calls, carries its own traceback.
            string? stack = EngineConsole.ScriptTextOf(ex) is null ? ex.StackTrace : "";
            DebugLogger.Error("[CoroutineManager.Tick()] ex={0}, StackTrace={1}", ex, stack);
        }
    }
}
