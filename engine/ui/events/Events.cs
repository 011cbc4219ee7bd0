/*
 * Ties each kind of event to a listener interface and to the method called on it, so that Send,
 * Bubble and FindListener in EventKind can pick an object's running components by that interface.
 */
namespace Engine;

/// <summary>The kinds of event, for code that sends or passes one on itself.</summary>
public static class Events
{
    /// <summary>
    /// The four drag kinds test for the same interface, so they find the same object. Send returns
    /// true even where a listener, such as Slider, leaves OnBeginDrag to its empty default.
    /// </summary>
    public static readonly EventKind<PointerEvent>
        PointerEnter = Pointer<IPointerEnterListener>((to, pointer) => to.OnPointerEnter(pointer)),
        PointerExit = Pointer<IPointerExitListener>((to, pointer) => to.OnPointerExit(pointer)),
        PointerDown = Pointer<IPointerDownListener>((to, pointer) => to.OnPointerDown(pointer)),
        PointerUp = Pointer<IPointerUpListener>((to, pointer) => to.OnPointerUp(pointer)),
        Click = Pointer<IClickListener>((to, pointer) => to.OnPointerClick(pointer)),
        DragPossible = Pointer<IDragListener>((to, pointer) => to.OnDragPossible(pointer)),
        BeginDrag = Pointer<IDragListener>((to, pointer) => to.OnBeginDrag(pointer)),
        Drag = Pointer<IDragListener>((to, pointer) => to.OnDrag(pointer)),
        EndDrag = Pointer<IDragListener>((to, pointer) => to.OnEndDrag(pointer)),
        Wheel = Pointer<IWheelListener>((to, pointer) => to.OnWheel(pointer));

    public static readonly EventKind<UserEvent>
        Select = Plain<ISelectionListener>((to, cause) => to.OnSelect(cause)),
        Deselect = Plain<ISelectionListener>((to, cause) => to.OnDeselect(cause)),
        Submit = Plain<ISubmitListener>((to, cause) => to.OnSubmit(cause)),
        Cancel = Plain<ICancelListener>((to, cause) => to.OnCancel(cause));

    /// <summary>
    /// EventSystem rewrites one NavigationEvent for each arrow key, so a listener must copy the
    /// direction if it keeps it.
    /// </summary>
    public static readonly EventKind<NavigationEvent> Move =
        new EventKind<IMoveListener, NavigationEvent>((to, move) => to.OnMove(move));

    /// <summary>
    /// T decides which components hear the event; the lambda only picks the method.
    /// </summary>
    private static EventKind<T, PointerEvent> Pointer<T>(Action<T, PointerEvent> call) where T : class => new(call);

    private static EventKind<T, UserEvent> Plain<T>(Action<T, UserEvent> call) where T : class => new(call);
}
