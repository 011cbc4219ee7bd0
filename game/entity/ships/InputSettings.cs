namespace Pelma.Game;

public enum InputMode
{
    Keyboard,
    KeyboardAndMouse,
}

/// <summary>How a ship controller reads its input; set in the scene.</summary>
[Saved]
public struct InputSettings()
{
    public KeyboardSettings Keyboard = new();

    public InputMode Mode = InputMode.KeyboardAndMouse;

    public MouseSettings Mouse = new();

    /// <summary>How quickly each smoothed component follows the raw input, per second.</summary>
    public Vector4 Response = new(6, 6, 6, 0.75f);
}

[Saved]
public struct KeyboardSettings()
{
    public KeyboardInputNames InputNames = new();

    /// <summary>At rest and at full throttle.</summary>
    public Vector2 Sensitivity = new(1.5f, 1);
}

/// <summary>Names of input axes and of the throttle button; none by default, which reads as still.</summary>
[Saved]
public struct KeyboardInputNames
{
    public string? AxisX;

    public string? AxisY;

    public string? AxisZ;

    public string? Throttle;
}

[Saved]
public struct MouseSettings()
{
    /// <summary>Pixels from the screen's centre at which the pointer steers fully.</summary>
    public Vector2 ActiveArea = new(450, 300);

    /// <summary>Pixels from the centre within which the pointer does not steer.</summary>
    public float MovementThreshold = 75;

    /// <summary>At rest and at full throttle.</summary>
    public Vector2 Sensitivity = new(1, 0.85f);
}
