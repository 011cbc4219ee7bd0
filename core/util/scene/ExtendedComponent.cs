/*
 * Finds related components, or switches the owning object, starting from a component. ObjectOf
 * turns the component into its object or null, and a null then ends the call with null or no
 * effect.
 */
namespace Core;

/// <summary>The shortcuts of <see cref="ExtendedGameObject"/>, starting from a component that may be missing.</summary>
public static class ExtendedComponent
{
    /// <summary>
    /// Asks the object directly by type, in an editor too, where the lookup in ExtendedGameObject
    /// goes by type name.
    /// </summary>
    public static Component? GetComponentEx(this Component? component, Type? type) =>
        type == null ? null : ObjectOf(component)?.GetComponent(type);

    public static T? GetComponentEx<T>(this Component? component) where T : Component =>
        ObjectOf(component)?.GetComponent<T>();

    public static T? GetComponentInChildrenEx<T>(this Component? component) where T : Component =>
        ObjectOf(component).GetComponentInChildrenEx<T>();

    public static T? GetComponentInParentEx<T>(this Component? component) where T : Component =>
        ObjectOf(component).GetComponentInParentEx<T>();

    /// <summary>
    /// Calls SetActive even when the object already has that state, unlike the SceneObject version.
    /// </summary>
    public static void SetActiveEx(this Component? component, bool isActive) =>
        ObjectOf(component)?.SetActive(isActive);

    private static SceneObject? ObjectOf(Component? component) => component.OrNull()?.SceneObject;
}
