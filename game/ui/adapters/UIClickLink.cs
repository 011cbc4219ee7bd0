using Core.UI;

/// <summary>
/// Reports a click on a link of the rich label on its object to the window above it. The label must be a raycast
/// target. The UI camera is the one tagged "GuiCamera" when this starts; without one, clicks are ignored for good.
/// </summary>
public class UIClickLink : Component, IClickListener
{
    public const string GuiCameraTag = "GuiCamera";

    protected UIWindowBase? _windowBase;
    protected RichLabel? _text;
    protected Camera? _guiCamera;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_guiCamera.Exists() || !_text.Exists())
            return;
        int index = _text.FindLink(pointer.Position, _guiCamera);
        if (index >= 0 && _windowBase.Exists())
            _windowBase.OnLinkEvent(SceneObject, _text.Links[index]);
    }

    protected override void OnStart()
    {
        _GetUIWindowBase();
        _text = SceneObject.GetComponent<RichLabel>();
        _guiCamera = Scene.FindWithTag(GuiCameraTag)?.GetComponent<Camera>();
    }

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _GetUIWindowBase();
    }

    protected override void OnDestroy() => (_windowBase, _text, _guiCamera) = (null, null, null);

    private void _GetUIWindowBase() => _windowBase = GetComponentInParent<UIWindowBase>(includeInactive: true);
}
