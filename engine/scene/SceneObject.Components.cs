using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a walk over it survives whatever the hooks do.
    private Component[] _components;

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>
    /// Adds a component of the class, with those it requires first; it wakes and enables in this call when the object
    /// is active.
    /// </summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a component of the class, with those it requires first, and returns it; it wakes and enables in this call
    /// when the object is active. A class may be added more than once. Transform hands back the transform it has;
    /// RectTransform, on an object with a plain transform, takes its place and pose. A class that is no component that
    /// can be added is an error, and so is a destroyed object.
    /// </summary>
    public Component AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        foreach (Type required in ComponentKind.Of(type).Required)
        {
            if (GetComponent(required) is null)
                AddComponent(required);
        }
        Component component = Attach(type);
        component.CatchUp();
        return component;
    }

    /// <summary>Its first component of the class, or a new one when it has none.</summary>
    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Its first component of the class or of a class derived from it, or nil.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>
    /// Its first component of the class or of a class derived from it; nil when it has none, and for a class that is no
    /// component.
    /// </summary>
    public Component? GetComponent(Type type)
    {
        foreach (Component component in _components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }
        return null;
    }

    /// <summary>The first component whose class, or one of its base classes, has this name.</summary>
    public Component? GetComponent(string typeName)
    {
        foreach (Component component in _components)
        {
            for (Type? type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == typeName || type.FullName == typeName)
                    return component;
            }
        }
        return null;
    }

    /// <summary>
    /// All its components of the class, the transform first and the others in the order they were added.
    /// </summary>
    public List<T> GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this object, active or not, and then what is under it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentInChildren(typeof(T), includeInactive) as T;

    /// <summary>
    /// The first component of the class on this object, active or not, and then on what is under it, depth first;
    /// inactive objects below are passed over unless includeInactive.
    /// </summary>
    public Component? GetComponentInChildren(Type type, bool includeInactive = false)
    {
        foreach (Transform node in Below(includeInactive))
        {
            if (node.SceneObject.GetComponent(type) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// All components of the class on this object and what is under it, depth first; inactive objects below are passed
    /// over unless includeInactive.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches of this object and of what is under it, depth first, without allocating.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Transform node in Below(includeInactive))
        {
            foreach (Component component in node.SceneObject._components)
            {
                if (component is T match)
                    found.Add(match);
            }
        }
    }

    /// <summary>This object and what is under it, depth first, with inactive ones below passed over unless asked for.</summary>
    private TreeWalk Below(bool includeInactive) =>
        new(Transform, includeInactive ? null : static child => child.SceneObject.ActiveSelf);

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GetComponentInParent(typeof(T), includeInactive) as T;

    /// <summary>
    /// The first component of the class on this object or its ancestors, nearest first; objects inactive in the scene
    /// are passed over unless includeInactive.
    /// </summary>
    public Component? GetComponentInParent(Type type, bool includeInactive = false)
    {
        for (SceneObject? node = this; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if ((includeInactive || node.ActiveInHierarchy) && node.GetComponent(type) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Makes a component without running any of its hooks.</summary>
    internal Component Attach(Type type)
    {
        if (type.IsInstanceOfType(Transform))
            return Transform;

        const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DoNotWrapExceptions;
        var component = (Component)Activator.CreateInstance(type, AnyConstructor, null, null, null)!;
        component.SceneObject = this;
        if (component is Transform replacement)
        {
            Transform old = Transform;
            _components = [Transform = replacement, .. _components.AsSpan(1)];
            replacement.TakeOver(old);
            old.End();
            old.Bury();
        }
        else
        {
            _components = [.. _components, component];
        }
        return component;
    }

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);
}
