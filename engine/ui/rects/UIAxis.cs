namespace Engine;

/// <summary>An axis of the UI, across or up; the values, 0 and 1, index a <see cref="Vector2"/>.</summary>
public enum UIAxis
{
    Horizontal,
    Vertical,
}
