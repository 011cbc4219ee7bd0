namespace Engine;

/// <summary>The values index a <see cref="Vector2"/>.</summary>
public enum UIAxis
{
    Horizontal,
    Vertical,
}
