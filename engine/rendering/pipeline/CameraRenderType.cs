namespace Engine;

public enum CameraRenderType
{
    /// <summary>Draws on its own, and then the overlay cameras of its stack.</summary>
    Base,

    /// <summary>Draws only as part of a base camera's stack, over its picture.</summary>
    Overlay,
}
