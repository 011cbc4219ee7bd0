namespace Game.Sdk;

// The application, the device, other applications and notifications.
public sealed partial class QuillonSdkMgr
{
    /// <summary>
    /// A parameter of the platform SDK by name, such as "IsFirstAuthorizationSuccess"; on a desktop, the value under
    /// that name, in exactly that letter case, in Datas/sdk.iex (the writable folder's copy, else the package's), or an
    /// empty text when it has no such name ("IsFirstAuthorizationSuccess" is "1" once the player has agreed).
    /// </summary>
    public string? GetSdkParam(string tagName) => Activity.Call<string>("GetSdkParam", tagName);

    /// <summary>
    /// A value that the application package declares, by name; on a desktop, the value under that name, in exactly
    /// that letter case, in Datas/sdk.iex (the writable folder's copy, else the package's), or an empty text when it
    /// has no such name.
    /// </summary>
    public string? ReadMetaDataFromApplication(string tagName) =>
        Activity.Call<string>("ReadMetaDataFromApplication", tagName);

    /// <summary>
    /// Asks the platform whether to quit; EXIT_SUCCESS comes to GameApp.SdkResult when the player agrees. A desktop
    /// asks nobody and answers EXIT_SUCCESS at once.
    /// </summary>
    public void AskExitApp() => Activity.Call("AskExitApp");

    /// <summary>Asks the platform to quit the game in the orderly way; a desktop quits.</summary>
    public void QuitGameApp() => Activity.Call("QuitGameApp");

    /// <summary>
    /// Installs a downloaded application package from the file at the path given. On a desktop the package must be
    /// signed with the running one's key and be no older: it is put in force and the game quits, to start from it
    /// next time; otherwise nothing changes, an error line says why and INSTALL_FAIL#refused comes to
    /// GameApp.SdkResult.
    /// </summary>
    public void ApkReinstallActive(string path) => Activity.Call("ApkReinstallActive", path);

    /// <summary>
    /// Asks the platform for a permission, by the platform's name for it, insisting when isForce is set; the answer
    /// comes to GameApp.SdkResult. A desktop answers AUTHORIZE_FAIL#unsupported.
    /// </summary>
    public void Authorize(string permission, bool isForce) => Activity.Call("Authorize", permission, isForce);

    /// <summary>
    /// The edges to keep clear, in screen pixels, as "flag#left#top#right#bottom", where flag is "True" when there is
    /// a notch; nil only when the platform gives no answer, which the desktop always does. On a desktop it comes from
    /// the screen's safe area, which the run option --notch narrows: "False#0#0#0#0" without it, "True#0#80#0#0"
    /// with --notch 80.
    /// </summary>
    public string? NotchScreen() => Activity.Call<string>("NotchScreen");

    /// <summary>Whether another application is installed, by its package name; false on a desktop.</summary>
    public bool IsInstalled(string packageName) => Activity.Call<bool>("IsInstalled", packageName);

    /// <summary>
    /// Asks the platform to dial a tel: address. A desktop dials nothing and answers CALL_FAIL#unsupported to
    /// GameApp.SdkResult.
    /// </summary>
    public void CallPhone(string phoneUrl) => Activity.Call("CallPhone", phoneUrl);

    /// <summary>
    /// Asks the platform to open a chat through the address. A desktop opens nothing and answers CHAT_FAIL#unsupported
    /// to GameApp.SdkResult.
    /// </summary>
    public void OpenQQ(string qqUrl) => Activity.Call("OpenQQ", qqUrl);

    /// <summary>
    /// Asks the platform to share an address on Facebook, shareType telling the platform what kind of share it is; the
    /// answer comes to GameApp.SdkResult. A desktop answers SHARE_FAIL#unsupported.
    /// </summary>
    public void FaceBookShare(string url, string shareType) => Activity.Call("FaceBookShare", url, shareType);

    /// <summary>
    /// Asks the platform to show a web address; urlType tells what it is, "xieyi" (an agreement) unless given. A
    /// failure comes to GameApp.SdkResult as OPEN_URL_FAIL. A desktop opens only an absolute http or https address, in
    /// the system's browser, whatever urlType says; another gives an error line and OPEN_URL_FAIL.
    /// </summary>
    public void OpenUrlInApp(string webUrl, string urlType = "xieyi") => Activity.Call("OpenUrlInApp", webUrl, urlType);

    /// <summary>The device's id with the push service; empty on a desktop.</summary>
    public string? GeTuiClientId() => Activity.Call<string>("GeTuiClientId");

    /// <summary>Whether the player allows local notifications; false on a desktop.</summary>
    public bool EnableLocalNotification() => Activity.Call<bool>("EnableLocalNotification");

    /// <summary>
    /// Asks the player to allow local notifications; the answer comes to GameApp.SdkResult. A desktop answers
    /// NOTIFICATION_FAIL#unsupported.
    /// </summary>
    public void RequestLocalNotification() => Activity.Call("RequestLocalNotification");

    /// <summary>
    /// Schedules a local notification with a title, a message and, if asked, a sound; time is when it shows, as the
    /// platform counts it, and is passed on untouched. A desktop only records the request and shows nothing.
    /// </summary>
    public void SetLocalNotification(int time, string title, string msg, bool sound) =>
        Activity.Call("SetLocalNotification", time, title, msg, sound);

    /// <summary>
    /// Cancels every scheduled local notification. A desktop only writes the request as a line of reports/activity.jsonl
    /// under the data folder.
    /// </summary>
    public void ClearLocalNotification() => Activity.Call("ClearLocalNotification");
}
