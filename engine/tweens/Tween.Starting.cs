namespace Engine;

// Each of these takes a property as a getter and a setter. T is float, Vector2, Vector3, Vector4, Color or Rect.
// With snap, every value is rounded to whole numbers. A missing target is an error.
public abstract partial class Tween
{
    /// <summary>Takes a property to an end value.</summary>
    public static Tween To<T>(
        EngineObject target, Func<T> get, Action<T> set, T end, float duration, bool snap = false)
            where T : unmanaged =>
        new ValueTween<T>(Living(target), get, set, Lanes.Of(end), duration) { Snaps = snap };

    /// <summary>Hands each value between two fixed ones to a callback. It has no target.</summary>
    public static Tween Between<T>(T from, T to, float duration, Action<T>? set) where T : unmanaged =>
        new ValueTween<T>(null, () => from, set ?? (static _ => { }), Lanes.Of(to), duration);

    /// <summary>Adds an amount bit by bit, so that it combines with whatever else adds to the property.</summary>
    public static Tween BlendBy<T>(
        EngineObject target, Func<T> get, Action<T> set, T amount, float duration, bool snap = false)
        where T : unmanaged =>
        new ValueTween<T>(Living(target), get, set, Lanes.Of(amount), duration)
        {
            Snaps = snap,
            IsRelative = true,
            IsAdditive = true,
        };

    /// <summary>Like <see cref="BlendBy"/>, by the way from the property's present value to an end value.</summary>
    public static Tween BlendTo<T>(EngineObject target, Func<T> get, Action<T> set, T end, float duration)
        where T : unmanaged =>
        BlendBy(Living(target), get, set, Lanes.To<T>(Lanes.Of(end) - Lanes.Of(get())), duration);

    /// <summary>
    /// Strikes out by an amount and swings back to the start, vibrato swings a second. Elasticity, from 0 to 1, is how
    /// far it swings to the other side.
    /// </summary>
    public static Tween Punch<T>(
        EngineObject target, Func<T> get, Action<T> set, T amount, float duration, int vibrato = 10,
        float elasticity = 1, bool snap = false) where T : unmanaged =>
        Detour(target, get, set, duration, snap, Detours.Punch(Lanes.Of(amount), duration, vibrato, elasticity));

    /// <summary>
    /// Shakes by a strength for each axis and ends at the start, vibrato swings a second. Randomness is how many
    /// degrees a swing may stray from straight back.
    /// </summary>
    public static Tween Shake<T>(
        EngineObject target, Func<T> get, Action<T> set, T strength, float duration, int vibrato = 10,
        float randomness = 90, bool snap = false, bool fadeOut = true) where T : unmanaged =>
        Detour(
            target, get, set, duration, snap,
            Detours.Shake(Lanes.Of(strength), duration, vibrato, randomness, fadeOut));

    /// <summary>Goes to an end value in hops of a height along y.</summary>
    public static Sequence Jump<T>(
        EngineObject target, Func<T> get, Action<T> set, T end, float height, int hops, float duration,
        bool snap = false) where T : unmanaged
    {
        var flight = new ValueTween<T>(Living(target), get, set, Lanes.Of(end), duration, Detours.Hops(height, hops))
        {
            Snaps = snap,
        };
        return new Sequence(target).Then(flight);
    }

    /// <summary>
    /// Types an end text out over the text it finds, which gives way letter by letter, or from the start to random
    /// characters of a scramble mode. With tags read, the end text's tags are never cut; custom scrambling without
    /// characters takes all letters and digits.
    /// </summary>
    public static Tween Text(
        EngineObject target, Func<string> get, Action<string> set, string end, float duration, bool readsTags = true,
        ScrambleMode scramble = ScrambleMode.None, string? characters = null) =>
        new TextTween(Living(target), get, set, end ?? "", duration, readsTags, scramble, characters);

    internal static T Living<T>(T target) where T : EngineObject => target.Exists()
        ? target
        : throw new ArgumentException("The target of a tween is missing or destroyed.", nameof(target));

    private static ValueTween<T> Detour<T>(
        EngineObject target, Func<T> get, Action<T> set, float duration, bool snap, Func<float, Vector4> detour)
        where T : unmanaged =>
        new(Living(target), get, set, Vector4.Zero, duration, detour) { Snaps = snap, IsRelative = true };
}
