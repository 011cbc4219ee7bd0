// Vector arithmetic and a transform's axes, for scripts that would otherwise build a vector for every step.
public partial class UtilTool
{
    /// <summary>
    /// The Euler angles in degrees, each from 0 to 360, that look from one point to the other, upright; (0, 0, 0) for
    /// equal points, (270, 0, 0) for a point straight above and (90, 0, 0) for one straight below.
    /// </summary>
    public static Vector3 GetLookAtAngle(Vector3 form, Vector3 to)
    {
        Vector3 along = to - form;
        return Quaternion.LookRotation(along == Vector3.Zero ? Vector3.Forward : along).EulerAngles;
    }

    /// <summary>
    /// The Euler angles in degrees that look from one point to the other, upright, as GetLookAtAngle gives them; (0, 0,
    /// 0) for equal points.
    /// </summary>
    public static void GetLookAtAngleEx(float formX, float formY, float formZ, float toX, float toY, float toZ,
        out float angleX, out float angleY, out float angleZ) =>
        (angleX, angleY, angleZ) = GetLookAtAngle(new Vector3(formX, formY, formZ), new Vector3(toX, toY, toZ));

    /// <summary>
    /// The point the percent of the way from the start to the destination, as three numbers: the start at 0, the
    /// destination at 1. The percent is clamped to 0..1, so no point lies beyond either end.
    /// </summary>
    public static void Vector3Lerp(Vector3 startPos, Vector3 destPos, float percent, out float x, out float y,
        out float z) => (x, y, z) = Vector3.LerpClamped(startPos, destPos, percent);

    /// <summary>The start minus the destination.</summary>
    public static void Vector3Sub(Vector3 startPos, Vector3 destPos, out float x, out float y, out float z) =>
        (x, y, z) = startPos - destPos;

    /// <summary>The sum of the two vectors.</summary>
    public static void Vector3Add(Vector3 startPos, Vector3 destPos, out float x, out float y, out float z) =>
        (x, y, z) = startPos + destPos;

    /// <summary>
    /// The vector at length 1, as three numbers; zero for a vector of length 0.00001 or less, too short to have a
    /// direction.
    /// </summary>
    public static void Vector3Normalize(Vector3 pos, out float x, out float y, out float z) =>
        (x, y, z) = pos.Normalized;

    /// <summary>The vector times the number.</summary>
    public static void Vector3MulNum(Vector3 pos, float param, out float x, out float y, out float z) =>
        (x, y, z) = pos * param;

    /// <summary>The transform's world position. A missing transform is an error.</summary>
    public static void Vector3GetPosition(Transform target, out float x, out float y, out float z) =>
        (x, y, z) = target.Position;

    /// <summary>
    /// The transform's z axis in the world, the way it looks, of length 1. A missing transform is an error.
    /// </summary>
    public static void Vector3GetForward(Transform target, out float x, out float y, out float z) =>
        (x, y, z) = target.Forward;

    /// <summary>The transform's y axis in the world, of length 1. A missing transform is an error.</summary>
    public static void Vector3GetUp(Transform target, out float x, out float y, out float z) =>
        (x, y, z) = target.Up;

    /// <summary>The transform's x axis in the world, of length 1. A missing transform is an error.</summary>
    public static void Vector3GetRight(Transform target, out float x, out float y, out float z) =>
        (x, y, z) = target.Right;

    /// <summary>
    /// The world point <paramref name="offset"/> world units from the target's world position, square to the line
    /// from the source's position to the target's: to the left of that line when (x1, y1, z1) is (0, 0, 1), and
    /// turned from left as (x1, y1, z1) is turned from forward; (0, 0, 0) counts as (0, 0, 1). A negative offset goes
    /// the other way; source and target at one point count the line as the world's z axis. A missing source or target
    /// is an error.
    /// </summary>
    public static void Vector3GetPositionOffset(Transform sourceTransform, Transform target, float x1, float y1,
        float z1, out float x, out float y, out float z, float offset)
    {
        Vector3 toTarget = target.Position - sourceTransform.Position;
        Vector3 side = Quaternion.LookRotation(new Vector3(x1, y1, z1).Normalized).Rotate(-Vector3.Right);
        Vector3 turned = Quaternion.LookRotation(toTarget.Normalized).Rotate(side.Normalized);
        (x, y, z) = target.Position + turned.Normalized * offset;
    }

    /// <summary>
    /// Kept for the scripts that trace lines while they are written. The shell has no debug view to draw them in,
    /// so this draws nothing, and the game's picture is the same either way.
    /// </summary>
    public static void DebugHelper(Vector3 start, Vector3 end, Color color, float duration)
    {
    }
}
