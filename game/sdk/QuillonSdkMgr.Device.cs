namespace Game.Sdk;

// The application, the device, other applications and notifications.
public sealed partial class QuillonSdkMgr
{
    public string? GetSdkParam(string tagName) => Activity.Call<string>("GetSdkParam", tagName);

    public string? ReadMetaDataFromApplication(string tagName) =>
        Activity.Call<string>("ReadMetaDataFromApplication", tagName);

    public void AskExitApp() => Activity.Call("AskExitApp");

    public void QuitGameApp() => Activity.Call("QuitGameApp");

    /// <summary>Installs a downloaded application package.</summary>
    public void ApkReinstallActive(string path) => Activity.Call("ApkReinstallActive", path);

    public void Authorize(string permission, bool isForce) => Activity.Call("Authorize", permission, isForce);

    /// <summary>The edges to keep clear, in pixels, as "flag#left#top#right#bottom".</summary>
    public string? NotchScreen() => Activity.Call<string>("NotchScreen");

    public bool IsInstalled(string packageName) => Activity.Call<bool>("IsInstalled", packageName);

    public void CallPhone(string phoneUrl) => Activity.Call("CallPhone", phoneUrl);

    public void OpenQQ(string qqUrl) => Activity.Call("OpenQQ", qqUrl);

    public void FaceBookShare(string url, string shareType) => Activity.Call("FaceBookShare", url, shareType);

    public void OpenUrlInApp(string webUrl, string urlType = "xieyi") => Activity.Call("OpenUrlInApp", webUrl, urlType);

    public string? GeTuiClientId() => Activity.Call<string>("GeTuiClientId");

    public bool EnableLocalNotification() => Activity.Call<bool>("EnableLocalNotification");

    public void RequestLocalNotification() => Activity.Call("RequestLocalNotification");

    public void SetLocalNotification(int time, string title, string msg, bool sound) =>
        Activity.Call("SetLocalNotification", time, title, msg, sound);

    public void ClearLocalNotification() => Activity.Call("ClearLocalNotification");
}
