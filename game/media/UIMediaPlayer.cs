using Core;

namespace Game.Media;

/// <summary>
/// Plays videos inside the UI for the scripts. It has two players: the current one is on show, while the other opens
/// the next video, so that the picture changes over without a gap.
/// </summary>
public partial class UIMediaPlayer : Component
{
    /// <summary>Every frame while the current player plays, with its frame number.</summary>
    public Action<int>? onVideoFrameChanged;

    // One-shots. Each is cleared after it returns, and so loses a successor that it sets itself.
    public Action<VideoPlayer>? onVideoSeekFinished;
    public Action<VideoPlayer>? onVideoFrameReady;
    public Action? onVideoPlayFinished;

    private VideoPlayer[]? mediaPlayers;
    private int curMediaPlayerIdx;
    private bool isLoadWaitSeekFinish;
    private Action<int>? onVideoFrameChangedEvents;

    public VideoPlayer? CurMediaPlayer => mediaPlayers?[curMediaPlayerIdx];

    public VideoPlayer? LoadMediaPlayer => mediaPlayers?[1 - curMediaPlayerIdx];

    private VideoPlayer Current =>
        CurMediaPlayer ?? throw new InvalidOperationException($"{this} has no players before it is first active.");

    /// <param name="callback">Gets the player when its first frame is ready.</param>
    /// <param name="isLoadWaitSeek">Whether the old video stays on show until the next seek has finished.</param>
    public void OpenVideo(string path, Action<VideoPlayer>? callback, bool isLoadWaitSeek = false)
    {
        bool isChangeOver = Current.CanPlay;
        OpenVideoFromFile(isChangeOver ? LoadMediaPlayer! : Current, path);
        isLoadWaitSeekFinish = isChangeOver && isLoadWaitSeek;
        onVideoFrameReady = player =>
        {
            if (isChangeOver && !isLoadWaitSeek)
                SwapPlayers();
            callback?.Invoke(player);
        };
    }

    /// <summary>The writable copy of the file wins over the package's.</summary>
    public void OpenVideoFromFile(VideoPlayer player, string path, bool autoPlay = false)
    {
        string writable = PathTools.LocalPath + path;
        player.Open(File.Exists(writable) ? writable : PathTools.PackagePath + path, autoPlay);
    }

    public void Play(bool isLoop = false)
    {
        Current.Loops = isLoop;
        Current.Play();
    }

    public void Pause() => Current.Pause();

    public void Rewind()
    {
        Current.Rewind();
        Current.Play();
    }

    /// <param name="isRemoveListener">Takes this component's own listener too, so that it hears no more events.</param>
    public void CloseVideo(bool isRemoveListener = false)
    {
        isSeekingLoad = isLoadWaitSeekFinish = isSeekingCur = false;
        curMediaPlayerIdx = 0;
        foreach (VideoPlayer player in mediaPlayers ?? [])
        {
            player.Close();
            if (isRemoveListener)
                player.RemoveAllListeners();
        }
        ShowCurrentPlayer();
    }

    public void Release()
    {
        CloseVideo(isRemoveListener: true);
        displayCanvas.OrNull()?.SceneObject.Destroy();
    }

    public void AddFrameEventListener(Action<int>? callback) => onVideoFrameChangedEvents += callback;

    public void RemoveFrameEventListener(Action<int>? callback, bool isRemoveAll = false) =>
        onVideoFrameChangedEvents = isRemoveAll ? null : onVideoFrameChangedEvents - callback;

    protected override void OnWake()
    {
        mediaPlayers = [SceneObject.AddComponent<VideoPlayer>(), SceneObject.AddComponent<VideoPlayer>()];
        foreach (VideoPlayer player in mediaPlayers)
            player.Reported += OnPlayerEvents;
        SetDisplayPnl(DisplayPnl);
    }

    protected override void OnFrameStep()
    {
        try
        {
            ReportFrame();
            CheckSeeks();
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[UIMediaPlayer.Update]Exception={0}", ex.Message);
        }
    }

    protected override void OnDestroy()
    {
        (onVideoFrameChanged, onVideoSeekFinished, onVideoFrameReady) = (null, null, null);
        (onVideoPlayFinished, onVideoFrameChangedEvents) = (null, null);
        Release();
    }

    private void OnPlayerEvents(VideoPlayer player, VideoEvent eventType)
    {
        switch (eventType)
        {
            case VideoEvent.SeekFinished:
                FinishSeek(player);
                break;
            case VideoEvent.PlayFinished:
                onVideoPlayFinished?.Invoke();
                onVideoPlayFinished = null;
                break;
            case VideoEvent.FirstFrameReady:
                onVideoFrameReady?.Invoke(player);
                onVideoFrameReady = null;
                break;
        }
    }

    private void SwapPlayers()
    {
        Current.Close();
        curMediaPlayerIdx = 1 - curMediaPlayerIdx;
        ShowCurrentPlayer();
    }
}
