namespace Pelma.Game;

/// <summary>An entity that flies straight ahead by a fixed distance each frame, whatever the frame's length.</summary>
public class BaseBullet : EntityBase
{
    /// <summary>
    /// The id of the entity that fired it, for the scripts to tell whose it is; the bullet never reads it.
    /// </summary>
    public int casterId;

    /// <summary>Units a frame.</summary>
    public float flySpeed;

    /// <summary>Dropped when the bullet is handed back or destroyed.</summary>
    public Action<Transform>? onTriggerCall;

    public override void DeleteSelf()
    {
        base.DeleteSelf();
        onTriggerCall = null;
    }

    protected override void _OnUpdateTick()
    {
        if (CachedTransform.OrNull() is { } transform)
            transform.Position += transform.Forward * flySpeed;
        OnSoundEventUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onTriggerCall = null;
    }
}
