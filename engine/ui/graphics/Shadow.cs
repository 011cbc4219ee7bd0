namespace Engine;

/// <summary>Draws a shifted copy of the graphic beneath it, in one colour that fades with the graphic.</summary>
public class Shadow : MeshEffect
{
    [Saved] private Color _effectColor = new(0, 0, 0, 0.5f);
    [Saved] private Vector2 _effectDistance = new(1, -1);

    /// <summary>
    /// The shadow's colour, whose alpha is multiplied by that of each vertex of the graphic; half-transparent black
    /// unless set. A part beyond 0 to 1 is kept as given, and drawn as the nearer end.
    /// </summary>
    public Color EffectColor { get => _effectColor; set => ChangeMesh(ref _effectColor, value); }

    /// <summary>
    /// How far the shadow lies from the graphic, in the units of the graphic's rectangle, x to the right and y up;
    /// (1, -1), down and to the right, unless set; (0, 0) puts it right under the graphic.
    /// </summary>
    public Vector2 EffectDistance { get => _effectDistance; set => ChangeMesh(ref _effectDistance, value); }

    public override void Modify(GraphicMesh mesh) => AddCopies(mesh, [_effectDistance]);

    protected void AddCopies(GraphicMesh mesh, ReadOnlySpan<Vector2> offsets)
    {
        int count = mesh.Vertices.Length;
        mesh.AddQuads(count / 4 * offsets.Length);
        Span<UIVertex> all = mesh.Vertices, original = all[^count..];
        all[..count].CopyTo(original);

        Color32 color = _effectColor;
        foreach (Vector2 offset in offsets)
        {
            for (int i = 0; i < count; i++)
            {
                UIVertex vertex = original[i];
                var alpha = (byte)(color.A * vertex.Color.A / 255);
                all[i] = new UIVertex(vertex.Position + offset.WithZ(0), vertex.Uv, color with { A = alpha });
            }
            all = all[count..];
        }
    }
}
