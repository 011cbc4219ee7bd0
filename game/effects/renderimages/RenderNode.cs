/// <summary>
/// A cell of a <see cref="RenderMap"/>, or the header of one of its columns. Links form the rings that the free-block
/// search walks; the counts are the lengths of the free runs that start at this cell.
/// </summary>
public sealed class RenderNode
{
    public RenderNode left, right, up, down;

    /// <summary>The column, counted from the left.</summary>
    public int rowID;

    /// <summary>The row, counted from the top; -1 on a header.</summary>
    public int colID;

    /// <summary>On a header: how many cells of its column are free.</summary>
    public int nodeCount;

    /// <summary>Free cells from this one to the right, itself included; 0 when taken.</summary>
    public int rightCount;

    /// <summary>Free cells from this one downward, itself included; 0 when taken.</summary>
    public int downCount;

    /// <summary>Free.</summary>
    public bool isActive = true;

    public RenderNode(int rowID, int colID)
    {
        (this.rowID, this.colID) = (rowID, colID);
        left = right = up = down = this;
    }
}
