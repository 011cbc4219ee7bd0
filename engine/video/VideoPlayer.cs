namespace Engine;

/// <summary>
/// Plays a video file into a texture, with its sound, on unscaled time. Nothing here waits for the decoder: opening and
/// seeking end in a later frame, with an event.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    private string _address = "";
    private CancellationTokenSource? _closed;
    private Task<VideoFile>? _opening;
    private VideoFile? _file;
    private bool _wantsToPlay;

    /// <summary>
    /// Listeners told of the first picture, a finished seek, the end of the video and a failure, with the player and
    /// the event, in a later frame than the call that caused it. AddReported adds one; RemoveReported takes off one
    /// adding of it, and one never added changes nothing.
    /// </summary>
    public event Action<VideoPlayer, VideoEvent>? Reported;

    /// <summary>
    /// The texture that it plays into: nil until the first frame is ready, and destroyed when the video is closed.
    /// </summary>
    public Texture? Picture { get; private set; }

    /// <summary>Whether a video is open and has its first picture.</summary>
    public bool CanPlay => Picture is not null;

    /// <summary>Whether it plays: a video is open with its first picture, and it was asked to play.</summary>
    public bool IsPlaying => CanPlay && _wantsToPlay;

    /// <summary>
    /// Starts over at the end in place of stopping; off unless set. Set once the video has finished, it does not start
    /// it again: Play does.
    /// </summary>
    public bool Loops { get; set; }

    /// <summary>
    /// Seconds into the video, 0 while nothing is open. A seek moves it when the picture of that time has arrived.
    /// </summary>
    public float Time => (float)_time;

    /// <summary>The video's length in seconds; 0 while nothing is open or until it has opened.</summary>
    public float Duration => (float)(_file?.Facts.Duration ?? 0);

    /// <summary>
    /// The loudness of its sound, from 0 to 1; 1 unless set. A value above 1 is louder, up to 4, and one below 0 is
    /// silent. A new value is heard from the player's next frame step.
    /// </summary>
    public float Volume { get; set; } = 1;

    /// <summary>Where its sound comes from, when that is a place in the world.</summary>
    internal VideoSpeaker? Speaker { get; set; }

    /// <summary>
    /// Closes what is open, and opens a video in the background: a file path (a relative one counts from the process's
    /// working folder; UtilTool.GetLocalPath gives the writable folder's), a "file://" address, or a
    /// "jar:file://ARCHIVE!/ENTRY" address of an entry in a zip file. The first picture is reported as
    /// FirstFrameReady; a missing or unreadable file, or an empty address, is an error line and Failed. With autoPlay
    /// it plays from then.
    /// </summary>
    public void Open(string address, bool autoPlay = false)
    {
        Close();
        (_address, _wantsToPlay, _closed) = (address, autoPlay, new CancellationTokenSource());
        CancellationToken closed = _closed.Token;
        _opening = Ffmpeg.InBackground(() => VideoFile.Open(address, closed));
    }

    /// <summary>Stops and closes the video and destroys its picture; nothing is reported.</summary>
    public void Close()
    {
        _frames?.Dispose();
        _nextPass?.Dispose();
        _closed?.Cancel();
        _voice?.Stop();
        Picture?.DestroyNow();
        (_frames, _nextPass, _closed, _opening, _file, _voice, Picture) = (null, null, null, null, null, null, null);
        (_time, _destination, _isSeeking, _wantsToPlay) = (0, null, false, false);
    }

    /// <summary>
    /// Plays from where it is, once its first picture is there; a video that has finished starts over. With nothing
    /// open it has no lasting effect: Open sets the wish to play afresh.
    /// </summary>
    public void Play()
    {
        if (_destination is null && _time >= _file?.Facts.Duration)
            Rewind();
        _wantsToPlay = true;
    }

    /// <summary>
    /// Holds the video where it is, fading its sound out; while a video is still opening, it undoes autoPlay.
    /// </summary>
    public void Pause()
    {
        _wantsToPlay = false;
        _voice?.Stop(SoundFade);
    }

    /// <summary>Back to time 0 at once, without an event; nothing while no video is open.</summary>
    public void Rewind()
    {
        if (_file is null || (_time == 0 && _destination is null or 0))
            return;
        GoTo(0);
        (_time, _isSeeking) = (0, false);
    }

    /// <summary>
    /// Goes to so many seconds into the video, kept within 0 and its duration, and reports SeekFinished when that
    /// picture has arrived. It goes on playing or stays paused, as it was. Does nothing while no video is open or
    /// until it has opened, as long as duration reads 0.
    /// </summary>
    public void Seek(float seconds)
    {
        if (_file is null)
            return;
        GoTo(seconds > 0 ? Math.Min(seconds, _file.Facts.Duration) : 0);
        _isSeeking = true;
    }

    /// <summary>Decodes ahead at one place, so that a later jump there need not wait for a decoder to start.</summary>
    public void PrepareSeek(float seconds)
    {
        if (_file is null)
            return;
        int frame = FrameAt(_file.Facts, seconds);
        if (_nextPass?.LeadsTo(frame) == true)
            return;
        _nextPass?.Dispose();
        _nextPass = new FrameReader(_file, frame);
    }

    /// <summary>Drops every listener of Reported.</summary>
    public void RemoveAllListeners() => Reported = null;

    protected override void OnDisable() => _voice?.Stop();

    protected override void OnDestroy() => Close();

    private void FinishOpening(Task<VideoFile> opening)
    {
        _opening = null;
        if (opening.Exception?.InnerException is { } error)
        {
            Fail(error.Message);
            return;
        }
        _file = opening.Result;
        _voice = _file.Sound is { } sound ? new Voice(sound) : null;
        GoTo(0);
    }

    private void Fail(string reason)
    {
        EngineConsole.Error($"The video '{_address}' cannot be played: {reason}");
        Close();
        Report(VideoEvent.Failed);
    }

    /// <summary>A listener may close the player or open another video, so the state may be any after it.</summary>
    private void Report(VideoEvent what)
    {
        foreach (Action<VideoPlayer, VideoEvent> listener in Delegate.EnumerateInvocationList(Reported))
            Guard.Run(static call => call.listener(call.player, call.what), (listener, player: this, what));
    }
}
