namespace Engine;

/// <summary>
/// Cuts the graphics of the objects below its own to its rectangle, for the eye and for the pointer: what lies
/// outside neither shows nor takes a press. Clips inside one another cut to the part that they share.
/// </summary>
public sealed class RectClip : UIComponent
{
    private static int _lastVersion;

    private (int World, Rect Rect, Canvas? Canvas, int Outer) _madeFrom;

    /// <summary>The next clip further out within the same batch.</summary>
    internal RectClip? Outer { get; set; }

    /// <summary>In the space of the batch's canvas, as of the last <see cref="Refresh"/>.</summary>
    internal ClipEdges Edges { get; private set; }

    /// <summary>Differs from every earlier value of any clip when this or an outer one has changed.</summary>
    internal int Version { get; private set; }

    /// <summary>The outer clips must have been refreshed first.</summary>
    internal void Refresh(Canvas canvas)
    {
        if (!Change(ref _madeFrom, (Transform.WorldVersion, RectTransform.Rect, canvas, Outer?.Version ?? 0)))
            return;
        Edges = new ClipEdges(RectTransform.Rect, RectTransform.LocalTo(canvas.Transform));
        Version = ++_lastVersion;
    }

    internal bool AllAllowHit(Vector2 screenPoint, Camera? camera) =>
        RectTransform.ContainsScreenPoint(screenPoint, camera) && Outer?.AllAllowHit(screenPoint, camera) != false;
}
