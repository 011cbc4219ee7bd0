/// <summary>A line of two points, from the first of its transforms to the second, read when asked.</summary>
public sealed class LinePos : Component
{
    /// <summary>The two transforms whose positions are the line's ends.</summary>
    public Transform?[]? trans;
    private LineRenderer? _line;

    protected override void OnWake()
    {
        _line = GetComponent<LineRenderer>();
        ResetLinePos();
    }

    /// <summary>Takes the points from the transforms again, stopping at the first that is missing.</summary>
    public void ResetLinePos()
    {
        if (trans is null || trans.Length < 2 || !_line.Exists())
            return;
        if (_line.PositionCount < 2)
            _line.PositionCount = 2;
        for (int i = 0; i < 2; i++)
        {
            if (!trans[i].Exists())
                return;
            _line.SetPosition(i, trans[i]!.Position);
        }
    }
}
