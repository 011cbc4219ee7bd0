using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The devices in this frame. The mouse and real touches stay apart: neither imitates the other here. A pointer
/// that goes down or up shows nothing more in that frame, so even the quickest click is seen as a press at its
/// place and then a release.
/// </summary>
public static partial class Input
{
    private static readonly Queue<InputEvent> Waiting = new();
    private static readonly List<Keystroke> KeystrokeList = [];
    private static readonly List<Touch> TouchList = [];
    private static readonly List<long> TouchSources = [];
    private static ButtonStates _keys;
    private static ButtonStates _mouse;

    static Input()
    {
        Loop.Register(Phase.Input, BeginFrame);
        App.Stopped += Clear;
    }

    public static Vector2 MousePosition { get; private set; }

    /// <summary>False until a mouse has been heard of; its position means nothing before that.</summary>
    public static bool HasMouse { get; private set; }

    /// <summary>The notches turned in this frame; y is positive away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>A lifted finger is listed one last time.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    /// <summary>This frame's keys and typed text, in order.</summary>
    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(KeystrokeList);

    /// <summary>The input method's unfinished text.</summary>
    public static string Composition { get; private set; } = "";

    public static bool IsHeld(Key key) => _keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => _keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => _keys.WasReleased((int)key);

    public static bool IsHeld(MouseButton button) => _mouse.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => _mouse.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => _mouse.WasReleased((int)button);

    internal static void Queue(InputEvent happened) => Waiting.Enqueue(happened);

    /// <summary>Whether a press of the key waits for the next frame: for whoever holds up the frame.</summary>
    public static bool IsPressWaiting(Key key) =>
        Waiting.Any(happened => happened is { Kind: InputEventKind.Key, Down: true } && happened.Source == (int)key);

    /// <summary>The key has had its effect: for the rest of the frame it does not count as pressed.</summary>
    internal static void UseUp(Key key) => _keys.ForgetPress((int)key);

    private static void BeginFrame()
    {
        _keys.BeginFrame();
        _mouse.BeginFrame();
        Wheel = default;
        KeystrokeList.Clear();
        AgeTouches();
        while (Waiting.TryPeek(out InputEvent next) && TryApply(next))
            Waiting.Dequeue();
    }

    /// <summary>False when the event, and so all after it, must wait for the next frame.</summary>
    private static bool TryApply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.Touch:
                return TryApplyTouch(happened);
            case InputEventKind.Key or InputEventKind.MouseMove or InputEventKind.MouseButton when _mouse.AnyChanged:
                return false;
            case InputEventKind.Key:
                _keys.Set((int)happened.Source, happened.Down);
                if (happened.Down)
                    AddKeystroke((Key)happened.Source, "");
                break;
            case InputEventKind.Text:
                Composition = "";
                AddKeystroke(Key.None, happened.Text);
                break;
            case InputEventKind.Composition:
                Composition = happened.Text;
                break;
            case InputEventKind.MouseMove:
                (MousePosition, HasMouse) = (happened.Point, true);
                break;
            case InputEventKind.MouseButton:
                _mouse.Set((int)happened.Source, happened.Down);
                break;
            case InputEventKind.Wheel:
                Wheel += happened.Point;
                break;
        }
        return true;
    }

    private static void AddKeystroke(Key key, string text) =>
        KeystrokeList.Add(new Keystroke(key, text, IsHeld(Key.Shift), IsHeld(Key.Control)));

    private static bool TryApplyTouch(InputEvent happened)
    {
        int index = TouchSources.IndexOf(happened.Source);
        if (index < 0)
        {
            if (happened.Phase == TouchPhase.Began)
            {
                TouchSources.Add(happened.Source);
                TouchList.Add(new Touch(FreeFingerId(), happened.Point, default, TouchPhase.Began));
            }
            return true;
        }

        Touch touch = TouchList[index];
        if (touch.Phase == TouchPhase.Began || touch.IsLifted)
            return false;
        Vector2 delta = touch.Delta + happened.Point - touch.Position;
        TouchList[index] = touch with { Position = happened.Point, Delta = delta, Phase = happened.Phase };
        return true;
    }

    private static int FreeFingerId() =>
        Enumerable.Range(0, TouchList.Count + 1).First(id => !TouchList.Exists(touch => touch.FingerId == id));

    private static void AgeTouches()
    {
        for (int i = TouchList.Count - 1; i >= 0; i--)
        {
            if (TouchList[i].IsLifted)
            {
                TouchList.RemoveAt(i);
                TouchSources.RemoveAt(i);
            }
            else
            {
                TouchList[i] = TouchList[i] with { Delta = default, Phase = TouchPhase.Stationary };
            }
        }
    }

    private static void Clear()
    {
        Waiting.Clear();
        KeystrokeList.Clear();
        TouchList.Clear();
        TouchSources.Clear();
        ClearNames();
        HasMouse = false;
        (_keys, _mouse, MousePosition, Wheel, Composition) = (default, default, default, default, "");
    }
}
