namespace Game.Download;

/// <summary>The order in which files are fetched.</summary>
public enum DownloadType
{
    /// <summary>By path.</summary>
    Default = 0,

    /// <summary>By resource type.</summary>
    Sort = 1,
}
