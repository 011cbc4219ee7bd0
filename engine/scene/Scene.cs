using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The objects that are alive. Searches go depth first, in sibling order.</summary>
public static class Scene
{
    internal static readonly List<Transform> RootList = [];

    /// <summary>The name of the scene that was loaded last; "" before any.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>
    /// The transforms of the root objects, in order, as they stand when read: a list that later changes to the scene
    /// leave behind, so read it afresh after anything that runs hooks.
    /// </summary>
    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    /// <summary>Changes whenever the hierarchy, the sibling order or the set of running components does.</summary>
    public static int Version { get; private set; }

    /// <summary>
    /// The first active object (it and its ancestors active) by name or by path of names joined by "/", matching case,
    /// depth first from the roots; a leading "/" makes the path start at a root. Nil when there is none.
    /// </summary>
    public static SceneObject? Find(string path) =>
        path.StartsWith('/')
            ? Transform.FindAmong(Roots, path.AsSpan(1), includeInactive: false)?.SceneObject
            : First(Roots, path, static (node, path) => Transform.FindAmong([node], path, includeInactive: false));

    /// <summary>The first active object with the tag, depth first from the roots; nil when none has it.</summary>
    public static SceneObject? FindWithTag(string tag) =>
        First(Roots, tag, static (node, tag) => node.SceneObject.Tag == tag ? node : null);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Transform root in Roots)
        {
            if (includeInactive || root.SceneObject.ActiveSelf)
                root.SceneObject.CollectComponents(found, includeInactive);
        }
        return found;
    }

    /// <summary>
    /// Puts copies of the template's children into the scene as roots. Unless additive, the present roots are
    /// destroyed first, but for those that survive scene loads.
    /// </summary>
    public static void Load(SceneObject template, bool additive = false)
    {
        SceneObject holder = TreeCopy.Of(template, parent: null);
        holder.Transform.Unlink();
        if (!additive)
        {
            DestroyRoots(root => !root.SurvivesSceneLoads);
            Name = template.Name;
        }
        holder.ReleaseChildren();
        holder.DestroyNow();
    }

    /// <summary>
    /// Calls a method that takes one string, by name, on each component of an active object that has it.
    /// </summary>
    public static void Send(string objectName, string method, string argument)
    {
        if (Find(objectName)?.Send(method, argument) != true)
            EngineConsole.Error($"The message '{method}' found no receiver on '{objectName}'.");
    }

    internal static void NoteChange() => Version++;

    /// <summary>Tells every component that has woken and whose object is active.</summary>
    internal static void Broadcast(Action<Component> hook)
    {
        foreach (Component component in FindComponents<Component>())
        {
            if (component.IsAwake && !component.IsDestroyed)
                Guard.Run(hook, component);
        }
    }

    internal static void Clear()
    {
        // Destroy hooks may make new objects. One that always does must not keep the process alive.
        for (int round = 0; round < 8 && RootList.Count > 0; round++)
        {
            DestroyRoots(_ => true);
            Destruction.Flush();
        }
        Destruction.Flush();
        RootList.Clear();
        Name = "";
    }

    private static void DestroyRoots(Func<SceneObject, bool> condition) =>
        SceneObject.DestroyTogether([.. RootList.Select(root => root.SceneObject).Where(condition)]);

    private static SceneObject? First(
        ReadOnlySpan<Transform> nodes, string key, Func<Transform, string, Transform?> test)
    {
        foreach (Transform root in nodes)
        {
            if (!root.SceneObject.ActiveSelf)
                continue;
            foreach (Transform node in new TreeWalk(root, static child => child.SceneObject.ActiveSelf))
            {
                if (test(node, key) is { } found)
                    return found.SceneObject;
            }
        }
        return null;
    }
}
