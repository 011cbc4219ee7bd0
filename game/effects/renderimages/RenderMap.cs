using System.Globalization;
using System.Text;
using Core;

/// <summary>
/// Hands out free rectangular blocks of a grid of cells. Column r (from the left) and row c (from the top) is
/// <c>_map[r][c]</c>. Each column hangs in a ring under its header, the headers in a ring through <c>_head</c>; a taken
/// cell is unlinked from its ring and a header with no free cell from the header ring, so a search walks free cells
/// only and proves a candidate with the run lengths kept on each cell.
/// </summary>
/// <remarks>
/// Blocks are given back in any order, not in the reverse order of taking, so a freed cell can stay out of its ring
/// until its unlinked neighbour comes back too. Links only ever point along the order of construction, so every walk
/// still ends at its header; a cell hidden that way only makes a request fail.
/// </remarks>
public sealed class RenderMap
{
    private readonly int _maxWidth;
    private readonly int _maxHeight;
    private readonly int _gridSize;
    private readonly int _rowCount;
    private readonly int _colCount;
    private readonly RenderNode _head = new(-1, -1);
    private readonly RenderNode[][] _map;
    private readonly RenderNode[] _colList;

    public RenderMap(int width = 1024, int height = 1024, int gridSize = 64)
    {
        if (gridSize < 1 || width < gridSize || height < gridSize)
            throw new ArgumentOutOfRangeException(
                nameof(gridSize), $"A map of {width} x {height} has no whole cell of {gridSize}.");
        (_maxWidth, _maxHeight, _gridSize) = (width, height, gridSize);
        (_rowCount, _colCount) = (_maxWidth / _gridSize, _maxHeight / _gridSize);
        _map = new RenderNode[_rowCount][];
        _colList = new RenderNode[_rowCount];

        RenderNode lastHeader = _head;
        for (int r = 0; r < _rowCount; r++)
        {
            var header = new RenderNode(r, -1) { nodeCount = _colCount };
            (header.left, lastHeader.right) = (lastHeader, header);
            lastHeader = _colList[r] = header;

            _map[r] = new RenderNode[_colCount];
            RenderNode above = header;
            for (int c = 0; c < _colCount; c++)
            {
                var node = new RenderNode(r, c) { rightCount = _rowCount - r, downCount = _colCount - c };
                (node.up, above.down) = (above, node);
                above = _map[r][c] = node;
            }
            (above.down, header.up) = (header, header);
        }
        (lastHeader.right, _head.left) = (_head, lastHeader);

        for (int r = 0; r < _rowCount; r++)
        {
            for (int c = 0; c < _colCount; c++)
            {
                _map[r][c].left = _map[Math.Max(r - 1, 0)][c];
                _map[r][c].right = _map[Math.Min(r + 1, _rowCount - 1)][c];
            }
        }
    }

    /// <summary>
    /// Takes a block of whole cells that holds the given pixels, and returns it in cells; the zero rectangle when none
    /// is free.
    /// </summary>
    public Rect GetPosByRealSize(int rWeight, int rHeight)
    {
        int weight = (int)Math.Ceiling(rWeight / (double)_gridSize);
        int height = (int)Math.Ceiling(rHeight / (double)_gridSize);
        (int x, int y) = GetPos(weight, height);
        if (x < 0)
            return default;
        RemoveSize(x, y, weight, height);
        return new Rect(x, y, weight, height);
    }

    /// <summary>The first free block found, leftmost columns first and top to bottom; (-1, 0) when none.</summary>
    public (int X, int Y) GetPos(int weight, int height)
    {
        if (weight > _rowCount || height > _colCount)
            return (-1, 0);
        for (RenderNode header = _head.right; header != _head; header = header.right)
        {
            for (RenderNode node = header.down; node != header; node = node.down)
            {
                if (CheckNode(node, weight, height))
                    return (node.rowID, node.colID);
            }
        }
        return (-1, 0);
    }

    /// <summary>
    /// Whether the block whose top-left cell is the node is free: its top and left edges, then the same for the block
    /// without them.
    /// </summary>
    public bool CheckNode(RenderNode node, int weight, int height)
    {
        while (true)
        {
            if (node.rightCount < weight || node.downCount < height)
                return false;
            if (weight < 2 || height < 2)
                return true;
            if (node.rowID + 1 >= _rowCount || node.colID + 1 >= _colCount)
                return false;
            (node, weight, height) = (_map[node.rowID + 1][node.colID + 1], weight - 1, height - 1);
        }
    }

    public void Remove(int row, int col) => Remove(_map[row][col]);

