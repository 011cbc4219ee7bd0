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

    /// <summary>When off, the pointer passes through the graphics of the group; on unless set.</summary>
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

    internal float TotalAlpha
    {
        get
        {
            float alpha = 1;
            for (CanvasGroup? group = this; group is not null; group = group.Outer)
                alpha *= group._alpha;
            return alpha;
        }
    }

    internal bool AllInteractable
    {
        get
        {
            for (CanvasGroup? group = this; group is not null; group = group.Outer)
            {
                if (!group._interactable)
                    return false;
            }
            return true;
        }
    }

    private CanvasGroup? Outer
    {
        get
        {
            if (_ancestryVersion != Scene.Version)
                (_ancestryVersion, _above) = (Scene.Version, Around(Transform.Parent));
            return _ignoreParentGroups ? null : _above;
        }
    }

    /// <summary>
    /// Whether this group lets its graphics be hit: CanvasGroup.blocksRaycasts of this group alone, whatever the point
    /// and the camera, nil included.
    /// </summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => BlocksRaycasts;

    internal bool AllAllowHit(Vector2 screenPoint, Camera? camera)
    {
        for (CanvasGroup? group = this; group is not null; group = group.Outer)
        {
            if (!group.IsRaycastLocationValid(screenPoint, camera))
                return false;
        }
        return true;
    }

    /// <summary>The nearest group in effect on the node or above it.</summary>
    internal static CanvasGroup? Around(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { IsRunning: true } group)
                return group;
        }
        return null;
    }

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
