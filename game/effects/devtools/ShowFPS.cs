using System.Globalization;
using System.Text;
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

    /// <summary>The texts are made again only when a figure as shown changes: an idle frame costs nothing.</summary>
    private readonly StringBuilder sUserMemory = new();

    private (long Heap, long All) _shownMemory = (-1, -1);
    private string _memoryText = "";
    private float _shownFps = -1;
    private string _fpsText = "";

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
            if (fps != _shownFps)
                (_shownFps, _fpsText) = (fps, "FPS: " + fps.ToString("F2", CultureInfo.InvariantCulture));
            Gui.Label(fpsPos, _fpsText, StyleFor(fps));
        }
        Gui.Label(memPos, MemoryText(), greenStyle);
    }

    /// <summary>Red at 15 or less, yellow at 24 or less, else green.</summary>
    internal GuiStyle? StyleFor(float fps) => fps <= 15 ? redStyle : fps <= 24 ? yellowStyle : greenStyle;

    private static GuiStyle Style(Color color) => new() { FontSize = STYLE_FONT_SIZE, TextColor = color };

    private string MemoryText()
    {
        (long heap, long all) = (Hundredths(HeapUsedM), Hundredths(AllMemory));
        if ((heap, all) == _shownMemory)
            return _memoryText;
        _shownMemory = (heap, all);
        sUserMemory.Clear();
        sUserMemory.Append("HeapUsed:").Append(Shown(heap)).Append("M\n");
        sUserMemory.Append("AllMemory:").Append(Shown(all)).Append("M\n");
        return _memoryText = sUserMemory.ToString();

        static long Hundredths(long bytes) => (long)Math.Round(bytes / Megabyte * 100);

        static string Shown(long hundredths) => (hundredths / 100.0).ToString("F2", CultureInfo.InvariantCulture);
    }
}
