// Rich text whose links report to their window.
public partial class UtilTool
{
    /// <summary>Makes the label catch clicks and hand the links they hit to its window.</summary>
    public static void AddLinkClick(RichLabel? label)
    {
        if (!label.Exists())
            return;
        label.SceneObject.GetOrAddComponent<UIClickLink>();
        label.RaycastTarget = true;
    }
}
