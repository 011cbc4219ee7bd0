namespace Engine;

/// <summary>Lets vectors be taken apart as colours and rectangles can: <c>(x, y, z) = position</c>.</summary>
public static class VectorParts
{
    public static void Deconstruct(this Vector2 vector, out float x, out float y) => (x, y) = (vector.X, vector.Y);

    public static void Deconstruct(this Vector3 vector, out float x, out float y, out float z) =>
        (x, y, z) = (vector.X, vector.Y, vector.Z);
}
