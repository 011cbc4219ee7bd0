namespace Game.Lua;

/// <summary>
/// The engine's generic component queries for scripts, which name a class by its table or in a string.
/// </summary>
internal static class ComponentLookup
{
    public static Component AddComponent(this SceneObject target, string typeName) => target.AddComponent(
        ComponentTypes.Find(typeName) ?? throw new ArgumentException($"There is no component class {typeName}."));

    /// <summary>Its first component of the class, or a new one when it has none.</summary>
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

    /// <summary>The first component of the class on the same object, or nil.</summary>
    public static Component? GetComponent(this Component target, Type type) => target.SceneObject.GetComponent(type);

    public static Component? GetComponent(this Component target, string typeName) =>
        target.SceneObject.GetComponent(typeName);

    /// <summary>
    /// The first component of the class on the same object, then below it, depth first; inactive objects below are
    /// passed over unless includeInactive.
    /// </summary>
    public static Component? GetComponentInChildren(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInChildren(type, includeInactive);

    /// <summary>
    /// The first component of the class on the same object or its ancestors, nearest first; inactive ones are passed
    /// over unless includeInactive.
    /// </summary>
    public static Component? GetComponentInParent(this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentInParent(type, includeInactive);

    /// <summary>
    /// All components of the class on the same object and below it, depth first; inactive objects below are passed over
    /// unless includeInactive.
    /// </summary>
    public static List<Component> GetComponentsInChildren(
        this Component target, Type type, bool includeInactive = false) =>
        target.SceneObject.GetComponentsInChildren(type, includeInactive);
}
