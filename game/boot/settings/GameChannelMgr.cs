using Core;
using Game.Sdk;

namespace Game.Framework;

/// <summary>The distribution channels of "channel.iex", and which of them this package belongs to.</summary>
public sealed class GameChannelMgr : Core.Singleton<GameChannelMgr>
{
    /// <summary>The channel whose CDN serves a package of a channel that is not in the table.</summary>
    public const string DefaultThirdChannelId = "2";

    /// <summary>The GAME_SDK whose packages ask the update-information service.</summary>
    public const string QuillonAndroid = "QuillonAndroid";

    private const string FileName = "channel.iex";
    private const int Columns = 4;

    private readonly OrderedDictionary<string, ChannelInfo> _channelList = [];
    private string _appChannelId = "17";
    private string _appChannelFlag = "tormel";
    private string _appChannelCdn = "";

    private GameChannelMgr()
    {
    }

    /// <summary>The base address of the update-information service.</summary>
    public static string mTormelAdminUrl => AppVersionMgr.Ins.GetSetting("TORMEL_ADMIN_URL");

    public static string mTormelProjectId => AppVersionMgr.Ins.GetSetting("TORMEL_PROJECT_ID");

    /// <summary>Signs the requests to that service. It must never be logged.</summary>
    public static string mTormelAppkey => AppVersionMgr.Ins.GetSetting("TORMEL_APPKEY");

    public override void Init()
    {
        base.Init();
        InitLocalChannelList();
        InitApkChannel();
        InitChannelCdn();
    }

    /// <summary>0, or -1 when there is no table.</summary>
    public int InitLocalChannelList()
    {
        _channelList.Clear();
        var table = new TableTool();
        if (!table.OpenFromData(FileName))
            return -1;

        try
        {
            // Row 0 is the header, and the count leaves it out.
            for (int row = 1; row <= table.GetRecordsNum() && table.GetFieldsNum() >= Columns; row++)
            {
                AddChannelInfo(
                    table.GetValue(row, 0), table.GetValue(row, 1), table.GetValue(row, 2), table.GetValue(row, 3));
            }
        }
        catch (ArgumentException)
        {
            // This file is replaced by hot updates, so a bad one must not keep the boot from fetching the next.
            DebugLogger.Error("[GameChannelMgr] A row of {0} has fewer than {1} cells.", FileName, Columns);
        }
        return 0;
    }

    public void InitApkChannel()
    {
        if (QuillonSdkMgr.Ins?.GetSdkParam("thirdChannelID") is { Length: > 0 } id)
            _appChannelId = id;
        if (QuillonSdkMgr.Ins?.GetSdkParam("thirdChannelFlag") is { Length: > 0 } flag)
            _appChannelFlag = flag;
        DebugLogger.Log("m_app_channel_id:" + _appChannelId);
        DebugLogger.Log("m_app_channel_flag:" + _appChannelFlag);
    }

    public void InitChannelCdn()
    {
        ChannelInfo? channel = GetChannelInfo(_appChannelId);
        if (channel is null)
        {
            DebugLogger.Warning("[GameChannelMgr] InitChannelCdn 本地没有的渠道:{0}, 标记:{1}", _appChannelId, _appChannelFlag);
            channel = GetChannelInfo(DefaultThirdChannelId);
        }

        _appChannelCdn = channel?.ChannelCdn ?? "";
        DebugLogger.Log("m_app_channel_cdn:" + _appChannelCdn);
    }

    /// <summary>A known channel keeps its package fields.</summary>
    public bool AddChannelInfo(string channelId, string channelName, string channelFlag, string channelCdn)
    {
        ChannelInfo channel = GetChannelInfo(channelId) ?? (_channelList[channelId] = new() { ChannelId = channelId });
        (channel.ChannelName, channel.ChannelFlag, channel.ChannelCdn) = (channelName, channelFlag, channelCdn);
        return true;
    }

    /// <summary>A known channel keeps its name, flag and CDN.</summary>
    public bool UpdateChannelInfo(
        string channelId, string channelName, string channelFlag, string apkVersion, int apkForce, string apkUrl,
        int apkUpdateType)
    {
        if (!_channelList.ContainsKey(channelId))
        {
            DebugLogger.Warning("[GameChannelMgr] UpdateChannelInfo 本地没有的渠道:{0}, 标记:{1}", channelId, channelFlag);
            AddChannelInfo(channelId, channelName, channelFlag, channelCdn: "");
        }

        ChannelInfo channel = _channelList[channelId];
        (channel.ApkVersion, channel.ApkForce) = (apkVersion, apkForce);
        (channel.ApkUrl, channel.ApkUpdateType) = (apkUrl, apkUpdateType);
        return true;
    }

    public ChannelInfo? GetChannelInfo(string channelId) => _channelList.GetValueOrDefault(channelId);

    public ChannelInfo? GetChannelInfoByFlag(string channelFlag) =>
        _channelList.Values.FirstOrDefault(channel => channel.ChannelFlag == channelFlag);

    public string GetAppChannelId() => _appChannelId;

    public string GetAppChannelFlag() => _appChannelFlag;

    public string GetAppChannelCdn() => _appChannelCdn;
}
