using Game.Tools;

namespace Game.UI;

/// <summary>Is as high (in landscape, as wide) as the notch, in units of the design, rounded up.</summary>
public class NotchHightFiller : ScreenFitter
{
    protected override void ApplyAndroid()
    {
        float notch = NotchScreenTools.GetNotchHight();
        switch (Screen.Orientation)
        {
            case ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown:
                RectOrThrow().SetSize(UIAxis.Vertical, MathF.Ceiling(notch * Screen.DesignWidth / Screen.Width));
                break;
            case ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight:
                RectOrThrow().SetSize(UIAxis.Horizontal, MathF.Ceiling(notch * Screen.DesignHeight / Screen.Height));
                break;
        }
    }
}
