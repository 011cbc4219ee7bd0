namespace Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The vector at unit length, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));
    }
}
