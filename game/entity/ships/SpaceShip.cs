namespace Pelma.Game;

/// <summary>
/// An actor whose body, the ship's avatar, banks while the ship turns. A ship fires no state or frame events. Main
/// thread only.
/// </summary>
public class SpaceShip : ActorBase
{
    /// <summary>
    /// The transform that banks: the body's, taken each time a body is put in place; nil before that, when nothing
    /// banks. One set from a script banks until the next body.
    /// </summary>
    public Transform? ShipAvatar;

    /// <summary>The ship's world rotation when it was made, which the bank is measured from.</summary>
    private Quaternion mInitRotation = Quaternion.Identity;

    /// <summary>Degrees of bank at full roll, about the avatar's z axis; 40 unless set.</summary>
    public float MaxRollAngle = 40;

    /// <summary>
    /// How quickly the bank follows: each frame the avatar turns this times the frame's scaled seconds of its way to
    /// the bank, all of it at 1 or more; 2.5 unless set, and at 0 or less it never banks.
    /// </summary>
    public float RollSmooth = 2.5f;

    /// <summary>The scripts' own; turns and banking never read it. (75, 75, -50) unless set.</summary>
    public Vector3 EulerSmooth = new(75, 75, -50);

    /// <summary>
    /// The share of MaxRollAngle that the avatar banks while the ship turns; 1 unless set, read as each turn starts. A
    /// negative share banks the other way; the turn's own pace is set by its time alone.
    /// </summary>
    public float MaxRollSpeed = 1;

    private float useRollSpeed;
    private Tween? m_RotateTween;

    /// <summary>
    /// Turns the ship's local rotation to face a direction, in its parent's space, over useTime seconds of scaled time,
    /// by the shorter way, banking towards the side it turns to (left when straight ahead), and levels out when the
    /// turn ends. A running turn is replaced; a useTime of 0 or less turns at the first step, and a zero direction
    /// turns to no rotation at all.
    /// </summary>
    public void Rotation(Vector3 targetDir, float useTime)
    {
        useRollSpeed = Vector3.Dot(Transform.Right, targetDir) > 0 ? MaxRollSpeed : -MaxRollSpeed;
        StopRotation();
        m_RotateTween = Transform
            .TweenLocalRotation(Quaternion.LookRotation(targetDir).EulerAngles, useTime, RotateMode.Fast)
            .WhenCompleted(() => useRollSpeed = 0);
    }

    /// <summary>Turns to face a direction over useTime seconds, as Rotation does.</summary>
    public void RotationEx(float x, float y, float z, float useTime) => Rotation(new Vector3(x, y, z), useTime);

    /// <summary>Ends the turn where it is; the bank stays until the next turn ends.</summary>
    public void StopRotation()
    {
        m_RotateTween?.Kill();
        m_RotateTween = null;
    }

    /// <summary>
    /// Turns back at once to the world rotation it had when it first woke; a running turn takes over at its next step.
    /// </summary>
    public void ResetRotation() => Transform.Rotation = mInitRotation;

    public override void ToChangeMainBody(string? path, SceneObject? bodyObject)
    {
        base.ToChangeMainBody(path, bodyObject);
        ShipAvatar = BodyObject?.Transform;
    }

    protected override void OnWake()
    {
        base.OnWake();
        mInitRotation = Transform.Rotation;
    }

    protected override void _OnUpdateTick()
    {
        if (ShipAvatar.OrNull() is { } avatar)
        {
            Quaternion bank = mInitRotation * Quaternion.AngleAxis(-(useRollSpeed * MaxRollAngle), Vector3.Forward);
            avatar.LocalRotation = Quaternion.SlerpClamped(avatar.LocalRotation, bank, RollSmooth * Clock.Delta);
        }
        OnSoundEventUpdate();
    }

    protected override void OnDestroy()
    {
        StopRotation();
        base.OnDestroy();
        ShipAvatar = null;
    }
}
