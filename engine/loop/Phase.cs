namespace Engine;

/// <summary>The parts of a frame, in the order they run. Systems join one with <see cref="Loop.Register"/>.</summary>
public enum Phase
{
    /// <summary>What other threads posted, and loads that finish in the background.</summary>
    Background,

    /// <summary>The devices' events become this frame's input state.</summary>
    Input,

    /// <summary>Components that were enabled since the last frame start.</summary>
    Start,

    /// <summary>Input reaches the UI.</summary>
    UIEvents,

    /// <summary>Input reaches the gesture recognizers.</summary>
    Gestures,

    /// <summary>
    /// Fixed steps for the scaled time that has passed, each followed by the routines waiting for one.
    /// </summary>
    FixedStep,

    FrameStep,

    Routines,

    Tweens,

    LateStep,

    /// <summary>The UI lays itself out and rebuilds what changed.</summary>
    Layout,

    Audio,

    Render,

    /// <summary>Routines that wait for the finished picture.</summary>
    EndOfFrame,

    Destruction,
}
