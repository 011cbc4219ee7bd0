namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>Its x axis in the world, as three numbers.</summary>
    public static void GetRightEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Right, out x, out y, out z);

    /// <summary>
    /// Turns it by the shortest turn that takes the world's x along the direction, of any length; a zero direction
    /// leaves no world rotation.
    /// </summary>
    public static void SetRightEx(this Transform target, float x, float y, float z) =>
        target.Right = new Vector3(x, y, z);

    /// <summary>
    /// Sets the x of its x axis in the world, keeping y and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetRightX(this Transform target, float x) => target.Right = target.Right with { X = x };

    /// <summary>
    /// Sets the y of its x axis in the world, keeping x and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetRightY(this Transform target, float y) => target.Right = target.Right with { Y = y };

    /// <summary>
    /// Sets the z of its x axis in the world, keeping x and y, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetRightZ(this Transform target, float z) => target.Right = target.Right with { Z = z };

    /// <summary>
    /// Sets the x and y of its x axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetRightXY(this Transform target, float x, float y) =>
        target.Right = target.Right with { X = x, Y = y };

    /// <summary>
    /// Sets the x and z of its x axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetRightXZ(this Transform target, float x, float z) =>
        target.Right = target.Right with { X = x, Z = z };

    /// <summary>
    /// Sets the y and z of its x axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetRightYZ(this Transform target, float y, float z) =>
        target.Right = target.Right with { Y = y, Z = z };

    /// <summary>Its y axis in the world, as three numbers.</summary>
    public static void GetUpEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Up, out x, out y, out z);

    /// <summary>
    /// Turns it by the shortest turn that takes the world's y along the direction, of any length; a zero direction
    /// leaves no world rotation.
    /// </summary>
    public static void SetUpEx(this Transform target, float x, float y, float z) => target.Up = new Vector3(x, y, z);

    /// <summary>
    /// Sets the x of its y axis in the world, keeping y and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetUpX(this Transform target, float x) => target.Up = target.Up with { X = x };

    /// <summary>
    /// Sets the y of its y axis in the world, keeping x and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetUpY(this Transform target, float y) => target.Up = target.Up with { Y = y };

    /// <summary>
    /// Sets the z of its y axis in the world, keeping x and y, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetUpZ(this Transform target, float z) => target.Up = target.Up with { Z = z };

    /// <summary>
    /// Sets the x and y of its y axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetUpXY(this Transform target, float x, float y) => target.Up = target.Up with { X = x, Y = y };

    /// <summary>
    /// Sets the x and z of its y axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetUpXZ(this Transform target, float x, float z) => target.Up = target.Up with { X = x, Z = z };

    /// <summary>
    /// Sets the y and z of its y axis in the world and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetUpYZ(this Transform target, float y, float z) => target.Up = target.Up with { Y = y, Z = z };

    /// <summary>Its z axis in the world, the way it looks, as three numbers.</summary>
    public static void GetForwardEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.Forward, out x, out y, out z);

    /// <summary>
    /// Turns it to look along the world direction, of any length, with its y axis up as far as it can; a zero direction
    /// leaves no world rotation.
    /// </summary>
    public static void SetForwardEx(this Transform target, float x, float y, float z) =>
        target.Forward = new Vector3(x, y, z);

    /// <summary>
    /// Sets the x of the way it looks, keeping y and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetForwardX(this Transform target, float x) => target.Forward = target.Forward with { X = x };

    /// <summary>
    /// Sets the y of the way it looks, keeping x and z, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetForwardY(this Transform target, float y) => target.Forward = target.Forward with { Y = y };

    /// <summary>
    /// Sets the z of the way it looks, keeping x and y, and turns to match; an axis left at zero gives no world
    /// rotation.
    /// </summary>
    public static void SetForwardZ(this Transform target, float z) => target.Forward = target.Forward with { Z = z };

    /// <summary>
    /// Sets the x and y of the way it looks and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetForwardXY(this Transform target, float x, float y) =>
        target.Forward = target.Forward with { X = x, Y = y };

    /// <summary>
    /// Sets the x and z of the way it looks and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetForwardXZ(this Transform target, float x, float z) =>
        target.Forward = target.Forward with { X = x, Z = z };

    /// <summary>
    /// Sets the y and z of the way it looks and turns to match; an axis left at zero gives no world rotation.
    /// </summary>
    public static void SetForwardYZ(this Transform target, float y, float z) =>
        target.Forward = target.Forward with { Y = y, Z = z };
}
