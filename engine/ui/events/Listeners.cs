namespace Engine;

// A running component hears an event by implementing its interface. Most events bubble: they go to the nearest object,
// from the one that was hit upwards, that has a listener for them.

/// <summary>Sent to every object from the hit one upwards that the pointer was not within before.</summary>
public interface IPointerEnterListener
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitListener
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>
/// Sent to the pressed object, wherever the pointer is let go, or when another object's drag takes over.
/// </summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>After the pointer-up, when the pointer went down and up on the same listener.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag begins once a held pointer has moved <see cref="EventSystem.DragThreshold"/>.</summary>
public interface IDragListener
{
    /// <summary>The pointer went down, and any drag that follows will come here.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}

public interface ISelectionListener
{
    void OnSelect(UserEvent cause);

    void OnDeselect(UserEvent cause);
}

/// <summary>The selected object gets each keystroke first; one that it takes counts for nothing else.</summary>
public interface IKeystrokeListener
{
    bool OnKeystroke(Keystroke keystroke);
}

/// <summary>Enter, on the selected object.</summary>
public interface ISubmitListener
{
    void OnSubmit(UserEvent cause);
}

/// <summary>Escape, on the selected object.</summary>
public interface ICancelListener
{
    void OnCancel(UserEvent cause);
}

public interface IMoveListener
{
    void OnMove(NavigationEvent move);
}
