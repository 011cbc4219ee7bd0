namespace Engine;

/// <summary>What waits to be destroyed at the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Waiting = new();

    public static void Queue(EngineObject doomed) => Waiting.Enqueue(doomed);

    /// <summary>Also takes what the destroy hooks themselves ask to have destroyed.</summary>
    public static void Flush()
    {
        while (Waiting.TryDequeue(out EngineObject? doomed))
            Guard.Run(static doomed => doomed.DestroyNow(), doomed);
    }
}
