using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Reads the outline of a glyph as a path. Faces share no state between threads while they draw, so glyphs can be
/// drawn on many threads at once.
/// </summary>
/// <remarks>
/// The points go straight from the face to the path's native builder: the drawing library's own wrappers would be
/// called a hundred times a glyph on every core, and while the runtime is still tuning them such calls wait on each
/// other.
/// </remarks>
internal static unsafe class GlyphOutline
{
    public const string Library = "libHarfBuzzSharp";
    private const string Paths = "libSkiaSharp";

    private static readonly nint Funcs = CreateFuncs();

    [ThreadStatic] private static nint t_into;
    [ThreadStatic] private static Matrix3x2 t_transform;
    [ThreadStatic] private static Vector2 t_min;
    [ThreadStatic] private static Vector2 t_max;

    /// <summary>The outline as a path, its points in font units carried through a transform.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SKPath Draw(SKPathBuilder builder, Face face, ushort id, in Matrix3x2 transform)
    {
        (t_into, t_transform) = (builder.Handle, transform);
        try
        {
            hb_font_draw_glyph(face.Handle, id, Funcs, null);
        }
        finally
        {
            t_into = 0;
        }
        return builder.Detach();
    }

    /// <summary>
    /// The box round the outline's points, control points too, through a transform that keeps y up; empty without
    /// ink. No path is made: the points only widen the box.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rect Bounds(Face face, ushort id, in Matrix3x2 transform)
    {
        (t_into, t_transform, t_min, t_max) = (0, transform, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        hb_font_draw_glyph(face.Handle, id, Funcs, null);
        return t_min.X <= t_max.X ? Rect.FromMinMax(t_min, t_max) : default;
    }

    private static nint CreateFuncs()
    {
        nint funcs = hb_draw_funcs_create();
        hb_draw_funcs_set_move_to_func(funcs, &MoveTo, null, null);
        hb_draw_funcs_set_line_to_func(funcs, &LineTo, null, null);
        hb_draw_funcs_set_quadratic_to_func(funcs, &QuadraticTo, null, null);
        hb_draw_funcs_set_cubic_to_func(funcs, &CubicTo, null, null);
        hb_draw_funcs_set_close_path_func(funcs, &ClosePath, null, null);
        hb_draw_funcs_make_immutable(funcs);
        return funcs;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 At(float x, float y)
    {
        Vector2 at = Vector2.Transform(new Vector2(x, y), t_transform);
        if (t_into == 0)
            (t_min, t_max) = (Vector2.Min(t_min, at), Vector2.Max(t_max, at));
        return at;
    }

    [UnmanagedCallersOnly]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MoveTo(nint funcs, void* data, void* state, float x, float y, void* user) =>
        MoveTo(t_into, At(x, y));

    [UnmanagedCallersOnly]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LineTo(nint funcs, void* data, void* state, float x, float y, void* user) =>
        LineTo(t_into, At(x, y));

    [UnmanagedCallersOnly]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void QuadraticTo(
        nint funcs, void* data, void* state, float cx, float cy, float x, float y, void* user) =>
        QuadraticTo(t_into, At(cx, cy), At(x, y));

    [UnmanagedCallersOnly]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CubicTo(
        nint funcs, void* data, void* state, float ax, float ay, float bx, float by, float x, float y, void* user) =>
        CubicTo(t_into, At(ax, ay), At(bx, by), At(x, y));

    [UnmanagedCallersOnly]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ClosePath(nint funcs, void* data, void* state, void* user)
    {
        if (t_into != 0)
            sk_pathbuilder_close(t_into);
    }

    // The calls into the path builder keep their full transition: skipped inside a callback from the face, it kills
    // the process when a collection meets the thread there. Without a path, only the box is widened.
    private static void MoveTo(nint path, Vector2 to)
    {
        if (path != 0)
            sk_pathbuilder_move_to(path, to.X, to.Y);
    }

    private static void LineTo(nint path, Vector2 to)
    {
        if (path != 0)
            sk_pathbuilder_line_to(path, to.X, to.Y);
    }

    private static void QuadraticTo(nint path, Vector2 control, Vector2 to)
    {
        if (path != 0)
            sk_pathbuilder_quad_to(path, control.X, control.Y, to.X, to.Y);
    }

    private static void CubicTo(nint path, Vector2 a, Vector2 b, Vector2 to)
    {
        if (path != 0)
            sk_pathbuilder_cubic_to(path, a.X, a.Y, b.X, b.Y, to.X, to.Y);
    }

    [DllImport(Paths)]
    private static extern void sk_pathbuilder_move_to(nint builder, float x, float y);

    [DllImport(Paths)]
    private static extern void sk_pathbuilder_line_to(nint builder, float x, float y);

    [DllImport(Paths)]
    private static extern void sk_pathbuilder_quad_to(nint builder, float x0, float y0, float x1, float y1);

    [DllImport(Paths)]
    private static extern void sk_pathbuilder_cubic_to(
        nint builder, float x0, float y0, float x1, float y1, float x2, float y2);

    [DllImport(Paths)]
    private static extern void sk_pathbuilder_close(nint builder);

    [DllImport(Library)]
    private static extern nint hb_draw_funcs_create();

    [DllImport(Library)]
    private static extern void hb_draw_funcs_set_move_to_func(
        nint funcs, delegate* unmanaged<nint, void*, void*, float, float, void*, void> func, void* user, void* destroy);

    [DllImport(Library)]
    private static extern void hb_draw_funcs_set_line_to_func(
        nint funcs, delegate* unmanaged<nint, void*, void*, float, float, void*, void> func, void* user, void* destroy);

    [DllImport(Library)]
    private static extern void hb_draw_funcs_set_quadratic_to_func(
        nint funcs, delegate* unmanaged<nint, void*, void*, float, float, float, float, void*, void> func, void* user,
        void* destroy);

    [DllImport(Library)]
    private static extern void hb_draw_funcs_set_cubic_to_func(
        nint funcs, delegate* unmanaged<nint, void*, void*, float, float, float, float, float, float, void*, void> func,
        void* user, void* destroy);

    [DllImport(Library)]
    private static extern void hb_draw_funcs_set_close_path_func(
        nint funcs, delegate* unmanaged<nint, void*, void*, void*, void> func, void* user, void* destroy);

    [DllImport(Library)]
    private static extern void hb_draw_funcs_make_immutable(nint funcs);

    [DllImport(Library)]
    private static extern void hb_font_draw_glyph(nint font, uint glyph, nint funcs, void* data);
}
