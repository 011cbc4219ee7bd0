/// <summary>Relays tap-drags and pinches to four callbacks that the scripts assign.</summary>
public sealed class UITapGesture : Component
{
    public Action<Finger[]>? OnDragStartCall;
    public Action<Finger[]>? OnDragUpdateCall;
    public Action<Finger[]>? OnDragEndCall;

    /// <summary>Gets the change of the gap, in pixels.</summary>
    public Action<float>? OnPinchCall;

    public static UITapGesture? Instance { get; set; }

    protected override void OnWake()
    {
        Instance = this;
        GestureHub.RegGestureHandler<TapDragGesture>(OnTapDrag);
        GestureHub.RegGestureHandler<PinchGesture>(OnPinch);
    }

    protected override void OnDestroy()
    {
        (Instance, OnDragStartCall, OnDragUpdateCall, OnDragEndCall, OnPinchCall) = (null, null, null, null, null);
        GestureHub.UnRegGestureHandler<TapDragGesture>(OnTapDrag);
        GestureHub.UnRegGestureHandler<PinchGesture>(OnPinch);
    }

    private void OnTapDrag(TapDragGesture gesture)
    {
        Action<Finger[]>? callback = gesture.Phase switch
        {
            GesturePhase.Started => OnDragStartCall,
            GesturePhase.Updated => OnDragUpdateCall,
            GesturePhase.Ended => OnDragEndCall,
            _ => null,
        };
        callback?.Invoke(gesture.Fingers.ToArray());
    }

    private void OnPinch(PinchGesture gesture) => OnPinchCall?.Invoke(gesture.Delta);
}
