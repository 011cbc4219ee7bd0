/*
 * Drives per-frame work such as SimpleTimer, whose stepper registers here on first use. The first
 * read of Instance creates the scene object, loopers join through AddLoopAble, and OnFrameStep
 * then runs them in the order added. They stay listed until OnQuit, which takes them last added
 * first.
 */
using Core;

/// <summary>The persistent object that calls its loopers every frame and when the application quits.</summary>
public sealed class LooperEvent : Component
{
    public interface Looper
    {
        void OnLoopUpdate();

        void OnApplicationQuit();
    }

    private static LooperEvent? _Instance;

    private readonly List<Looper> mLoopAbles = [];

    static LooperEvent() => App.Stopped += () => _Instance = null;

    public static LooperEvent Instance
    {
        get
        {
            if (_Instance.Exists())
                return _Instance;

            // A new object starts with an empty list; loopers of an earlier one are not carried
            // over.
            var manager = new SceneObject("LooperManager");
            manager.SurvivesSceneLoads = true;
            return _Instance = manager.AddComponent<LooperEvent>();
        }
    }

    /// <summary>
    /// A looper added twice is called twice a frame.
    /// </summary>
    public void AddLoopAble(Looper looper) => mLoopAbles.Add(looper);

    public void Dump() => LogDump("LooperEvent", "LooperEvent", mLoopAbles.Count);

    internal static void LogDump(string title, string counted, int count)
    {
        DebugLogger.Log("{0}{1} Dump{0}", new string('-', 34), title);
        DebugLogger.Log("{0} Num ={1}", counted, count);
        DebugLogger.Log(new string('-', 91));
    }

    protected override void OnFrameStep()
    {
        // Count is read again each turn, so a looper added during the pass runs in the same frame,
        // where a foreach would throw.
        for (int i = 0; i < mLoopAbles.Count; i++)
            mLoopAbles[i].OnLoopUpdate();
    }

    protected override void OnQuit()
    {
        // Going backwards, removing entry i shifts none still to be visited.
        for (int i = mLoopAbles.Count - 1; i >= 0; i--)
        {
            mLoopAbles[i].OnApplicationQuit();
            mLoopAbles.RemoveAt(i);
        }
    }
}
