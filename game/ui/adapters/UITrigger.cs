/*
 * Each contact callback passes its own event code and the other side's transform to Report, which
 * hands them to the nearest window on or above the object. That window is looked up once and kept,
 * so that contacts need no search.
 */
using Core.UI;
using Game.UI;

/// <summary>
/// Hands the 2D contacts of its object's colliders to the window, with its own transform and the other side's.
/// </summary>
public class UITrigger : Component, IContactListener2D
{
    protected UIWindowBase? _windowBase;

    void IContactListener2D.OnTriggerEnter2D(Collider2D other) => Report(UIEvent.OnTriggerEnter2D, other.Transform);

    void IContactListener2D.OnTriggerStay2D(Collider2D other) => Report(UIEvent.OnTriggerStay2D, other.Transform);

    void IContactListener2D.OnTriggerExit2D(Collider2D other) => Report(UIEvent.OnTriggerExit2D, other.Transform);

    void IContactListener2D.OnCollisionEnter2D(Collision2D collision) =>
        Report(UIEvent.OnCollisionEnter2D, collision.Transform);

    void IContactListener2D.OnCollisionStay2D(Collision2D collision) =>
        Report(UIEvent.OnCollisionStay2D, collision.Transform);

    void IContactListener2D.OnCollisionExit2D(Collision2D collision) =>
        Report(UIEvent.OnCollisionExit2D, collision.Transform);

    protected override void OnStart() => _windowBase = WindowLookup.Find<UIWindowBase>(this);

    protected override void OnEnable()
    {
        // A kept window that still exists stays in use, even if the object now sits below another;
        // only a missing or destroyed one is looked up again.
        if (!_windowBase.Exists())
            _windowBase = WindowLookup.Find<UIWindowBase>(this);
    }

    protected override void OnDestroy() => _windowBase = null;

    /// <summary>
    /// A contact that comes while no window exists is dropped.
    /// </summary>
    private void Report(int code, Transform other) =>
        _windowBase.OrNull()?.OnUIEvent(SceneObject, code, Transform, other);
}
