namespace Engine;

/// <summary>What a video player tells its listeners.</summary>
public enum VideoEvent
{
    /// <summary>The video has opened and its first picture is ready.</summary>
    FirstFrameReady,

    /// <summary>The picture of the time sought has arrived.</summary>
    SeekFinished,

    /// <summary>It reached the end without looping, and keeps the last picture.</summary>
    PlayFinished,

    /// <summary>The reason has been logged, and the player is closed.</summary>
    Failed,
}
