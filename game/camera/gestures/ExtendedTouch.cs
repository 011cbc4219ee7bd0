namespace Game.Extended;

/// <summary>A finger's positions for the scripts, as separate numbers.</summary>
public static class ExtendedTouch
{
    /// <summary>Where the touch began, in screen pixels from the bottom left.</summary>
    public static void GetStartPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.StartPosition.X, finger.StartPosition.Y);

    /// <summary>Where the finger is, in screen pixels from the bottom left.</summary>
    public static void GetPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.Position.X, finger.Position.Y);

    /// <summary>
    /// Where the finger was in the frame before, in screen pixels; in the frame in which it came down, where it came
    /// down.
    /// </summary>
    public static void GetPreviousPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.PreviousPosition.X, finger.PreviousPosition.Y);

    /// <summary>
    /// How far the finger moved since the frame before, in pixels; 0, 0 in the frame in which it came down.
    /// </summary>
    public static void GetDeltaPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.DeltaPosition.X, finger.DeltaPosition.Y);
}
