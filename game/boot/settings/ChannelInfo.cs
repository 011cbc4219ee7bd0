namespace Game.Framework;

/// <summary>A store or partner that publishes the game. The update service fills the package fields.</summary>
public sealed class ChannelInfo
{
    public string ChannelId { get; set; } = "";

    public string ChannelName { get; set; } = "";

    public string ChannelFlag { get; set; } = "";

    public string ChannelCdn { get; set; } = "";

    /// <summary>The newest package's version: major, minor and maintenance, with dots between them.</summary>
    public string ApkVersion { get; set; } = "";

    public int ApkForce { get; set; }

    public string ApkUrl { get; set; } = "";

    public int ApkUpdateType { get; set; }

    /// <summary>
    /// <see cref="ApkVersion"/> as one number, or 0 with fewer than three parts. A minor of 10 or more reaches into
    /// the thousands, as it does for the service.
    /// </summary>
    public int GetAppUpdateVersion() => ApkVersion.Split('.') is [var major, var minor, var maintenance, ..]
        ? UtilTool.GetInt(major) * 1000 + UtilTool.GetInt(minor) * 100 + UtilTool.GetInt(maintenance)
        : 0;
}
