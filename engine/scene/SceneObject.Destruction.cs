namespace Engine;

public sealed partial class SceneObject
{
    public override bool AwaitsDestruction =>
        base.AwaitsDestruction || IsDying || Transform.Parent?.SceneObject.AwaitsDestruction == true;

    internal bool IsDying { get; private set; }

    /// <summary>
    /// Destroys the object at the end of the frame in which the scaled seconds have passed, active or not; 0 or less
    /// means the next frame's end.
    /// </summary>
    public void DestroyAfter(float seconds) => Transform.CallAfter(seconds, Destroy);

    public override void DestroyNow() => DestroyTogether([this]);

    /// <summary>
    /// Runs the hooks of all the trees, parents first, before any part of them counts as destroyed. A hook can
    /// still save a child by moving it out; whatever it moves in goes too.
    /// </summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> trees)
    {
        List<SceneObject> dying = [];
        foreach (SceneObject tree in trees)
        {
            if (!tree.IsDying)
                tree.Die(dying);
        }

        for (bool hooksRan = true; hooksRan;)
        {
            hooksRan = false;
            for (int i = 0; i < dying.Count; i++)
                hooksRan |= dying[i].EndContents(dying);
        }

        for (int i = dying.Count - 1; i >= 0; i--)
            dying[i].Bury();
    }

    private void Die(List<SceneObject> dying)
    {
        IsDying = true;
        dying.Add(this);
        EndContents(dying);
    }

    private bool EndContents(List<SceneObject> dying)
    {
        bool endedAny = false;
        foreach (Component component in _components)
            endedAny |= component.End();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { IsDying: false } child)
            {
                child.Die(dying);
                endedAny = true;
            }
        }
        return endedAny;
    }

    private void Bury()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (Component component in _components)
            component.Bury();
        _components = [];
        Transform.Unlink();
    }
}
