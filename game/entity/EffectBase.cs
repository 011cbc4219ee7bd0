namespace Pelma.Game;

/// <summary>
/// An entity whose body is a visual effect, played for a lifetime at an adjustable speed. Its end does not hand it
/// back: whoever played it calls <see cref="DeleteSelf"/>. Main thread only.
/// </summary>
public class EffectBase : EntityBase
{
    /// <summary>
    /// Seconds of play at speed 1, counted from the last Play; 0 or below: it does not end by itself. -1 unless set,
    /// and again once handed back. Set directly, it moves the end of the running count from the next frame on.
    /// </summary>
    public float LifeTime = -1;

    private float playSpeed = 1;

    /// <summary>The engine's time at <see cref="Play"/>; 0 turns the end off.</summary>
    private float playTime;

    /// <summary>
    /// Told once, with the effect, when the lifetime has run out while it has a body; nil unless set, and dropped when
    /// the effect is handed back.
    /// </summary>
    public Action<EffectBase>? mOnPlayEndCallback;

    /// <summary>The active particle systems of the entity, taken when a body is put in place.</summary>
    private ParticleSystem[]? ParticleList;

    /// <summary>Their own simulation speeds at that moment, which the effect's speed multiplies.</summary>
    private float[]? _orgParticleSpeedList;

    /// <summary>The active animators of the entity, taken at the same moment.</summary>
    private Animator[]? AnimatorList;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Starts the count of the effect's lifetime: once lifeTime seconds of scaled time, times the speed factor, have
    /// passed, it reports its end to mOnPlayEndCallback; 0 or less never ends. It neither starts nor stops the body's
    /// particles and animators, which play from when the body is put in place. A second call starts the count again,
    /// also after an end, which is then told again.
    /// </summary>
    public void Play(float lifeTime) => (LifeTime, playTime, IsPlaying) = (lifeTime, Clock.Time, true);

    /// <summary>
    /// Sets the speed factor, 1 unless set, of the body's animators, of its particle systems, times their own speeds,
    /// and of the lifetime's count. Without a body it is only kept, for the next one. The count takes the new speed for
    /// the whole time since Play, not only for what follows; at 0 or less the lifetime never runs out.
    /// </summary>
    public void SetSpeed(float speed)
    {
        playSpeed = speed;
        if (!BodyObject.Exists())
            return;
        foreach (Animator animator in AnimatorList ?? [])
            animator.OrNull()?.Speed = speed;
        for (int i = 0; i < (ParticleList?.Length ?? 0); i++)
            ParticleList![i].OrNull()?.SimulationSpeed = _orgParticleSpeedList![i] * speed;
    }

    public override void ToChangeMainBody(string? path, SceneObject? bodyObject)
    {
        base.ToChangeMainBody(path, bodyObject);
        AnimatorList = [.. GetComponentsInChildren<Animator>()];
        foreach (Animator animator in AnimatorList)
        {
            animator.Enabled = true;
            animator.Update(0);
        }
        ParticleList = [.. GetComponentsInChildren<ParticleSystem>()];
        _orgParticleSpeedList = [.. ParticleList.Select(system => system.SimulationSpeed)];
        SetSpeed(playSpeed);
    }

    /// <summary>Gives the particle systems their own speeds back before the body goes.</summary>
    public override void RemoveMainBody(bool needRecycle = true)
    {
        // The restoring stops at the first system that was destroyed meanwhile.
        for (int i = 0; i < (ParticleList?.Length ?? 0) && ParticleList![i].Exists(); i++)
            ParticleList[i].SimulationSpeed = _orgParticleSpeedList![i];
        base.RemoveMainBody(needRecycle);
    }

    public override void DeleteSelf()
    {
        (AnimatorList, IsPlaying, mOnPlayEndCallback) = (null, false, null);
        base.DeleteSelf();
        (ParticleList, _orgParticleSpeedList) = (null, null);
    }

    // The elapsed time is scaled by the speed of the moment, not summed over changes of speed.
    protected override void _OnUpdateTick()
    {
        if (!BodyObject.Exists() || !IsPlaying)
            return;
        if (LifeTime > 0 && playTime > 0 && LifeTime <= (Clock.Time - playTime) * playSpeed)
        {
            IsPlaying = false;
            mOnPlayEndCallback?.Invoke(this);
        }
        OnSoundEventUpdate();
    }

    protected override void OnReset()
    {
        base.OnReset();
        (LifeTime, playSpeed, playTime) = (-1, 1, 0);
    }

    protected override void OnDestroy()
    {
        IsPlaying = false;
        base.OnDestroy();
        (mOnPlayEndCallback, ParticleList, AnimatorList) = (null, null, null);
    }
}
