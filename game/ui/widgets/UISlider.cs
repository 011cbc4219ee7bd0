/// <summary>A slider that also tells when it is pressed and let go.</summary>
public class UISlider : Slider
{
    public Action? OnPointerUpCall;
    public Action? OnPointerDownCall;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDownCall?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnPointerUpCall?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnPointerUpCall = OnPointerDownCall = null;
    }
}
