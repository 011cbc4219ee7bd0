using Core;

/// <summary>Copies the third-person camera's local rotation onto its own object after every frame step.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>
    /// The third-person camera it copies, which is the running one from its start whatever a template sets.
    /// </summary>
    public ThirdCamera? followTrans;

    /// <summary>Kept for the scenes; nothing reads it.</summary>
    public float ScaleOffset = 1;

    private Transform? _cachedTransform;

    protected override void OnStart()
    {
        _cachedTransform = Transform;
        followTrans = ThirdCamera.Instance;
    }

    protected override void OnLateStep()
    {
        try
        {
            if (_cachedTransform is not null)
                _cachedTransform.LocalRotation = followTrans.OrNull()!.Transform.LocalRotation;
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[FollowCamera.LateUpdate]Exception={0}", exception.Message);
        }
    }
}
