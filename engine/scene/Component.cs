namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. Wake and enable run inside the call that adds or copies it, or on the
/// object's first activation; start runs before its first step. An exception from a hook is logged and goes no
/// further. Make one with <see cref="SceneObject.AddComponent{T}"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    [Saved] private bool _enabled = true;

    /// <summary>The object it belongs to, for all its life.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>Its object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>
    /// Whether it runs while its object is active; switching it runs the enable or disable hook. On unless set.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // A constructor may set this before the component has an object.
            if (SceneObject is not null)
                CatchUp();
        }
    }

    /// <summary>True from the enable hook to the disable hook: enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public sealed override bool AwaitsDestruction => base.AwaitsDestruction || _ended || SceneObject.AwaitsDestruction;

    /// <summary>The first component of the class on its object, or nil.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// The first component of the class on its object, then below it, as SceneObject.GetComponentInChildren.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>
    /// All components of the class on its object and below it, as SceneObject.GetComponentsInChildren.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// The first component of the class on its object or its ancestors, as SceneObject.GetComponentInParent.
    /// </summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step and after everything made with it has been enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of scaled time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrameStep() { }

    /// <summary>Each frame, after all frame steps, routines and tweens.</summary>
    protected internal virtual void OnLateStep() { }

    /// <summary>
    /// Each drawn frame, after all else is drawn: the place for the immediate calls of <see cref="Gui"/>.
    /// </summary>
    protected internal virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke. It and its object are still alive here.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>In its place if the component never woke: for what callers gave it while it was inactive.</summary>
    protected virtual void OnDestroyUnwoken() { }

    /// <summary>The application went to the background or came back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The application is quitting; nothing has been destroyed yet.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Its object or one of that object's ancestors got another parent.</summary>
    protected internal virtual void OnAncestryChanged() { }

    /// <summary>While its template is read: the asset named for a member could not be found.</summary>
    internal virtual void OnAssetMissing(string member) { }
}
