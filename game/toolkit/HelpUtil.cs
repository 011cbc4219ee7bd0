/// <summary>
/// An authoring aid: lays the direct children out in a grid whose cells are as large as the largest model below,
/// each time it is enabled. Children beyond the grid stay at the origin.
/// </summary>
public sealed class HelpUtil : Component
{
    /// <summary>Columns along +x, rows along +y.</summary>
    public GridCells grid = new(5, 10);

    /// <summary>Scales where the grid starts, not the spacing of its cells.</summary>
    public float scale = 1;

    /// <summary>The direct children found at the last enabling.</summary>
    public List<Transform> childs = [];

    /// <summary>Appends the children that <see cref="childs"/> does not hold yet, counting from its length.</summary>
    public void GetAllFirstChild()
    {
        Transform parent = Transform;
        for (int i = childs.Count; i < parent.ChildCount; i++)
            childs.Add(parent.GetChild(i));
    }

    protected override void OnEnable()
    {
        childs.Clear();
        GetAllFirstChild();
        foreach (Transform child in childs)
        {
            child.LocalPosition = Vector3.Zero;
            child.LocalScale = Vector3.One;
        }

        Vector3 cell = Vector3.Zero;
        foreach (MeshRenderer model in GetComponentsInChildren<MeshRenderer>())
            cell = Vector3.Max(cell, model.Bounds.Size);

        Vector3 start = new Vector3(-(cell.X * grid.X), -(cell.Y * grid.Y), 0) / 2 * scale;
        int next = 0;
        for (int row = 0; row < grid.Y; row++)
        {
            for (int column = 0; column < grid.X && next < childs.Count; column++)
                childs[next++].LocalPosition = start + new Vector3(column * cell.X, row * cell.Y, 0);
        }
    }

    /// <summary>A number of columns and rows.</summary>
    [Saved]
    public struct GridCells(int x, int y)
    {
        public int X = x;
        public int Y = y;
    }
}
