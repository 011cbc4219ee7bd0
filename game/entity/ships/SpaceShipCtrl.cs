namespace Pelma.Game;

/// <summary>Steers a ship from the keyboard, or also by the pointer's offset from the screen's centre.</summary>
public class SpaceShipCtrl : Component
{
    /// <summary>The keys and the pointer steering, with how fast the smoothed input follows the raw one.</summary>
    public InputSettings m_input = new();

    /// <summary>How the throttle blends the sensitivity at rest into the one at full throttle.</summary>
    public Curve AccelerationCurve = Curve.Linear();

    /// <summary>Turn about x, y and z, and throttle.</summary>
    public Vector4 SmoothedInput;

    /// <summary>The ship it turns; without one the input is smoothed and nothing turns.</summary>
    public SpaceShip? ShipActor;

    /// <summary>Smooths the input and turns the ship along it.</summary>
    public void UpdateInput(Vector4 raw, float sensitivity, float sensitivityOnMaxSpeed)
    {
        SmoothedInput = ShipInput.Smooth(
            SmoothedInput, raw, sensitivity, sensitivityOnMaxSpeed, AccelerationCurve, m_input.Response);
        ShipActor.OrNull()?.Rotation(new Vector3(SmoothedInput.X, SmoothedInput.Y, SmoothedInput.Z), Clock.Delta);
    }

    protected override void OnFrameStep()
    {
        Vector4 raw = default;
        KeyboardInputNames names = m_input.Keyboard.InputNames;
        Vector2 sensitivity;
        if (m_input.Mode == InputMode.KeyboardAndMouse)
        {
            MouseSettings mouse = m_input.Mouse;
            sensitivity = mouse.Sensitivity;
            Vector2 off = Screen.Size * 0.5f - Input.MousePosition;
            float threshold = mouse.MovementThreshold;
            if (MathF.Abs(off.Y) > threshold)
                raw.X = Math.Clamp((off.Y - MathF.Sign(off.Y) * threshold) / (mouse.ActiveArea.Y - threshold), -1, 1);
            if (MathF.Abs(off.X) > threshold)
                raw.Y = -Math.Clamp((off.X - MathF.Sign(off.X) * threshold) / (mouse.ActiveArea.X - threshold), -1, 1);
        }
        else
        {
            sensitivity = m_input.Keyboard.Sensitivity;
            (raw.X, raw.Y) = (Input.NamedAxis(names.AxisX), Input.NamedAxis(names.AxisY));
        }
        raw.Z = Input.NamedAxis(names.AxisZ);
        raw.W = Input.IsButtonHeld(names.Throttle) ? 1 : 0;
        UpdateInput(raw, sensitivity.X, sensitivity.Y);
    }
}
