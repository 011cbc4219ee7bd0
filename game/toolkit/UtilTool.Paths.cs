// Where an object is in its hierarchy.
public partial class UtilTool
{
    /// <summary>The names from the transform up to its root: "Icon/Item/Canvas".</summary>
    public static string GetTranCompletePath(Transform transform) =>
        transform.Parent is { } parent ? transform.Name + "/" + GetTranCompletePath(parent) : transform.Name;
}
