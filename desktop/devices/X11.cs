using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Devices;

/// <summary>Two things that go wrong between SDL and an X server.</summary>
internal static unsafe class X11
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, Buttons = 3;

    private static readonly (nuint PressTime, bool Complete)[] LastClicks = new (nuint, bool)[Buttons];

    private static bool IsInUse => SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>
    /// SDL hears each click from the device and again from the pointer. While a window manager holds the pointer's
    /// copy back, a quick click is over before that arrives, and it would count as a second one.
    /// </summary>
    public static void DropRepeatedClicks()
    {
        if (IsInUse)
            SDL_SetX11EventHook(&IsNews, 0);
    }

    /// <summary>
    /// An error from the server, as a broken graphics driver causes, would otherwise end the process.
    /// </summary>
    public static T SurviveErrors<T>(Func<T> work)
    {
        if (!IsInUse)
            return work();
        var previous = XSetErrorHandler(&Ignore);
        try
        {
            return work();
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsNews(nint context, nint happened)
    {
        var envelope = (Envelope*)happened;
        if (envelope->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease }
            || *envelope->Data is not { Button: >= 1 and <= Buttons } click)
            return true;

        ref (nuint PressTime, bool Complete) last = ref LastClicks[click.Button - 1];
        if (click.Header.Kind == ButtonRelease)
        {
            // The press counts only if SDL took it, which it may not while the window lacks the focus.
            last.Complete |= ((uint)SDL_GetMouseState(null, null) >> (click.Button - 1) & 1) != 0;
            return true;
        }
        if (click.Time != last.PressTime)
            last = (click.Time, false);
        return !last.Complete;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);

    // The leading fields of the input extension's events, as the X library lays them out.
    private readonly record struct Header(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    private readonly record struct ButtonEvent(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Envelope
    {
        public readonly Header Header;
        public readonly uint Cookie;
        public readonly ButtonEvent* Data;
    }
}
