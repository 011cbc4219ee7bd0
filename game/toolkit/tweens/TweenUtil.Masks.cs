// Slides a soft mask's window over its texture, once, keeping the tween after its end.
public partial class TweenUtil
{
    /// <summary>
    /// Slides the soft mask's window over its texture from y = from to y = to, in texture coordinates (0 to 1
    /// across the texture, not clamped), once, with the ease InQuint, and keeps the tween after its end. The window's
    /// size and other corner stay. The form with an object gives nil when the object is nil or has no soft mask; the
    /// form with a mask refuses a missing one with an error.
    /// </summary>
    public static Tween DoChgSoftMaskUVY(SoftMask mask, float from, float to, float duration = 1)
    {
        Rect part = Need(mask).TextureRect;
        return Slide(mask, part with { Y = from }, part with { Y = to }, duration);
    }

    /// <inheritdoc cref="DoChgSoftMaskUVY(SoftMask, float, float, float)"/>
    public static Tween? DoChgSoftMaskUVY(SceneObject? go, float from, float to, float duration = 1) =>
        MaskOf(go) is { } mask ? DoChgSoftMaskUVY(mask, from, to, duration) : null;

    /// <summary>
    /// Slides the soft mask's window over its texture from x = from to x = to, in texture coordinates (0 to 1
    /// across the texture, not clamped), once, with the ease InQuint, and keeps the tween after its end. The window's
    /// size and other corner stay. The form with an object gives nil when the object is nil or has no soft mask; the
    /// form with a mask refuses a missing one with an error.
    /// </summary>
    public static Tween DoChgSoftMaskUVX(SoftMask mask, float from, float to, float duration = 1)
    {
        Rect part = Need(mask).TextureRect;
        return Slide(mask, part with { X = from }, part with { X = to }, duration);
    }

    /// <inheritdoc cref="DoChgSoftMaskUVX(SoftMask, float, float, float)"/>
    public static Tween? DoChgSoftMaskUVX(SceneObject? go, float from, float to, float duration = 1) =>
        MaskOf(go) is { } mask ? DoChgSoftMaskUVX(mask, from, to, duration) : null;

    private static SoftMask? MaskOf(SceneObject? go) => go.OrNull()?.GetComponent<SoftMask>();

    private static Tween Slide(SoftMask mask, Rect from, Rect to, float duration)
    {
        mask.TextureRect = from;
        Tween tween = Tween.To(mask, () => mask.TextureRect, part => mask.TextureRect = part, to, duration)
            .WithEase(Ease.InQuint)
            .WithAutoKill(false);
        return SetKill(tween, withAutoKill: false);
    }
}
