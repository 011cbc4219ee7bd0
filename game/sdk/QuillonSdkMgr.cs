using Core;
using Game.Framework;
using Game.Lua;

namespace Game.Sdk;

/// <summary>
/// The door to the platform SDK. Each operation calls a method of the activity by name, and a failure there reaches
/// the caller as an error. Results come back at the start of a later frame, never inside the call, as "CODE" or
/// "CODE#argument", and the scripts' function GameApp.SdkResult(code, argument) hears them, argument "" when there is
/// none and anything after a second '#' dropped; with no such function, EXIT_SUCCESS and FIRST_AUTHORIZATION_FAIL
/// quit the game and other codes are only logged. On a desktop, reports (a role's, attribution events, notifications) become lines of JSON in reports/activity.jsonl
/// under the data folder, and requests that need a phone (payment, binding, sharing, calls, permissions) answer
/// "OPERATION_FAIL#unsupported", such as "PAY_FAIL#unsupported".
/// </summary>
public sealed partial class QuillonSdkMgr : SceneSingleton<QuillonSdkMgr>
{
    /// <summary>
    /// The version of the platform SDK that the shell speaks to, "2.5.8". Nothing else reads it: setting it changes only
    /// what later reads give.
    /// </summary>
    public string Version = "2.5.8";

    /// <summary>The installer has refused a package. The boot needs this before there are any scripts.</summary>
    internal event Action? InstallFailed;

    /// <summary>Whether the user has given the privacy consent.</summary>
    public bool IsFirstAuthorization { get; set; }

    /// <summary>Whether the boot has to wait for that consent.</summary>
    public bool IsNeedAuthorization => Device.Facts.Platform == PlatformKind.Android;

    public override void Init()
    {
        base.Init();
        IsFirstAuthorization = !IsNeedAuthorization || GetSdkParam("IsFirstAuthorizationSuccess") == "1";
    }

    public override void UnInit()
    {
        base.UnInit();
        IsFirstAuthorization = false;
    }

    /// <summary>Records the privacy consent, and lets the boot go on if it was waiting for it.</summary>
    public void SetFirstAuthorization()
    {
        IsFirstAuthorization = true;
        if (GameFramework.HasInstance())
            GameFramework.Ins!.CheckInitBoot();
    }

    /// <summary>Where the activity sends its results. Anything after a second '#' is dropped.</summary>
    public void _QuillonSDKCallback(string msg)
    {
        string[] pieces = msg.Split('#');
        string code = pieces[0];
        // The argument may be a login token or a payment's details, which must stay out of the log.
        DebugLogger.Log("_QuillonSDKCallback:" + code);

        if (code == "FIRST_AUTHORIZATION_SUCCESS")
            SetFirstAuthorization();
        else if (code == "INSTALL_FAIL")
            InstallFailed?.Invoke();

        if (LuaFunMgr.GameSdkResult is { } handler)
        {
            handler.Call(code, pieces.Length > 1 ? pieces[1] : "");
            return;
        }

        DebugLogger.Log("LuaFunMgr.GameSdkResult == null");
        if (code is "EXIT_SUCCESS" or "FIRST_AUTHORIZATION_FAIL")
            QuitGameApp();
    }

    /// <summary>Where the activity sends the message of a push notification that the user opened.</summary>
    public void _GeTuiIntentMsg(string msg)
    {
        DebugLogger.Log("_GeTuiIntentMsg:" + msg);
        LuaFunMgr.GameGeTuiIntentMsg?.Call(msg);
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~QuillonSdkMgr was destroyed");
        base.OnDestroy();
    }
}
