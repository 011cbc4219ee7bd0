/*
 * Measures frames of an orthographic map camera beside a draggable box, with the pointer that
 * Dragging selects. Start builds the scene and leaves the button or finger down, so Frame only has
 * to move the pointer to carry on the same drag. Stop disposes the host.
 */
using Game.QZCamera;

namespace Bench;

/// <summary>
/// The flat map camera should allocate nothing: at rest, while the mouse drags a marked object, or a finger the map.
/// </summary>
[MemoryDiagnoser]
public class MapCamera2DBenchmarks
{
    private TestHost _host = null!;

    public enum Pointer
    {
        None,
        Mouse,
        Finger,
    }

    [Params(Pointer.None, Pointer.Mouse, Pointer.Finger)]
    public Pointer Dragging { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        var camera = new SceneObject("camera", typeof(Camera));
        camera.GetComponent<Camera>()!.Orthographic = true;
        camera.AddComponent<BaseCamera2D>().mapSize = new Vector2(1e6f, 1e6f);
        _ = new SceneObject("box", typeof(BoxCollider2D), typeof(Camera2dDragable));
        InputFeed.MouseMove(new Vector2(375, 667));
        if (Dragging == Pointer.Mouse)
            InputFeed.MouseButton(MouseButton.Left, down: true);
        if (Dragging == Pointer.Finger)
            InputFeed.Touch(1, TouchPhase.Began, new Vector2(600, 600));
        // One frame runs here, so the press is taken in before the measured frames begin.
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        // x runs from 100 to 599 and wraps: frame 730 gives 330. With None the mouse still moves,
        // but no button is held.
        var place = new Vector2(100 + Clock.Frame % 500, 300);
        if (Dragging == Pointer.Finger)
            InputFeed.Touch(1, TouchPhase.Moved, place);
        else
            InputFeed.MouseMove(place);
        _host.Step();
    }
}
