/*
 * Measures frames of a scene holding a gesture hub, its recognizers and a 3D map camera. Start
 * sets the mouse button once from Dragging and steps a frame; Frame then moves the mouse and
 * steps, so the drag lasts through the run.
 */
using Game.QZCamera;

namespace Bench;

/// <summary>The hub with six recognizers and the map camera should allocate nothing, at rest or in a drag.</summary>
[MemoryDiagnoser]
public class MapCameraBenchmarks
{
    private TestHost _host = null!;

    [Params(false, true)]
    public bool Dragging { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        _ = new SceneObject(
            "hub", typeof(GestureHub), typeof(TapRecognizer), typeof(DragRecognizer), typeof(SwipeRecognizer),
            typeof(PinchRecognizer), typeof(TwistRecognizer), typeof(TapDragRecognizer));
        _ = new SceneObject("camera", typeof(Camera), typeof(BaseCamera3D));
        TouchGesture.InitGuesture();
        InputFeed.MouseButton(MouseButton.Left, Dragging);
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        // x runs from 0 to 499 and wraps, so the pointer moves even when no button is down.
        InputFeed.MouseMove(new Vector2(Clock.Frame % 500, 300));
        _host.Step();
    }
}
