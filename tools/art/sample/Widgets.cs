/*
 * Draws each widget as a chain of calls on a new Sketch, where later shapes cover earlier ones:
 * glow first, then fill, then outline. Saving ends the chain and disposes the sheet, so a sketch
 * makes one file. Stretchable widgets go through Sliced, which also writes their borders, and the
 * scanner is a numbered series of frames.
 */
using SkiaSharp;
using static Tools.Art.Palette;
using static Tools.Art.Sketch;

namespace Tools.Art;

/// <summary>The sample's panels, buttons and icons. What is drawn in white is tinted by the templates.</summary>
internal static class Widgets
{
    private static readonly SKColor White = SKColors.White;

    /// <summary>
    /// Each path is drawn as a line on a 48 by 48 grid, and its key becomes part of the file's
    /// name.
    /// </summary>
    private static readonly Dictionary<string, string> Icons = new()
    {
        ["menu"] = "M10 14 H38 M10 24 H38 M10 34 H28",
        ["close"] = "M13 13 L35 35 M35 13 L13 35",
        ["home"] = "M7 23 L24 8 L41 23 M12 20 V39 H20 V28 H28 V39 H36 V20",
        ["credits"] = "M24 5 L40 14.5 V33.5 L24 43 L8 33.5 V14.5 Z M24 16 L31 24 L24 32 L17 24 Z",
        ["download"] = "M24 7 V30 M14 21 L24 31 L34 21 M8 32 V40 H40 V32",
        ["restart"] = Arc(24, 25, 15, 10, 305) + " M36 6 V16 H26",
        ["leave"] = "M22 8 H9 V40 H22 M19 24 H41 M33 16 L41 24 L33 32",
        ["people"] = Circle(19, 16, 7) + " M6 40 C6 25 32 25 32 40 M31 10 C38 11 38 21 31 22 M36 29 C40 31 42 35 42 40",
        ["flag"] = "M12 42 V7 M12 9 H38 L32 17 L38 25 H12",
        ["place"] = Circle(24, 24, 13) + " M24 4 V16 M24 32 V44 M4 24 H16 M32 24 H44",
    };

    public static void Write(string atlas)
    {
        foreach ((string name, string path) in Icons)
            new Sketch(48, 48).Stroke(path, 3.2f, White).Save($"{atlas}/icon_{name}.png");

        string panel = CutBox(9, 9, 119, 119, 26);
        // The border of 56 must enclose whatever may not stretch: the cut corner ends at 9 + 26 =
        // 35 and the bright corner line at 50. A larger cut or longer line needs a larger border.
        Sliced("panel", 56, 56, new Sketch(128, 128)
            .Glow(panel, 3, 4, Cyan.WithAlpha(70))
            .Fill(panel, new SKColor(0xFF141E4C), new SKColor(0xFF0A1030))
            .Stroke(panel, 2, new SKColor(0xFF2F5F96))
            .Stroke("M9 50 V35 L35 9 H50 M119 78 V93 L93 119 H78", 3, Cyan));

        string gold = CutBox(20, 20, 124, 116, 22);
        // The margin of about 20 round the box leaves room for the blurred glow. The outline is
        // inset by 1, so its thickness of 2 stays within the fill.
        Sliced("button_gold", 56, 0, new Sketch(144, 136)
            .Glow(gold, 8, 8, new SKColor(0x88FFA726))
            .Fill(gold, new SKColor(0xFFFFE08F), Gold, new SKColor(0xFFF0A232))
            .Stroke(CutBox(21, 21, 123, 115, 21.5f), 2, new SKColor(0xFFFFF6D6), new SKColor(0xFFFFCE6B)));

        string plain = CutBox(2, 2, 78, 78, 18);
        Sliced("button", 28, 28, new Sketch(80, 80)
            .Fill(plain, new SKColor(0xE01B3168), new SKColor(0xE012214C))
            .Stroke(plain, 2, new SKColor(0xFF3F9FD0)));
        Sliced("chip", 16, 16, new Sketch(40, 40).Fill(CutBox(1, 1, 39, 39, 11), White));

        new Sketch(112, 112)
            .Glow(Circle(56, 56, 46), 3, 4, Cyan.WithAlpha(110))
            .Fill(Circle(56, 56, 46), new SKColor(0xF01B3168), new SKColor(0xF00D1738))
            .Stroke(Circle(56, 56, 46), 2, Cyan, new SKColor(0xFF2F6FA6))
            .Save($"{atlas}/button_round.png");

        // Arcs of 60 degrees start at 15, 105, 195 and 285, which leaves gaps of 30 centred on the
        // four sides, where the triangles below sit.
        string reticle = string.Join(' ', Enumerable.Range(0, 4).Select(i => Arc(128, 128, 116, 15 + 90 * i, 60)));
        new Sketch(256, 256)
            .Glow(reticle, 5, 4, White.WithAlpha(120))
            .Stroke(reticle, 3.5f, White)
            .Fill("M120 3 h16 l-8 16 Z M120 253 h16 l-8 -16 Z M3 120 v16 l16 -8 Z M253 120 v16 l-16 -8 Z", White)
            .Save($"{atlas}/reticle.png");

        Pixels.Compute($"{atlas}/rule.png", 128, 4, (x, _) => new Vector4(1, 1, 1, MathF.Sin(x * MathF.PI)));
        // Opaque over the top tenth, then fading to clear at the bottom.
        Pixels.Compute($"{atlas}/fade.png", 4, 128, (_, y) => new Vector4(1, 1, 1, Noise.Ramp(1, 0.1f, y)));

        // The JSON takes the picture's full name plus .json and repeats the two widths for the
        // opposite sides, as in [56, 0, 56, 0].
        void Sliced(string name, int across, int upright, Sketch sketch)
        {
            sketch.Save($"{atlas}/{name}.png");
            File.WriteAllText(
                $"{atlas}/{name}.png.json", $"{{ \"border\": [{across}, {upright}, {across}, {upright}] }}\n");
        }
    }

    /// <summary>A loop of rings that turn against each other, each by one of its own segments.</summary>
    public static void WriteScanner(string atlas)
    {
        const int Frames = 20;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Stops at 0.95, because a phase of 1 would look the same as 0 and hold the loop for a
            // frame.
            float phase = (float)frame / Frames;
            new Sketch(216, 216)
                .Stroke(Circle(108, 108, 92), 1, Cyan.WithAlpha(70))
                .Stroke(Ring(92, segments: 3, sweep: 46, phase), 3, Cyan)
                .Stroke(Ring(103, segments: 24, sweep: 5, -2 * phase), 2, Cyan.WithAlpha(140))
                .Save($"{atlas}/scan{frame + 1:000}.png");
        }

        // A phase of 1 moves the ring on by one segment, so the phase must end on a whole number
        // for the loop to close. Over the loop the three arcs turn 120 degrees, and the 24 turn
        // back by two segments, 30 degrees.
        static string Ring(float radius, int segments, float sweep, float phase) => string.Join(
            ' ', Enumerable.Range(0, segments).Select(i => Arc(108, 108, radius, (i + phase) * 360 / segments, sweep)));
    }
}
