namespace Engine;

/// <summary>The engine's times, in seconds.</summary>
public static class Clock
{
    /// <summary>The scaled time between two fixed steps: 0.02, so 50 of them to a second at a scale of 1.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A stall moves scaled time on by no more than this, so that nothing has to catch up for long.</summary>
    private const float LongestFrame = 1 / 3f;

    private static double _fixedTime;
    private static float _frameDelta;

    /// <summary>The frame's number: 0 before the first frame, 1 in it, and one more in each after.</summary>
    public static int Frame { get; private set; }

    /// <summary>Scaled time from the start to the start of this frame.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Seconds since the start, not slowed by the time scale.</summary>
    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>
    /// Scaled time since the last frame, as at most 1/3 of a real second times the scale, so that a stall catches up
    /// little; within a fixed step, <see cref="FixedDelta"/>.
    /// </summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the last frame, not slowed by the time scale nor cut after a stall.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time since start-up, read afresh. Any thread may ask.</summary>
    public static float RealTime => (float)App.RealTime;

    /// <summary>For measuring milliseconds, which <see cref="RealTime"/> no longer resolves after some hours.</summary>
    public static double ExactRealTime => App.RealTime;

    /// <summary>
    /// When above 0, every frame counts as 1 / this many seconds, however long it really took, so that a recording
    /// made of the frames plays at this rate. Real time goes on as it is.
    /// </summary>
    public static int CaptureFrameRate
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>
    /// How fast scaled time runs, from 0 to 100; 1 unless set, 0 stops it, and any other value is an error. A new scale
    /// counts from the next frame's delta; this frame's stays as it was.
    /// </summary>
    public static float Scale
    {
        get;
        set => field = value is >= 0 and <= 100
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is from 0 to 100.");
    } = 1;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    internal static void Advance(float elapsed)
    {
        Frame++;
        if (CaptureFrameRate > 0)
            elapsed = 1f / CaptureFrameRate;
        UnscaledDelta = elapsed;
        Delta = _frameDelta = MathF.Min(elapsed, LongestFrame) * Scale;
        ExactUnscaledTime += elapsed;
        ExactTime += Delta;
    }

    /// <summary>Whether another fixed step is due in this frame.</summary>
    internal static bool BeginFixedStep()
    {
        bool due = _fixedTime + FixedDelta <= ExactTime + Wait.Tolerance;
        _fixedTime += due ? FixedDelta : 0;
        Delta = due ? FixedDelta : _frameDelta;
        return due;
    }

    internal static void Reset()
    {
        (Frame, Scale, CaptureFrameRate) = (0, 1, 0);
        ExactTime = ExactUnscaledTime = _fixedTime = Delta = UnscaledDelta = _frameDelta = 0;
    }
}
