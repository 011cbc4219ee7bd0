/*
 * Duplicates a tree of SceneObjects in two passes that share one TreeCopy instance. CopyHierarchy
 * makes the objects and their components and records each pair in _copies; CopyMembers then fills
 * the components. The members must wait for the whole hierarchy, because a reference may point to
 * an object that is copied later. Linking to the new parent and OnTreeBuilt come last, in that
 * order.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// Copies an object tree through its saved members. Nothing in the copy has woken when it is returned.
/// </summary>
internal sealed class TreeCopy
{
    /// <summary>
    /// From each object and component of the source tree to its copy. CopyValue uses it to turn
    /// references inward.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> _copies = [];
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Of(SceneObject source, Transform? parent)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        if (parent?.SceneObject.IsTemplate == true)
            throw new InvalidOperationException("A template's hierarchy is fixed; use a copy of it.");

        var tree = new TreeCopy();
        SceneObject root = tree.CopyHierarchy(source);
        foreach ((Component original, Component copy) in tree._components)
            tree.CopyMembers(original, copy);

        // Linked last, so that an object can be copied to a place under itself.
        root.Transform.Link(parent.OrNull());
        root.Transform.OnTreeBuilt();
        return root;
    }

    /// <summary>Copies each object before what is under it, depth first, keeping its own stack: any depth goes.</summary>
    private SceneObject CopyHierarchy(SceneObject source)
    {
        SceneObject root = CopyObject(source);
        var stack = new List<(SceneObject Source, SceneObject Copy, int Next)> { (source, root, 0) };
        while (stack.Count > 0)
        {
            (SceneObject original, SceneObject copy, int next) = stack[^1];
            if (next >= original.Transform.ChildCount)
            {
                stack.RemoveAt(stack.Count - 1);
                continue;
            }

            // The next index is stored before the child is pushed, so that the loop takes up the
            // following sibling when the child's entry is removed.
            stack[^1] = (original, copy, next + 1);
            SceneObject child = original.Transform.GetChild(next).SceneObject;
            SceneObject twin = CopyObject(child);
            twin.Transform.Link(copy.Transform);
            stack.Add((child, twin, 0));
        }
        return root;
    }

    private SceneObject CopyObject(SceneObject source)
    {
        var copy = new SceneObject(source.Name, isTemplate: false)
        {
            ActiveSelf = source.ActiveSelf,
            Layer = source.Layer,
            Tag = source.Tag,
        };
        _copies[source] = copy;
        foreach (Component component in source.Components)
        {
            Component twin = copy.Attach(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (SavedMember member in SavedMember.Of(source.GetType()))
            member.Set(copy, CopyValue(member.Get(source)));
        return copy;
    }

    /// <summary>
    /// A reference into the copied tree becomes its copy; one to anything outside, such as an
    /// asset, stays shared with the source. Lists and nested plain objects are made anew, so
    /// changing them in the copy leaves the source as it was.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference).OrNull(),
        IList items => Template.MakeList(items.GetType(), [.. items.Cast<object?>().Select(CopyValue)]),
        _ when PlainValues.Covers(value.GetType()) => value,
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };
}
