using Core.UI;
using Game.UI;

/// <summary>
/// Hands a click on a link of the rich label of its object to the window. It needs the camera of the object tagged
/// "GuiCamera" when it starts; without one, clicks do nothing.
/// </summary>
public class UIClickLink : Component, IClickListener
{
    public const string GuiCameraTag = "GuiCamera";

    protected UIWindowBase? _windowBase;
    protected RichLabel? _text;
    protected Camera? _guiCamera;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_guiCamera.OrNull() is not { } camera || _text.OrNull() is not { } label)
            return;
        int index = label.FindLink(pointer.Position, camera);
        if (index >= 0 && index < label.Links.Count)
            _windowBase.OrNull()?.OnLinkEvent(SceneObject, label.Links[index]);
    }

    protected override void OnStart()
    {
        _windowBase = WindowLookup.Find<UIWindowBase>(this);
        _text = GetComponent<RichLabel>();
        _guiCamera = Scene.FindWithTag(GuiCameraTag)?.GetComponent<Camera>();
    }

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _windowBase = WindowLookup.Find<UIWindowBase>(this);
    }

    protected override void OnDestroy() => (_windowBase, _text, _guiCamera) = (null, null, null);
}