    /// <summary>Takes a cell; nothing when it is taken already.</summary>
    public void Remove(RenderNode node)
    {
        if (!node.isActive)
            return;
        (node.left.right, node.right.left) = (node.right, node.left);
        (node.up.down, node.down.up) = (node.down, node.up);
        node.rightCount = node.downCount = 0;

        (int r, int c) = (node.rowID, node.colID);
        for (int above = c - 1; above >= 0 && _map[r][above].isActive; above--)
            _map[r][above].downCount = _map[r][above + 1].downCount + 1;
        for (int before = r - 1; before >= 0 && _map[before][c].isActive; before--)
            _map[before][c].rightCount = _map[before + 1][c].rightCount + 1;

        RenderNode header = _colList[r];
        if (--header.nodeCount == 0)
            (header.left.right, header.right.left) = (header.right, header.left);
        node.isActive = false;
    }

    public void Resume(int row, int col) => Resume(_map[row][col]);

    /// <summary>Frees a cell; nothing when it is free already.</summary>
    public void Resume(RenderNode node)
    {
        if (node.isActive)
            return;
        (node.left.right, node.right.left, node.up.down, node.down.up) = (node, node, node, node);

        (int r, int c) = (node.rowID, node.colID);
        for (int at = c; at >= 0 && (at == c || _map[r][at].isActive); at--)
            _map[r][at].downCount = at == _colCount - 1 ? 1 : _map[r][at + 1].downCount + 1;
        for (int at = r; at >= 0 && (at == r || _map[at][c].isActive); at--)
            _map[at][c].rightCount = at == _rowCount - 1 ? 1 : _map[at + 1][c].rightCount + 1;

        RenderNode header = _colList[r];
        if (header.nodeCount++ == 0)
            (header.left.right, header.right.left) = (header, header);
        node.isActive = true;
    }

    /// <summary>Takes the cells of columns [row, row + weight) and rows [col, col + height).</summary>
    public void RemoveSize(int row, int col, int weight, int height)
    {
        CheckBlock(row, col, weight, height);
        for (int r = row; r < row + weight; r++)
        {
            for (int c = col; c < col + height; c++)
                Remove(r, c);
        }
    }

    /// <summary>Frees the cells that <see cref="RemoveSize(int, int, int, int)"/> takes.</summary>
    public void ResumeSize(int row, int col, int weight, int height)
    {
        CheckBlock(row, col, weight, height);
        for (int r = row; r < row + weight; r++)
        {
            for (int c = col; c < col + height; c++)
                Resume(r, c);
        }
    }

    /// <summary>
    /// Whether the block, given in cells as <see cref="GetPosByRealSize"/> returns it, is whole cells on the map.
    /// </summary>
    public bool IsOnMap(Rect block) =>
        float.IsInteger(block.X) && float.IsInteger(block.Y) && float.IsInteger(block.Width)
        && float.IsInteger(block.Height) && block.Width >= 1 && block.Height >= 1 && block.X >= 0 && block.Y >= 0
        && block.XMax <= _rowCount && block.YMax <= _colCount;

    /// <summary>
    /// Whether every cell of a block on the map is free, counting those of <paramref name="own"/> as free: the cells
    /// that the asker holds already.
    /// </summary>
    public bool IsFree(Rect block, Rect own)
    {
        for (int r = (int)block.X; r < block.XMax; r++)
        {
            for (int c = (int)block.Y; c < block.YMax; c++)
            {
                if (!_map[r][c].isActive && !own.Contains(new Vector2(r, c)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Takes a block given in cells, as <see cref="GetPosByRealSize"/> returns it.</summary>
    public void RemoveSize(Rect rect) =>
        RemoveSize((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    /// <summary>Frees a block given in cells, as <see cref="GetPosByRealSize"/> returns it.</summary>
    public void ResumeSize(Rect rect) =>
        ResumeSize((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    /// <summary>Lists the headers in the ring, with the free cells and runs of each column, to the error log.</summary>
    public void DancingPrint()
    {
        var text = new StringBuilder();
        for (RenderNode header = _head.right; header != _head; header = header.right)
        {
            text.Append(CultureInfo.InvariantCulture, $"[{header.rowID}] free {header.nodeCount}:");
            for (RenderNode node = header.down; node != header; node = node.down)
                text.Append(CultureInfo.InvariantCulture, $" {node.colID}({node.rightCount},{node.downCount})");
            text.AppendLine();
        }
        DebugLogger.Error(text.ToString().TrimEnd());
    }

    private void CheckBlock(int row, int col, int weight, int height)
    {
        if (row < 0 || col < 0 || weight < 0 || height < 0 || row + weight > _rowCount || col + height > _colCount)
            throw new ArgumentOutOfRangeException(
                nameof(row),
                $"The block ({row}, {col}, {weight}, {height}) leaves the map of {_rowCount} x {_colCount}.");
    }
}
