/*
 * Builds the open list, closes it and takes it down. Show copies the template, has FillItems make
 * a row for each option, then sizes and places the result, fades it in and lays the blocker
 * beneath. Choosing a row goes through OnSelectItem to Set and then Hide, which starts the fade
 * out and a routine that destroys the list after it. m_UIDropDown stays set until that
 * destruction, which keeps Show from opening a second list meanwhile, and m_Items holds the rows
 * in option order.
 */
using System.Collections;
using System.Globalization;

public partial class UIDropDown
{
    /// <summary>
    /// Opens the list, unless it is open or closing, inactive or not interactable, or has no canvas above or no valid
    /// template; then it does nothing.
    /// </summary>
    public void Show()
    {
        if (!IsRunning || !IsInteractable || m_UIDropDown.Exists())
            return;
        if (FindRootCanvas() is not { } rootCanvas)
            return;
        if (!validTemplate)
            SetupTemplate();
        // SetupTemplate leaves validTemplate false when it finds a fault, so the flag is tested
        // again, and the next Show repeats the check.
        if (!validTemplate || template is not { } pattern)
            return;

        pattern.SceneObject.SetActive(true);
        Canvas patternCanvas = pattern.GetComponent<Canvas>()!;
        // Set before the copy is made, so that the list inherits the layer; CreateBlocker then
        // reads it from the list's canvas.
        patternCanvas.SortingLayer = string.IsNullOrEmpty(m_layerName) ? rootCanvas.SortingLayer : m_layerName;

        SceneObject shown = CreateUIDropDownList(pattern.SceneObject);
        // Stored this early because SetAlpha and CreateBlocker reach the list through the field.
        m_UIDropDown = shown;
        shown.Name = "UIDropDownList";
        shown.SetActive(true);
        shown.Transform.SetParent(pattern.Parent, keepWorldPose: false);
        var listRect = (RectTransform)shown.Transform;

        UIDropDownItem itemTemplate = shown.GetComponentInChildren<UIDropDownItem>(includeInactive: true)!;
        RectTransform itemRect = itemTemplate.rectTransform ?? (RectTransform)itemTemplate.Transform;
        var content = (RectTransform)itemRect.Parent!;
        itemTemplate.SceneObject.SetActive(true);
        // Measured before the content is resized. The offsets are the margins between item and
        // content: with content from -14 to 14 and an item from -10 to 10 placed at 0, offsetMin.Y
        // is 4 and offsetMax.Y is -4.
        Rect contentArea = content.Rect, itemArea = itemRect.Rect;
        Vector2 itemPlace = itemRect.LocalPosition.XY;
        Vector2 offsetMin = itemArea.Min - contentArea.Min + itemPlace;
        Vector2 offsetMax = itemArea.Max - contentArea.Max + itemPlace;
        Vector2 itemSize = itemArea.Size;

        FillItems(itemTemplate);

        // Five rows of 20 with those margins give 20 * 5 + 4 + 4 = 108.
        content.SizeDelta = content.SizeDelta with { Y = itemSize.Y * m_Items.Count + offsetMin.Y - offsetMax.Y };
        // A list of 150 around content of 108 shrinks by 42; one shorter than its content keeps
        // its height.
        float extra = listRect.Rect.Height - content.Rect.Height;
        if (extra > 0)
            listRect.SizeDelta = listRect.SizeDelta with { Y = listRect.SizeDelta.Y - extra };
        // Needs the final size, as it tests the list's corners.
        KeepWithin(listRect, rootCanvas.RectTransform);
        PlaceItems(offsetMin.Y, itemSize.Y);

        AlphaFadeList(m_AlphaFadeSpeed, 0, 1);
        pattern.SceneObject.SetActive(false);
        // Hidden but not destroyed, since OnSelectItem counts on it standing before the rows.
        itemTemplate.SceneObject.SetActive(false);
        m_Blocker = CreateBlocker(rootCanvas);
    }

