/// <summary>
/// The camera of the boss's arrival: the scripts place it and show a copy of the boss ship on an anchor, hiding the
/// ship itself. It owns at most one copy.
/// </summary>
public sealed class BossComeCamera : Component
{
    private static readonly Vector3 FacingBack = new(0, 180, 0);

    /// <summary>The anchor at whose origin the copy of the boss ship is shown, unturned; nil unless set.</summary>
    public SceneObject? initPointObj;

    /// <summary>
    /// The virtual camera of the shot that looks at the boss, for the scripts to switch; nil unless set. Nothing here
    /// reads it.
    /// </summary>
    public VirtualCamera? LookAtPointShotCamera;

    /// <summary>Seconds of the camera's move in the shot, for the scripts; 3 unless set. Nothing here reads it.</summary>
    public float movetime = 3;

    /// <summary>Seconds before the boss shows, for the scripts; 6 unless set. Nothing here reads it.</summary>
    public float bossShowDelay = 6;

    /// <summary>Seconds before the boss moves, for the scripts; 2 unless set. Nothing here reads it.</summary>
    public float bossMoveDelay = 2;

    /// <summary>Seconds of the boss's animation, for the scripts; 10 unless set. Nothing here reads it.</summary>
    public float bossAniDuration = 10;

    private SceneObject? _cloneShip;

    /// <summary>
    /// The one that woke last, or the one that a script set; nil before any wakes and once that one is destroyed. An
    /// older camera that goes leaves it alone.
    /// </summary>
    public static BossComeCamera? Instance { get; set; }

    /// <summary>Its own transform, from the time it woke until it is destroyed.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>Puts the camera at a world position.</summary>
    public void SetInitPos(Vector3 position) => Transform.Position = position;

    /// <summary>Puts the camera at a world position.</summary>
    public void SetInitPosEx(float x, float y, float z) => SetInitPos(new Vector3(x, y, z));

    /// <summary>
    /// Sets the camera's local Euler angles, in degrees, to <paramref name="angles"/> with 180 added to y, puts it at
    /// the world <paramref name="position"/>, and shows an active copy of the boss ship at the anchor's origin, as a
    /// child that moves with the anchor, in place of any earlier copy, hiding the ship itself. Then it plays the state <paramref name="aniName"/> afresh on the
    /// camera's own animator, if it has one; a nil, empty or unknown name plays nothing.
    /// </summary>
    /// <exception cref="ArgumentException">The ship or the anchor is missing; the pose is set and any earlier copy
    /// destroyed by then.</exception>
    public void SetLastPos(Vector3 position, Vector3 angles, Component? bossShip, string? aniName)
    {
        Transform.LocalEulerAngles = angles + FacingBack;
        Transform.Position = position;
        DestroyCloneShip();
        if (!bossShip.Exists())
            throw new ArgumentException("There is no boss ship to show.", nameof(bossShip));
        if (!initPointObj.Exists())
            throw new ArgumentException($"The camera '{Name}' has no anchor for the boss ship.", nameof(initPointObj));

        _cloneShip = bossShip.SceneObject.Copy(initPointObj.Transform);
        (_cloneShip.Transform.LocalPosition, _cloneShip.Transform.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
        _cloneShip.SetActive(true);
        bossShip.SceneObject.SetActive(false);
        if (!string.IsNullOrEmpty(aniName) && GetComponent<Animator>() is { } animator)
            animator.Play(aniName);
    }

    /// <summary>Places the camera and shows a copy of the boss ship, as SetLastPos does.</summary>
    public void SetLastPosEx(
        float px, float py, float pz, float ax, float ay, float az, Component? bossShip, string? aniName) =>
        SetLastPos(new Vector3(px, py, pz), new Vector3(ax, ay, az), bossShip, aniName);

    /// <summary>
    /// Destroys the copy of the boss ship at the end of the frame, if there is one; the ship itself stays hidden.
    /// </summary>
    public void DestroyCloneShip()
    {
        _cloneShip.OrNull()?.Destroy();
        _cloneShip = null;
    }

    /// <summary>
    /// Does nothing: the shot takes its ship through <see cref="SetLastPos"/>. It is kept for the scripts that call it.
    /// </summary>
    public void SetBossShip(EngineObject? ship) { }

    /// <summary>Does nothing: the brain drives the camera by itself. It is kept for the scripts that call it.</summary>
    public void SetCameraBrain(CameraBrain? brain) { }

    protected override void OnWake() => (CachedTransform, Instance) = (Transform, this);

    protected override void OnDestroy()
    {
        DestroyCloneShip();
        if (Instance == this)
            Instance = null;
        (LookAtPointShotCamera, CachedTransform, initPointObj) = (null, null, null);
    }
}
