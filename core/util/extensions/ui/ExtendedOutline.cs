/*
 * Tweens a UI outline's effect distance to an end given as two numbers.
 */
namespace Core;

/// <summary>
/// Keeps no state; the returned tween reads and writes EffectDistance through callbacks.
/// </summary>
public static class ExtendedOutline
{
    /// <summary>Tweens how thick the outline is.</summary>
    public static Tween DOScaleEx(this Outline target, float xPos, float yPos, float duration) =>
        Tween.To(
            target, () => target.EffectDistance, value => target.EffectDistance = value, new(xPos, yPos), duration);
}
