namespace Engine;

/// <summary>What a camera wipes from its rectangle before it draws.</summary>
public enum ClearMode
{
    /// <summary>
    /// As <see cref="Color"/>, then the scene's sky box, which a Cosmos or SpaceBox backdrop sets, all round behind
    /// everything; with no sky box, only the background colour.
    /// </summary>
    Skybox = 1,

    /// <summary>The picture, to the background colour, and the depths.</summary>
    Color,

    /// <summary>Only the depths, so that it draws over what earlier cameras drew.</summary>
    Depth,

    /// <summary>Nothing: it draws over whatever the picture held, depths included.</summary>
    Nothing,
}

/// <summary>What "farther" means when transparent things are ordered.</summary>
public enum TransparencySortMode
{
    /// <summary>As suits the camera's projection.</summary>
    Default,

    /// <summary>The distance from the camera.</summary>
    Perspective,

    /// <summary>The distance along the view.</summary>
    Orthographic,

    /// <summary>The distance along <see cref="Camera.TransparencySortAxis"/>.</summary>
    CustomAxis,
}
