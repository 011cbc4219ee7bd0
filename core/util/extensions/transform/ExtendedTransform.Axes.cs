namespace Core;

public static partial class ExtendedTransform
{
    public static void GetRightEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Right, out x, out y, out z);

    public static void SetRightEx(this Transform target, float x, float y, float z) =>
        target.Right = new Vector3(x, y, z);

    public static void SetRightX(this Transform target, float x) => target.Right = target.Right with { X = x };

    public static void SetRightY(this Transform target, float y) => target.Right = target.Right with { Y = y };

    public static void SetRightZ(this Transform target, float z) => target.Right = target.Right with { Z = z };

    public static void SetRightXY(this Transform target, float x, float y) =>
        target.Right = target.Right with { X = x, Y = y };

    public static void SetRightXZ(this Transform target, float x, float z) =>
        target.Right = target.Right with { X = x, Z = z };

    public static void SetRightYZ(this Transform target, float y, float z) =>
        target.Right = target.Right with { Y = y, Z = z };

    public static void GetUpEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Up, out x, out y, out z);

    public static void SetUpEx(this Transform target, float x, float y, float z) => target.Up = new Vector3(x, y, z);

    public static void SetUpX(this Transform target, float x) => target.Up = target.Up with { X = x };

    public static void SetUpY(this Transform target, float y) => target.Up = target.Up with { Y = y };

    public static void SetUpZ(this Transform target, float z) => target.Up = target.Up with { Z = z };

    public static void SetUpXY(this Transform target, float x, float y) => target.Up = target.Up with { X = x, Y = y };

    public static void SetUpXZ(this Transform target, float x, float z) => target.Up = target.Up with { X = x, Z = z };

    public static void SetUpYZ(this Transform target, float y, float z) => target.Up = target.Up with { Y = y, Z = z };

    public static void GetForwardEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Forward, out x, out y, out z);

    public static void SetForwardEx(this Transform target, float x, float y, float z) =>
        target.Forward = new Vector3(x, y, z);

    public static void SetForwardX(this Transform target, float x) => target.Forward = target.Forward with { X = x };

    public static void SetForwardY(this Transform target, float y) => target.Forward = target.Forward with { Y = y };

    public static void SetForwardZ(this Transform target, float z) => target.Forward = target.Forward with { Z = z };

    public static void SetForwardXY(this Transform target, float x, float y) =>
        target.Forward = target.Forward with { X = x, Y = y };

    public static void SetForwardXZ(this Transform target, float x, float z) =>
        target.Forward = target.Forward with { X = x, Z = z };

    public static void SetForwardYZ(this Transform target, float y, float z) =>
        target.Forward = target.Forward with { Y = y, Z = z };
}
