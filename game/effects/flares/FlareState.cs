public enum FlareFadeState
{
    Normal,
    FadeIn,
    FadeOut,
    Unrendered,
}

/// <summary>What a lens flare knows of one registered light between frames.</summary>
public struct FlareState
{
    /// <summary>The light's place on the screen in pixels, and the depth of the flare plane.</summary>
    public Vector3 sourceCoordinate;

    /// <summary>Entry 0 is the light's place on the screen, entry n + 1 that of sprite block n.</summary>
    public Vector3[] flareWorldPosCenter;

    /// <summary>0 hidden, 1 fully shown.</summary>
    public float fadeoutScale;

    public FlareFadeState fadeState;
}
