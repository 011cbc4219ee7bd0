/*
 * Wraps the general tweens of Tween for a transform's vectors. Each method passes the target,
 * which ties the tween to its life, and a getter and setter that reach the property anew at each
 * call, so nothing is captured but the transform itself. The Tween methods head for an end value,
 * the Blend methods take an amount to add, and punches and shakes work on local values.
 */
namespace Engine;

/// <summary>Tweens of a transform's position and scale. Punches and shakes move it within its parent.</summary>
public static partial class TransformTweens
{
    /// <summary>
    /// The goal is a point in the world, whereas TweenLocalPosition aims at one relative to the
    /// parent, which the parent's own movement carries along.
    /// </summary>
    public static Tween TweenPosition(this Transform target, Vector3 end, float duration, bool snap = false) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, duration, snap);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, float duration, bool snap = false) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration, snap);

    /// <summary>
    /// Works on the local scale, so the parent's scale still multiplies the result.
    /// </summary>
    public static Tween TweenScale(this Transform target, Vector3 end, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

    /// <summary>
    /// The amount is a change along the world's axes; BlendLocalPosition measures it along the
    /// parent's.
    /// </summary>
    public static Tween BlendPosition(this Transform target, Vector3 amount, float duration, bool snap = false) =>
        Tween.BlendBy(target, () => target.Position, value => target.Position = value, amount, duration, snap);

    public static Tween BlendLocalPosition(this Transform target, Vector3 amount, float duration, bool snap = false) =>
        Tween.BlendBy(
            target, () => target.LocalPosition, value => target.LocalPosition = value, amount, duration, snap);

    /// <summary>
    /// The amount is a difference and not a factor: 1 on an axis takes a scale of 2 to 3.
    /// </summary>
    public static Tween BlendScale(this Transform target, Vector3 amount, float duration) =>
        Tween.BlendBy(target, () => target.LocalScale, value => target.LocalScale = value, amount, duration);

    public static Tween PunchPosition(
        this Transform target, Vector3 amount, float duration, int vibrato = 10, float elasticity = 1,
        bool snap = false) =>
        Tween.Punch(
            target, () => target.LocalPosition, value => target.LocalPosition = value, amount, duration, vibrato,
            elasticity, snap);

    public static Tween PunchScale(
        this Transform target, Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Punch(
            target, () => target.LocalScale, value => target.LocalScale = value, amount, duration, vibrato, elasticity);

    public static Tween ShakePosition(
        this Transform target, Vector3 strength, float duration, int vibrato = 10, float randomness = 90,
        bool snap = false, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.LocalPosition, value => target.LocalPosition = value, strength, duration, vibrato,
            randomness, snap, fadeOut);

    /// <summary>
    /// Scale offers no snapping to the caller, so it is passed as false.
    /// </summary>
    public static Tween ShakeScale(
        this Transform target, Vector3 strength, float duration, int vibrato = 10, float randomness = 90,
        bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.LocalScale, value => target.LocalScale = value, strength, duration, vibrato,
            randomness, snap: false, fadeOut);
}
