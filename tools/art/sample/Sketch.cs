using SkiaSharp;

namespace Tools.Art;

/// <summary>A small picture made of shapes in SVG path data, drawn one call after another.</summary>
internal sealed class Sketch(int width, int height)
{
    private readonly Sheet _sheet = new(width, height);

    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z");

    /// <summary>Clockwise, in degrees from the right.</summary>
    public static string Arc(float x, float y, float radius, float from, float sweep)
    {
        (float startY, float startX) = float.SinCosPi(from / 180);
        (float endY, float endX) = float.SinCosPi((from + sweep) / 180);
        return FormattableString.Invariant($"M{x + radius * startX} {y + radius * startY} A{radius} {radius} 0 ")
            + FormattableString.Invariant($"{(sweep > 180 ? 1 : 0)} 1 {x + radius * endX} {y + radius * endY}");
    }

    /// <summary>A box whose top left and bottom right corners are cut off.</summary>
    public static string CutBox(float left, float top, float right, float bottom, float cut) =>
        FormattableString.Invariant(
            $"M{left + cut} {top} H{right} V{bottom - cut} L{right - cut} {bottom} H{left} V{top + cut} Z");

    /// <summary>Several colours run from the picture's top to its bottom.</summary>
    public Sketch Fill(string path, params SKColor[] colors) =>
        Draw(path, Sheet.Gradient(default, new SKPoint(0, height), colors));

    public Sketch Stroke(string path, float thickness, params SKColor[] colors) =>
        Draw(path, Sheet.Gradient(thickness, default, new SKPoint(0, height), colors));

    public Sketch Glow(string path, float thickness, float blur, SKColor color) =>
        Draw(path, Sheet.Stroke(color, thickness, blur));

    public void Save(string file)
    {
        using (_sheet)
            _sheet.Save(file);
    }

    private Sketch Draw(string path, SKPaint paint)
    {
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        _sheet.Draw(path, paint);
        return this;
    }
}
