/// <summary>Keeps its object facing a target, by default the main camera.</summary>
public sealed class AutoLookAtCam : Component
{
    public Transform? mTarget;

    protected override void OnLateStep()
    {
        if (!mTarget.Exists() && Camera.Main is { } main)
            mTarget = main.Transform;
        if (mTarget.Exists())
            Transform.LookAt(mTarget.Position);
    }
}
