using Game.QZCamera;

namespace Game.Tests;

/// <summary>
/// A 2D map camera of size 5 on the design screen, over a map too large for its bounds to matter unless a test
/// sets them, and a way to touch the screen a frame at a time.
/// </summary>
public abstract class FlatMapStage : IDisposable
{
    protected static readonly Vector2 Centre = new(375, 667);

    /// <summary>World units for each screen pixel at size 5.</summary>
    protected const float PerPixel = 10f / Screen.DesignHeight;

    private TestLua? _lua;

    protected FlatMapStage(Func<AppSetup, AppSetup>? adjust = null) => Host = new TestHost(adjust);

    protected TestHost Host { get; private set; }

    protected RecordingCamera Map { get; private set; } = null!;

    protected Camera View => Map.Camera!;

    protected Vector2 Position => Map.Transform.Position.XY;

    /// <summary>A machine that knows the camera as <c>map</c>.</summary>
    protected TestLua Lua
    {
        get
        {
            if (_lua is null)
                (_lua = new TestLua())["map"] = Map;
            return _lua;
        }
    }

    public void Dispose()
    {
        _lua?.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts again on another set-up.</summary>
    protected void Restart(Func<AppSetup, AppSetup> adjust) => Host = new TestHost(adjust);

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");

    /// <summary>How far a glide takes the map in all, from the first frame's offset on.</summary>
    protected static float GlideLength(float offset, float decay = 0.075f)
    {
        float total = 0;
        for (float left = offset; MathF.Abs(left) >= 0.001f; left -= left * decay)
            total += left;
        return total;
    }

    protected void Create(Action<RecordingCamera>? adjust = null)
    {
        var holder = new SceneObject("camera", typeof(Camera));
        holder.Transform.Position = new Vector3(0, 0, -10);
        (holder.GetComponent<Camera>()!.Orthographic, holder.GetComponent<Camera>()!.OrthographicSize) = (true, 5);
        holder.SetActive(false);
        Map = holder.AddComponent<RecordingCamera>();
        Map.mapSize = new Vector2(1e6f, 1e6f);
        adjust?.Invoke(Map);
        holder.SetActive(true);
        Host.Step();
    }

    /// <summary>A box of one world unit, centred on the world point.</summary>
    protected static SceneObject Box(string name, float x, float y, bool draggable)
    {
        var box = new SceneObject(name, typeof(BoxCollider2D));
        box.Transform.Position = new Vector3(x, y, 0);
        if (draggable)
            box.AddComponent<Camera2dDragable>();
        return box;
    }

    /// <summary>A panel of the UI over a region of the screen, on a layer.</summary>
    protected static void Panel(float x, float y, float width, float height, int layer) =>
        TestUI.NewCanvas().AddPanel(x, y, width, height, new Color(0.5f, 0.5f, 0.5f)).SceneObject.Layer = layer;

    /// <summary>Reports what fingers do, and steps a frame.</summary>
    protected void Touch(params (int Finger, TouchPhase Phase, Vector2 Position)[] touches)
    {
        foreach ((int finger, TouchPhase phase, Vector2 position) in touches)
            InputFeed.Touch(finger, phase, position);
        Host.Step();
    }

    /// <summary>Presses one finger, moves it by the offsets a frame each, and lifts it where it got to.</summary>
    protected void Swipe(Vector2 from, params Vector2[] offsets)
    {
        Touch((1, TouchPhase.Began, from));
        foreach (Vector2 offset in offsets)
            Touch((1, TouchPhase.Moved, from += offset));
        Touch((1, TouchPhase.Ended, from));
    }

    /// <summary>Tells each hook in the order the camera calls it.</summary>
    protected sealed class RecordingCamera : BaseCamera2D
    {
        public List<string> Calls { get; } = [];

        protected override void OnTouch(Vector2 screenPos) => Calls.Add("touch");

        protected override void OnTouchRelease(Vector2 screenPos) => Calls.Add("release");

        protected override void OnPress(Transform obj) => Calls.Add("press " + obj.Name);

        protected override void OnClick(Transform obj)
        {
            Calls.Add("click " + obj.Name);
            base.OnClick(obj);
        }

        protected override void OnDragStart(Vector2 pos)
        {
            Calls.Add("drag start");
            base.OnDragStart(pos);
        }

        protected override void OnDraging(Vector2 pos)
        {
            Calls.Add("dragging");
            base.OnDraging(pos);
        }

        protected override void OnDragEnd()
        {
            Calls.Add("drag end");
            base.OnDragEnd();
        }

        protected override void OnTween() => Calls.Add("tween");
    }
}
