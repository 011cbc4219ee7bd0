namespace Engine;

/// <summary>Where a <see cref="PlayableDirector"/> stands. Scripts pass these numbers.</summary>
public enum PlayState
{
    /// <summary>
    /// Not playing: its tracks drive nothing. Stopping puts its time back to 0; a time set while stopped is kept, and
    /// playing starts there.
    /// </summary>
    Stopped,

    /// <summary>Held at its time, with its tracks still in force.</summary>
    Paused,

    /// <summary>Moving on by the scaled frame time, with its tracks in force.</summary>
    Playing,
}

/// <summary>What a <see cref="PlayableDirector"/> does at the end of its timeline.</summary>
public enum DirectorWrapMode
{
    /// <summary>It holds the last moment, and goes on playing there.</summary>
    Hold,

    /// <summary>It starts again from 0, keeping the part of the frame that ran past the end.</summary>
    Loop,

    /// <summary>It puts the tracks at their end, then stops, which puts its time back to 0.</summary>
    None,
}
