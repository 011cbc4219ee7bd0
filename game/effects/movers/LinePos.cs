/// <summary>
/// Sets the first two points of the LineRenderer on its object to the world positions of its two transforms, as it
/// wakes and when asked; it does not follow them. Without a line renderer it does nothing.
/// </summary>
public sealed class LinePos : Component
{
    /// <summary>
    /// The two transforms whose positions are the line's ends; nil, or fewer than two, sets nothing, and any after the
    /// second are ignored. Setting it moves no point until ResetLinePos.
    /// </summary>
    public Transform?[]? trans;
    private LineRenderer? _line;

    protected override void OnWake()
    {
        _line = GetComponent<LineRenderer>();
        ResetLinePos();
    }

    /// <summary>
    /// Takes the points from the transforms' world positions again, giving the line two points if it has fewer, and
    /// stops at the first transform that is missing.
    /// </summary>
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
