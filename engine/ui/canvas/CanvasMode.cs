namespace Engine;

/// <summary>Where a canvas is drawn: over the screen, in front of a camera, or in the world.</summary>
public enum CanvasMode
{
    /// <summary>Covers the screen, over all that the cameras drew.</summary>
    Overlay,

    /// <summary>Covers a camera's view at a distance in front of it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the scene like any other object.</summary>
    World,
}
