namespace Engine;

/// <summary>
/// Feeds the fingers to the recognizers on its own object, once a frame. The first hub to wake serves the whole run
/// and outlives scene loads; any other one lies idle.
/// </summary>
public sealed class GestureHub : Component
{
    private readonly FingerTracker _tracker = new();
    private readonly List<GestureRecognizer> _recognizers = [];

    static GestureHub() => Loop.Register(Phase.Gestures, static () => Instance?.Recognize());

    public static GestureHub? Instance { get; private set; }

    /// <summary>The fingers that are down.</summary>
    public FingerList Fingers => _tracker.Down;

    /// <summary>Subscribes to the recognizer of this kind of gesture, if the hub has one.</summary>
    public static void RegGestureHandler<T>(Action<T> handler) where T : Gesture, new()
    {
        // A subscriber may wake before the hub of its own scene does.
        if ((Instance ?? Scene.FindComponent<GestureHub>()) is not { } hub)
            EngineConsole.Error("The gesture hub cannot be found.");
        else if (hub.GetComponent<GestureRecognizer<T>>() is { } recognizer)
            recognizer.Raised += handler;
    }

    public static void UnRegGestureHandler<T>(Action<T> handler) where T : Gesture, new()
    {
        if (Instance?.GetComponent<GestureRecognizer<T>>() is { } recognizer)
            recognizer.Raised -= handler;
    }

    protected override void OnWake()
    {
        if (Instance is not null)
            return;
        Instance = this;
        Transform.Root.SceneObject.SurvivesSceneLoads = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Recognize()
    {
        if (!IsRunning)
            return;
        _tracker.Update();

        // Handlers may add and remove components.
        _recognizers.Clear();
        foreach (Component component in SceneObject.Components)
        {
            if (component is GestureRecognizer recognizer)
                _recognizers.Add(recognizer);
        }
        foreach (GestureRecognizer recognizer in _recognizers)
        {
            if (recognizer.IsRunning)
                recognizer.Step(Fingers);
        }
    }
}
