namespace Game.Extended;

/// <summary>A finger's positions for the scripts, as separate numbers.</summary>
public static class ExtendedTouch
{
    public static void GetStartPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.StartPosition.X, finger.StartPosition.Y);

    public static void GetPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.Position.X, finger.Position.Y);

    public static void GetPreviousPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.PreviousPosition.X, finger.PreviousPosition.Y);

    public static void GetDeltaPositionEx(this Finger finger, out float x, out float y) =>
        (x, y) = (finger.DeltaPosition.X, finger.DeltaPosition.Y);
}
