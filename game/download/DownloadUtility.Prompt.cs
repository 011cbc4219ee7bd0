namespace Game.Download;

public static partial class DownloadUtility
{
    static DownloadUtility() => App.Stopped += () => IsAskedTip = false;

    /// <summary>Whether the user has agreed, in this run, to download over mobile data.</summary>
    public static bool IsAskedTip { get; set; }
}
