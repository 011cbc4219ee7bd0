using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What one camera is about to draw. Opaque things come first, then transparent ones; each group goes by sorting
/// layer, sorting order, render queue and distance (opaque near to far, transparent far to near), and what is equal
/// in all that keeps the order in which it was added.
/// </summary>
public sealed class DrawQueue
{
    private readonly List<(IDrawable Drawable, int Part)> _entries = [];
    private readonly List<Key> _keys = [];
    private Frustum _frustum;
    private SortingEye _eye;

    internal DrawQueue()
    {
    }

    public Camera Camera { get; private set; } = null!;

    /// <summary>Whether any of a box in world space can be in the picture.</summary>
    public bool IsInView(in Bounds bounds) => _frustum.Touches(bounds);

    /// <summary>Queues a drawable as if it were all at one point of the world.</summary>
    public void Add(
        IDrawable drawable, Vector3 position, string? sortingLayer = SortingLayers.Default, int sortingOrder = 0,
        int renderQueue = RenderQueues.Transparent, int part = 0)
    {
        bool transparent = renderQueue > RenderQueues.LastOpaque;
        float distance = _eye.DistanceTo(position);
        ulong group = (transparent ? 1UL << 63 : 0) | (ulong)(ushort)SortingLayers.Rank(sortingLayer) << 48
            | (ulong)(uint)(sortingOrder ^ int.MinValue) << 16 | (ushort)renderQueue;
        _keys.Add(new Key(group, (ulong)Ordered(transparent ? -distance : distance) << 32 | (uint)_entries.Count));
        _entries.Add((drawable, part));
    }

    /// <summary>
    /// Makes room for as many more as could come, so that a frame in which more come into view than ever before
    /// allocates nothing.
    /// </summary>
    internal void Reserve(int more)
    {
        _entries.EnsureCapacity(_entries.Count + more);
        _keys.EnsureCapacity(_keys.Count + more);
    }

    internal void Begin(Camera camera, in Matrix4x4 viewProjection) =>
        (Camera, _frustum, _eye) = (camera, new Frustum(viewProjection), new SortingEye(camera));

    /// <summary>Puts what was added in the order of drawing.</summary>
    internal void Sort() => CollectionsMarshal.AsSpan(_keys).Sort();

    /// <summary>Draws the sorted opaque things, or the sorted transparent ones.</summary>
    internal void Draw(Painter painter, bool transparent)
    {
        foreach (Key key in CollectionsMarshal.AsSpan(_keys))
        {
            if (key.Group >> 63 != (transparent ? 1UL : 0))
                continue;
            (IDrawable drawable, int part) = _entries[(int)(uint)key.Place];
            Guard.Run(static draw => draw.drawable.Draw(draw.painter, draw.part), (drawable, painter, part));
        }
    }

    internal void Clear()
    {
        _entries.Clear();
        _keys.Clear();
        Camera = null!;
    }

    /// <summary>Bits that compare as the number does.</summary>
    private static uint Ordered(float number)
    {
        int bits = BitConverter.SingleToInt32Bits(number + 0f);
        return (uint)(bits ^ (bits >> 31 | int.MinValue));
    }

    /// <summary>The place holds the distance above the entry's index.</summary>
    private readonly record struct Key(ulong Group, ulong Place) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            Group == other.Group ? Place.CompareTo(other.Place) : Group.CompareTo(other.Group);
    }
}
