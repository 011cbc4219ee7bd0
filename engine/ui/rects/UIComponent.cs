namespace Engine;

/// <summary>A component that lives in a rectangle.</summary>
[Requires(typeof(RectTransform))]
public abstract class UIComponent : Component
{
    /// <summary>Its object's rectangle.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// While running, its rectangle changed. Called in the midst of layout: take note, and act later.
    /// </summary>
    protected internal virtual void OnResized() { }

    /// <summary>For setters: stores the value and tells whether it was another one.</summary>
    protected static bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }

    /// <summary>Has whatever depends on its sizes laid out again before the next picture.</summary>
    protected void MarkLayoutDirty()
    {
        if (IsAwake && !IsDestroyed)
            Layout.MarkDirty(RectTransform);
    }

    /// <summary>For setters of what layout depends on.</summary>
    protected void ChangeLayout<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            MarkLayoutDirty();
    }
}
