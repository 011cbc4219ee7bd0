namespace Engine;

/// <summary>
/// Rotations in degrees. Euler angles turn about z, then x, then y. <c>a * b</c> turns by b first, then by a.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The rotation of Euler angles in degrees, turning about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        /// <summary>The rotation of Euler angles in degrees, turning about z, then x, then y.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>
        /// A turn of so many degrees about an axis of any length; Quaternion.identity for a zero axis.
        /// </summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
                : Quaternion.Identity;

        /// <summary>
        /// Points z along forward, with y as near to the world's up as it can be; Quaternion.identity for a zero
        /// forward, and the shortest turn from z for one straight up or down.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>
        /// Points z along forward, with y as near to up as it can be; Quaternion.identity for a zero forward, and the
        /// shortest turn from z for one along up or a zero up.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>
        /// The shortest turn that takes one direction to another; Quaternion.identity when one is zero, and a half turn
        /// about some axis across them when they are opposite.
        /// </summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalized;
            Vector3 other = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return new Quaternion(Vector3.Cross(from, other).Normalized, 0);
        }

        /// <summary>
        /// The rotation a share t of the way between two, by straight blending, normalised; t is kept within 0 to 1.
        /// </summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from.Normalized, to.Normalized, Maths.Clamp01(t));

        /// <summary>
        /// The rotation a share t of the way between two along the shortest arc, at an even pace; t is kept within 0 to
        /// 1.
        /// </summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Maths.Clamp01(t)).Normalized;

        /// <summary>The angle of the shortest turn between two unit rotations, in degrees from 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = to * from.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        /// <summary>The rotation at unit length; all zeros count as no rotation.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() < 1e-20f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        /// <summary>
        /// The opposite turn of a unit rotation: x, y and z negated. For a rotation of another length it is no inverse;
        /// take normalized first.
        /// </summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each from 0 to 360. Straight up or down, all of the roll goes into y.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Quaternion unit = rotation.Normalized;
                double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
                double sinYaw = 2 * (x * z + w * y), cosYaw = w * w - x * x - y * y + z * z;
                double cosPitch = Math.Sqrt(sinYaw * sinYaw + cosYaw * cosYaw);
                float pitch = Degrees(2 * (w * x - y * z), cosPitch);
                return cosPitch < 1e-5
                    ? new Vector3(pitch, Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0)
                    : new Vector3(
                        pitch, Degrees(sinYaw, cosYaw), Degrees(2 * (x * y + w * z), w * w - x * x + y * y - z * z));
            }
        }

        /// <summary>
        /// The vector turned by the rotation, which should be of unit length; one of another length also scales the
        /// vector by the square of its length.
        /// </summary>
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float Degrees(double sine, double cosine)
    {
        double angle = Math.Atan2(sine, cosine) * (180 / Math.PI);
        // Rounding noise just below zero must not read back as 360.
        return Math.Abs(angle) < 1e-4 ? 0 : (float)(angle < 0 ? angle + 360 : angle);
    }
}
