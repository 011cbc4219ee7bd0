/*
 * Measures frames of one of two cameras that follow a target, fed by the same gesture hub. Start
 * picks the camera from Space and sets the button from Dragging, and Frame moves the mouse and
 * steps the host. The two parameters give four combinations, each with its own set-up.
 */
using Game.QZCamera;

namespace Bench;

/// <summary>The orbit and space-map cameras should allocate nothing, at rest or in a drag.</summary>
[MemoryDiagnoser]
public class OrbitCameraBenchmarks
{
    private TestHost _host = null!;

    [Params(false, true)]
    public bool Dragging { get; set; }

    [Params(false, true)]
    public bool Space { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        _ = new SceneObject(
            "hub", typeof(GestureHub), typeof(TapRecognizer), typeof(DragRecognizer), typeof(SwipeRecognizer),
            typeof(PinchRecognizer), typeof(TwistRecognizer), typeof(TapDragRecognizer));
        var target = new SceneObject("target").Transform;
        var camera = new SceneObject("camera", typeof(Camera));
        // Just one of the two controllers is added, so a result belongs to that camera alone.
        if (Space)
        {
            var map = camera.AddComponent<SpaceMapCamera3D>();
            (map.isRotation, map.target, map.LocalOffset) = (true, target, new Vector3(0, 0, -10));
        }
        else
        {
            camera.AddComponent<BaseCameraController>().CameraTarget = target;
        }
        // The button stays as set here, because Frame sends only moves.
        InputFeed.MouseButton(MouseButton.Left, Dragging);
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        InputFeed.MouseMove(new Vector2(Clock.Frame % 500, 300));
        _host.Step();
    }
}
