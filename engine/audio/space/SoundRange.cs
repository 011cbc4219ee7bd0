namespace Engine;

/// <summary>
/// How far a sound carries. It has its full volume up to <paramref name="Near"/>, and from there dies away to nothing
/// at <paramref name="Far"/>.
/// </summary>
public readonly record struct SoundRange(float Near, float Far)
{
    /// <summary>The share that reaches the left and the right ear.</summary>
    internal Vector2 GainAt(Vector3 source, in SoundPlace ears)
    {
        Vector3 offset = source - ears.Position;
        float distance = offset.Length();
        if (!(distance < Far))
            return Vector2.Zero;

        float left = distance <= Near ? 1 : (Far - distance) / (Far - Near);
        // Close by, it drifts to the middle, so that a sound passing through the listener does not jump sides.
        float side = Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, ears.Rotation))
            / MathF.Max(MathF.Max(distance, Near), 1e-6f);
        return left * left * Vector2.SquareRoot(Vector2.Clamp(new Vector2(1 - side, 1 + side), default, Vector2.One));
    }
}
