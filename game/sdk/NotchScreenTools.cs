using Core;

namespace Game.Tools;

/// <summary>How far a notch reaches into the screen. The activity is asked once for each orientation.</summary>
public static class NotchScreenTools
{
    private static readonly Dictionary<ScreenOrientation, Rect> _AndroidSafeAreas = [];
    private static float _NotchHight;

    static NotchScreenTools() => App.Stopped += () =>
    {
        _AndroidSafeAreas.Clear();
        _NotchHight = 0;
    };

    /// <summary>In screen pixels, as of the last <see cref="CheckNotchScreen"/>.</summary>
    public static float GetNotchHight() => _NotchHight;

    public static void CheckNotchScreen() => _NotchHight = FindNotchHight(GetAndroidSafeArea(
        Screen.Height < Screen.Width ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait));

    /// <summary>The activity's answer, "flag#left#top#right#bottom".</summary>
    public static string? NotchScreen() => Activity.Call<string>("NotchScreen");

    /// <summary>Not an area of the screen: each edge of the rectangle holds the margin to keep on that side.</summary>
    public static Rect GetAndroidSafeArea(ScreenOrientation orientation)
    {
        if (_AndroidSafeAreas.TryGetValue(orientation, out Rect edges))
            return edges;

        try
        {
            if (NotchScreen() is not { Length: > 0 } text)
                return edges;
            if (text.Split('#') is [_, var left, var top, var right, var bottom, ..])
            {
                edges = Rect.FromMinMax(
                    new Vector2(UtilTool.GetInt(left), UtilTool.GetInt(bottom)),
                    new Vector2(UtilTool.GetInt(right), UtilTool.GetInt(top)));
            }
            _AndroidSafeAreas[orientation] = edges;
        }
        catch (Exception ex)
        {
            DebugLogger.Error("GetAndroidSafeArea Exception:{0}", ex.Message);
        }
        return edges;
    }

    /// <summary>The first margin above 0 among left, right, bottom and top.</summary>
    public static float FindNotchHight(Rect edges)
    {
        foreach (float margin in (ReadOnlySpan<float>)[edges.X, edges.XMax, edges.Y, edges.YMax])
        {
            if (margin > 0)
                return margin;
        }
        return 0;
    }
}
