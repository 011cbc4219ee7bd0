namespace Engine;

public enum ScreenOrientation
{
    Portrait = 1,
    LandscapeLeft = 3,
}
