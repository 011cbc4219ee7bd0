/*
 * Input casts these values to bit positions in ButtonStates, so they must stay below 64.
 */
namespace Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
