namespace Engine;

public sealed partial class SceneObject
{
    public override bool AwaitsDestruction
    {
        get
        {
            for (SceneObject? node = this; node is not null; node = node.Transform.Parent?.SceneObject)
            {
                if (node.IsQueued || node.IsDying)
                    return true;
            }
            return false;
        }
    }

    internal bool IsDying { get; private set; }

    /// <summary>
    /// Destroys the object at the end of the frame in which the scaled seconds have passed, active or not; 0 or less
    /// means the next frame's end. Under a time scale of 0 it waits; called again, the earlier of the two times ends
    /// it.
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

    /// <summary>
    /// Marks the tree as dying and ends its components, each object before what is under it, depth first, keeping its
    /// own stack so that a tree of any depth goes.
    /// </summary>
    private void Die(List<SceneObject> dying)
    {
        var stack = new List<(SceneObject Node, int Next)>();
        Mark(this, dying);
        stack.Add((this, 0));
        while (stack.Count > 0)
        {
            (SceneObject node, int next) = stack[^1];
            Transform transform = node.Transform;
            while (next < transform.ChildCount && transform.GetChild(next).SceneObject.IsDying)
                next++;
            if (next >= transform.ChildCount)
            {
                stack.RemoveAt(stack.Count - 1);
                continue;
            }

            stack[^1] = (node, next + 1);
            SceneObject child = transform.GetChild(next).SceneObject;
            Mark(child, dying);
            stack.Add((child, 0));
        }
    }

    private static void Mark(SceneObject node, List<SceneObject> dying)
    {
        node.IsDying = true;
        dying.Add(node);
        foreach (Component component in node._components)
            component.End();
    }

    /// <summary>Ends what a hook has added since: components, and children that were not dying yet.</summary>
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
