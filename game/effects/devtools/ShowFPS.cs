using System.Globalization;
using Core;

namespace Game.Common;

/// <summary>Shows the frame rate and the memory figures in the top left corner, over everything.</summary>
public class ShowFPS : Component
{
    public const int STYLE_FONT_SIZE = 24;

    private const double Megabyte = 1 << 20;

    public GuiStyle? greenStyle, yellowStyle, redStyle;

    /// <summary>In pixels from the top left, as the overlay counts.</summary>
    public Rect fpsPos = new(0, 0, 200, 200);

    /// <summary>Where the memory figures are shown, in pixels from the top left, as the overlay counts.</summary>
    public Rect memPos = new(0, 25, 200, 200);

    /// <summary>Bytes: the managed heap in use, the process's memory, and the heap as the runtime holds it.</summary>
    public long HeapUsedM, AllMemory, usedHeapSize;

    /// <summary>The memory lines, written again only when a figure as shown changes.</summary>
    private readonly char[] sUserMemory = new char[96];

    private int _memoryLength;

    private (long Heap, long All) _shownMemory = (-1, -1);

    /// <summary>The rate's line, in a buffer of its own, so that a new rate draws without allocating.</summary>
    private readonly char[] _fpsText = new char[64];

    private int _fpsLength;
    private float _shownFps = float.NaN;

    protected override void OnStart()
    {
        greenStyle = Style(Color.Green);
        yellowStyle = Style(new Color(1, 1, 0));
        redStyle = Style(Color.Red);
    }

    protected override void OnFrameStep()
    {
        try
        {
            (HeapUsedM, AllMemory, usedHeapSize) = (Memory.HeapUsed, Memory.Resident, Memory.HeapCommitted);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[ShowFPS] Update Exception = {0}", ex.Message);
        }
    }

    protected override void OnGui()
    {
        if (FPSManager.Instance.Exists())
        {
            float fps = FPSManager.Instance.fps;
            if (!fps.Equals(_shownFps))
                (_shownFps, _fpsLength) = (fps, FpsText(fps, _fpsText));
            Gui.Label(fpsPos, _fpsText.AsSpan(0, _fpsLength), StyleFor(fps));
        }
        WriteMemory();
        Gui.Label(memPos, sUserMemory.AsSpan(0, _memoryLength), greenStyle);
    }

    /// <summary>Red at 15 or less, yellow at 24 or less, else green.</summary>
    internal GuiStyle? StyleFor(float fps) => fps <= 15 ? redStyle : fps <= 24 ? yellowStyle : greenStyle;

    private static GuiStyle Style(Color color) => new() { FontSize = STYLE_FONT_SIZE, TextColor = color };

    /// <returns>The length of "FPS: " and the rate with two decimals.</returns>
    private static int FpsText(float fps, Span<char> text)
    {
        "FPS: ".CopyTo(text);
        return fps.TryFormat(text[5..], out int written, "F2", CultureInfo.InvariantCulture) ? 5 + written : 5;
    }

    private void WriteMemory()
    {
        (long heap, long all) = (Hundredths(HeapUsedM), Hundredths(AllMemory));
        if ((heap, all) == _shownMemory)
            return;
        _shownMemory = (heap, all);
        Span<char> text = sUserMemory;
        int length = Line(text, "HeapUsed:", heap / 100.0);
        _memoryLength = length + Line(text[length..], "AllMemory:", all / 100.0);

        static long Hundredths(long bytes) => (long)Math.Round(bytes / Megabyte * 100);

        static int Line(Span<char> text, string name, double megabytes)
        {
            name.CopyTo(text);
            int length = name.Length + Figure(megabytes, text[name.Length..]);
            "M\n".CopyTo(text[length..]);
            return length + 2;
        }
    }

    // The numbers are formatted by their own methods, not generic ones: this code runs seldom, so it stays in the
    // runtime's first, unoptimised form, in which a generic call boxes the number.
    private static int Figure(double value, Span<char> text) =>
        value.TryFormat(text, out int written, "F2", CultureInfo.InvariantCulture) ? written : 0;
}
