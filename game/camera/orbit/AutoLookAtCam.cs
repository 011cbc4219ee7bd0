/// <summary>Keeps its object facing a target, by default the main camera.</summary>
public sealed class AutoLookAtCam : Component
{
    /// <summary>What it faces; when empty or destroyed, the main camera is taken at the next late step.</summary>
    public Transform? mTarget;

    protected override void OnLateStep()
    {
        if (!mTarget.Exists() && Camera.Main is { } main)
            mTarget = main.Transform;
        if (mTarget.Exists())
            Transform.LookAt(mTarget.Position);
    }
}
