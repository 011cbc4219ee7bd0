using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Every value that can be tweened is up to four floats. The type tests are settled when compiling.</summary>
internal static class Lanes
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Of<T>(T value) where T : unmanaged => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Vector4 or Color or Rect => Unsafe.BitCast<T, Vector4>(value),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
    };

    public static T To<T>(Vector4 lanes) where T : unmanaged => Unsafe.As<Vector4, T>(ref lanes);
}
