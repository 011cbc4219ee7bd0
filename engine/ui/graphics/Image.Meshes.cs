/*
 * Lays an image out as a grid of three by three cells and turns those with any area into quads.
 * SliceAlong computes the cell edges for each axis, in the image and in the texture; BuildMesh
 * draws from them, sending partial fills through AddFill and, if radial, AddSector. The alpha hit
 * test reads the same slices through TexelAt, so a change to the layout moves both the picture and
 * what can be hit.
 */
namespace Engine;

public partial class Image
{
    protected override void BuildMesh(GraphicMesh mesh)
    {
        if (SpriteIsMissing)
            return;

        Slices x = SliceAlong(0), y = SliceAlong(1);
        Vector2 textureSize = MainTexture?.Size ?? Vector2.One;
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                Rect rect = Cell(x.Units, y.Units, column, row), texels = Cell(x.Texels, y.Texels, column, row);
                // Without borders the outer cells have no size, so Simple and Filled images come
                // down to the middle cell.
                if (rect.Width == 0 || rect.Height == 0)
                    continue;
                var uv = new Rect(texels.Min / textureSize, texels.Size / textureSize);
                if (_kind != ImageKind.Filled || _fillAmount >= 1)
                    mesh.AddQuad(rect, uv, Color);
                else if (_fillAmount > 0)
                    AddFill(mesh, rect, uv);
            }
        }

        static Rect Cell(Vector4 xs, Vector4 ys, int column, int row) =>
            Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
    }

    private Slices SliceAlong(int axis)
    {
        Rect rect = RectTransform.Rect, texels = Shown?.Rect ?? new Rect(0, 0, 1, 1);
        Vector4 border = _kind == ImageKind.Sliced ? Shown?.Border ?? default : default;
        if (_preserveAspect && _kind != ImageKind.Sliced && Shown is not null)
        {
            // The smaller ratio fits both sides: a 100 by 50 sprite in a 200 by 200 rectangle
            // becomes 200 by 100. Offsetting by the pivot keeps the pivot at the local origin.
            Vector2 size = texels.Size * MathF.Min(rect.Width / texels.Width, rect.Height / texels.Height);
            rect = new Rect(-RectTransform.Pivot * size, size);
        }

        // Borders that do not fit shrink together.
        (float near, float far) = (border[axis], border[axis + 2]);
        // Borders of 30 and 10 in a width of 20 give 0.5, so they draw 15 and 5 wide, still
        // showing all their texels. The test avoids dividing by zero.
        float fit = near + far > 0 ? Maths.Clamp01(rect.Size[axis] / (near + far)) : 0;
        return new Slices(Stops(rect, near * fit, far * fit), Stops(texels, near, far));

        Vector4 Stops(Rect outer, float start, float end) =>
            new(outer.Min[axis], outer.Min[axis] + start, outer.Max[axis] - end, outer.Max[axis]);
    }

    private void AddFill(GraphicMesh mesh, Rect rect, Rect uv)
    {
        if (_fillMethod == FillMethod.Radial)
        {
            AddSector(mesh, rect, uv);
            return;
        }
        Vector2 size = _fillMethod == FillMethod.Horizontal ? new(_fillAmount, 1) : new(1, _fillAmount);
        // Rectangle and texture are cut by the same fractions, so the picture is not squeezed.
        // Reversed at 0.25, a horizontal fill starts at 0.75.
        Vector2 start = _fillReversed ? Vector2.One - size : Vector2.Zero;
        mesh.AddQuad(Part(rect), Part(uv), Color);

        Rect Part(Rect whole) => new(whole.Min + whole.Size * start, whole.Size * size);
    }

    /// <summary>A fan from the centre: one triangle for each side of the rectangle that the sector reaches.</summary>
    private void AddSector(GraphicMesh mesh, Rect rect, Rect uv)
    {
        float sweep = _fillAmount * 360;
        float from = Maths.Repeat(_fillReversed ? _fillStartAngle - sweep : _fillStartAngle, 360), end = from + sweep;
        UIVertex centre = At(Vector2.Zero);
        // Splits the sweep at the corners, so that no triangle cuts one off. From 270 to 360 it
        // skips 45, 135 and 225, then draws 270 to 315 and 315 to 360.
        for (float corner = 45; from < end; corner += 90)
        {
            if (corner <= from)
                continue;
            float to = MathF.Min(corner, end);
            mesh.AddQuads([centre, OnRim(from), OnRim(to), centre]);
            from = to;
        }

        UIVertex At(Vector2 offset) =>
            new((rect.Center + rect.Size * offset).WithZ(0), uv.Center + uv.Size * offset, Color);

        UIVertex OnRim(float degrees)
        {
            (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
            // Pushes the direction out to the edge of a unit square: 45 degrees gives (0.5, 0.5),
            // 90 gives (0.5, 0). At scales this to the rectangle, so corners stay at 45 degrees
            // whatever its shape.
            return At(new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }
    }

    /// <summary>
    /// Along one axis: the two edges with the two borders between them, in the image and in the texture.
    /// </summary>
    private readonly record struct Slices(Vector4 Units, Vector4 Texels)
    {
        /// <summary>-1 outside the image.</summary>
        public float TexelAt(float position)
        {
            for (int i = 0; i < 3; i++)
            {
                // The upper end is excluded, so an empty slice never matches and the image's far
                // edge counts as outside.
                if (position >= Units[i] && position < Units[i + 1])
                    return float.Lerp(Texels[i], Texels[i + 1], Maths.InverseLerp(Units[i], Units[i + 1], position));
            }
            return -1;
        }
    }
}
