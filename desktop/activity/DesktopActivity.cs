using System.Reflection;
using System.Runtime.CompilerServices;
using Core;
using Game.Sdk;

namespace Desktop;

/// <summary>
/// Stands where a phone has its platform SDK. The shell calls the public methods by name; results go back as
/// "CODE#argument". What a desktop cannot do answers with a code that ends in "_FAIL", never with a pretended success.
/// </summary>
internal sealed partial class DesktopActivity : IActivity
{
    /// <summary>Under "Datas/": the SDK parameters.</summary>
    public const string SettingsFile = "sdk.iex";

    public const string RecordsFile = "reports/activity.jsonl";

    // Made on first use, since the activity is older than the application that tells where the files are.
    private IniTool Settings
    {
        get
        {
            if (field is null)
                (field = new IniTool()).OpenFromData(SettingsFile);
            return field;
        }
    }

    private RecordFile Records => field ??= new RecordFile(RecordsFile);

    object? IActivity.Call(string method, object?[] arguments)
    {
        const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        MethodInfo target = Array.Find(GetType().GetMethods(own),
                candidate => candidate.Name == method && candidate.GetParameters().Length == arguments.Length)
            ?? throw new MissingMethodException($"The activity has no {method} with {arguments.Length} arguments.");
        return target.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public string GetSdkParam(string tagName) =>
        tagName == ConsentKey && Prefs.Has(ConsentKey) ? "1" : Settings.ReadValue(tagName, "");

    public string ReadMetaDataFromApplication(string tagName) => Settings.ReadValue(tagName, "");

    /// <summary>
    /// "flag#left#top#right#bottom": whether there is a notch, and the pixels that the safe area leaves out on each
    /// side. The host's pretended notch (the run option --notch) decides.
    /// </summary>
    public string NotchScreen()
    {
        Rect safe = Screen.SafeArea;
        var margins = (Left: (int)safe.X, Top: Screen.Height - (int)safe.YMax,
            Right: Screen.Width - (int)safe.XMax, Bottom: (int)safe.Y);
        bool hasNotch = margins != default;
        return FormattableString.Invariant(
            $"{(hasNotch ? "True" : "False")}#{margins.Left}#{margins.Top}#{margins.Right}#{margins.Bottom}");
    }

    /// <summary>There is no platform dialog to go through, so the wish to leave is its own confirmation.</summary>
    public void AskExitApp() => Answer("EXIT_SUCCESS");

    public void QuitGameApp() => App.Quit();

    /// <summary>Quits when the package is installed; the next start runs from it.</summary>
    public void ApkReinstallActive(string path)
    {
        try
        {
            Version version = new PackageInstaller(App.PersistentDataPath).Install(path, App.DataPath);
            EngineConsole.Info($"Version {version} is installed. Start Stellvane again to run it.");
            App.Quit();
        }
        catch (RefusalException refusal)
        {
            EngineConsole.Error(refusal.Message);
            Answer("INSTALL_FAIL#refused");
        }
    }

    public void OpenUrlInApp(string webUrl, string urlType)
    {
        if (!App.OpenUrl(webUrl))
            Answer("OPEN_URL_FAIL");
    }

    public void Authorize(string permission, bool isForce) => Refuse("AUTHORIZE");

    public bool IsInstalled(string packageName) => false;

    public void CallPhone(string phoneUrl) => Refuse("CALL");

    public void OpenQQ(string qqUrl) => Refuse("CHAT");

    public void FaceBookShare(string url, string shareType) => Refuse("SHARE");

    public string GeTuiClientId() => "";

    /// <summary>Notifications are recorded, but never shown.</summary>
    public bool EnableLocalNotification() => false;

    public void RequestLocalNotification() => Refuse("NOTIFICATION");

    public void SetLocalNotification(int time, string title, string msg, bool sound) =>
        Record(new { time, title, msg, sound });

    public void ClearLocalNotification() => Record(new { });

    private static void Answer(string result) =>
        Activity.Send(nameof(QuillonSdkMgr), nameof(QuillonSdkMgr._QuillonSDKCallback), result);

    private static void Refuse(string operation) => Answer($"{operation}_FAIL#unsupported");

    private void Record(object details, [CallerMemberName] string report = "") =>
        Records.Append(new { time = DateTimeOffset.Now, report, details });
}
