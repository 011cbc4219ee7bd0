namespace Pelma.Game;

/// <summary>The smoothing that ship controls share.</summary>
internal static class ShipInput
{
    /// <summary>
    /// Scales the steering by a sensitivity between the one at rest and the one at full throttle, then moves each
    /// smoothed component toward the raw one.
    /// </summary>
    public static Vector4 Smooth(
        Vector4 smoothed, Vector4 raw, float atRest, float atFullSpeed, Curve acceleration, Vector4 response)
    {
        float sensitivity = Maths.LerpClamped(atRest, atFullSpeed, acceleration.Evaluate(smoothed.W));
        raw = raw with { X = raw.X * sensitivity, Y = raw.Y * sensitivity, Z = raw.Z * sensitivity };
        float delta = Clock.Delta;
        return new Vector4(
            Maths.LerpClamped(smoothed.X, raw.X, response.X * delta),
            Maths.LerpClamped(smoothed.Y, raw.Y, response.Y * delta),
            Maths.LerpClamped(smoothed.Z, raw.Z, response.Z * delta),
            Maths.LerpClamped(smoothed.W, raw.W, response.W * delta));
    }
}
