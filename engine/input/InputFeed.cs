namespace Engine;

/// <summary>
/// For the host: reports what the devices did, in screen pixels from the bottom left. <see cref="Input"/> shows it
/// from the next frame on.
/// </summary>
public static class InputFeed
{
    public static void Key(Key key, bool down) => Input.Queue(new(InputEventKind.Key, (int)key, down));

    public static void Text(string text) => Input.Queue(new(InputEventKind.Text, Text: text));

    /// <summary>The input method's unfinished text.</summary>
    public static void Composition(string text) => Input.Queue(new(InputEventKind.Composition, Text: text));

    public static void MouseMove(Vector2 position) => Input.Queue(new(InputEventKind.MouseMove, Point: position));

    public static void MouseButton(MouseButton button, bool down) =>
        Input.Queue(new(InputEventKind.MouseButton, (int)button, down));

    /// <summary>In notches; y is positive away from the user.</summary>
    public static void Wheel(Vector2 notches) => Input.Queue(new(InputEventKind.Wheel, Point: notches));

    /// <summary>The finger is any number that stays the same from its first event to its last.</summary>
    public static void Touch(long finger, TouchPhase phase, Vector2 position) =>
        Input.Queue(new(InputEventKind.Touch, finger, Point: position, Phase: phase));
}

internal enum InputEventKind
{
    Key,
    Text,
    Composition,
    MouseMove,
    MouseButton,
    Wheel,
    Touch,
}

internal readonly record struct InputEvent(
    InputEventKind Kind, long Source = 0, bool Down = false, Vector2 Point = default, string Text = "",
    TouchPhase Phase = default);
