/*
 * Pushes finger events into SDL's own queue and checks what EventPump makes of them in Input and
 * in the gesture hub. Feed sends one event, drains the queue and steps a frame, so the phases can
 * be read between events.
 */
using Devices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Tests;

/// <summary>A touch screen's events, as the window system hands them over.</summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fingers_become_touches_from_the_bottom_left_and_make_a_tap()
    {
        List<string> taps = [];
        var hub = new SceneObject("hub", typeof(GestureHub), typeof(TapRecognizer));
        GestureHub.RegGestureHandler<TapGesture>(tap => taps.Add($"{tap.Position}"));
        var pump = new EventPump(_host.Window!);

        Feed(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.25f, 0.25f);
        // SDL gives fractions from the top left. On 750 × 1334 that is 0.25 × 750 = 187.5 and (1 -
        // 0.25) × 1334 = 1000.5 from the bottom.
        Assert.Equal([new Vector2(187.5f, 1000.5f)], Input.Touches.ToArray().Select(touch => touch.Position));
        Feed(SDL_EventType.SDL_EVENT_FINGER_MOTION, 0.5f, 0.5f);
        Assert.Equal(TouchPhase.Moved, Input.Touches[0].Phase);
        // This finger has travelled, so its release is no tap. The next press stays in place and
        // gives the one tap expected.
        Feed(SDL_EventType.SDL_EVENT_FINGER_UP, 0.5f, 0.5f);
        Feed(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f);
        Feed(SDL_EventType.SDL_EVENT_FINGER_UP, 0.5f, 0.5f);
        _host.Step();

        Assert.Equal([$"{new Vector2(375, 667)}"], taps);
        Assert.True(Input.Touches.IsEmpty);
        hub.DestroyNow();

        void Feed(SDL_EventType type, float x, float y)
        {
            SDL_Event happened = default;
            // The same touch and finger numbers each time, so that the events belong to one
            // finger.
            happened.tfinger.type = type;
            (happened.tfinger.touchID, happened.tfinger.fingerID) = ((SDL_TouchID)1, (SDL_FingerID)77);
            (happened.tfinger.x, happened.tfinger.y) = (x, y);
            Assert.True(SDL_PushEvent(&happened));
            pump.Drain();
            _host.Step();
        }
    }
}
