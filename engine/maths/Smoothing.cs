namespace Engine;

/// <summary>
/// A critically damped spring towards a target, for cameras that follow. The caller keeps the velocity between frames.
/// There is no speed limit, and the spring never passes its target.
/// </summary>
public static class Smoothing
{
    private const float ShortestTime = 0.0001f;

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return current;
        (float omega, float decay) = Spring(smoothTime, delta);
        float change = current - target;
        float pull = (velocity + omega * change) * delta;
        velocity = (velocity - omega * pull) * decay;
        float result = target + (change + pull) * decay;
        if (target - current > 0 == result > target)
            (result, velocity) = (target, 0);
        return result;
    }

    /// <summary>Goes the shorter way round; the result is not wrapped into 0 to 360.</summary>
    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float delta) =>
        SmoothDamp(current, current + Maths.DeltaAngle(current, target), ref velocity, smoothTime, delta);

    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return current;
        (float omega, float decay) = Spring(smoothTime, delta);
        Vector3 change = current - target;
        Vector3 pull = (velocity + omega * change) * delta;
        velocity = (velocity - omega * pull) * decay;
        Vector3 result = target + (change + pull) * decay;
        if (Vector3.Dot(target - current, result - target) > 0)
            (result, velocity) = (target, Vector3.Zero);
        return result;
    }

    private static (float Omega, float Decay) Spring(float smoothTime, float delta)
    {
        float omega = 2 / MathF.Max(ShortestTime, smoothTime);
        float x = omega * delta;
        return (omega, 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x));
    }
}
