namespace Engine;

public partial class Selectable
{
    private static readonly HashSet<Selectable> Running = [];

    /// <summary>
    /// When on, the arrow keys lead only to the neighbours named here; when off, to the nearest control.
    /// </summary>
    [Saved] public bool ExplicitNavigation { get; set; }

    /// <summary>The control that the left arrow leads to with explicit navigation.</summary>
    [Saved] public Selectable? LeftNeighbour { get; set; }

    /// <summary>The control that the right arrow leads to with explicit navigation.</summary>
    [Saved] public Selectable? RightNeighbour { get; set; }

    /// <summary>The control that the up arrow leads to with explicit navigation.</summary>
    [Saved] public Selectable? UpNeighbour { get; set; }

    /// <summary>The control that the down arrow leads to with explicit navigation.</summary>
    [Saved] public Selectable? DownNeighbour { get; set; }

    private Vector3 Centre => Transform.TransformPoint(RectTransform.Rect.Center.WithZ(0));

    /// <summary>
    /// Selects the control that the arrow leads to: with explicit navigation the neighbour named for that side, else
    /// the nearest control that way; nothing when there is none or it cannot be used.
    /// </summary>
    public virtual void OnMove(NavigationEvent move)
    {
        (Selectable? named, Vector3 direction) = move.Direction switch
        {
            MoveDirection.Left => (LeftNeighbour, -Transform.Right),
            MoveDirection.Right => (RightNeighbour, Transform.Right),
            MoveDirection.Up => (UpNeighbour, Transform.Up),
            _ => (DownNeighbour, -Transform.Up),
        };
        if ((ExplicitNavigation ? named : NearestTowards(direction)) is { CanBeUsed: true } next)
            EventSystem.Select(next.SceneObject, move);
    }

    /// <summary>Near and straight ahead both count in a control's favour.</summary>
    private Selectable? NearestTowards(Vector3 direction)
    {
        (Selectable? Control, float Score) best = (null, 0);
        foreach (Selectable other in Running)
        {
            Vector3 offset = other.Centre - Centre;
            float score = Vector3.Dot(direction, offset) * Maths.Reciprocal(offset.LengthSquared());
            if (score > best.Score && other.CanBeUsed)
                best = (other, score);
        }
        return best.Control;
    }
}
