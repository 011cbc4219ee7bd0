/*
 * Start runs a routine to its first pause and lists it only if it is unfinished; three passes a
 * frame then resume those that are due. Finished entries stay listed until the end-of-frame pass,
 * so indexes hold during a walk.
 */
namespace Engine;

/// <summary>All paused routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Paused = [];

    public static void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            Paused.Add(routine);
    }

    public static void ResumeAfterFixedStep() => Resume(static routine => routine.WaitsFor == WaitKind.FixedStep);

    public static void ResumeAfterFrameStep() => Resume(static routine => routine.IsDueAfterFrameStep);

    public static void ResumeAtEndOfFrame()
    {
        Resume(static routine => routine.WaitsFor == WaitKind.EndOfFrame);
        Paused.RemoveAll(static routine => routine.IsDone);
    }

    private static void Resume(Func<Routine, bool> isDue)
    {
        // The count is taken first, so a routine listed during this pass waits for a later one.
        for (int i = 0, count = Paused.Count; i < count; i++)
        {
            if (Paused[i] is { IsDone: false } routine && isDue(routine))
                routine.Resume();
        }
    }
}
