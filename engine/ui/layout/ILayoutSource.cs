namespace Engine;

/// <summary>The length that something needs, the length it would like, and its share of any room beyond that.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);

/// <summary>A component that knows how large its rectangle should be.</summary>
public interface ILayoutSource
{
    /// <summary>Widths are settled first, so the height may depend on the rectangle's present width.</summary>
    LayoutSize Measure(UIAxis axis);
}
