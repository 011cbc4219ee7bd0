namespace Engine;

/// <summary>The engine's times, in seconds.</summary>
public static class Clock
{
    /// <summary>The scaled time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A stall moves scaled time on by no more than this, so that nothing has to catch up for long.</summary>
    private const float LongestFrame = 1 / 3f;

    private static double _fixedTime;
    private static float _frameDelta;

    /// <summary>0 before the first frame, 1 in it.</summary>
    public static int Frame { get; private set; }

    /// <summary>Scaled time at the start of this frame.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Seconds since the start, not slowed by the time scale.</summary>
    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Scaled time since the last frame; within a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the last frame, not slowed by the time scale.</summary>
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

    /// <summary>How fast scaled time runs; 0 stops it.</summary>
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
