namespace Core;

/// <summary>A scroll view for the scripts, with every vector as separate numbers.</summary>
public static class ExtendedScrollRect
{
    /// <summary>The content's glide, in the viewport's units a second along x and y; (0, 0) at rest.</summary>
    public static void GetVelocityEx(this ScrollView target, out float x, out float y) =>
        (x, y) = (target.Velocity.X, target.Velocity.Y);

    /// <summary>
    /// Sets the content's glide, in the viewport's units a second along x and y; it slows by the deceleration rate, and
    /// an axis that does not scroll ignores it. With inertia off, the next late step drops it without moving the
    /// content.
    /// </summary>
    public static void SetVelocityEx(this ScrollView target, float x, float y) => target.Velocity = new(x, y);

    /// <summary>How far it is scrolled, from (0, 0) at the content's bottom left to (1, 1) at its top right.</summary>
    public static void GetNormalizedPositionEx(this ScrollView target, out float x, out float y)
    {
        Vector2 position = target.NormalizedPosition;
        (x, y) = (position.X, position.Y);
    }

    /// <summary>
    /// Scrolls at once to a place from (0, 0) at the content's bottom left to (1, 1) at its top right, and stops its
    /// glide; a value beyond 0 to 1 scrolls past the ends, and one that is not finite changes nothing.
    /// </summary>
    public static void SetNormalizedPositionEx(this ScrollView target, float x, float y) =>
        target.NormalizedPosition = new(x, y);

    /// <summary>
    /// Tweens how far it is scrolled to (xPos, yPos), from (0, 0) at the content's bottom left to (1, 1) at its top
    /// right, in duration seconds of scaled time. With snapping each value on the way is rounded to a whole number, so
    /// the content jumps from end to end. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DONormalizedPosEx(
        this ScrollView target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.NormalizedPosition, value => target.NormalizedPosition = value, new(xPos, yPos),
            duration, snapping);
}
