namespace Engine;

public sealed partial class Camera
{
    private RenderTexture? _ownColorTarget;

    /// <summary>What it draws into in place of the screen while its picture is worked on; kept while it runs.</summary>
    internal RenderTexture OwnColorTarget(int width, int height)
    {
        if (_ownColorTarget.Exists() && _ownColorTarget.Width == width && _ownColorTarget.Height == height)
            return _ownColorTarget;
        _ownColorTarget?.DestroyNow();
        return _ownColorTarget = new RenderTexture(width, height) { Name = $"{SceneObject.Name}'s picture" };
    }

    private void ReleaseOwnColorTarget()
    {
        _ownColorTarget?.DestroyNow();
        _ownColorTarget = null;
    }
}
