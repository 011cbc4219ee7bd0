namespace Game.Download;

/// <summary>The first argument of the scripts' "GameApp.ResSubpackage".</summary>
public enum SubpackageDownloadState
{
    None = 0,

    /// <summary>A missing bundle had to be fetched on demand: a good moment to offer the whole download.</summary>
    Ask = 1,
    Start = 2,
    Progress = 3,
    Recheck = 4,
    Error = 5,
    Finished = 6,
}
