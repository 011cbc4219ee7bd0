using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Devices;

/// <summary>Runs the engine in a window, in real time.</summary>
public sealed unsafe class DesktopHost(Window window) : IHost
{
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private readonly EventPump _events = new(window);

    public double RealTime => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Runs frames until the application asks to quit or the frame limit is reached. The last frame is left drawn
    /// and not shown, so that it can still be read.
    /// </summary>
    public void Run(int? frameLimit)
    {
        double lastFrame = RealTime, nextFrame = lastFrame;
        while (true)
        {
            _events.Drain();
            if (App.IsHalted && !App.QuitRequested)
            {
                EventPump.WaitForEvent();
                continue;
            }

            double now = RealTime;
            Loop.RunFrame((float)(now - lastFrame));
            lastFrame = now;
            if (App.QuitRequested || Clock.Frame >= frameLimit)
                return;
            window.Present();

            // Aiming at fixed instants keeps the rate exact; after a slow frame there is no hurry to catch up.
            nextFrame = Math.Max(nextFrame + 1.0 / App.TargetFrameRate, RealTime);
            SDL_DelayNS((ulong)(Math.Max(nextFrame - RealTime, 0) * 1e9));
        }
    }

    public bool OpenInBrowser(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        EngineConsole.Error($"The browser could not be started: {SDL_GetError()}");
        return false;
    }

    public void SetTextInput(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var place = new SDL_Rect
        {
            x = (int)(pixels.X / window.Density),
            y = (int)((Screen.Height - pixels.YMax) / window.Density),
            w = (int)(pixels.Width / window.Density),
            h = (int)(pixels.Height / window.Density),
        };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void PumpEvents() => _events.DrainWhileHeldUp();

    public string? QuitAskedMeanwhile() => EventPump.QuitAskedMeanwhile();

    public void SetKeepAwake(bool keepAwake) => _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
