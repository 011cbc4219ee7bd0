namespace Engine;

public static partial class Input
{
    /// <summary>A tenth for each notch of the wheel in this frame, positive away from the user.</summary>
    public const string WheelAxis = "Mouse ScrollWheel";

    public static float Axis(string name) => name switch
    {
        WheelAxis => Wheel.Y * 0.1f,
        _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };
}
