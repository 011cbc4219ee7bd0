namespace Engine;

/// <summary>Fades, disables or lets the pointer through its object and all that is under it.</summary>
public sealed class CanvasGroup : Component
{
    [Saved] private float _alpha = 1;
    [Saved] private bool _interactable = true;
    [Saved] private bool _ignoreParentGroups;

    private int _ancestryVersion = -1;
    private CanvasGroup? _above;

    /// <summary>
    /// How opaque all under it is drawn, from 0 (unseen) to 1, times the groups above; kept within that, and 1 unless
    /// set.
    /// </summary>
    public float Alpha { get => _alpha; set => _alpha = Maths.Clamp01(value); }

    /// <summary>Whether the controls under it can be used, with the groups above; on unless set.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
                return;
            _interactable = value;
            RefreshControls();
        }
    }

    /// <summary>When off, the pointer passes through the graphics of the group.</summary>
    [Saved] public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Takes no alpha, use or pointer setting from the groups above; off unless set.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            _ignoreParentGroups = value;
            RefreshControls();
        }
    }

    internal float TotalAlpha => _alpha * (Outer?.TotalAlpha ?? 1);

    internal bool AllInteractable => _interactable && Outer?.AllInteractable != false;

    private CanvasGroup? Outer
    {
        get
        {
            if (_ancestryVersion != Scene.Version)
                (_ancestryVersion, _above) = (Scene.Version, Around(Transform.Parent));
            return _ignoreParentGroups ? null : _above;
        }
    }

    /// <summary>Whether this group lets its graphics be hit there; a group is the same all over.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => BlocksRaycasts;

    internal bool AllAllowHit(Vector2 screenPoint, Camera? camera) =>
        IsRaycastLocationValid(screenPoint, camera) && Outer?.AllAllowHit(screenPoint, camera) != false;

    /// <summary>The nearest group in effect on the node or above it.</summary>
    internal static CanvasGroup? Around(Transform? node) =>
        node is null ? null
        : node.GetComponent<CanvasGroup>() is { IsRunning: true } group ? group
        : Around(node.Parent);

    protected override void OnEnable()
    {
        if (!_interactable || _ignoreParentGroups)
            RefreshControls();
    }

    protected override void OnDisable() => OnEnable();

    private void RefreshControls()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        foreach (Selectable control in GetComponentsInChildren<Selectable>())
            control.ShowState();
    }
}
