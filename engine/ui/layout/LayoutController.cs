namespace Engine;

/// <summary>A component that sizes or places rectangles when <see cref="Layout"/> tells it to.</summary>
public abstract class LayoutController : UIComponent
{
    internal abstract void Arrange(UIAxis axis);

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();
}
