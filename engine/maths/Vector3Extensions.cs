namespace Engine;

/// <summary>Our space is left-handed: x right, y up, z forward.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        /// <summary>The x axis, (1, 0, 0).</summary>
        public static Vector3 Right => new(1, 0, 0);

        /// <summary>The y axis, (0, 1, 0).</summary>
        public static Vector3 Up => new(0, 1, 0);

        /// <summary>The z axis, (0, 0, 1), the way a camera looks.</summary>
        public static Vector3 Forward => new(0, 0, 1);

        /// <summary>
        /// The vector at unit length, or zero when it is too short (under 0.00001) to have a direction.
        /// </summary>
        public Vector3 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

        /// <summary>Its x and y, without z.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>One over each component, with 0 for 0.</summary>
        public Vector3 Reciprocal =>
            new(Maths.Reciprocal(vector.X), Maths.Reciprocal(vector.Y), Maths.Reciprocal(vector.Z));

        /// <summary>The point a share t of the way from one to the other; t is kept within 0 to 1.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>
        /// The vector a share t of the way from one to the other: the direction turns evenly along the shortest arc,
        /// and the length blends; t is kept within 0 to 1. With a zero vector it blends straight, as LerpClamped does.
        /// </summary>
        public static Vector3 SlerpClamped(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.LerpClamped(from, to, t);
            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn.Rotate(from.Normalized) * Maths.LerpClamped(from.Length(), to.Length(), t);
        }

        /// <summary>
        /// The unsigned angle between two directions in degrees, from 0 to 180; 0 when one is zero.
        /// </summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;
    }
}
