namespace Engine;

/// <summary>What a routine yields to pause. A wait holds no progress, so it may be kept and yielded again.</summary>
public sealed class Wait
{
    /// <summary>Frame times are rounded floats: ten frames of 0.1 s must count as a whole second.</summary>
    internal const double Tolerance = 1e-6;

    private Wait(WaitKind kind, double amount = 0) => (Kind, Amount) = (kind, amount);

    /// <summary>Until after the next fixed step.</summary>
    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>For scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
}
