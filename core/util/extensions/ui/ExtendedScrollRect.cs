namespace Core;

public static class ExtendedScrollRect
{
    public static void GetVelocityEx(this ScrollView target, out float x, out float y) =>
        (x, y) = (target.Velocity.X, target.Velocity.Y);

    public static void SetVelocityEx(this ScrollView target, float x, float y) => target.Velocity = new(x, y);

    public static void GetNormalizedPositionEx(this ScrollView target, out float x, out float y)
    {
        Vector2 position = target.NormalizedPosition;
        (x, y) = (position.X, position.Y);
    }

    public static void SetNormalizedPositionEx(this ScrollView target, float x, float y) =>
        target.NormalizedPosition = new(x, y);

    public static Tween DONormalizedPosEx(
        this ScrollView target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.NormalizedPosition, value => target.NormalizedPosition = value, new(xPos, yPos),
            duration, snapping);
}
