/// <summary>A slider that also tells when it is pressed and let go.</summary>
public class UISlider : Slider
{
    /// <summary>Called when the slider is let go; nil unless the scripts set it.</summary>
    public Action? OnPointerUpCall;

    /// <summary>Called when the slider is pressed; nil unless the scripts set it.</summary>
    public Action? OnPointerDownCall;

    /// <summary>
    /// A press: selects the control when it can be used, shows it pressed, moves the value to the pointer when the
    /// press is off the handle and the control can be used, and calls OnPointerDownCall, also when it cannot. Called
    /// from a script, any pointer presses it; a nil pointer is an error.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDownCall?.Invoke();
    }

    /// <summary>
    /// A release: shows it no longer pressed, and calls OnPointerUpCall, also when it is not interactable.
    /// </summary>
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
