namespace Engine;

/// <summary>What a view shows of a flat thing: the part of a box in the plane z = 0 within its clip volume.</summary>
/// <remarks>
/// The box is clipped in homogeneous coordinates, so that what lies behind a perspective eye is cut away before any
/// division, and a plane seen edge-on or from behind comes out as right as one seen straight on.
/// </remarks>
internal static class PlaneView
{
    /// <summary>A box of four corners gains at most one for each of the six planes.</summary>
    private const int MostCorners = 4 + 6;

    /// <param name="toClip">From the plane's space to clip space, where x, y and z of all it sees are in -w..w.</param>
    /// <param name="box">The part of the plane that matters.</param>
    /// <returns>The bounds, in the plane's space, of what the view shows of the box; null for none.</returns>
    public static Rect? Seen(in Matrix4x4 toClip, Rect box)
    {
        Span<Corner> corners = stackalloc Corner[MostCorners], kept = stackalloc Corner[MostCorners];
        corners[0] = Corner.At(toClip, box.X, box.Y);
        corners[1] = Corner.At(toClip, box.XMax, box.Y);
        corners[2] = Corner.At(toClip, box.XMax, box.YMax);
        corners[3] = Corner.At(toClip, box.X, box.YMax);
        int count = 4;
        for (int side = 0; side < 6 && count > 0; side++)
        {
            int keeps = 0;
            for (int i = 0; i < count; i++)
            {
                Corner a = corners[i], b = corners[(i + 1) % count];
                double inA = a.Inside(side), inB = b.Inside(side);
                if (inA >= 0)
                    kept[keeps++] = a;
                if (inA >= 0 != inB >= 0)
                    kept[keeps++] = Corner.Between(a, b, inA / (inA - inB));
            }
            kept[..keeps].CopyTo(corners);
            count = keeps;
        }
        if (count == 0)
            return null;

        (double minX, double minY) = (double.MaxValue, double.MaxValue);
        (double maxX, double maxY) = (double.MinValue, double.MinValue);
        foreach (Corner corner in corners[..count])
        {
            (minX, maxX) = (Math.Min(minX, corner.X), Math.Max(maxX, corner.X));
            (minY, maxY) = (Math.Min(minY, corner.Y), Math.Max(maxY, corner.Y));
        }
        return Rect.FromMinMax(new Vector2((float)minX, (float)minY), new Vector2((float)maxX, (float)maxY));
    }

    /// <summary>A point of the plane and where it lies in clip space; doubles keep a long text's end exact.</summary>
    private readonly record struct Corner(double X, double Y, double ClipX, double ClipY, double ClipZ, double ClipW)
    {
        public static Corner At(in Matrix4x4 m, double x, double y) => new(
            x, y, x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42, x * m.M13 + y * m.M23 + m.M43,
            x * m.M14 + y * m.M24 + m.M44);

        /// <summary>Clip coordinates are linear along an edge of the plane, so they blend as the point does.</summary>
        public static Corner Between(in Corner a, in Corner b, double t) => new(
            a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.ClipX + (b.ClipX - a.ClipX) * t,
            a.ClipY + (b.ClipY - a.ClipY) * t, a.ClipZ + (b.ClipZ - a.ClipZ) * t, a.ClipW + (b.ClipW - a.ClipW) * t);

        /// <summary>How far inside one side of the clip volume it lies; negative outside.</summary>
        public double Inside(int side) => side switch
        {
            0 => ClipW + ClipX,
            1 => ClipW - ClipX,
            2 => ClipW + ClipY,
            3 => ClipW - ClipY,
            4 => ClipW + ClipZ,
            _ => ClipW - ClipZ,
        };
    }
}
