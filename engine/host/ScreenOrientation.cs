namespace Engine;

/// <summary>How the device is held. The numbers are those the platform reports.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,

    /// <summary>Turned a quarter to the left: the device's top edge is on the left of the picture.</summary>
    LandscapeLeft = 3,

    /// <summary>The device's top edge is on the right of the picture.</summary>
    LandscapeRight = 4,
}
