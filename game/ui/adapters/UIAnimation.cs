using Core.UI;
using Game.UI;

/// <summary>
/// Hands an animation's events to the window: an animator state's events call <see cref="OnAnimationEvent"/> by name
/// with their argument.
/// </summary>
public class UIAnimation : Component
{
    protected UIWindowBase? _windowBase;

    public void OnAnimationEvent(string eventName) =>
        _windowBase.OrNull()?.OnUIEvent(SceneObject, UIEvent.OnAnimation, eventName);

    protected override void OnStart() => _windowBase = WindowLookup.Find<UIWindowBase>(this);

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _windowBase = WindowLookup.Find<UIWindowBase>(this);
    }

    protected override void OnDestroy() => _windowBase = null;
}
