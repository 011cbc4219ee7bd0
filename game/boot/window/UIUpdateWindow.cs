/*
 * Drives the boot screen's display and passes its button clicks on. Waking looks up the parts
 * under Canvas/LoadingPanel first, because the starting texts, the progress of 0 and the logo that
 * follow are written through the fields this fills. Clicks arrive in OnUIEvent, are told apart by
 * the clicked object's name, and end in Box, which keeps the actions behind its two buttons.
 */
using System.Globalization;
using Core;
using Core.UI;
using Game.Framework;
using Game.FSM;
using Game.Tools;
using Game.UI;
using Varnik.Lang;

namespace Game.Download;

/// <summary>
/// The boot's one screen. It finds its parts by their paths when it wakes, and until then shows nothing that it is
/// told. A part that the template lacks is passed over.
/// </summary>
public class UIUpdateWindow : UIWindowBase
{
    private Transform? _loadingPanel;
    private CanvasScaler? _canvasScaler;
    private Image? _imgLoginLogo;
    private TextGraphic? _txtVersion;
    private TextGraphic? _txtTips;
    private TextGraphic? _txtProgress;
    private TextGraphic? _txtSpeed;
    private TextGraphic? _txtPercent;
    private Slider? _sliderProgress;
    private SceneObject? _objFixResClick;

    /// <summary>
    /// Null before waking, after Dispose, and when the template has no msg_box, so callers must
    /// allow for that.
    /// </summary>
    internal WarningBox? Box { get; private set; }

    public void SetVersionText() => _txtVersion?.Text = string.Create(
        CultureInfo.InvariantCulture,
        $"{AppVersionMgr.Ins.GetAppVersion()}_{AppVersionMgr.Ins.GetLocalResourceVersion()}");

    public void SetUpdateMsg(string msg) => _txtTips?.Text = msg;

    public void SetProgressAndSpeed(string progress, string speed)
    {
        _txtProgress?.Text = progress;
        _txtSpeed?.Text = speed;
    }

    public void SetPercent(float percent)
    {
        // Only the upper end is limited here: 1.2 fills the bar just as 1 does.
        percent = MathF.Min(percent, 1);
        _sliderProgress?.Value = percent;
        // Rounds down, so that nearly done does not read as done: 0.999 gives 99%.
        _txtPercent?.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Floor(percent * 100)}%");
    }

    /// <summary>
    /// Switches LoadingPanel, not the window's own object; the warning box is a child of that panel
    /// and goes with it.
    /// </summary>
    public void ShowContent(bool isShow) => _loadingPanel?.SceneObject.SetActive(isShow);

    public void SetShowFixResClick(bool isShow) => _objFixResClick?.SetActive(isShow);

    public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args)
    {
        if (eventType != UIEvent.Click)
            return;

        switch (go.OrNull()?.Name)
        {
            case "btn_left":
                Box?.PressLeft();
                break;
            case "btn_right":
                Box?.PressRight();
                break;
            case "btn_fix_res":
                // Cancel gets an empty action and not null, because Open hides a button that has
                // no action. Pressing it then only closes the box.
                Box?.Ask(
                    Localization.GetValue("Login.ResPurgeTip2"), "Common.cancel", () => { },
                    "Login.Ziyuan23", () => GameStateMgr.Ins.CheckResPurge());
                break;
        }
    }

    /// <summary>
    /// With the text fields and Box cleared, later text updates and presses of the box's buttons
    /// fall on null and do nothing.
    /// </summary>
    public override void Dispose()
    {
        SceneObject.Destroy();
        (_txtVersion, _txtTips, _txtProgress, _txtSpeed, _txtPercent, Box) = (null, null, null, null, null, null);
    }

    public virtual void InitCanvasScaler() => _canvasScaler?.MatchWidthOrHeight = Constants.MatchWidthOrHeight;

    /// <summary>On Android each channel's package brings a logo of its own.</summary>
    public virtual void LoadLoginLogo()
    {
        // The window is hidden as soon as it is built, which would end a load of its own with the logo invisible.
        Component? owner = GameFramework.HasInstance() ? GameFramework.Ins : this;
        if (os.isAndroid)
            ImageTools.SetLogoImageAsync(owner, _imgLoginLogo, "Logo/login_logo.png", 1280, 720);
    }

    protected override void OnWake()
    {
        base.OnWake();
        FindParts();
        SetProgressAndSpeed("", "");
        SetShowFixResClick(true);
        Find<TextGraphic>("btn_fix_res/Text")?.Text = Localization.GetValue("Login.FixRes");
        InitCanvasScaler();
        SetVersionText();
        SetPercent(0);
        LoadLoginLogo();
    }

    private void FindParts()
    {
        Transform? canvas = Transform.Find("Canvas");
        _canvasScaler = canvas?.GetComponent<CanvasScaler>();
        _loadingPanel = canvas?.Find("LoadingPanel");
        _imgLoginLogo = Find<Image>("login_logo");
        _txtVersion = Find<TextGraphic>("txt_version");
        _txtTips = Find<TextGraphic>("txt_tips");
        _txtProgress = Find<TextGraphic>("txt_progress");
        _txtSpeed = Find<TextGraphic>("txt_speed");
        _txtPercent = Find<TextGraphic>("txt_percent");
        _sliderProgress = Find<Slider>("slider_progress");
        _objFixResClick = Find<Transform>("btn_fix_res")?.SceneObject;
        // Needs _loadingPanel from above. The constructor also hides the box, so it stays out of
        // sight until it is opened.
        Box = _loadingPanel?.Find("msg_box") is { } box ? new WarningBox(box) : null;
    }

    /// <summary>
    /// Paths are relative to img_bg: txt_tips means Canvas/LoadingPanel/img_bg/txt_tips. A missing
    /// panel, child or component gives null.
    /// </summary>
    private T? Find<T>(string path) where T : class => _loadingPanel?.Find("img_bg/" + path)?.GetComponent<T>();
}
