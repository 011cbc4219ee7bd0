using Core;

/// <summary>
/// Shakes its object with smooth noise whose strength follows a stress value and fades to nothing over the shake's
/// time, after every frame step. While it shakes, the local position is the noise's offset from the parent's origin and
/// the local rotation the noise's turn, whatever the pose was, so it suits an object at its parent's origin. Once the
/// time is up it holds the pose it started from until <see cref="StopShake"/>.
/// </summary>
public sealed class ShakeCamera : Component
{
    /// <summary>The largest offset on each axis, in local position units.</summary>
    public Vector3 m_maximumTranslationShake = Vector3.One;

    /// <summary>The largest turn about each axis, in degrees.</summary>
    public Vector3 m_maximumAngularShake = new(15, 15, 15);

    /// <summary>How fast the shake wavers, in steps of its noise a second; 25 unless set.</summary>
    public float m_frequency = 25;

    /// <summary>The power to which a shake's stress is raised to give its strength; 1 unless set.</summary>
    public float m_traumaExponent = 1;

    /// <summary>The power of the fade: 1 fades linearly.</summary>
    public float m_recoverySpeed = 1;

    /// <summary>Whether the noise runs on the unscaled clock; the shake's length is scaled time either way.</summary>
    public bool m_unscaledTime;

    /// <summary>When the shake ends, on the scaled clock.</summary>
    private float startTime;

    private float m_shake;
    private float m_seed;
    private bool m_AllowShake;
    private Vector3 m_cachePosition;
    private Quaternion m_cacheRotation = Quaternion.Identity;
    private float m_elaspedtime;

    /// <summary>The seconds that the fade spreads over: each shake while one runs adds its own.</summary>
    private float m_usetime;

    /// <summary>Its own transform, from the time it woke until it is destroyed.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>
    /// Starts a shake for useTime seconds of scaled time, replacing one under way, of a strength of stress raised to
    /// the template's power (1 unless set): 1 moves the object up to its template's largest offsets, 1 unit and 15
    /// degrees on each axis unless set. It fades to nothing as its time runs out; a shake started during another starts
    /// weaker, since the fade counts the earlier shake's time too, and returns to the pose from before the first. A
    /// useTime of 0 or less puts the object back at the next late step. A stress of 0 holds the object at its parent's
    /// origin, unturned, for the time, and one above 1 goes beyond the largest offsets. A negative stress shakes as
    /// hard as its size would: mirrored with an odd power, or one that is not a whole number, and not with an even
    /// one. A time scale of 0 holds the shake.
    /// </summary>
    public void DoShake(float stress, float useTime)
    {
        // A fractional power of a negative number has no real value; its size, mirrored, keeps the pose a number.
        m_shake = stress < 0 && !float.IsInteger(m_traumaExponent)
            ? -MathF.Pow(-stress, m_traumaExponent)
            : MathF.Pow(stress, m_traumaExponent);
        startTime = Clock.Time + useTime;
        m_usetime += useTime;
        // While it shakes, or holds its pose after a shake, the pose to return to is already kept.
        if (!m_AllowShake)
            (m_cachePosition, m_cacheRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        m_AllowShake = true;
    }

    /// <summary>
    /// Ends the shake at once and puts the object back where it was before it; before any shake, where it was as it
    /// woke.
    /// </summary>
    public void StopShake()
    {
        (startTime, m_usetime, m_AllowShake) = (0, 0, false);
        Restore();
    }

    protected override void OnWake()
    {
        CachedTransform = Transform;
        m_seed = Random.Shared.NextSingle();
        // A stop before any shake leaves the object where it is.
        (m_cachePosition, m_cacheRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void OnDestroy() => CachedTransform = null;

    protected override void OnLateStep()
    {
        if (!m_AllowShake)
            return;
        try
        {
            Shaking();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[ShakeCamera.LateUpdate]Exception={0}", exception.Message);
        }
    }

    private void Shaking()
    {
        float remaining = startTime - Clock.Time;
        // A shake of no length has nothing to fade from.
        if (remaining < 0 || m_usetime <= 0)
        {
            Restore();
            m_usetime = 0;
            return;
        }
        m_elaspedtime = m_unscaledTime ? Clock.UnscaledTime : Clock.Time;
        float n = m_elaspedtime * m_frequency;
        float fade = MathF.Pow(remaining / m_usetime, m_recoverySpeed);
        float strength = m_shake * fade;
        Transform.LocalPosition = Offset(m_maximumTranslationShake, 0, n) * strength;
        Transform.LocalRotation = Quaternion.Euler(Offset(m_maximumAngularShake, 3, n) * strength);
    }

    private Vector3 Offset(Vector3 maximum, int firstTrack, float n) => new(
        maximum.X * (2 * Perlin.Noise(m_seed + firstTrack, n) - 1),
        maximum.Y * (2 * Perlin.Noise(m_seed + firstTrack + 1, n) - 1),
        maximum.Z * (2 * Perlin.Noise(m_seed + firstTrack + 2, n) - 1));

    private void Restore() => (Transform.LocalPosition, Transform.LocalRotation) = (m_cachePosition, m_cacheRotation);
}
