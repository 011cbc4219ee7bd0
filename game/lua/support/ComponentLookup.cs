using Scripting;

namespace Game.Lua;

/// <summary>
/// The engine's generic component queries for scripts, which name a class by its table or in a string. A string that
/// names no component class is a mistake of the script, and an error.
/// </summary>
internal static class ComponentLookup
{
    public static Component AddComponent(this SceneObject target, string typeName) =>
        target.AddComponent(ComponentTypes.Find(typeName) ?? throw Unknown(typeName));

    public static Component? GetComponent(this SceneObject target, Type type) => target.GetComponent(type);

    /// <summary>The first component whose class, or one of its base classes, has this name.</summary>
    public static Component? GetComponent(this SceneObject target, string typeName) =>
        target.GetComponent(typeName) ?? (IsComponentClass(typeName) ? null : throw Unknown(typeName));

    public static Component GetOrAddComponent(this SceneObject target, Type type) =>
        target.GetComponent(type) ?? target.AddComponent(type);

    public static List<Component> GetComponents(this SceneObject target, Type type) =>
        target.GetComponents<Component>().FindAll(type.IsInstanceOfType);

    public static List<Component> GetComponentsInChildren(
        this SceneObject target, Type type, bool includeInactive = false) =>
        target.GetComponentsInChildren<Component>(includeInactive).FindAll(type.IsInstanceOfType);

    public static Component? GetComponent(this Component target, Type type) => target.SceneObject.GetComponent(type);

    public static Component? GetComponent(this Component target, string typeName) =>
        GetComponent(target.SceneObject, typeName);

    public static Component? GetComponentInChildren(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInChildren(type, includeInactive);

    public static Component? GetComponentInParent(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInParent(type, includeInactive);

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
