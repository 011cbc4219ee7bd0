namespace Engine;

public sealed partial class Canvas : IDrawable
{
    /// <summary>
    /// How many draw calls its graphics took when they were last batched; 0 before the first picture.
    /// </summary>
    public int DrawCallCount => Batch.Geometry.DrawCount;

    private Bounds WorldBounds => Batch.Geometry.Mesh.Bounds.Transformed(Transform.LocalToWorld);

    void IDrawable.Draw(Painter painter, int part) => Batch.Geometry.Draw(painter, Transform.LocalToWorld);

    internal bool IsSeenBy(Camera camera) =>
        !IsOverlay && (Mode == CanvasMode.World || camera == Camera) && camera.Sees(SceneObject.Layer);

    /// <summary>Nested canvases count as lying where their root does, so that rounding cannot reorder them.</summary>
    internal void Enqueue(DrawQueue queue)
    {
        if (DrawCallCount > 0 && IsSeenBy(queue.Camera) && (Mode != CanvasMode.World || queue.IsInView(WorldBounds)))
            queue.Add(this, RootCanvas.Transform.Position, _sortingLayer, _sortingOrder);
    }

    protected override void OnDestroy() => Batch.Geometry.Mesh.DestroyNow();
}
