namespace Engine;

/// <summary>Tweens of what a label says.</summary>
public static class TextTweens
{
    /// <inheritdoc cref="Tween.Text"/>
    public static Tween TweenText(
        this TextGraphic target, string end, float duration, bool readsTags = true,
        ScrambleMode scramble = ScrambleMode.None, string? characters = null) =>
        Tween.Text(target, () => target.Text, value => target.Text = value, end, duration, readsTags, scramble,
            characters);
}
