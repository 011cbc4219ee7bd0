using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a graphic draws: quads, each four vertices in order around it. A triangle repeats a vertex.</summary>
public sealed class GraphicMesh
{
    private readonly List<UIVertex> _vertices = [];

    /// <summary>May be changed in place; valid until something is added.</summary>
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear() => _vertices.Clear();

    /// <summary>Adds the corners in the order bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect rect, Rect uv, Color32 color)
    {
        Span<UIVertex> quad = AddQuads(1);
        quad[0] = new UIVertex(new Vector3(rect.X, rect.Y, 0), uv.Min, color);
        quad[1] = new UIVertex(new Vector3(rect.X, rect.YMax, 0), new Vector2(uv.X, uv.YMax), color);
        quad[2] = new UIVertex(new Vector3(rect.XMax, rect.YMax, 0), uv.Max, color);
        quad[3] = new UIVertex(new Vector3(rect.XMax, rect.Y, 0), new Vector2(uv.XMax, uv.Y), color);
    }

    public void AddQuads(ReadOnlySpan<UIVertex> vertices)
    {
        if (vertices.Length % 4 != 0)
            throw new ArgumentException("Quads have four vertices each.", nameof(vertices));
        _vertices.AddRange(vertices);
    }

    /// <summary>Makes room for so many quads and returns their vertices, all of which the caller must write.</summary>
    public Span<UIVertex> AddQuads(int count)
    {
        CollectionsMarshal.SetCount(_vertices, _vertices.Count + count * 4);
        return Vertices[^(count * 4)..];
    }
}
