using Scripting;

namespace Game.Sdk;

/// <summary>
/// Reports events and the user's identity to the analytics service. An <c>appId</c> picks the service's instance:
/// "" and <see cref="APP_ID"/> name the one that <see cref="Init"/> starts. Without an instance nothing happens.
/// </summary>
public static class AnalyticsFacade
{
    /// <summary>
    /// The game's id with the analytics service, set when the shell is built (ANALYTICS_APP_ID); the appId that names
    /// the one instance, like "".
    /// </summary>
    public static readonly string APP_ID = BuildSettings.Get("ANALYTICS_APP_ID");

    /// <summary>
    /// The address of the analytics service's receiver, set when the shell is built (ANALYTICS_SERVER_URL). Events are
    /// only recorded under the data folder, not sent there.
    /// </summary>
    public static readonly string SERVER_URL = BuildSettings.Get("ANALYTICS_SERVER_URL");

    private static AnalyticsService? _service;

    static AnalyticsFacade() => App.Stopped += () =>
    {
        Flush();
        _service = null;
    };

    /// <summary>The platform name that the events and GetAnalyticsLoginParams report: always "android".</summary>
    public static string Platform => "android";

    /// <summary>Starts the analytics service; until then every event is dropped. Later calls do nothing.</summary>
    public static void Init() => _service ??= new AnalyticsService(APP_ID, SERVER_URL);

    /// <summary>
    /// Makes the given id the user's distinct id, which every later event carries and which lasts from run to run; ""
    /// is kept as given, an empty distinct id. Ignored while tracking is paused or opted out.
    /// </summary>
    public static void Identify(string FIRSTId, string appId = "") => Instance(appId)?.Identify(FIRSTId);

    /// <summary>The user's distinct id: the one Identify gave, else the device's; "" without an instance.</summary>
    public static string GetDistinctId(string appId = "") => Instance(appId)?.DistinctId ?? "";

    /// <summary>
    /// Makes the account the one that every later event carries, from run to run, until Logout; "" is kept as given.
    /// Ignored while tracking is paused or opted out.
    /// </summary>
    public static void Login(string account, string appId = "") => Instance(appId)?.Login(account);

    /// <summary>Forgets the account, so that later events carry none.</summary>
    public static void Logout(string appId = "") => Instance(appId)?.Logout();

    /// <summary>
    /// Writes the events that are still held to reports/analytics.jsonl under the data folder. Held events are also
    /// written at every 30th and when the game quits.
    /// </summary>
    public static void Flush(string appId = "") => Instance(appId)?.Flush();

    /// <summary>
    /// Records an event without properties, at the present time; dropped while tracking is paused or opted out.
    /// </summary>
    public static void TrackOne(string eventName, string appId = "") =>
        Instance(appId)?.Track(eventName, [], DateTimeOffset.Now);

    /// <summary>
    /// Records an event with the table's keys and values as its properties, at the present time; dropped while
    /// tracking is paused or opted out. A table inside itself, or nested more than 8 deep, is left empty. Keys are
    /// taken as text, and of two that read alike, such as 1 and "1", one is dropped; a value that is no number, string,
    /// boolean or table is kept as a text, a vector as "&lt;1, 2, 3&gt;".
    /// </summary>
    public static void TrackTwo(string eventName, LuaTable properties, string appId = "")
    {
        Dictionary<string, object?> values = EventProperties.Take(properties);
        Instance(appId)?.Track(eventName, values, DateTimeOffset.Now);
    }

    /// <summary>
    /// As <see cref="TrackTwo"/>, for an event at <paramref name="date"/> seconds since 1970, UTC. A date that is not a
    /// number or falls outside the years 1 to 9999 is an error.
    /// </summary>
    public static void TrackThree(string eventName, LuaTable properties, double date, string appId = "")
    {
        Dictionary<string, object?> values = EventProperties.Take(properties);
        Instance(appId)?.Track(eventName, values, UtilTool.UTCToDateTime(date));
    }

    /// <summary>
    /// A fact of the device as text, by its key: "os", "os_version", "app_version", "bundle_id", "device_model",
    /// "device_id", "manufacturer", "carrier", "network_type", "system_language", "screen_width", "screen_height" or
    /// "zone_offset" (hours from UTC). "" for any other key, and without an instance.
    /// </summary>
    public static string GetPresetProperties(string key, string appId = "") =>
        Instance(appId)?.PresetProperties.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// A JSON object of texts: "distinct_id", "platform" and the facts of GetPresetProperties, with "app_version" named
    /// "client_version". Without an instance, only the first two, with an empty distinct id.
    /// </summary>
    public static string GetAnalyticsLoginParams(string appId = "")
    {
        Dictionary<string, string> values = Instance(appId)?.PresetProperties ?? [];
        if (values.Remove("app_version", out string? version))
            values["client_version"] = version;
        values["distinct_id"] = GetDistinctId(appId);
        values["platform"] = Platform;
        return RecordFile.ToJson(values);
    }

    /// <summary>
    /// Stops tracking, and forgets who the user is and the events not written yet. The opt-out lasts from run to run,
    /// until OptInTracking.
    /// </summary>
    public static void OptOutTracking(string appId = "") => Instance(appId)?.OptOut(deleteUser: false);

    /// <summary>
    /// Stops tracking, forgets who the user is, and also removes what has been written and the device's identity. The
    /// opt-out lasts from run to run, until OptInTracking; a new device identity is made when one is next needed.
    /// </summary>
    public static void OptOutTrackingAndDeleteUser(string appId = "") => Instance(appId)?.OptOut(deleteUser: true);

    /// <summary>
    /// Tracks again after an opt-out, from this run on; a pause of EnableTracking(false) stays. The user's identity is
    /// not brought back.
    /// </summary>
    public static void OptInTracking(string appId = "") => Instance(appId)?.OptIn();

    /// <summary>
    /// Pauses tracking with false, and resumes it with true; it forgets nothing and does not undo an opt-out. The pause
    /// lasts from run to run.
    /// </summary>
    public static void EnableTracking(bool enabled, string appId = "") => Instance(appId)?.EnableTracking(enabled);

    private static AnalyticsService? Instance(string appId) => appId == "" || appId == APP_ID ? _service : null;
}
