namespace Engine;

/// <summary>Matrices act on row vectors, as the base library's do: <c>a * b</c> applies a first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var pose = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(pose.X * scale.X, pose.Y * scale.Y, pose.Z * scale.Z, new Vector4(position, 1));
        }

        public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, matrix);

        public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, matrix);
    }
}
