/*
 * Turns the notch's height into a share of the screen and pulls one anchor in by it, each time
 * ScreenFitter's Apply calls for a fit.
 */
using Game.Tools;

namespace Game.UI;

/// <summary>Fills its parent but for a strip of the notch's height on the notch's side.</summary>
public class SafeAreaResizer : ScreenFitter
{
    protected override void ApplyAndroid()
    {
        NotchScreenTools.CheckNotchScreen();
        float notch = NotchScreenTools.GetNotchHight();
        (float width, float height) = (Screen.Width, Screen.Height);
        (Vector2 min, Vector2 max) = (Vector2.Zero, Vector2.One);
        // An orientation not listed keeps the anchors at 0 and 1, filling the whole parent.
        switch (Screen.Orientation)
        {
            case ScreenOrientation.Portrait:
                // A notch of 100 on a height of 2000 gives 0.95.
                max.Y = (height - notch) / height;
                break;
            case ScreenOrientation.PortraitUpsideDown:
                min.Y = notch / height;
                break;
            case ScreenOrientation.LandscapeLeft:
                min.X = notch / width;
                break;
            case ScreenOrientation.LandscapeRight:
                max.X = (width - notch) / width;
                break;
        }
        Reset(min, max);
    }
}
