namespace Engine;

/// <summary>What the engine asks of the program that runs it: a desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>Real seconds since start-up. Any thread may ask.</summary>
    double RealTime { get; }

    string Clipboard { get; set; }

    /// <summary>Shows an http or https address in the browser; false, after an error line, when it cannot start.</summary>
    bool OpenInBrowser(Uri address);

    /// <summary>
    /// Takes typed text, with the input method's window beside the area (in screen pixels); null ends it.
    /// </summary>
    void SetTextInput(Rect? area);

    void SetKeepAwake(bool keepAwake);

    /// <summary>
    /// Takes the window system's events now, between the frames' usual turns: for a frame that is held up, which must
    /// see a request to quit. Main thread only.
    /// </summary>
    void PumpEvents()
    {
    }

    /// <summary>
    /// Whether the player has asked to quit, by closing the window or with Escape, and how, as in "Escape"; else null.
    /// For a main thread that waits in one call and takes no events: asked on another thread while the main thread
    /// stands still. Every event stays waiting for the main thread.
    /// </summary>
    string? QuitAskedMeanwhile() => null;
}
