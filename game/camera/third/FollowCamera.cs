using Core;

/// <summary>Copies the third-person camera's local rotation onto its own object after every frame step.</summary>
public sealed class FollowCamera : Component
{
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
