namespace Core;

/// <summary>Shortcuts on scene objects that do nothing, or find nothing, when the object is missing.</summary>
public static class ExtendedGameObject
{
    public static Component? GetComponentEx(this SceneObject? go, Type? type)
    {
        if (!go.Exists() || type == null)
            return null;

        return os.isEditor ? go.GetComponent(type.GetNameEx()) : go.GetComponent(type);
    }

    public static T? GetComponentEx<T>(this SceneObject? go) where T : Component => go.GetComponentEx(typeof(T)) as T;

    /// <summary>Searches the object and its descendants, depth first; outside an editor only active ones.</summary>
    public static T? GetComponentInChildrenEx<T>(this SceneObject? go) where T : Component =>
        go.Exists() && (os.isEditor || go.ActiveSelf) ? go.GetComponentInChildren<T>(os.isEditor) : null;

    /// <summary>Searches the object and its ancestors, active or not.</summary>
    public static T? GetComponentInParentEx<T>(this SceneObject? go) where T : Component =>
        go.OrNull()?.GetComponentInParent<T>(includeInactive: true);

    /// <summary>The object's component of that type, added if it had none.</summary>
    public static T? SetDefaultComponentEx<T>(this SceneObject? go) where T : Component =>
        go.OrNull()?.GetOrAddComponent<T>();

    /// <summary>Appends the first component of that class name of each object in the tree, parents first.</summary>
    public static void GetComponentsInChildrenEx(
        this SceneObject? go, string? type, bool includeInactive, List<Component>? results)
    {
        if (!go.Exists() || string.IsNullOrEmpty(type) || results == null || !(includeInactive || go.ActiveSelf))
            return;

        foreach (Transform node in new TreeWalk(go.Transform, child => includeInactive || child.SceneObject.ActiveSelf))
        {
            if (node.SceneObject.GetComponent(type) is { } component)
                results.Add(component);
        }
    }

    public static void SetActiveEx(this SceneObject? go, bool active)
    {
        if (go.Exists() && go.ActiveSelf != active)
            go.SetActive(active);
    }

    public static bool GetActiveSelfEx(this SceneObject? go) =>
        go.Exists() ? go.ActiveSelf : ReportMissing(nameof(GetActiveSelfEx));

    public static bool GetActiveInHierarchyEx(this SceneObject? go) =>
        go.Exists() ? go.ActiveInHierarchy : ReportMissing(nameof(GetActiveInHierarchyEx));

    private static bool ReportMissing(string member)
    {
        Console.Error.WriteLine($"[GameObject:{member}()] go is null");
        return false;
    }
}
