namespace Engine;

// A long text runs far beyond the screen, and every quad of it would be held several times over on its way to the
// screen. So the mesh holds only the letters near what the screen can show, and is built again before a move brings
// any that it left out into sight.
public partial class RichLabel
{
    /// <summary>The part of its space whose letters the mesh holds, while it leaves some out; else null.</summary>
    private Rect? _builtFor;

    protected override void CheckMesh()
    {
        if (_builtFor is { } built && !(SeenArea() is { } seen && Covers(built, seen)))
            MarkMeshDirty();
    }

    /// <summary>
    /// Where letters are worth building: what the screen shows and half as much again on each side, so that a
    /// scroll or a slide builds again only now and then, and an effect that moves the quads a little finds them all.
    /// Null where all of them are.
    /// </summary>
    private Rect? RoomToBuild() => SeenArea() is { } seen
        ? new Rect(seen.Min - seen.Size / 2, seen.Size * 2)
        : null;

    /// <summary>
    /// The box in its own space around what the screen shows of its plane; null where that is not known, as on a
    /// canvas in the world or before a camera, whose perspective can show any of it.
    /// </summary>
    private Rect? SeenArea()
    {
        if (Canvas?.RootCanvas is not { IsOverlay: true } root)
            return null;

        // An overlay is drawn flat: only how the plane's x and y reach the screen counts, as when it is clipped.
        Matrix4x4 toRoot = RectTransform.LocalTo(root.Transform);
        var flat = new Matrix3x2(toRoot.M11, toRoot.M12, toRoot.M21, toRoot.M22, toRoot.M41, toRoot.M42);
        if (!Matrix3x2.Invert(flat, out Matrix3x2 back))
            return null;

        Rect screen = root.RectTransform.Rect;
        Vector2 a = Vector2.Transform(screen.Min, back), b = Vector2.Transform(screen.Max, back);
        Vector2 c = Vector2.Transform(new Vector2(screen.X, screen.YMax), back);
        Vector2 d = Vector2.Transform(new Vector2(screen.XMax, screen.Y), back);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return float.IsFinite(min.X + min.Y + max.X + max.Y) ? Rect.FromMinMax(min, max) : null;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
}
