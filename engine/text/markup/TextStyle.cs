namespace Engine;

/// <param name="Color">Null leaves the colour to the label.</param>
internal readonly record struct TextStyle(float Size, FontStyle Style, Color32? Color = null)
{
    public const float MaxSize = 2000;

    /// <summary>
    /// Every font gets the same line, a quarter taller than its size, with ideographs in the middle. Mixing fonts
    /// thus never moves a line.
    /// </summary>
    public float Ascent => Size;

    /// <inheritdoc cref="Ascent"/>
    public float Descent => Size / 4;
}
