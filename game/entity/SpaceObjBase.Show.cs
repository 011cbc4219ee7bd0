using Core;

namespace Pelma.Game;

// The near group starts scaled down at a given depth and flies back to where it was; the far group scales in while
// its entries are shown a few a frame, so that a large body does not stall one frame.
public partial class SpaceObjBase
{
    /// <summary>
    /// Far entries shown per frame once SetPosWithTarget has run; 8 unless set, and 0 or less shows none.
    /// </summary>
    public int maxActPerFrame = 8;

    private Tween? farSceneTween;
    private int farActIndex;
    private bool beginShow;

    /// <summary>
    /// Places the entity at the world position (x, y, z) and lets its groups arrive over reachTime seconds: the far
    /// group grows from scale squared to its size while its entries are shown, maxActPerFrame a frame, and the near
    /// group's entries grow from scale squared of their size and fly, on the ease, in world space, from (goal.x *
    /// scale, goal.y * scale, z) to their goal: the world position each had before the call, moved along the target's
    /// forward axis by (1 - scale) times the target's distance from (x, y, z). A reachTime of 0 or less puts them there
    /// at the first step. A second call leaves the near entries' running tweens on, and takes where they are at that
    /// moment as their goals.
    /// </summary>
    public void SetPosWithTarget(
        Transform target, float reachTime, float scale, float x, float y, float z, int ease = 1)
    {
        var pos = new Vector3(x, y, z);
        float distance = (target.Position - pos).Length();
        Vector3 offset = target.Forward * ((1 - scale) * distance);

        farSceneTween = Kill(farSceneTween);
        if (farTrans.OrNull() is { } far)
        {
            Vector3 size = far.LocalScale;
            far.LocalScale = new Vector3(scale * scale);
            farSceneTween = far.TweenScale(size, reachTime);
        }
        SetPosWithTarget(nearObjInfos, scale, offset, farScene: false, z, reachTime, ease);
        Transform.Position = pos;
        beginShow = true;
    }

    /// <summary>Not for the scripts, which hold no entries.</summary>
    protected void SetPosWithTarget(
        List<ObjInfo> list, float scale, Vector3 additionPos, bool farScene, float z, float reachTime, int ease)
    {
        Ease curve = EaseOf(ease);
        foreach (ObjInfo info in list)
        {
            Transform transform = info.transform;
            Vector3 size = transform.LocalScale;
            transform.LocalScale = new Vector3(farScene ? scale * scale * scale * scale : scale * scale);
            Vector3 dest = transform.Position + additionPos;
            if (!farScene)
                transform.Position = new Vector3(dest.X * scale, dest.Y * scale, z);
            info.tweenerScale = transform.TweenScale(size, reachTime);
            if (!farScene)
                info.tweenerMove = transform.TweenPosition(dest, reachTime).WithEase(curve);
        }
    }

    protected override void OnLateStep()
    {
        try
        {
            _LateUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[EntityBase.LateUpdate]Exception={0}", error.Message);
        }
    }

    /// <summary>Shows the next far entries, up to <see cref="maxActPerFrame"/> a frame.</summary>
    protected virtual void _LateUpdateTick()
    {
        if (!beginShow)
            return;
        for (int shown = 0; shown < maxActPerFrame && farActIndex < farObjInfos.Count; shown++, farActIndex++)
        {
            ObjInfo info = farObjInfos[farActIndex];
            if (info.isActive && info.gameObject.Exists())
                info.gameObject.SetActive(true);
        }
    }

    /// <summary>The scripts' ease codes; 1 is linear.</summary>
    private static Ease EaseOf(int ease) => Enum.IsDefined((Ease)ease)
        ? (Ease)ease
        : throw new ArgumentOutOfRangeException(nameof(ease), ease, "There is no such ease.");
}
