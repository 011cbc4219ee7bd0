public partial class UIDropDown
{
    /// <summary>Above the window's own canvases, so that the open list covers them.</summary>
    private const int ListSortingOrder = 30000;

    /// <summary>
    /// Checks the template once it is valid, and readies it to be copied: its item gets its row component, and the
    /// template a canvas of its own that sorts above the rest, can be hit and fades.
    /// </summary>
    private void SetupTemplate()
    {
        validTemplate = false;
        if (template is not { } list)
        {
            EngineConsole.Error("The UIDropDown template is not assigned. It must have a child object with a toggle "
                + "to serve as the item.");
            return;
        }
        list.SceneObject.SetActive(true);
        Toggle? itemToggle = list.GetComponentInChildren<Toggle>(includeInactive: true);
        string? fault = itemToggle is null || itemToggle.Transform == list
            ? "it must have a child object with a toggle to serve as the item"
            : itemToggle.Transform.Parent is not Engine.RectTransform
            ? "the item's parent must have a rect transform"
            : itemText is { } text && !text.Transform.IsWithin(itemToggle.Transform)
            ? "the item text must be on the item object or its children"
            : itemImage is { } image && !image.Transform.IsWithin(itemToggle.Transform)
            ? "the item image must be on the item object or its children"
            : null;
        if (fault is not null)
        {
            EngineConsole.Error($"The UIDropDown template of '{Name}' is not valid: {fault}.");
            list.SceneObject.SetActive(false);
            return;
        }

        UIDropDownItem item = itemToggle!.SceneObject.GetOrAddComponent<UIDropDownItem>();
        (item.text, item.image, item.toggle, item.rectTransform) =
            (itemText, itemImage, itemToggle, itemToggle.RectTransform);

        Canvas listCanvas = list.SceneObject.GetOrAddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = ListSortingOrder;
        CopyRaycasters(list.SceneObject);
        list.SceneObject.GetOrAddComponent<CanvasGroup>();

        list.SceneObject.SetActive(false);
        validTemplate = true;
    }

    /// <summary>What the pointer can hit under the canvas above the template, it can hit on the object too.</summary>
    private void CopyRaycasters(SceneObject target)
    {
        if (template?.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is not { } above)
        {
            target.GetOrAddComponent<CanvasRaycaster>();
            return;
        }
        foreach (Raycaster raycaster in above.SceneObject.GetComponents<Raycaster>())
        {
            if (target.GetComponent(raycaster.GetType()) is null)
                target.AddComponent(raycaster.GetType());
        }
    }
}
