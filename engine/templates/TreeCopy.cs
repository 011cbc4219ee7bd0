using System.Collections;

namespace Engine;

/// <summary>
/// Copies an object tree through its saved members. Nothing in the copy has woken when it is returned.
/// </summary>
internal sealed class TreeCopy
{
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

    private SceneObject CopyHierarchy(SceneObject source)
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
        foreach (Transform child in source.Transform.Children)
            CopyHierarchy(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (SavedMember member in SavedMember.Of(source.GetType()))
            member.Set(copy, CopyValue(member.Get(source)));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null => null,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference).OrNull(),
        IList items => Template.MakeList(items.GetType(), [.. items.Cast<object?>().Select(CopyValue)]),
        _ when PlainValues.Covers(value.GetType()) => value,
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };
}
