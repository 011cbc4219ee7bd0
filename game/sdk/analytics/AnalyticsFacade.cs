using Scripting;

namespace Game.Sdk;

/// <summary>
/// Reports events and the user's identity to the analytics service. An <c>appId</c> picks the service's instance:
/// "" and <see cref="APP_ID"/> name the one that <see cref="Init"/> starts. Without an instance nothing happens.
/// </summary>
public static class AnalyticsFacade
{
    public static readonly string APP_ID = BuildSettings.Get("ANALYTICS_APP_ID");
    public static readonly string SERVER_URL = BuildSettings.Get("ANALYTICS_SERVER_URL");

    private static AnalyticsService? _service;

    static AnalyticsFacade() => App.Stopped += () =>
    {
        Flush();
        _service = null;
    };

    public static string Platform => "android";

    /// <summary>Later calls do nothing.</summary>
    public static void Init() => _service ??= new AnalyticsService(APP_ID, SERVER_URL);

    public static void Identify(string FIRSTId, string appId = "") => Instance(appId)?.Identify(FIRSTId);

    public static string GetDistinctId(string appId = "") => Instance(appId)?.DistinctId ?? "";

    public static void Login(string account, string appId = "") => Instance(appId)?.Login(account);

    public static void Logout(string appId = "") => Instance(appId)?.Logout();

    public static void Flush(string appId = "") => Instance(appId)?.Flush();

    public static void TrackOne(string eventName, string appId = "") =>
        Instance(appId)?.Track(eventName, [], DateTimeOffset.Now);

    public static void TrackTwo(string eventName, LuaTable properties, string appId = "")
    {
        Dictionary<string, object?> values = EventProperties.Take(properties);
        Instance(appId)?.Track(eventName, values, DateTimeOffset.Now);
    }

    /// <summary>As <see cref="TrackTwo"/>, for an event at <paramref name="date"/> seconds since 1970, UTC.</summary>
    public static void TrackThree(string eventName, LuaTable properties, double date, string appId = "")
    {
        Dictionary<string, object?> values = EventProperties.Take(properties);
        Instance(appId)?.Track(eventName, values, UtilTool.UTCToDateTime(date));
    }

    /// <summary>A fact of the device, such as "os" or "screen_width"; "" for an unknown key.</summary>
    public static string GetPresetProperties(string key, string appId = "") =>
        Instance(appId)?.PresetProperties.GetValueOrDefault(key) ?? "";

    /// <summary>A JSON object of texts: the distinct id, the platform and the facts of the device.</summary>
    public static string GetAnalyticsLoginParams(string appId = "")
    {
        Dictionary<string, string> values = Instance(appId)?.PresetProperties ?? [];
        if (values.Remove("app_version", out string? version))
            values["client_version"] = version;
        values["distinct_id"] = GetDistinctId(appId);
        values["platform"] = Platform;
        return RecordFile.ToJson(values);
    }

    public static void OptOutTracking(string appId = "") => Instance(appId)?.OptOut(deleteUser: false);

    public static void OptOutTrackingAndDeleteUser(string appId = "") => Instance(appId)?.OptOut(deleteUser: true);

    public static void OptInTracking(string appId = "") => Instance(appId)?.OptIn();

    public static void EnableTracking(bool enabled, string appId = "") => Instance(appId)?.EnableTracking(enabled);

    private static AnalyticsService? Instance(string appId) => appId == "" || appId == APP_ID ? _service : null;
}
