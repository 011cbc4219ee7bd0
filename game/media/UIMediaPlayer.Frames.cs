namespace Game.Media;

// Frame numbers start at 1 and count 24 to the second, whatever the video's own rate.
public partial class UIMediaPlayer
{
    private const float FRAME_RATE = 24;
    private const float SeekToleranceMs = 40;

    private bool isSeekingCur, isSeekingLoad;
    private float seekTargetCur, seekTargetLoad;

    /// <summary>
    /// Moves the player to the frame, counted from 1 at 24 a second, and calls onVideoSeekFinished once it is there. A
    /// frame before the first or after the clip's end is ignored; while no video is open the clip has no length, so
    /// only frame 1 is taken.
    /// </summary>
    /// <param name="player">Nil for the current one.</param>
    public void Seek(int frame, VideoPlayer? player = null)
    {
        player ??= Current;
        float target = MillisecondsOf(frame);
        if (target < 0 || target > player.Duration * 1000)
            return;
        player.Seek(target / 1000);
        if (player == CurMediaPlayer)
            (seekTargetCur, isSeekingCur) = (target, true);
        if (player == LoadMediaPlayer)
            (seekTargetLoad, isSeekingLoad) = (target, true);
    }

    /// <summary>
    /// Plays the player, nil for the current one, from startFrame to endFrame, counted from 1 at 24 a second, and with
    /// isLoop starts again at startFrame on reaching endFrame. A range of one frame, other than the first, is shown
    /// paused. It takes over onVideoFrameChanged and onVideoSeekFinished. A startFrame outside the clip plays on from
    /// where it is and never calls back; an endFrame before startFrame calls back at the first frame reported.
    /// </summary>
    /// <param name="callback">Runs at the end frame; without looping, also for every frame played after it.</param>
    public void PlayOneStage(
        int startFrame, int endFrame, bool isLoop, VideoPlayer? player = null, Action? callback = null)
    {
        player ??= Current;
        if (startFrame == 1)
        {
            player.Rewind();
            (onVideoFrameChanged, onVideoSeekFinished) = (WatchStage, null);
        }
        else
        {
            onVideoFrameChanged = null;
            onVideoSeekFinished = arrived =>
            {
                if (startFrame == endFrame)
                    arrived.Pause();
                onVideoFrameChanged = WatchStage;
            };
            Seek(startFrame, player);
        }
        player.Play();
        if (isLoop && startFrame < endFrame)
            player.PrepareSeek(MillisecondsOf(startFrame) / 1000);

        void WatchStage(int frame)
        {
            if (frame < endFrame)
                return;
            callback?.Invoke();
            if (isLoop)
                PlayOneStage(startFrame, endFrame, isLoop: true, player, callback);
        }
    }

    private static float MillisecondsOf(int frame) => 1 / FRAME_RATE * 1000 * (frame - 1L);

    private static bool HasReached(VideoPlayer player, float target) =>
        MathF.Abs(UtilTool.SecToMs(player.Time) - target) < SeekToleranceMs;

    private void ReportFrame()
    {
        if (!Current.IsPlaying)
            return;
        int frame = (int)(UtilTool.SecToMs(Current.Time) * (double)FRAME_RATE / 1000) + 1;
        onVideoFrameChanged?.Invoke(frame);
        onVideoFrameChangedEvents?.Invoke(frame);
    }

    private void CheckSeeks()
    {
        if (isSeekingCur && HasReached(Current, seekTargetCur))
            FinishSeek(Current);
        if (isSeekingLoad && HasReached(LoadMediaPlayer!, seekTargetLoad))
            FinishSeek(LoadMediaPlayer!);
    }

    private void FinishSeek(VideoPlayer player)
    {
        isSeekingCur &= player != CurMediaPlayer;
        isSeekingLoad &= player != LoadMediaPlayer;
        if (isLoadWaitSeekFinish)
        {
            isLoadWaitSeekFinish = false;
            SwapPlayers();
        }
        onVideoSeekFinished?.Invoke(player);
        onVideoSeekFinished = null;
    }
}
