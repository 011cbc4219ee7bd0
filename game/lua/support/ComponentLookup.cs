namespace Game.Lua;

/// <summary>
/// The engine's generic component queries for scripts, which name a class by its table or in a string.
/// </summary>
internal static class ComponentLookup
{
    public static Component AddComponent(this SceneObject target, string typeName) => target.AddComponent(
        ComponentTypes.Find(typeName) ?? throw new ArgumentException($"There is no component class {typeName}."));

    public static Component GetOrAddComponent(this SceneObject target, Type type) =>
        target.GetComponent(type) ?? target.AddComponent(type);

    public static List<Component> GetComponents(this SceneObject target, Type type) =>
        target.GetComponents<Component>().FindAll(type.IsInstanceOfType);

    public static List<Component> GetComponentsInChildren(
        this SceneObject target, Type type, bool includeInactive = false) =>
        target.GetComponentsInChildren<Component>(includeInactive).FindAll(type.IsInstanceOfType);

    public static Component? GetComponent(this Component target, Type type) => target.SceneObject.GetComponent(type);

    public static Component? GetComponent(this Component target, string typeName) =>
        target.SceneObject.GetComponent(typeName);

    public static Component? GetComponentInChildren(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInChildren(type, includeInactive);

    public static Component? GetComponentInParent(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInParent(type, includeInactive);

    public static List<Component> GetComponentsInChildren(
        this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentsInChildren(type, includeInactive);
}
