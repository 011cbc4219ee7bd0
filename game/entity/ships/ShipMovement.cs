namespace Pelma.Game;

/// <summary>
/// Input-driven flight of a plain object: it turns about its own axes, flies ahead and banks its avatar. Whoever
/// reads the input calls <see cref="UpdateInput(Vector4, float, float)"/> each frame.
/// </summary>
public class ShipMovement : Component
{
    /// <summary>The axes that the smoothed input turns about, in order.</summary>
    private static readonly Vector3[] RotationDir = [Vector3.Right, Vector3.Up, Vector3.Forward];

    /// <summary>
    /// How the throttle blends the sensitivity at rest into the one at full throttle; a straight line unless set.
    /// </summary>
    public Curve AccelerationCurve = Curve.Linear();

    /// <summary>The model that banks into turns; without one the object flies and turns unbanked.</summary>
    public Transform? ShipAvatar;

    /// <summary>Degrees of bank at full turn.</summary>
    public float MaxRollTurnAngle = 45;

    /// <summary>How fast the avatar eases into its bank, as a share a second; 2.5 unless set.</summary>
    public float RollBankAngleSmoooth = 2.5f;

    /// <summary>Degrees a second about each axis at full input.</summary>
    public Vector3 RollSmooth = new(75, 75, -50);

    /// <summary>Units a second.</summary>
    public float MoveSpeed = 1;

    /// <summary>
    /// Turn about x, y and z, and throttle, as smoothed so far; it follows the raw input at each step.
    /// </summary>
    public Vector4 SmoothedInput;

    /// <summary>
    /// How fast each smoothed component follows the raw one, as a share a second; 1 for each unless set.
    /// </summary>
    public Vector4 InputResponse = Vector4.One;

    private Quaternion m_initialAvatarRotation = Quaternion.Identity;

    public void UpdateInput() { }

    public void UpdateInput(Vector4 raw, float Sensitivity, float SensitivityOnMaxSpeed)
    {
        SmoothedInput = ShipInput.Smooth(
            SmoothedInput, raw, Sensitivity, SensitivityOnMaxSpeed, AccelerationCurve, InputResponse);
        float delta = Clock.Delta;
        float[] turns =
            [SmoothedInput.X * RollSmooth.X, SmoothedInput.Y * RollSmooth.Y, SmoothedInput.Z * RollSmooth.Z];
        for (int i = 0; i < RotationDir.Length; i++)
            Transform.LocalRotation *= Quaternion.AngleAxis(turns[i] * delta, RotationDir[i]);
        Transform.LocalPosition += Transform.Forward * (MoveSpeed * delta);
        if (ShipAvatar.OrNull() is { } avatar)
        {
            Quaternion bank = m_initialAvatarRotation
                * Quaternion.AngleAxis(-(SmoothedInput.Y * MaxRollTurnAngle), Vector3.Forward);
            avatar.LocalRotation = Quaternion.SlerpClamped(avatar.LocalRotation, bank, RollBankAngleSmoooth * delta);
        }
    }

    protected override void OnWake() => m_initialAvatarRotation = Transform.LocalRotation;
}
