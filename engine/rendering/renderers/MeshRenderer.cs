namespace Engine;

/// <summary>
/// Draws each sub-mesh with the material of the same index; further materials draw the last sub-mesh again, and a
/// sub-mesh beyond its materials is not drawn.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    // Its lightmap's values and its reflection probe's, filled afresh for each draw. Made with the renderer, so that
    // a rock that first comes into view allocates nothing in that frame.
    private readonly PropertySet _lightmap = new();

    /// <summary>
    /// The mesh it draws, each sub-mesh with its material of the same place; nil by default, and without one, or with
    /// a destroyed one, it draws nothing.
    /// </summary>
    [Saved]
    public Mesh? Mesh
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Which of the lightmaps baked for the scene lights it, from 0; -1 for none, unless set. Any number is kept, and
    /// one that names no lightmap lights it by none.
    /// </summary>
    [Saved] public int LightmapIndex { get; set; } = -1;

    /// <summary>
    /// Its part of the lightmap, in shares of the lightmap's width and height: the scale in x and y, the offset in z
    /// and w; (1, 1, 0, 0), the whole lightmap, by default.
    /// </summary>
    [Saved] public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override bool HasShape => Mesh is { SubMeshCount: > 0 };

    protected override void Draw(Painter painter, int part)
    {
        DrawCall call = CallFor(Mesh!, part);
        call.Indices = call.Mesh.IndexRange(Math.Min(part, call.Mesh.SubMeshCount - 1));
        PropertySet own = _lightmap;
        own.Clear();
        if ((uint)LightmapIndex < Lighting.Lightmaps.Length && Lighting.Lightmaps[LightmapIndex] is { } lightmap)
            lightmap.WriteTo(own, LightmapScaleOffset);
        ReflectionProbe.WriteFor(Bounds.Center, own);
        call.Lightmap = own.IsEmpty ? null : own;
        painter.Draw(call);
    }
}
