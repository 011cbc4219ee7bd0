using Core;

namespace Game.UI;

/// <summary>
/// What the screen fitters share: a fit when they wake, and after start another whenever the orientation or the
/// screen's size changes, and whenever they are enabled again.
/// </summary>
public abstract class ScreenFitter : Component
{
    /// <summary>The screen at the last fit.</summary>
    protected int m_screenWidth, m_screenHeight;

    protected RectTransform? _cachedRectTran;
    protected ScreenOrientation _cachedOrien;
    protected bool _canUpdate;

    /// <summary>The same check as the frame step's.</summary>
    public void _Tick(float deltaTime) => GuardedCheck();

    protected override void OnWake()
    {
        _cachedRectTran = Transform as RectTransform;
        Apply();
    }

    protected override void OnStart() => _canUpdate = true;

    protected override void OnEnable()
    {
        if (_canUpdate)
            Apply();
    }

    protected override void OnFrameStep() => GuardedCheck();

    protected void CheckApply()
    {
        if (!_canUpdate
            || (Screen.Orientation, Screen.Width, Screen.Height) == (_cachedOrien, m_screenWidth, m_screenHeight))
            return;
        Apply();
    }

    protected void Apply()
    {
        (_cachedOrien, m_screenWidth, m_screenHeight) = (Screen.Orientation, Screen.Width, Screen.Height);
        ApplyAndroid();
    }

    /// <summary>Fits the rectangle to the screen as it is.</summary>
    protected abstract void ApplyAndroid();

    /// <summary>Fills the parent, then takes the anchors.</summary>
    protected void Reset(Vector2 anchorMin, Vector2 anchorMax)
    {
        RectTransform rect = RectOrThrow();
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        (rect.LocalScale, rect.LocalRotation) = (Vector3.One, Quaternion.Identity);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
    }

    protected RectTransform RectOrThrow() => _cachedRectTran.OrNull()
        ?? throw new InvalidOperationException($"'{Name}' has no rectangle to fit.");

    private void GuardedCheck()
    {
        try
        {
            CheckApply();
        }
        catch (Exception ex)
        {
            DebugLogger.Error($"[{GetType().Name}] Update error = " + ex.Message);
        }
    }
}
