namespace Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time: exactly 0 and 1 at the ends, and maybe beyond between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.Unset or Ease.OutQuad => t * (2 - t),
        Ease.Flash => Flash(Ease.Linear, t),
        Ease.InFlash => Flash(Ease.InQuad, t),
        Ease.OutFlash => Flash(Ease.OutQuad, t),
        Ease.InOutFlash => Flash(Ease.InOutQuad, t),
        _ => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, t),
            1 => 1 - In(ease, 1 - t),
            _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
        },
    };

    /// <summary>The slow-starting curve of an ease's family; the other two are its mirror images.</summary>
    private static float In(Ease ease, float t) => ease switch
    {
        <= Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        <= Ease.InOutQuad => t * t,
        <= Ease.InOutCubic => t * t * t,
        <= Ease.InOutQuart => t * t * t * t,
        <= Ease.InOutQuint => t * t * t * t * t,
        <= Ease.InOutExpo => float.Exp2(10 * (t - 1)),
        <= Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        <= Ease.InOutElastic =>
            float.Exp2(10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (ease == Ease.InOutElastic ? 0.45f : 0.3f)),
        <= Ease.InOutBack => t * t * (t + (t - 1) * Overshoot * (ease == Ease.InOutBack ? 1.525f : 1)),
        _ => BounceHeight(1 - t),
    };

    /// <summary>A ball dropped from 1 that keeps half its speed at each of three bounces.</summary>
    private static float BounceHeight(float t)
    {
        float falls = t * 2.75f;
        (float apex, float height) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - (falls - apex) * (falls - apex);
    }

    private static float Flash(Ease leg, float t) => leg.At(MathF.Abs(3 * t - (t < 1 / 3f ? 0 : 2)));
}
