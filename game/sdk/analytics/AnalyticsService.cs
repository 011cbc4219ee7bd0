using System.Globalization;

namespace Game.Sdk;

/// <summary>
/// Keeps the game's events in "reports/analytics.jsonl" under the data folder, each with the receiver that it is
/// meant for. Nothing is sent anywhere. Identity and the user's choices last from run to run.
/// </summary>
internal sealed class AnalyticsService(string appId, string receiver)
{
    public const string FileName = "reports/analytics.jsonl";

    private const int BatchSize = 30;
    private const string DeviceKey = "analytics.device";
    private const string DistinctKey = "analytics.distinct";
    private const string AccountKey = "analytics.account";
    private const string OptedOutKey = "analytics.optedOut";
    private const string PausedKey = "analytics.paused";

    private readonly RecordFile _file = new(FileName);
    private readonly List<object> _pending = [];

    /// <summary>The identity that the game gave, or else the device's.</summary>
    public string DistinctId => Prefs.GetString(DistinctKey, DeviceId);

    /// <summary>The facts of the device that are known without asking the user, as texts.</summary>
    public Dictionary<string, string> PresetProperties => new()
    {
        ["os"] = Device.Facts.Platform.ToString(),
        ["os_version"] = Device.Facts.OperatingSystem,
        ["app_version"] = App.Version,
        ["bundle_id"] = "stellvane",
        ["device_model"] = Device.Facts.Model,
        ["device_id"] = DeviceId,
        ["manufacturer"] = "",
        ["carrier"] = "",
        ["network_type"] = App.Reachability.ToString(),
        ["system_language"] = CultureInfo.CurrentUICulture.Name,
        ["screen_width"] = Screen.Width.ToString(CultureInfo.InvariantCulture),
        ["screen_height"] = Screen.Height.ToString(CultureInfo.InvariantCulture),
        ["zone_offset"] = DateTimeOffset.Now.Offset.TotalHours.ToString(CultureInfo.InvariantCulture),
    };

    private static bool IsTracking => Prefs.GetInt(OptedOutKey) == 0 && Prefs.GetInt(PausedKey) == 0;

    // Random, so it tells nothing about the machine.
    private static string DeviceId
    {
        get
        {
            if (!Prefs.Has(DeviceKey))
                Prefs.SetString(DeviceKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(DeviceKey);
        }
    }

    public void Identify(string distinctId) => Remember(DistinctKey, distinctId);

    public void Login(string account) => Remember(AccountKey, account);

    public void Logout() => Prefs.Remove(AccountKey);

    public void Track(string name, Dictionary<string, object?> properties, DateTimeOffset time)
    {
        if (!IsTracking)
            return;
        _pending.Add(new
        {
            time,
            @event = name,
            app_id = appId,
            receiver,
            distinct_id = DistinctId,
            account_id = Prefs.GetString(AccountKey),
            properties,
        });
        if (_pending.Count >= BatchSize)
            Flush();
    }

    public void Flush()
    {
        if (_pending.Count > 0)
            _file.Append(_pending);
        _pending.Clear();
    }

    /// <summary>Stops tracking, and forgets who the user is and what has not been written yet.</summary>
    /// <param name="deleteUser">Also removes what has been written, and the device's identity.</param>
    public void OptOut(bool deleteUser)
    {
        _pending.Clear();
        Prefs.Remove(DistinctKey);
        Prefs.Remove(AccountKey);
        if (deleteUser)
        {
            Prefs.Remove(DeviceKey);
            _file.Delete();
        }
        SaveChoice(OptedOutKey, true);
    }

    public void OptIn() => SaveChoice(OptedOutKey, false);

    /// <summary>A pause that forgets nothing. It does not undo an opt-out.</summary>
    public void EnableTracking(bool enabled) => SaveChoice(PausedKey, !enabled);

    private static void Remember(string key, string value)
    {
        if (IsTracking)
            Prefs.SetString(key, value);
    }

    private static void SaveChoice(string key, bool value)
    {
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
    }
}
