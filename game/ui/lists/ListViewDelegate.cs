namespace FrameWork;

/// <summary>The owner of a <see cref="ScrollListView"/>'s items. Indices count from 0.</summary>
public interface ListViewDelegate
{
    /// <summary>The item's width and height; the list reads only the length along its axis.</summary>
    Vector2 CellSizeByIndex(int index);

    int CellCount();

    /// <summary>
    /// Fills the cell that shows the item. The spare cell, when there is one, is the owner's to fill or to ignore;
    /// answering nothing leaves the index empty until the next update.
    /// </summary>
    RectTransform? CellAtIndex(RectTransform? cell, int index);

    /// <summary>Called before the list asks for the cells that came into view.</summary>
    void StartUpdate();
}
