using Scripting;

namespace Game.Lua;

/// <summary>
/// The engine's generic component queries for scripts, which name a class by its table or in a string. A string that
/// names no component class is a mistake of the script, and an error.
/// </summary>
internal static class ComponentLookup
{
    /// <summary>
    /// Adds a component of the named class and returns it, as the form with a class does. An error naming the nearest
    /// class names when no component class has this name.
    /// </summary>
    public static Component AddComponent(this SceneObject target, string typeName) =>
        target.AddComponent(ComponentTypes.Find(typeName) ?? throw Unknown(typeName));

    /// <summary>
    /// Its first component of the class or of a class derived from it; nil when it has none, and for a class that is no
    /// component.
    /// </summary>
    public static Component? GetComponent(this SceneObject target, Type type) => target.GetComponent(type);

    /// <summary>
    /// The first component whose class, or one of its base classes, has this name; nil when it has none. An error
    /// naming the nearest class names when no component class has this name.
    /// </summary>
    public static Component? GetComponent(this SceneObject target, string typeName) =>
        target.GetComponent(typeName) ?? (IsComponentClass(typeName) ? null : throw Unknown(typeName));

    /// <summary>
    /// Its first component of the class, or a new one, added as AddComponent adds it, when it has none.
    /// </summary>
    public static Component GetOrAddComponent(this SceneObject target, Type type) =>
        target.GetComponent(type) ?? target.AddComponent(type);

    /// <summary>
    /// All its components of the class, the transform first and the others in the order they were added.
    /// </summary>
    public static List<Component> GetComponents(this SceneObject target, Type type) =>
        target.GetComponents<Component>().FindAll(type.IsInstanceOfType);

    /// <summary>
    /// All components of the class on this object and what is under it, depth first; inactive objects below are passed
    /// over unless includeInactive.
    /// </summary>
    public static List<Component> GetComponentsInChildren(
        this SceneObject target, Type type, bool includeInactive = false) =>
        target.GetComponentsInChildren<Component>(includeInactive).FindAll(type.IsInstanceOfType);

    /// <summary>
    /// The first component of the class, or of a class derived from it, on the same object, enabled or not; nil when
    /// there is none, and for a class that is no component.
    /// </summary>
    public static Component? GetComponent(this Component target, Type type) => target.SceneObject.GetComponent(type);

    /// <summary>
    /// The first component on the same object whose class, or one of its base classes, has this name, short or with
    /// its namespace ("Camera", "Engine.Camera") and in its own letter case; nil when it has none. An error naming the
    /// nearest class names when no component class has this name.
    /// </summary>
    public static Component? GetComponent(this Component target, string typeName) =>
        GetComponent(target.SceneObject, typeName);

    /// <summary>
    /// The first component of the class on the same object, then below it, depth first; inactive objects below are
    /// passed over unless includeInactive. Nil when there is none.
    /// </summary>
    public static Component? GetComponentInChildren(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInChildren(type, includeInactive);

    /// <summary>
    /// The first component of the class on the same object or its ancestors, nearest first; objects inactive in the
    /// scene, by their own flag or an ancestor's, are passed over unless includeInactive. Nil when there is none.
    /// </summary>
    public static Component? GetComponentInParent(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInParent(type, includeInactive);

    /// <summary>
    /// All components of the class on the same object and below it, depth first; inactive objects below are passed over
    /// unless includeInactive. An empty list when there are none.
    /// </summary>
    public static List<Component> GetComponentsInChildren(
        this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentsInChildren(type, includeInactive);

    /// <summary>A class that a component may be, its bases included, short or with its namespace.</summary>
    private static bool IsComponentClass(string typeName)
    {
        if (ComponentTypes.Find(typeName) is not null)
            return true;
        for (Type? type = typeof(Component).BaseType; type is not null; type = type.BaseType)
        {
            if (type.Name == typeName || type.FullName == typeName)
                return true;
        }
        return false;
    }

    private static LuaException Unknown(string typeName)
    {
        const int Offered = 3;
        // The close ones alone, unless nothing is close.
        List<string> nearest = Spelling.Nearest(typeName, ComponentTypes.Names, Offered, onlyClose: true) is
        { Count: > 0 } close
            ? close
            : Spelling.Nearest(typeName, ComponentTypes.Names, Offered);
        return new LuaException($"there is no component class '{typeName}'; the nearest: {string.Join(", ", nearest)}");
    }
}