    /// <summary>
    /// Fades the list out and destroys it after the fade; the blocker goes at once, and the drop-down is selected. With
    /// no list open, it only selects the drop-down.
    /// </summary>
    public void Hide()
    {
        if (m_UIDropDown.Exists())
        {
            // Starts from the present alpha, so that closing during the fade in makes no jump.
            AlphaFadeList(m_AlphaFadeSpeed, m_UIDropDown!.GetComponent<CanvasGroup>()?.Alpha ?? 1, 0);
            if (IsRunning)
                StartRoutine(DelayedDestroyDropDownList(m_AlphaFadeSpeed));
        }
        if (m_Blocker.Exists())
            DestroyBlocker(m_Blocker!);
        m_Blocker = null;
        Select();
    }

    /// <summary>Covers the root canvas just under the list, so that a click beside the list closes it.</summary>
    protected virtual SceneObject CreateBlocker(Canvas rootCanvas)
    {
        var blocker = new SceneObject("Blocker", typeof(RectTransform));
        var rect = (RectTransform)blocker.Transform;
        rect.SetParent(rootCanvas.Transform, keepWorldPose: false);
        // Anchors in opposite corners with no size of its own make it cover the whole canvas.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;

        Canvas canvas = blocker.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        Canvas? listCanvas = m_UIDropDown?.GetComponent<Canvas>();
        canvas.SortingLayer = listCanvas?.SortingLayer ?? rootCanvas.SortingLayer;
        // One below the list's order, so 29999 under a list at 30000: the list's rows stay in
        // front and get their clicks.
        canvas.SortingOrder = (listCanvas?.SortingOrder ?? ListSortingOrder) - 1;
        CopyRaycasters(blocker);

        // Fully transparent, there only to give the button something the pointer can hit.
        blocker.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);
        return blocker;
    }

    protected virtual void DestroyBlocker(SceneObject blocker) => blocker.Destroy();

    /// <summary>Copied in place: a canvas that is a root for a moment would fit itself to the screen.</summary>
    protected virtual SceneObject CreateUIDropDownList(SceneObject template) =>
        template.Copy(template.Transform.Parent);

    protected virtual void DestroyUIDropDownList(SceneObject dropdownList) => dropdownList.Destroy();

    protected virtual UIDropDownItem CreateItem(UIDropDownItem itemTemplate) =>
        itemTemplate.SceneObject.Copy(itemTemplate.Transform.Parent).GetComponent<UIDropDownItem>()!;

    /// <summary>
    /// Does nothing because the rows are children of the list and go with it; an override can
    /// release what its own CreateItem added.
    /// </summary>
    protected virtual void DestroyItem(UIDropDownItem item)
    {
    }

    /// <summary>Nearest first; the first root among them, or failing that the outermost.</summary>
    private Canvas? FindRootCanvas()
    {
        Canvas? last = null;
        for (Transform? node = Transform; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is not { } canvas)
                continue;
            if (canvas.IsRootCanvas)
                return canvas;
            // Overwritten on the way up, so it ends as the outermost canvas, or null without one,
            // on which Show gives up.
            last = canvas;
        }
        return last;
    }

    private void FillItems(UIDropDownItem itemTemplate)
    {
        m_Items.Clear();
        Toggle? previous = null;
        for (int i = 0; i < options.Count; ++i)
        {
            UIDropDownItem item = AddItem(options[i], m_Value == i, itemTemplate, m_Items);
            if (item.toggle is not { } toggle)
                continue;
            // Set before the listener is added; otherwise the change would reach OnSelectItem and
            // close the list while it is being filled.
            toggle.IsOn = m_Value == i;
            toggle.OnValueChanged.AddListener(_ => OnSelectItem(toggle));
            if (item.text is { } label)
                label.Color = toggle.IsOn ? _selectColor : _normalColor;
            if (toggle.IsOn)
                toggle.Select();
            // Links the rows both ways for keyboard movement, without joining the last to the
            // first. A row without a toggle is passed over.
            if (previous is not null)
            {
                previous.ExplicitNavigation = toggle.ExplicitNavigation = true;
                previous.DownNeighbour = previous.RightNeighbour = toggle;
                toggle.UpNeighbour = toggle.LeftNeighbour = previous;
            }
            previous = toggle;
        }
    }

    /// <summary>The first option at the top, each row as high as the item template.</summary>
    private void PlaceItems(float bottom, float height)
    {
        for (int i = 0; i < m_Items.Count; i++)
        {
            RectTransform? rect = m_Items[i].rectTransform;
            if (rect is null)
                continue;
            rect.AnchorMin = rect.AnchorMin with { Y = 0 };
            rect.AnchorMax = rect.AnchorMax with { Y = 0 };
            // Counted from the content's bottom edge, where the anchors now are. With bottom 4,
            // height 20, five rows and a pivot of 0.5, the first row lies at 4 + 80 + 10 = 94 and
            // the last at 14.
            rect.AnchoredPosition = rect.AnchoredPosition with
            {
                Y = bottom + height * (m_Items.Count - 1 - i) + height * rect.Pivot.Y,
            };
            rect.SizeDelta = rect.SizeDelta with { Y = height };
        }
    }

    /// <summary>A list that would stick out of the root canvas opens the other way along that axis.</summary>
    private static void KeepWithin(RectTransform list, RectTransform root)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        list.GetWorldCorners(corners);
        Rect bounds = root.Rect;
        for (int axis = 0; axis < 2; axis++)
        {
            bool outside = false;
            foreach (Vector3 corner in corners)
            {
                // Brought into the root's own space, where its rectangle is given. One corner
                // beyond an edge is enough, while one that just touches it counts as inside.
                float at = root.InverseTransformPoint(corner)[axis];
                outside |= (at < bounds.Min[axis] && !Maths.Approximately(at, bounds.Min[axis]))
                    || (at > bounds.Max[axis] && !Maths.Approximately(at, bounds.Max[axis]));
            }
            if (outside)
                list.FlipLayout((UIAxis)axis);
        }
    }

    private UIDropDownItem AddItem(UIOptionData data, bool selected, UIDropDownItem itemTemplate,
        List<UIDropDownItem> items)
    {
        UIDropDownItem item = CreateItem(itemTemplate);
        item.Transform.SetParent(itemTemplate.Transform.Parent, keepWorldPose: false);
        item.SceneObject.SetActive(true);
        // Named before the row is added, so the count gives Item1 for the first.
        item.SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "Item{0}", items.Count + 1);
        item.toggle?.IsOn = false;
        item.text?.Text = data.text ?? "";
        if (item.image is { } image)
        {
            image.Sprite = data.image;
            image.Enabled = data.image is not null;
        }
        items.Add(item);
        return item;
    }

    /// <summary>The rows follow the item template, which is the first child of their parent.</summary>
    private void OnSelectItem(Toggle toggle)
    {
        // Clicking the row already chosen switches it off, so it is switched on again; Set then
        // finds the same index and tells no listener, and the list still closes.
        if (!toggle.IsOn)
            toggle.IsOn = true;
        // The template holds place 0, so the third row, at place 3, gives index 2.
        int index = toggle.Transform.SiblingIndex - 1;
        if (index < 0)
            return;
        Set(index, sendCallback: true);
        Hide();
    }

    private void AlphaFadeList(float duration, float start, float end) =>
        m_AlphaTweenRunner?.Start(start, end, duration, SetAlpha);

    private void SetAlpha(float alpha)
    {
        // A fade step can come after the list is destroyed, and then has nothing to change.
        if (m_UIDropDown.Exists() && m_UIDropDown!.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
    }

    private IEnumerator DelayedDestroyDropDownList(float delay)
    {
        // Real time, like the fade's unscaled clock, so that both keep the same pace when game
        // time is slowed or stopped.
        yield return Wait.RealSeconds(delay);
        ImmediateDestroyDropDownList();
    }

    /// <summary>
    /// Also called by OnDisable, with or without a list. Clearing the field is what lets Show open
    /// the next one.
    /// </summary>
    private void ImmediateDestroyDropDownList()
    {
        foreach (UIDropDownItem item in m_Items)
        {
            if (item.Exists())
                DestroyItem(item);
        }
        m_Items.Clear();
        if (m_UIDropDown.Exists())
            DestroyUIDropDownList(m_UIDropDown!);
        m_UIDropDown = null;
    }
}
