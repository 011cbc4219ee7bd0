using Scripting;

// Tweens of plain values. Each runs from its given start, whatever the callback makes of the values it hears.
public partial class TweenUtil
{
    /// <summary>
    /// Runs a number from from to to in time seconds, calling back with each value, with an Engine.Ease code. A nil
    /// callback runs the tween with nobody told.
    /// </summary>
    public static Tween ToFloat(float from, float to, float time, Action<float>? callback, int ease = 1) =>
        Once(EaseOf(ease), Tween.Between(from, to, time, callback));

    /// <summary>
    /// As ToFloat: runs a number from from to to in time seconds, with an Engine.Ease code, calling the function with
    /// each value; a nil function runs the tween with nobody told. The tween owns the reference and releases it when
    /// it dies, so a function kept for nothing else can be collected.
    /// </summary>
    public static Tween ToFloatEx(float from, float to, float time, LuaFunction? luaFunction, int ease = 1)
    {
        Tween tween = ToFloat(from, to, time, luaFunction is null ? null : luaFunction.Call, ease);
        if (luaFunction is not null)
            tween.Killed += luaFunction.Dispose;
        return tween;
    }

    public static Tween ToVector2(Vector2 from, Vector2 to, float time, Action<Vector2>? callback, int ease = 1) =>
        Once(EaseOf(ease), Tween.Between(from, to, time, callback));

    public static Tween ToVector3(Vector3 from, Vector3 to, float time, Action<Vector3>? callback, int ease = 1) =>
        Once(EaseOf(ease), Tween.Between(from, to, time, callback));

    public static Tween ToVector4(Vector4 from, Vector4 to, float time, Action<Vector4>? callback, int ease = 1) =>
        Once(EaseOf(ease), Tween.Between(from, to, time, callback));

    public static Tween ToColor(Color from, Color to, float time, Action<Color>? callback, int ease = 1) =>
        Once(EaseOf(ease), Tween.Between(from, to, time, callback));

    /// <summary>
    /// A timed wait of duration seconds: a number that nobody reads runs from time to to, eased OutQuad, and the
    /// caller listens to its completion and steps.
    /// </summary>
    public static Tween DoTime(float time, float to, float duration) =>
        SetKill(Tween.Between(time, to, duration, null));
}
