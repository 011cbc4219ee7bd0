using System.Collections;
using System.Text.Json;
using Core;
using Game.Framework;

namespace Game.FSM;

/// <summary>
/// Asks the update-information service which package each channel requires. Without an answer the boot goes on.
/// </summary>
[GameState]
public sealed class ApkVersionState : BootState
{
    private WebRequest? _request;

    public override void OnStateEnter()
    {
        Window.ShowWindow();
        string url = MakeUrl();
        DebugLogger.Log("[ApkVersionState]_DownloadChannelInfo:{0}", url);
        _request = new WebRequest(url)
        {
            MaxLength = TransferLimits.SmallFile,
            Timeout = TransferLimits.SmallFileDeadline,
        };
        _request.SetHeader("Content-Type", "application/json");
        _request.SetHeader("User-Agent", "DefaultBrowser");
        RunDuringVisit(_DownloadChannelInfo(_request.Send()));
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _request?.Dispose();
        _request = null;
    }

    private static string MakeUrl()
    {
        GameChannelMgr channels = GameChannelMgr.Ins;
        var query = new Hashtable
        {
            ["project_id"] = GameChannelMgr.mTormelProjectId,
            ["channel_id"] = channels.GetAppChannelId(),
            ["channel_flag"] = channels.GetAppChannelFlag(),
            ["time"] = (int)UtilTool.Get1970ToNowSeconds(),
        };
        Md5Tools.SignParamString(ref query, GameChannelMgr.mTormelAppkey);
        return $"{GameChannelMgr.mTormelAdminUrl}/api/game_update/info?{Md5Tools.FillParamString(query)}";
    }

    /// <summary>Hands the answer's records to the channel table, up to the first faulty one.</summary>
    /// <returns>False when the service says that it has no channel information.</returns>
    private static bool _ConvertJson(string content)
    {
        try
        {
            using var answer = JsonDocument.Parse(content);
            // The code must be there, but its value decides nothing.
            answer.RootElement.GetProperty("code").GetInt32();
            JsonElement config = answer.RootElement.GetProperty("data").GetProperty("config");
            if (config.ValueKind == JsonValueKind.Null)
                return false;

            foreach (JsonElement channel in config.EnumerateArray())
            {
                GameChannelMgr.Ins.UpdateChannelInfo(
                    Text("channel_id"), Text("channel_name"), Text("channel_flag"), Text("version"),
                    Number("is_force"), Text("url"), Number("update_type"));

                string Text(string name) => channel.TryGetProperty(name, out JsonElement value) ? value.ToString() : "";
                int Number(string name) => channel.GetProperty(name).GetInt32();
            }
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            DebugLogger.Error("[ApkVersionState]_ConvertJson Exception:{0}", error.Message);
        }
        return true;
    }

    private static bool _CheckApkForceUpdate()
    {
        AppVersionMgr app = AppVersionMgr.Ins;
        if (app.GetTormelForceUpdate() <= 0)
        {
            DebugLogger.Log("[ApkVersionState._CheckApkForceUpdate]forceUpdate <= 0");
            return false;
        }

        int installed =
            (app.GetAppVersionMajor() * 1000) + (app.GetAppVersionMinor() * 100) + app.GetAppVersionMaintenance();
        return GameChannelMgr.Ins.GetChannelInfo(GameChannelMgr.Ins.GetAppChannelId()) is { ApkForce: not 0 } channel
            && installed < channel.GetAppUpdateVersion();
    }

    private static IEnumerator _DownloadChannelInfo(WebRequest request)
    {
        while (!request.IsDone)
            yield return null;

        // The body of an error status is read like any other; after a network error it is empty.
        if (request.IsNetworkError)
            DebugLogger.Warning("[ApkVersionState] No update information: {0}", request.Error);
        if (request.Text is { Length: > 0 } content && _ConvertJson(content) && _CheckApkForceUpdate())
            States.ApkDownload();
        else
            States.ResVersion();
    }
}
