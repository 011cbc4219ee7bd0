using Core;
using Scripting;

namespace FrameWork;

/// <summary>
/// Shows a long list of items of their own sizes in the scroll view of its object, keeping cells only for the items
/// in view. Each item's offsets along the axis are worked out once a reload; every scroll change hands the cells that
/// left the view to a spare list and asks the owner to fill the items that came in, offering a spare cell.
/// </summary>
public partial class ScrollListView : UIComponent
{
    private const string ContentPath = "Viewport/Content";

    /// <summary>The scrolled content; when unset, the object at "Viewport/Content" below this one.</summary>
    public RectTransform? content;

    /// <summary>How many items the lists are first made to hold.</summary>
    public int maxItemCount = 20;

    /// <summary>Taken from the scroll view on waking.</summary>
    public bool isVertical = true;

    /// <summary>Hand the cells that leave the view to the spare list; otherwise they stay shown.</summary>
    public bool IsReuser = true;

    public ListViewDelegate? ViewDelegate;

    private Dictionary<int, RectTransform> cellList = [];
    private List<RectTransform> reUseCellList = [];

    // Per item its start and end along the axis; a horizontal list stores the end negated, as its content's x
    // runs negative when scrolled.
    private List<Vector2> lengthList = [];
    private int count;
    private ScrollView? scrollRect;
    private Vector2 viewSize;
    private LuaTable? luaEnv;
    private readonly Dictionary<string, LuaFunction> luaFunctionDict = new(4);
    private Action<Vector2>? onScrolled;

    /// <summary>The items' count as the owner gave it at the last reload.</summary>
    internal int Count => count;

    /// <summary>The item indices that have a cell now, and their cells.</summary>
    internal IReadOnlyDictionary<int, RectTransform> ShownCells => cellList;

    internal int SpareCount => reUseCellList.Count;

    /// <summary>Destroys every cell and lays the items out anew.</summary>
    public void ReloadData()
    {
        Clear();
        InitData();
        UpdateListView();
    }

    /// <summary>Lays the items out anew, keeping the cells as spares.</summary>
    public void Reuse()
    {
        ReuseItem();
        InitData();
        UpdateListView();
    }

    public void Clear()
    {
        foreach (RectTransform cell in cellList.Values)
            cell.OrNull()?.SceneObject.Destroy();
        foreach (RectTransform cell in reUseCellList)
            cell.OrNull()?.SceneObject.Destroy();
        cellList.Clear();
        reUseCellList.Clear();
        lengthList.Clear();
    }

    public void ReuseItem()
    {
        foreach (RectTransform cell in cellList.Values)
            Spare(cell);
        cellList.Clear();
        lengthList.Clear();
    }

    /// <summary>Asks the owner for the count and every size, appends the offsets and sizes the content.</summary>
    public void InitData()
    {
        count = OwnerCount();
        float total = lengthList.Count > 0 ? End(lengthList.Count - 1) : 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 size = OwnerSize(i);
            float start = total;
            total += isVertical ? size.Y : size.X;
            lengthList.Add(new Vector2(start, isVertical ? total : -total));
        }
        if (content.OrNull() is { } rect)
            rect.SizeDelta = isVertical ? new Vector2(0, total) : new Vector2(total, 0);
    }

    /// <summary>Recycles the cells out of view and fills the indices that came into it.</summary>
    public void UpdateListView()
    {
        if (content.OrNull() is not { } rect)
            return;
        float position = isVertical ? rect.LocalPosition.Y : rect.LocalPosition.X;
        float far = isVertical ? position + viewSize.Y : position - viewSize.X;
        int first = GetListIndexByPos(position), last = GetListIndexByPos(far);

        if (IsReuser)
        {
            foreach (int index in cellList.Keys.Where(index => index < first || index > last).ToList())
            {
                Spare(cellList[index]);
                cellList.Remove(index);
            }
        }

        ViewDelegate?.StartUpdate();
        for (int index = first; index <= last; index++)
        {
            if (cellList.ContainsKey(index) || index >= lengthList.Count)
                continue;
            RectTransform? cell = OwnerCell(TakeSpare(), index);
            if (cell is null)
                continue;
            cell.SetParent(rect, keepWorldPose: false);
            cell.SceneObject.SetActive(true);
            cellList[index] = cell;
            float start = lengthList[index].X;
            cell.AnchoredPosition = isVertical ? new Vector2(0, -start) : new Vector2(start, 0);
        }
    }

    public Vector2 GetContentSize() => content.OrNull()?.SizeDelta ?? Vector2.Zero;

    public bool IsVertical() => isVertical;

    /// <summary>
    /// The item at a content position along the axis. Past either end it is the nearest item, and a position on a
    /// boundary belongs to the earlier item.
    /// </summary>
    public int GetListIndexByPos(float position)
    {
        if (lengthList.Count == 0)
            return 0;
        int lastIndex = lengthList.Count - 1;
        if (isVertical)
        {
            if (position > lengthList[lastIndex].Y)
                return lastIndex;
            if (position <= lengthList[0].X)
                return 0;
            for (int i = 0; i < lengthList.Count; i++)
                if (lengthList[i].X <= position && position <= lengthList[i].Y)
                    return i;
            return 0;
        }
        if (position < lengthList[lastIndex].Y)
            return lastIndex;
        if (position >= lengthList[0].X)
            return 0;
        for (int i = 0; i < lengthList.Count; i++)
            if (lengthList[i].Y <= position && position <= lengthList[i].X)
                return i;
        return 0;
    }

    protected override void OnWake()
    {
        content ??= Transform.Find(ContentPath) as RectTransform;
        if (content.OrNull() is null)
            DebugLogger.Error("[ScrollListView.Awake]No content, and none at \"{0}\"", ContentPath);
        cellList = new Dictionary<int, RectTransform>(Math.Max(maxItemCount, 0));
        reUseCellList = new List<RectTransform>(5);
        lengthList = new List<Vector2>(Math.Max(maxItemCount, 0));
        viewSize = RectTransform.Rect.Size;
        scrollRect = GetComponent<ScrollView>();
        if (scrollRect is not null)
        {
            onScrolled = _ => UpdateListView();
            scrollRect.OnValueChanged.AddListener(onScrolled);
            isVertical = scrollRect.Vertical;
        }
    }

    protected override void OnDestroy()
    {
        if (onScrolled is not null)
            scrollRect?.OnValueChanged.RemoveListener(onScrolled);
        onScrolled = null;
        ReleaseOwner();
    }

    private float End(int index) => MathF.Abs(lengthList[index].Y);

    private void Spare(RectTransform cell)
    {
        if (cell.OrNull() is null)
            return;
        cell.SceneObject.SetActive(false);
        reUseCellList.Add(cell);
    }

    /// <summary>The first spare cell that still exists; destroyed ones are dropped on the way.</summary>
    private RectTransform? TakeSpare()
    {
        while (reUseCellList.Count > 0)
        {
            RectTransform cell = reUseCellList[0];
            reUseCellList.RemoveAt(0);
            if (cell.OrNull() is not null)
                return cell;
        }
        return null;
    }
}
