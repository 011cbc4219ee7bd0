/// <summary>
/// Relays tap-drags, drags that begin once the fingers are far enough from their press and are reported every frame,
/// and pinches to four callbacks that the scripts assign, each nil unless set, also while the component is disabled,
/// until it is destroyed. The fingers come as a table counted from 1.
/// </summary>
public sealed class UITapGesture : Component
{
    /// <summary>Called with the fingers when a tap-drag starts.</summary>
    public Action<Finger[]>? OnDragStartCall;

    /// <summary>Called with the fingers at every step of a tap-drag.</summary>
    public Action<Finger[]>? OnDragUpdateCall;

    /// <summary>Called with the fingers when a tap-drag ends.</summary>
    public Action<Finger[]>? OnDragEndCall;

    /// <summary>
    /// Gets how much the gap between the fingers grew since the step before, in pixels, negative when it shrank; nil
    /// unless set.
    /// </summary>
    public Action<float>? OnPinchCall;

    /// <summary>
    /// The one that woke last, of the start-up scene; nil once any one is destroyed. Setting it changes only what later
    /// reads give.
    /// </summary>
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
