using Core;

namespace Game.Media;

/// <summary>
/// Plays videos inside the UI for the scripts. It has two players: the current one is on show, while the other opens
/// the next video, so that the picture changes over without a gap. Frame numbers start at 1 and count 24 to the second,
/// whatever the video's own rate. The calls that act on a player are errors before the component is first active.
/// </summary>
public partial class UIMediaPlayer : Component
{
    /// <summary>Every frame while the current player plays, with its frame number, from 1; nil unless set.</summary>
    public Action<int>? onVideoFrameChanged;

    // One-shots. Each is cleared after it returns, and so loses a successor that it sets itself.
    /// <summary>Called once, with the player, when the next seek has finished; then cleared.</summary>
    public Action<VideoPlayer>? onVideoSeekFinished;

    /// <summary>Called once, with the player, when an opened video's first frame is ready; OpenVideo sets it.</summary>
    public Action<VideoPlayer>? onVideoFrameReady;

    /// <summary>Called once when a video plays to its end without looping; then cleared.</summary>
    public Action? onVideoPlayFinished;

    private VideoPlayer[]? mediaPlayers;
    private int curMediaPlayerIdx;
    private bool isLoadWaitSeekFinish;
    private Action<int>? onVideoFrameChangedEvents;

    /// <summary>The player on show; nil before the component is first active.</summary>
    public VideoPlayer? CurMediaPlayer => mediaPlayers?[curMediaPlayerIdx];

    /// <summary>
    /// The player that opens the next video while the current one is on show; nil before the component is first
    /// active.
    /// </summary>
    public VideoPlayer? LoadMediaPlayer => mediaPlayers?[1 - curMediaPlayerIdx];

    private VideoPlayer Current =>
        CurMediaPlayer ?? throw new InvalidOperationException($"{this} has no players before it is first active.");

    /// <summary>
    /// Opens a video by its path relative to the writable folder or the package's, such as "Videos/Intro.mp4", the
    /// writable copy first. While one is on show, the other player opens it and takes over when its first frame is
    /// ready. A file that cannot be played gives an error line and no callback, and what was on show stays. Before the
    /// component is first active it is an error.
    /// </summary>
    /// <param name="callback">Gets the player when its first frame is ready.</param>
    /// <param name="isLoadWaitSeek">
    /// Whether the old video stays on show until the next seek has finished; ignored while nothing is on show.
    /// </param>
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

    /// <summary>
    /// Opens a film by its path relative to the writable folder or the package's, such as "Videos/Intro.mp4", in the
    /// player; the writable copy of the file wins over the package's. With autoPlay it starts at once. A file that
    /// cannot be played gives an error line, and the player stays closed.
    /// </summary>
    public void OpenVideoFromFile(VideoPlayer player, string path, bool autoPlay = false)
    {
        string writable = PathTools.LocalPath + path;
        player.Open(File.Exists(writable) ? writable : PathTools.PackagePath + path, autoPlay);
    }

    /// <summary>
    /// Plays the current video, from the start over again at its end with isLoop; one that has finished starts over.
    /// Called while a video is opening, it plays once the first frame is ready; nothing while none is open.
    /// </summary>
    public void Play(bool isLoop = false)
    {
        Current.Loops = isLoop;
        Current.Play();
    }

    /// <summary>Holds the current video where it is.</summary>
    public void Pause() => Current.Pause();

    /// <summary>Plays the current video again from its start; nothing while none is open.</summary>
    public void Rewind()
    {
        Current.Rewind();
        Current.Play();
    }

    /// <summary>
    /// Closes both players' videos and shows the first player again; before the component is first active, nothing.
    /// </summary>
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

    /// <summary>
    /// Closes the videos, drops the players' listeners and destroys the panel's canvas, the one its template names or
    /// else the one it made, at the end of the frame; a panel on it goes with it, and later videos show on no panel
    /// until SetDisplayPnl gives one.
    /// </summary>
    public void Release()
    {
        CloseVideo(isRemoveListener: true);
        displayCanvas.OrNull()?.SceneObject.Destroy();
    }

    /// <summary>
    /// Calls the function with the frame number, from 1, every frame while the current player plays; a function added
    /// twice is called twice. Nil adds nothing.
    /// </summary>
    public void AddFrameEventListener(Action<int>? callback) => onVideoFrameChangedEvents += callback;

    /// <summary>
    /// Takes away one addition of the function, or, with isRemoveAll, every function added; a function never
    /// added, or nil, changes nothing.
    /// </summary>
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
