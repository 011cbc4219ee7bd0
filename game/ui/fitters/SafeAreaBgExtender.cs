using Game.Tools;

namespace Game.UI;

/// <summary>
/// Fills its parent and reaches 5 pixels beyond the notch on the notch's side, so that a background hides it.
/// </summary>
public class SafeAreaBgExtender : ScreenFitter
{
    protected override void ApplyAndroid()
    {
        float notch = NotchScreenTools.GetNotchHight();
        if (notch > 0)
            notch += 5;
        (float width, float height) = (Screen.Width, Screen.Height);
        (Vector2 min, Vector2 max) = (Vector2.Zero, Vector2.One);
        switch (Screen.Orientation)
        {
            case ScreenOrientation.Portrait:
                max.Y = (notch + height) / height;
                break;
            case ScreenOrientation.PortraitUpsideDown:
                min.Y = -notch / height;
                break;
            case ScreenOrientation.LandscapeLeft:
                min.X = -notch / width;
                break;
            case ScreenOrientation.LandscapeRight:
                max.X = (notch + width) / width;
                break;
        }
        Reset(min, max);
    }
}
