namespace Engine;

/// <summary>Puts its children into cells of one size, from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Saved] private Vector2 _cellSize = new(100);
    [Saved] private Vector2 _spacing;
    [Saved] private UIAxis _startAxis;
    [Saved] private int _cellsPerLine;

    /// <summary>
    /// Every cell's width and height, in the rectangle's units; 100 by 100 unless set. A negative or zero size is kept
    /// as given, not clamped.
    /// </summary>
    public Vector2 CellSize { get => _cellSize; set => ChangeLayout(ref _cellSize, value); }

    /// <summary>
    /// The gaps between cells, across and down, in the rectangle's units; none unless set. A negative gap is kept, and
    /// overlaps the cells.
    /// </summary>
    public Vector2 Spacing { get => _spacing; set => ChangeLayout(ref _spacing, value); }

    /// <summary>
    /// Engine.UIAxis.Horizontal (0), as unless set, fills a row before it starts the next one; Engine.UIAxis.Vertical
    /// (1), a column. A template writes "Horizontal" or "Vertical".
    /// </summary>
    public UIAxis StartAxis { get => _startAxis; set => ChangeLayout(ref _startAxis, value); }

    /// <summary>
    /// The cells in a row, or with a vertical StartAxis a column; 0 or less, as unless set, for as many as fit, and at
    /// least one; more than there are children puts them all in one line.
    /// </summary>
    public int CellsPerLine { get => _cellsPerLine; set => ChangeLayout(ref _cellsPerLine, value); }

    private int PerLine
    {
        get
        {
            // The allowance keeps rounding from costing a cell that fits exactly.
            float room = RoomAlong(_startAxis) + _spacing[(int)_startAxis] + 0.001f;
            int cells = _cellsPerLine > 0 ? _cellsPerLine : (int)(room / Pitch(_startAxis));
            return Math.Max(Math.Min(cells, Children.Length), 1);
        }
    }

    public override LayoutSize Measure(UIAxis axis)
    {
        (int least, int most) = axis == _startAxis && _cellsPerLine <= 0
            ? (Math.Min(Children.Length, 1), Children.Length)
            : (CellsAlong(axis), CellsAlong(axis));
        return new LayoutSize(PaddingAlong(axis) + Length(axis, least), PaddingAlong(axis) + Length(axis, most));
    }

    internal override void Arrange(UIAxis axis)
    {
        int perLine = PerLine;
        float start = StartAlong(axis, Length(axis, CellsAlong(axis)));
        for (int i = 0; i < Children.Length; i++)
        {
            int cell = axis == _startAxis ? i % perLine : i / perLine;
            Children[i].SetSpan(axis, start + cell * Pitch(axis), _cellSize[(int)axis]);
        }
    }

    private int CellsAlong(UIAxis axis) =>
        axis == _startAxis ? Math.Min(PerLine, Children.Length) : (Children.Length + PerLine - 1) / PerLine;

    private float Pitch(UIAxis axis) => (_cellSize + _spacing)[(int)axis];

    private float Length(UIAxis axis, int cells) => cells == 0 ? 0 : cells * Pitch(axis) - _spacing[(int)axis];
}
