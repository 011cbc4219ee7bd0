using Core;

/// <summary>
/// Keeps a HUD object of the UI canvas over a point above a world object, as the main camera sees it, after every
/// frame step: the point's screen position under the main camera, at its depth from that camera, becomes the
/// object's world position under the UI camera. Without a target, a UI camera or a main camera it stays where it is.
/// </summary>
public sealed class FollowBillboard : Component
{
    /// <summary>
    /// The world object that it floats over; nothing moves while it is nil, the default, or destroyed.
    /// </summary>
    public Transform? Target;

    /// <summary>World units above the target, along the world's y axis; 0 unless set.</summary>
    public float TargetHeight;

    /// <summary>
    /// The camera that draws the canvas of the HUD object; nothing moves while it is nil, the default, or destroyed.
    /// </summary>
    public Camera? UICamera;

    /// <summary>Its own transform, from the time it woke; nil once it is destroyed.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>
    /// Sets the target and its height above it, in world units along the world's y axis (a negative one is below it),
    /// and places the object in the same call; a nil or destroyed target stops it following, where it stands.
    /// </summary>
    public void FollowTarget(Transform? target, float height)
    {
        (Target, TargetHeight) = (target, height);
        Place();
    }

    /// <summary>
    /// Sets how many world units above the target it floats, along the world's y axis (a negative height is below it),
    /// and places it in the same call; without a target the height waits for one.
    /// </summary>
    public void SetHUDHeight(float height)
    {
        TargetHeight = height;
        Place();
    }

    protected override void OnWake() => CachedTransform = Transform;

    protected override void OnDestroy() => CachedTransform = null;

    protected override void OnLateStep()
    {
        try
        {
            Place();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[FollowBillboard.LateUpdate]Exception={0}", exception.Message);
        }
    }

    private void Place()
    {
        if (!Target.Exists() || !UICamera.Exists() || Camera.Main is not { } main)
            return;
        Vector3 screen = main.WorldToScreenPoint(Target.Position + new Vector3(0, TargetHeight, 0));
        Transform.Position = UICamera.ScreenToWorldPoint(screen);
    }
}
