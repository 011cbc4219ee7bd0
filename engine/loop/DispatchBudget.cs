namespace Engine;

/// <summary>
/// The real time that one kind of script work (due timers, tweens, routines, the listeners of one frame event) may
/// take in a frame. Scripts decide how much of it there is, so once the share is spent the rest waits for the next
/// frame and goes on there from where it stopped, in the same order. A dispatch always takes at least one entry, so
/// that it moves on however long each entry takes. Main thread only.
/// </summary>
public sealed class DispatchBudget
{
    /// <summary>
    /// Half a frame at 30 frames a second: one kind alone leaves room for the rest of the frame, and all six kinds
    /// at once still keep a frame under a tenth of a second. Ordinary work stays far below it and is never spread.
    /// </summary>
    public const double Seconds = 0.016;

    private long _frame;
    private double _since;

    /// <summary>
    /// Starts this frame's share, unless it was started earlier in the frame: the several fixed steps of one frame
    /// share one.
    /// </summary>
    public void Open()
    {
        if (_frame != Loop.FrameStamp)
            (_frame, _since) = (Loop.FrameStamp, App.RealTime);
    }

    /// <summary>
    /// Whether this frame's share is used up, so that the next entry waits for the next frame. Outside a frame nothing
    /// is spread.
    /// </summary>
    public bool IsSpent => _frame != 0 && _frame == Loop.FrameStamp && App.RealTime - _since >= Seconds;
}
