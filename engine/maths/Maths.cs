namespace Engine;

/// <summary>Scalar helpers. Angles are degrees.</summary>
public static class Maths
{
    /// <summary>Multiplies degrees into radians.</summary>
    public const float DegToRad = MathF.PI / 180;

    /// <summary>Multiplies radians into degrees.</summary>
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>
    /// The value kept within min to max. Crossed limits are no error: the lower one is tested first, so with min
    /// above max a value below min gives min and any other gives max. A NaN value comes back as NaN.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The value kept within 0 to 1; a NaN value comes back as NaN.</summary>
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>The number a share t of the way from one to the other; t is kept within 0 to 1.</summary>
    public static float LerpClamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Where a value lies between two others, as a share from 0 at from to 1 at to, kept within 0 to 1; 0 when they
    /// are equal.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Wraps a value into 0 (included) to length (excluded); a negative length gives 0, and 0 gives NaN.
    /// </summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Whether two numbers are equal to about six significant digits; 0 is near only to 0.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>
    /// One over the value, or 0 for 0 and for any value nearer to 0 than 1e-20: undoing a collapsed axis must not
    /// spread NaN.
    /// </summary>
    public static float Reciprocal(float value) => MathF.Abs(value) < 1e-20f ? 0 : 1 / value;
}
