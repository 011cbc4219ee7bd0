using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The vertices of a whole canvas, four to a quad, and the draw calls that cover them.</summary>
internal sealed class CanvasGeometry
{
    private readonly List<CanvasDraw> _draws = [];
    private readonly List<UIVertex> _vertices = [];
    private (int Start, int End) _changed = (int.MaxValue, 0);

    public Span<CanvasDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The stretch that was written since the last call; empty when its end is not past its start.</summary>
    public (int Start, int End) TakeChanges()
    {
        (int start, int end) = _changed;
        _changed = (int.MaxValue, 0);
        return (start, Math.Min(end, _vertices.Count));
    }

    /// <summary>Gives every placement its room and its draw afresh.</summary>
    public void Pack(ReadOnlySpan<Placement> placements)
    {
        _draws.Clear();
        _vertices.Clear();
        foreach (Placement placement in placements)
        {
            placement.Room = (_vertices.Count, RoomFor(placement));
            if (placement.Room.Length == 0)
                continue;
            placement.TextureSlot = JoinDraw(placement);
            Draws[^1].Length += placement.Room.Length;
            CollectionsMarshal.SetCount(_vertices, _vertices.Count + placement.Room.Length);
            Write(placement);
        }
    }

    /// <summary>Copies a placement's vertices into the room that it has.</summary>
    public void Write(Placement placement)
    {
        (int start, int length) = placement.Room;
        if (length == 0)
            return;
        Span<UIVertex> room = Vertices.Slice(start, length);
        placement.Vertices.CopyTo(room);
        room[placement.Vertices.Length..].Clear();
        foreach (ref UIVertex vertex in room)
            vertex.TextureSlot = placement.TextureSlot;
        _changed = (Math.Min(_changed.Start, start), Math.Max(_changed.End, start + length));
    }

    /// <summary>What has grown once gets room to spare, and keeps it: a counter should not shift all that follows.</summary>
    private static int RoomFor(Placement placement)
    {
        int needed = placement.Vertices.Length, had = placement.Room.Length;
        return had > 0 && needed > had ? needed + needed / 8 * 4 : Math.Clamp(had, needed, needed * 2);
    }

    private int JoinDraw(Placement placement)
    {
        if (_draws.Count > 0 && Draws[^1].Material == placement.Material
            && Draws[^1].Admit(placement.Texture) is >= 0 and int slot)
            return slot;
        _draws.Add(new CanvasDraw(placement.Material, placement.Room.Start));
        return Draws[^1].Admit(placement.Texture);
    }
}
