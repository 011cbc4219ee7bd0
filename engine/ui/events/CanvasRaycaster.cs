namespace Engine;

/// <summary>
/// Finds the graphics that the canvas on its object draws under a point. Every canvas comes with one; disabling it lets
/// the pointer through.
/// </summary>
public sealed class CanvasRaycaster : Raycaster
{
    public override void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        if (GetComponent<Canvas>() is not { } canvas || canvas.Batch.Placements is not { IsEmpty: false } placements)
            return;
        Camera? camera = canvas.EventCamera;
        if (!canvas.IsOverlay && !Sees(camera, canvas, screenPoint))
            return;

        var sight = new SightLine(screenPoint, camera);
        var hit = new PointerHit(null, camera)
        {
            Distance = camera is null ? 0 : new SortingEye(camera).DistanceTo(canvas.RootCanvas.Transform.Position),
            SortingLayer = SortingLayers.Rank(canvas.SortingLayer),
            SortingOrder = canvas.SortingOrder,
        };
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            Placement placement = placements[i];
            Graphic graphic = placement.Graphic;
            if (graphic.RaycastTarget
                && graphic.RectTransform.TryMeet(sight, out Vector2 local) && graphic.RectTransform.Rect.Contains(local)
                && placement.Group?.AllAllowHit(screenPoint, camera) != false
                && placement.Clip?.AllAllowHit(screenPoint, camera) != false
                && placement.Mask?.AllowsHit(screenPoint, camera) != false
                && graphic.IsRaycastLocationValid(screenPoint, camera)
                && GetsThrough(graphic.Transform))
                hits.Add(hit with { Target = graphic.SceneObject, DrawIndex = (long)canvas.Id << 32 | (uint)i });
        }
    }

    private static bool Sees(Camera? camera, Canvas canvas, Vector2 screenPoint) =>
        camera is { IsRunning: true, TargetTexture: null }
        && canvas.IsSeenBy(camera) && camera.PixelRect.Contains(screenPoint);

    /// <summary>A nested canvas that is drawn as a part of this one can still shut the pointer out.</summary>
    private bool GetsThrough(Transform node)
    {
        for (; node != Transform; node = node.Parent!)
        {
            if (node.GetComponent<CanvasRaycaster>() is { Enabled: false })
                return false;
        }
        return true;
    }
}
