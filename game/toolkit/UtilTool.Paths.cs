using System.Text;

// Where an object is in its hierarchy.
public partial class UtilTool
{
    /// <summary>The names from the transform up to its root: "Icon/Item/Canvas".</summary>
    public static string GetTranCompletePath(Transform transform)
    {
        var path = new StringBuilder(transform.Name);
        for (Transform? node = transform.Parent; node is not null; node = node.Parent)
            path.Append('/').Append(node.Name);
        return path.ToString();
    }
}
