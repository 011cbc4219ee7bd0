namespace Core;

/// <summary>
/// A transform for the scripts, with every vector as separate numbers. The names are the scripts' interface, the
/// irregular ones too. A second transform that is missing makes a member do nothing, or answer 0.
/// </summary>
public static partial class ExtendedTransform
{
    /// <summary>The world position as three numbers.</summary>
    public static void GetPositionEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Position, out x, out y, out z);

    /// <summary>Moves to a world position.</summary>
    public static void SetPositionEx(this Transform target, float x, float y, float z) =>
        target.Position = new Vector3(x, y, z);

    /// <summary>Sets the world position's x and keeps its y and z.</summary>
    public static void SetPosX(this Transform target, float x) => target.Position = target.Position with { X = x };

    /// <summary>Sets the world position's y and keeps its x and z.</summary>
    public static void SetPosY(this Transform target, float y) => target.Position = target.Position with { Y = y };

    /// <summary>Sets the world position's z and keeps its x and y.</summary>
    public static void SetPosZ(this Transform target, float z) => target.Position = target.Position with { Z = z };

    /// <summary>Moves to the world's origin.</summary>
    public static void SetPosZero(this Transform target) => target.Position = Vector3.Zero;

    /// <summary>Zeroes the world position, not the local one, and resets the local scale to 1.</summary>
    public static void SetPosScale(this Transform target) =>
        (target.Position, target.LocalScale) = (Vector3.Zero, Vector3.One);

    /// <summary>Moves to the source's world position; a missing source changes nothing.</summary>
    public static void CopyPos(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.Position = source.Position;
    }

    /// <summary>Moves by an offset in world space.</summary>
    public static void PosOffset(this Transform target, float x, float y, float z) =>
        target.Position += new Vector3(x, y, z);

    /// <summary>Moves along the world x axis.</summary>
    public static void PosOffsetX(this Transform target, float x) => target.PosOffset(x, 0, 0);

    /// <summary>Moves along the world y axis.</summary>
    public static void PosOffsetY(this Transform target, float y) => target.PosOffset(0, y, 0);

    /// <summary>Moves along the world z axis.</summary>
    public static void PosOffsetZ(this Transform target, float z) => target.PosOffset(0, 0, z);

    /// <summary>Moves in the world's x-y plane.</summary>
    public static void PosOffsetXY(this Transform target, float x, float y) => target.PosOffset(x, y, 0);

    /// <summary>The distance between the two world positions, in world units; 0 when the other is missing.</summary>
    public static float PosDist(this Transform target, Transform? other) =>
        other.Exists() ? Vector3.Distance(target.Position, other.Position) : 0;

    /// <summary>The distance from the world position to a point, in world units.</summary>
    public static float PosDist(this Transform target, float x, float y, float z) =>
        Vector3.Distance(target.Position, new Vector3(x, y, z));

    /// <summary>
    /// Moves at once by (x, y, z) times speed, a plain factor and not a rate per second (0 stays put, a negative one
    /// goes the other way), along its own axes or, with Space.World (0), the world's, as spa says; its scale does not
    /// stretch the move.
    /// </summary>
    public static void Transla(this Transform target, float x, float y, float z, float speed, Space spa = Space.Self) =>
        target.Translate(new Vector3(x, y, z) * speed, spa);

    /// <summary>
    /// Moves at once by the other's world position times speed, a plain factor and not a rate per second, as an offset
    /// along its own axes or, with Space.World (0), the world's: by it, not towards it. Nothing for a missing other.
    /// </summary>
    public static void Transla(this Transform target, Transform? other, float speed, Space spa = Space.Self)
    {
        if (other.Exists())
            target.Translate(other.Position * speed, spa);
    }

    /// <summary>
    /// Moves at once by speed world units, not a rate per second, along its own x axis, or the world's with Space.World
    /// (0) as spa says; a negative speed goes the other way.
    /// </summary>
    public static void TranslaX(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Right * speed, spa);

    /// <summary>
    /// Moves at once by speed world units, not a rate per second, along its own y axis, or the world's with Space.World
    /// (0) as spa says; a negative speed goes the other way.
    /// </summary>
    public static void TranslaY(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Up * speed, spa);

    /// <summary>
    /// Moves at once by speed world units, not a rate per second, along its own z axis, or the world's with Space.World
    /// (0) as spa says; a negative speed goes the other way.
    /// </summary>
    public static void TranslaZ(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Forward * speed, spa);

    private static void Split(Vector3 vector, out float x, out float y, out float z) =>
        (x, y, z) = (vector.X, vector.Y, vector.Z);
}
