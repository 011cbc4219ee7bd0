namespace Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>
        /// The vector at unit length, or zero when it is too short (under 0.00001) to have a direction.
        /// </summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        /// <summary>The vector with a z added.</summary>
        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The point a share t of the way from one to the other; t is kept within 0 to 1.</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));
    }
}
