/// <summary>
/// A scroll view with two drag modes of its own. In page mode a drag moves the content by a multiple of the pointer's
/// way, with a rubber band at the ends when the movement is elastic. In max-rect mode a drag moves it by another
/// multiple, and the content is held every frame within limits that <see cref="SetMaxShowRect"/> sets. With both off
/// it scrolls as its base does.
/// </summary>
public partial class WScrollRect : ScrollView
{
    private const float RubberGive = 0.55f;

    // The limits are in the content's parent space; only one coordinate of each is a limit, the rest is the place
    // that the content is put back to.
    /// <summary>
    /// Where the content goes back to past its left limit, whose x is the limit, in its parent's space.
    /// </summary>
    [Saved] private Vector3 mMaxPosLeft;
    /// <summary>Where the content goes back to past its right limit, whose x is the limit.</summary>
    [Saved] private Vector3 mMaxPosRight;
    /// <summary>Where the content goes back to past its top limit, whose y is the limit.</summary>
    [Saved] private Vector3 mMaxPosTop;
    /// <summary>Where the content goes back to past its bottom limit, whose y is the limit.</summary>
    [Saved] private Vector3 mMaxPosBottom;
    /// <summary>Max-rect mode: the content is held within the limits every frame.</summary>
    [Saved] private bool enableMaxRect;
    /// <summary>Page mode: a drag moves the content by mPageSpeed times the pointer's way.</summary>
    [Saved] private bool mIsPage;
    /// <summary>The multiple of the pointer's way that a drag moves the content in page mode.</summary>
    [Saved] private float mPageSpeed = 1;
    /// <summary>The multiple of the pointer's way that a drag moves the content in max-rect mode.</summary>
    [Saved] private float mScrollVal = 1;

    private Vector2 pointStartLocalCursor;
    private Vector2 contentStartPosition;
    private bool isDrag;
    private Bounds viewBounds;

    /// <summary>
    /// Called when a drag of the content ends, with the pointer's screen position in pixels from the bottom left; nil
    /// unless set.
    /// </summary>
    public WScrollRectDragCallBack? OnDragEndCallback;

    /// <summary>
    /// Called when a drag of the content begins, with the pointer's screen position in pixels from the bottom left; nil
    /// unless set.
    /// </summary>
    public WScrollRectDragCallBack? OnDragBeginCallback;

    /// <summary>
    /// Turns page mode on or off, with the multiple of the pointer's way that a drag moves the content; off and 1
    /// unless set; 0 holds the content still under a drag, and a negative one moves it against the pointer. Page mode
    /// wins over max-rect mode while a drag lasts.
    /// </summary>
    public void SetPage(bool bValue, float speed) => (mIsPage, mPageSpeed) = (bValue, speed);

    /// <summary>Turns max-rect mode on or off; off unless set or SetMaxShowRect turns it on.</summary>
    public void SetEnableMaxRect(bool bVal) => enableMaxRect = bVal;

    /// <summary>
    /// Sets the content's glide, in the content's UI units a second, x to the right and y up; it slows down as after a
    /// drag. Only the axes that the view scrolls glide, and nothing does while its inertia is off.
    /// </summary>
    public void SetVelocity(float x, float y) => Velocity = new Vector2(x, y);

    /// <summary>
    /// Sets the multiple of the pointer's way that a drag moves the content in max-rect mode; 1 unless set. 0 holds the
    /// content still under a drag, and a negative one moves it against the pointer.
    /// </summary>
    public void SetScrollVal(float val) => mScrollVal = val;

    /// <summary>
    /// Limits the content to show the rectangle of that centre and size, in the content's own units, and turns
    /// max-rect mode on. The right limit counts from where the content stands now. The limits hold only on the axes
    /// that the view scrolls; without content this only turns the mode on.
    /// </summary>
    public void SetMaxShowRect(float x, float y, float width, float height)
    {
        enableMaxRect = true;
        if (Content is not { } content)
            return;
        Vector2 size = content.Rect.Size;
        float px = content.LocalPosition.X;
        mMaxPosLeft.X = width / 2 - x - size.X / 2;
        mMaxPosRight.X = -x - width / 2 + size.X / 2 + 2 * px;
        mMaxPosTop.Y = height / 2 + y - size.Y / 2;
        mMaxPosBottom.Y = y - height / 2 + size.Y / 2;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (mIsPage || enableMaxRect)
        {
            isDrag = true;
            if (!Viewport.TryScreenToLocal(pointer.Position, pointer.PressCamera, out pointStartLocalCursor))
                pointStartLocalCursor = Vector2.Zero;
            contentStartPosition = Content?.AnchoredPosition ?? Vector2.Zero;
        }
        else
        {
            base.OnBeginDrag(pointer);
        }
        OnDragBeginCallback?.Invoke(pointer.Position.X, pointer.Position.Y);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (mIsPage)
            DragBy(pointer, mPageSpeed, rubberBand: Movement == ScrollMovement.Elastic);
        else if (enableMaxRect)
            DragBy(pointer, mScrollVal, rubberBand: false);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!enableMaxRect)
        {
            base.OnEndDrag(pointer);
        }
        else if (isDrag)
        {
            CheckMaxRect();
            isDrag = false;
        }
        OnDragEndCallback?.Invoke(pointer.Position.X, pointer.Position.Y);
    }

    protected override void OnWake()
    {
        Rect view = Viewport.Rect;
        viewBounds = new Bounds(view.Center.WithZ(0), view.Size.WithZ(0));
    }

    protected override void OnLateStep()
    {
        if (!(isDrag && enableMaxRect))
            base.OnLateStep();
        CheckMaxRect();
    }

    private void DragBy(PointerEvent pointer, float factor, bool rubberBand)
    {
        if (!isDrag || Content is not { } content
            || !Viewport.TryScreenToLocal(pointer.Position, pointer.PressCamera, out Vector2 cursor))
            return;
        Vector2 position = contentStartPosition + (cursor - pointStartLocalCursor) * factor;
        Vector2 offset = CalculateOffest(position - content.AnchoredPosition) * factor;
        position += offset;
        if (rubberBand)
        {
            if (offset.X != 0)
                position.X -= RubberDelta(offset.X, viewBounds.Size.X);
            if (offset.Y != 0)
                position.Y -= RubberDelta(offset.Y, viewBounds.Size.Y);
        }
        SetContentPosition(position);
    }

    /// <summary>What would bring the content, moved by so much, back over the view on the axes that scroll.</summary>
    private Vector2 CalculateOffest(Vector2 delta)
    {
        Rect content = ContentBounds;
        Vector3 viewMin = viewBounds.Min, viewMax = viewBounds.Max;
        Vector2 offset = Vector2.Zero;
        if (Horizontal)
        {
            if (content.X + delta.X > viewMin.X)
                offset.X = viewMin.X - (content.X + delta.X);
            else if (content.XMax + delta.X < viewMax.X)
                offset.X = viewMax.X - (content.XMax + delta.X);
        }
        if (Vertical)
        {
            if (content.Y + delta.Y > viewMin.Y)
                offset.Y = viewMin.Y - (content.Y + delta.Y);
            else if (content.YMax + delta.Y < viewMax.Y)
                offset.Y = viewMax.Y - (content.YMax + delta.Y);
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * RubberGive / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
