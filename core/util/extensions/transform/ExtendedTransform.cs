namespace Core;

/// <summary>
/// A transform for the scripts, with every vector as separate numbers. The names are the scripts' interface, the
/// irregular ones too. A second transform that is missing makes a member do nothing, or answer 0.
/// </summary>
public static partial class ExtendedTransform
{
    public static void GetPositionEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Position, out x, out y, out z);

    public static void SetPositionEx(this Transform target, float x, float y, float z) =>
        target.Position = new Vector3(x, y, z);

    public static void SetPosX(this Transform target, float x) => target.Position = target.Position with { X = x };

    public static void SetPosY(this Transform target, float y) => target.Position = target.Position with { Y = y };

    public static void SetPosZ(this Transform target, float z) => target.Position = target.Position with { Z = z };

    public static void SetPosZero(this Transform target) => target.Position = Vector3.Zero;

    /// <summary>Zeroes the world position, not the local one, and resets the scale.</summary>
    public static void SetPosScale(this Transform target) =>
        (target.Position, target.LocalScale) = (Vector3.Zero, Vector3.One);

    public static void CopyPos(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.Position = source.Position;
    }

    public static void PosOffset(this Transform target, float x, float y, float z) =>
        target.Position += new Vector3(x, y, z);

    public static void PosOffsetX(this Transform target, float x) => target.PosOffset(x, 0, 0);

    public static void PosOffsetY(this Transform target, float y) => target.PosOffset(0, y, 0);

    public static void PosOffsetZ(this Transform target, float z) => target.PosOffset(0, 0, z);

    public static void PosOffsetXY(this Transform target, float x, float y) => target.PosOffset(x, y, 0);

    public static float PosDist(this Transform target, Transform? other) =>
        other.Exists() ? Vector3.Distance(target.Position, other.Position) : 0;

    public static float PosDist(this Transform target, float x, float y, float z) =>
        Vector3.Distance(target.Position, new Vector3(x, y, z));

    public static void Transla(this Transform target, float x, float y, float z, float speed, Space spa = Space.Self) =>
        target.Translate(new Vector3(x, y, z) * speed, spa);

    /// <summary>Moves by the other's world position, not towards it.</summary>
    public static void Transla(this Transform target, Transform? other, float speed, Space spa = Space.Self)
    {
        if (other.Exists())
            target.Translate(other.Position * speed, spa);
    }

    public static void TranslaX(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Right * speed, spa);

    public static void TranslaY(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Up * speed, spa);

    public static void TranslaZ(this Transform target, float speed, Space spa = Space.Self) =>
        target.Translate(Vector3.Forward * speed, spa);

    private static void Split(Vector3 vector, out float x, out float y, out float z) =>
        (x, y, z) = (vector.X, vector.Y, vector.Z);
}
