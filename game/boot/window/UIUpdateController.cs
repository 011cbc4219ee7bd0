/*
 * Holds one update window, built from a built-in template, and passes the calls of the boot and
 * the downloaders on to it. They reach it through the Window property, which gives null for a
 * missing or destroyed window, so such calls are skipped. Init builds the window hidden, and
 * ShowWindow builds it again if it has gone. The message boxes go through two helpers, one with a
 * quit button and one with a single choice, and their actions mostly lead back into GameStateMgr.
 */
using Core;
using Game.FSM;
using Varnik.Lang;

namespace Game.Download;

/// <summary>Owns the update window, and knows what each of its boxes says and does.</summary>
public sealed class UIUpdateController : Core.Singleton<UIUpdateController>, IUpdateApi
{
    public const string WindowName = "UpdateWindow";

    private const string TemplatePath = "Update/UpdateWindow";

    /// <summary>
    /// Can still point to a destroyed object, so read it through Window.
    /// </summary>
    private UIUpdateWindow? _window;

    private UIUpdateController()
    {
    }

    // A script may have destroyed the object behind the controller's back.
    private UIUpdateWindow? Window => _window is { AwaitsDestruction: false } ? _window.OrNull() : null;

    public override void Init()
    {
        base.Init();
        CreateWindow();
    }

    public override void UnInit()
    {
        base.UnInit();
        DestroyWindow();
    }

    public void ShowWindow()
    {
        // Does nothing while a live window exists. If building fails, Window stays null and the
        // next line has no effect.
        CreateWindow();
        Window?.Visible = true;
    }

    public void HideWindow() => Window?.Visible = false;

    /// <summary>Whether the window is there and shown.</summary>
    public bool IsWindowShown => Window is { Visible: true };

    public void DestroyWindow()
    {
        Window?.Dispose();
        // Drops the reference, so that the next ShowWindow builds a new window.
        _window = null;
    }

    public void SetVersionText() => Window?.SetVersionText();

    public void SetUpdateMsg(string msg) => Window?.SetUpdateMsg(msg);

    public void SetUpdateProgressAndSpeed(string progress, string speed, float percent)
    {
        Window?.SetProgressAndSpeed(progress, speed);
        SetPercent(percent);
    }

    public void SetUpdateProgressAndSpeedNull() => Window?.SetProgressAndSpeed("", "");

    public void SetPercent(float percent) => Window?.SetPercent(percent);

    public void ShowContent(bool isShow) => Window?.ShowContent(isShow);

    public void SetShowFixResClick(bool isShow) => Window?.SetShowFixResClick(isShow);

    public void SetWarningInfo(string msg) => Window?.Box?.SetContent(msg);

    public void ShowWarningBox(
        string titleMsg, string contentMsg, string? leftBtn, Action? leftClick, string? rightBtn, Action? rightClick) =>
        Window?.Box?.Open(titleMsg, contentMsg, leftBtn, leftClick, rightBtn, rightClick);

    public void HideWarningBox() => Window?.Box?.Close();

    public void ReallyHideWarningBox() => Window?.Box?.CloseNow();

    /// <summary>
    /// The retry starts the resource version check again, whichever state is current, unlike the
    /// download boxes, which confirm the current state.
    /// </summary>
    public void ShowNetworkError() =>
        OfferOrQuit(Localization.GetValue("Login.Ziyuan10"), "Login.Ziyuan11", () => GameStateMgr.Ins.ResVersion());

    public void ShowResDownloadTip(string contentMsg) => OfferOrQuit(contentMsg, "Login.Ziyuan9", () =>
    {
        // Set before the confirmation, so that the state already sees the question as answered
        // when it goes on.
        DownloadUtility.IsAskedTip = true;
        GameStateMgr.Ins.OnStateConfirmed();
    });

    public void ShowResDownloadError() => OfferOrQuit(
        Localization.GetValue("Login.Ziyuan16"), "Login.Ziyuan17", () => GameStateMgr.Ins.OnStateConfirmed());

    /// <summary>
    /// The same box serves both downloads, because its action only confirms the current state, and
    /// that state decides what is tried again.
    /// </summary>
    public void ShowApkDownloadError() => ShowResDownloadError();

    /// <summary>
    /// Gives no quit button, so updating is the only choice in the box.
    /// </summary>
    public void ShowForceUpdateMsg(string contentMsg, Action updateClick) =>
        Offer(contentMsg, "Login.Ziyuan9", updateClick);

    public void ShowResPurgeWarnMsg() =>
        Offer(Localization.GetValue("Login.ResPurgeTip"), "Login.Ziyuan23", () => GameStateMgr.Ins.CheckResPurge());

    public void ShowResPurgeSuccessMsg() =>
        Offer(Localization.GetValue("Login.ResPurgeSuccess"), "Common.confirm", UtilTool.CheckQuitGameApp);

    /// <summary>
    /// The content is text ready to show, while the labels are localization keys. The left button
    /// quits and the right one runs the action.
    /// </summary>
    private void OfferOrQuit(string content, string labelKey, Action action) =>
        Window?.Box?.Ask(content, "Login.Ziyuan8", UtilTool.CheckQuitGameApp, labelKey, action);

    /// <summary>
    /// Passes neither key nor action for the left button, which leaves the right one as the only
    /// choice.
    /// </summary>
    private void Offer(string content, string labelKey, Action action) =>
        Window?.Box?.Ask(content, leftKey: null, leftClick: null, labelKey, action);

    /// <summary>
    /// A failure is logged and not thrown, so the boot goes on without a window and a later
    /// ShowWindow tries again.
    /// </summary>
    private void CreateWindow()
    {
        if (Window is not null)
            return;

        SceneObject? instance;
        try
        {
            instance = BuiltIn.Load<SceneObject>(TemplatePath)?.Copy();
        }
        catch (TemplateException error)
        {
            DebugLogger.Error(error.Message);
            DebugLogger.Error("UpdateWindow Instantiate Is Null");
            return;
        }

        if (instance is null)
        {
            DebugLogger.Error("UpdateWindow Resources.Load Is Null");
            return;
        }

        _window = instance.GetOrAddComponent<UIUpdateWindow>();
        instance.SurvivesSceneLoads = true;
        instance.Name = WindowName;
        // Starts hidden, so that building the window in Init puts nothing on the screen before
        // ShowWindow is called.
        instance.SetActive(false);
    }
}
