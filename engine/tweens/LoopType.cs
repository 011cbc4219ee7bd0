namespace Engine;

/// <summary>Where a tween's next loop begins.</summary>
public enum LoopType
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, running backwards.</summary>
    Yoyo,

    /// <summary>At the end, going as far again.</summary>
    Incremental,
}
