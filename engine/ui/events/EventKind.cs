namespace Engine;

/// <summary>
/// One kind of event, and how it reaches the listeners of an object. <see cref="Events"/> has them all.
/// </summary>
public abstract class EventKind<TEvent> where TEvent : UserEvent
{
    /// <summary>Whether the object itself has a running listener.</summary>
    public bool IsHeardBy(SceneObject? target)
    {
        foreach (Component component in target.Exists() ? target.Components : [])
        {
            if (Hears(component))
                return true;
        }
        return false;
    }

    /// <summary>The nearest object, from this one upwards, that has a running listener.</summary>
    public SceneObject? FindListener(SceneObject? start)
    {
        SceneObject? node = start.OrNull();
        while (node is not null && !IsHeardBy(node))
            node = node.Transform.Parent?.SceneObject;
        return node;
    }

    /// <summary>Calls the object's own listeners, logging what they throw; false when it has none.</summary>
    public bool Send(SceneObject? target, TEvent happened)
    {
        bool heard = false;
        foreach (Component component in target.Exists() ? target.Components : [])
        {
            if (!Hears(component))
                continue;
            heard = true;
            Guard.Run(static call => call.Kind.Call(call.component, call.happened), (Kind: this, component, happened));
        }
        return heard;
    }

    /// <summary>Sends to the nearest listening object, from this one upwards, and returns that.</summary>
    public SceneObject? Bubble(SceneObject? start, TEvent happened)
    {
        SceneObject? target = FindListener(start);
        Send(target, happened);
        return target;
    }

    private protected abstract bool Hears(Component component);

    private protected abstract void Call(Component listener, TEvent happened);
}

internal sealed class EventKind<TListener, TEvent>(Action<TListener, TEvent> call) : EventKind<TEvent>
    where TListener : class
    where TEvent : UserEvent
{
    private protected override bool Hears(Component component) => component.IsRunning && component is TListener;

    private protected override void Call(Component listener, TEvent happened) =>
        call((listener as TListener)!, happened);
}
