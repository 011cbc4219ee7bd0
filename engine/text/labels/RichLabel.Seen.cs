namespace Engine;

// A long text runs far beyond what any view shows, and every quad of it would be held several times over on its way
// to the screen. So the mesh holds only the letters near what the views that draw it can show, and is built again
// before a move of the label or of a view brings any that it left out into sight. The screen of an overlay is one
// such view; a canvas in the world has one for each camera that draws its layer.
public partial class RichLabel
{
    /// <summary>What each view shows of the text, in its own space; reused, and only by the main thread.</summary>
    private static readonly List<Rect> SeenNow = [];

    /// <summary>The parts of its space whose letters the mesh holds, while it leaves some out; else null.</summary>
    private Rect[]? _builtFor;

    /// <summary>A box around all the ink of the text as last built.</summary>
    private Rect _extent;

    protected override void CheckMesh()
    {
        if (_builtFor is { } built && !(FindSeen(_extent) && AllCovered(built)))
            MarkMeshDirty();
    }

    /// <summary>
    /// Where letters are worth building: what each view shows and half as much again on each side, so that a scroll, a
    /// slide or a turn builds again only now and then, and an effect that moves the quads a little finds them all. Null
    /// where all of them are.
    /// </summary>
    private Rect[]? RoomToBuild(in TextBlock block)
    {
        _extent = Extent(block);
        if (!FindSeen(_extent))
            return null;

        Rect[] rooms = _builtFor?.Length == SeenNow.Count ? _builtFor : new Rect[SeenNow.Count];
        // A sliver seen of the text would otherwise be built again at every step.
        var least = new Vector2(4 * FontSize * LineSpacing);
        for (int i = 0; i < rooms.Length; i++)
        {
            Vector2 margin = Vector2.Max(SeenNow[i].Size / 2, least);
            rooms[i] = new Rect(SeenNow[i].Min - margin, SeenNow[i].Size + margin * 2);
        }
        return rooms;
    }

    /// <summary>
    /// Lists the box in its own space around what each view that draws it shows of a part of its plane, leaving out the
    /// views that show none of it; false where the views are not known, as before it has a canvas.
    /// </summary>
    private bool FindSeen(Rect extent)
    {
        SeenNow.Clear();
        if (Canvas is not { } canvas)
            return false;

        Canvas root = canvas.RootCanvas;
        if (root.IsOverlay)
        {
            if (!ScreenClip(root, out Matrix4x4 toScreen))
                return false;
            Note(PlaneView.Seen(toScreen, extent));
            return true;
        }

        Canvas drawn = canvas.SortingCanvas;
        Matrix4x4 toWorld = Transform.LocalToWorld;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            if (drawn.IsSeenBy(camera))
                Note(PlaneView.Seen(toWorld * camera.ViewMatrix * camera.ProjectionMatrix, extent));
        }
        return true;

        static void Note(Rect? seen)
        {
            if (seen is { } box)
                SeenNow.Add(box);
        }
    }

    /// <summary>
    /// From its space to the screen's clip space. An overlay is drawn flat: only how the plane's x and y reach the
    /// screen counts, as when it is clipped.
    /// </summary>
    private bool ScreenClip(Canvas root, out Matrix4x4 toClip)
    {
        Matrix4x4 toRoot = RectTransform.LocalTo(root.Transform);
        Rect screen = root.RectTransform.Rect;
        var flat = new Matrix4x4(
            toRoot.M11, toRoot.M12, 0, 0, toRoot.M21, toRoot.M22, 0, 0, 0, 0, 0, 0, toRoot.M41, toRoot.M42, 0, 1);
        toClip = flat * Matrix4x4.CreateTranslation(-screen.Center.WithZ(0))
            * Matrix4x4.CreateScale(2 / screen.Width, 2 / screen.Height, 1);
        return float.IsFinite(toClip.M11 + toClip.M12 + toClip.M21 + toClip.M22 + toClip.M41 + toClip.M42);
    }

    /// <summary>Whether each view still shows only what one part of the mesh holds.</summary>
    private static bool AllCovered(Rect[] built)
    {
        foreach (Rect seen in SeenNow)
        {
            if (!AnyCovers(built, seen))
                return false;
        }
        return true;

        static bool AnyCovers(Rect[] rooms, Rect seen)
        {
            foreach (Rect room in rooms)
            {
                if (Covers(room, seen))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Around every line's ink, with more to spare than the tests of which letters to build allow.</summary>
    private static Rect Extent(in TextBlock block)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly TextLine line in block.Lines)
        {
            Vector2 origin = block.Origin(line);
            float reach = 2 * (line.Ascent + line.Descent);
            float right = line.First < line.End
                ? Math.Max(line.Width, block.Letters[line.End - 1].Left + block.Letters[line.End - 1].Advance)
                : line.Width;
            min = Vector2.Min(min, new Vector2(origin.X - reach, origin.Y - line.Descent - reach));
            max = Vector2.Max(max, new Vector2(origin.X + right + reach, origin.Y + line.Ascent + reach));
        }
        return min.X <= max.X ? Rect.FromMinMax(min, max) : default;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
}
