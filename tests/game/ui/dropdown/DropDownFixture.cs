/*
 * Builds the drop-down that the tests in this folder share, wired by hand as a scene author would
 * do it. NewDropDown lays out caption, template, content and item, hands the references to the
 * component and switches the template off. ShownList then finds the list that an opened drop-down
 * puts among its children.
 */
namespace Game.Tests;

/// <summary>
/// A drop-down 300 x 60 with a caption label and image, and a template 300 high below it whose content holds one
/// item of 60, a toggle with a label and an image.
/// </summary>
internal static class DropDownFixture
{
    public static UIDropDown NewDropDown(this Canvas canvas, float x = 200, float y = 900)
    {
        UIDropDown dropDown = canvas.AddOnImage<UIDropDown>(x, y, 300, 60, "Choice");
        dropDown.captionText = dropDown.Add<RichLabel>(10, 0, 230, 60, "Caption");
        dropDown.captionImage = dropDown.Add<Image>(250, 10, 40, 40, "CaptionImage");

        // Anchored along the bottom edge with its pivot at the top, the template hangs below the
        // drop-down. Across stretched anchors a size delta of 0 means the parent's full width.
        RectTransform template = Rect(dropDown.Transform, "Template", new(0, 0), new(1, 0), new(0.5f, 1), new(0, 300));
        template.SceneObject.AddComponent<Image>().Color = new Color(0.2f, 0.2f, 0.3f);
        RectTransform content = Rect(template, "Content", new(0, 1), new(1, 1), new(0.5f, 1), new(0, 60));
        RectTransform item = Rect(content, "Item", new(0, 0.5f), new(1, 0.5f), new(0.5f), new(0, 60));
        item.SceneObject.AddComponent<Image>().Color = new Color(0.3f, 0.3f, 0.4f);
        item.SceneObject.AddComponent<Toggle>();
        dropDown.itemText = AddLabel(item);
        dropDown.itemImage = item.Add<Image>(250, 10, 40, 40, "ItemImage");
        dropDown.template = template;
        // Left active, the pattern itself would be visible, and the tests could not check that it
        // stays hidden.
        template.SceneObject.SetActive(false);
        return dropDown;
    }

    /// <summary>
    /// Gives null when no list is open; a list that is still fading out is found as well.
    /// </summary>
    public static SceneObject? ShownList(this UIDropDown dropDown) =>
        dropDown.Transform.Find("UIDropDownList")?.SceneObject;

    public static RectTransform Rect(
        Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        var rect = (RectTransform)new SceneObject(name, typeof(RectTransform)).Transform;
        // The parent is set before the anchors and size, which are measured against it.
        rect.SetParent(parent, keepWorldPose: false);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        return rect;
    }

    private static RichLabel AddLabel(RectTransform item)
    {
        var label = item.Add<RichLabel>(10, 0, 230, 60, "Label");
        label.FontSize = 36;
        return label;
    }
}
