/*
 * Keeps one bit per button in three 64-bit masks; Set turns changes of the held state into press
 * and release marks, which last until BeginFrame clears them.
 */
namespace Engine;

/// <summary>Up to 64 buttons: which are held, and which went down or up in this frame.</summary>
internal struct ButtonStates
{
    private ulong _held;
    private ulong _pressed;
    private ulong _released;

    public readonly bool AnyChanged => (_pressed | _released) != 0;

    public readonly bool IsHeld(int button) => (_held >> button & 1) != 0;

    public readonly bool WasPressed(int button) => (_pressed >> button & 1) != 0;

    public readonly bool WasReleased(int button) => (_released >> button & 1) != 0;

    public void BeginFrame() => _pressed = _released = 0;

    public void ForgetPress(int button) => _pressed &= ~(1UL << button);

    public void Set(int button, bool held)
    {
        // A repeated report of the same state ends here, so a key's auto-repeat marks no second
        // press.
        if (held == IsHeld(button))
            return;
        ulong bit = 1UL << button;
        _held ^= bit;
        (held ? ref _pressed : ref _released) |= bit;
    }
}
