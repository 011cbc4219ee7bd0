using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The quads of a whole canvas in one mesh, and the draw calls that cover them.</summary>
internal sealed class CanvasGeometry
{
    private readonly List<CanvasDraw> _draws = [];

    public Mesh Mesh { get; } = new() { Name = "Canvas" };

    public int DrawCount => _draws.Count;

    private ref CanvasDraw LastDraw => ref CollectionsMarshal.AsSpan(_draws)[^1];

    /// <summary>
    /// Gives every placement its room and its draw afresh. Those of more than the given area count as large.
    /// </summary>
    public void Pack(ReadOnlySpan<Placement> placements, float largeArea = float.PositiveInfinity)
    {
        _draws.Clear();
        int used = 0;
        foreach (Placement placement in placements)
        {
            placement.Room = (used, RoomFor(placement));
            if (placement.Room.Length == 0)
                continue;
            placement.TextureSlot = JoinDraw(placement, IsLargerThan(placement.Vertices, largeArea));
            LastDraw.Length += placement.Room.Length;
            used += placement.Room.Length;
        }

        Mesh.SetQuadCount(used / 4);
        foreach (Placement placement in placements)
            Write(placement);
    }

    /// <summary>Copies a placement's vertices into the room that it has.</summary>
    public void Write(Placement placement)
    {
        (int start, int length) = placement.Room;
        if (length == 0)
            return;
        Mesh.EditVertices(
            start, length, out Span<Vector3> positions, out Span<Color32> colors, out Span<Vector2> uvs,
            out Span<Vector2> slots);
        ReadOnlySpan<UIVertex> vertices = placement.Vertices;
        for (int i = 0; i < vertices.Length; i++)
            (positions[i], colors[i], uvs[i]) = (vertices[i].Position, vertices[i].Color, vertices[i].Uv);
        positions[vertices.Length..].Clear();
        slots.Fill(new Vector2(placement.TextureSlot, 0));
    }

    public void Draw(Painter painter, in Matrix4x4 toWorld)
    {
        foreach (ref CanvasDraw draw in CollectionsMarshal.AsSpan(_draws))
            draw.Draw(painter, Mesh, toWorld);
    }

    /// <summary>
    /// What has grown once gets room to spare: a counter should not keep shifting all that follows it.
    /// </summary>
    private static int RoomFor(Placement placement)
    {
        int needed = placement.Vertices.Length, had = placement.Room.Length;
        return had > 0 && needed > had ? needed + needed / 8 * 4 : Math.Clamp(had, needed, needed * 2);
    }

    /// <summary>Only panels are measured: what has more quads than a sliced image is text or the like.</summary>
    private static bool IsLargerThan(ReadOnlySpan<UIVertex> quads, float area)
    {
        if (quads.Length > 9 * 4)
            return false;
        for (; !quads.IsEmpty; quads = quads[4..])
        {
            Vector3 diagonal = quads[2].Position - quads[0].Position, other = quads[3].Position - quads[1].Position;
            area -= MathF.Abs(Vector3.Cross(diagonal, other).Z) / 2;
        }
        return area < 0;
    }

    private int JoinDraw(Placement placement, bool isLarge)
    {
        if (_draws.Count > 0 && LastDraw.Material == placement.Material && LastDraw.Mask == placement.SurfaceMask
            && LastDraw.IsLarge == isLarge && LastDraw.Admit(placement.Texture) is { } slot)
            return slot;
        _draws.Add(new CanvasDraw(placement.Material, placement.SurfaceMask, placement.Room.Start, isLarge));
        return LastDraw.Admit(placement.Texture)!.Value;
    }
}
