using Core;

/// <summary>
/// Keeps a HUD object of the UI canvas over a point above a world object, as the main camera sees it.
/// </summary>
public sealed class FollowBillboard : Component
{
    /// <summary>The world object that it floats over; nothing moves without one.</summary>
    public Transform? Target;

    /// <summary>World units above the target.</summary>
    public float TargetHeight;

    /// <summary>The camera that draws the canvas of the HUD object.</summary>
    public Camera? UICamera;

    /// <summary>Its own transform, from the time it woke.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>Places the object in the same call.</summary>
    public void FollowTarget(Transform? target, float height)
    {
        (Target, TargetHeight) = (target, height);
        Place();
    }

    /// <summary>Sets how many world units above the target it floats, and places it in the same call.</summary>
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
