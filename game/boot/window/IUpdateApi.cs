namespace Game.Download;

/// <summary>
/// The update window, as the boot and the downloaders drive it. Texts are passed ready to show. Without a window
/// everything but <see cref="ShowWindow"/> does nothing. Main thread only.
/// </summary>
public interface IUpdateApi
{
    /// <summary>Builds the window first when there is none.</summary>
    void ShowWindow();

    void HideWindow();

    void DestroyWindow();

    /// <summary>Shows the application's version and the installed resource version.</summary>
    void SetVersionText();

    void SetUpdateMsg(string msg);

    void SetUpdateProgressAndSpeed(string progress, string speed, float percent);

    void SetUpdateProgressAndSpeedNull();

    /// <param name="percent">From 0 to 1.</param>
    void SetPercent(float percent);

    void ShowContent(bool isShow);

    /// <summary>Shows the box with this text and the buttons that it had.</summary>
    void SetWarningInfo(string msg);

    /// <summary>Replaces an open box. A button shows only when it has both a label and an action.</summary>
    void ShowWarningBox(
        string titleMsg, string contentMsg, string? leftBtn, Action? leftClick, string? rightBtn, Action? rightClick);

    void HideWarningBox();

    /// <summary>Without the animation.</summary>
    void ReallyHideWarningBox();

    /// <summary>Offers to quit or to run the resource version check again.</summary>
    void ShowNetworkError();

    /// <summary>Offers to quit or to confirm the current state, and then is not asked again in this run.</summary>
    void ShowResDownloadTip(string contentMsg);

    /// <summary>Offers to quit or to confirm the current state.</summary>
    void ShowResDownloadError();

    /// <inheritdoc cref="ShowResDownloadError"/>
    void ShowApkDownloadError();

    void ShowForceUpdateMsg(string contentMsg, Action updateClick);

    void SetShowFixResClick(bool isShow);

    /// <summary>Offers the purge of the downloaded files.</summary>
    void ShowResPurgeWarnMsg();

    /// <summary>Its only button quits.</summary>
    void ShowResPurgeSuccessMsg();
}
