using Game.Framework;

namespace Game.FSM;

/// <summary>Plays the start-up movie, and moves on at its end or after eight seconds of frames.</summary>
[GameState]
public sealed class MovieState : BootState
{
    private const int MaxMovieTime = 8000;
    private const string LogoMovieName = "Videos/vql_sdk_video.mp4";

    private int totalTime;
    private bool isCheckGo;

    public override void OnStateEnter()
    {
        (totalTime, isCheckGo) = (0, false);
        VideoPlayerMgr.Ins?.PlayVideo(LogoMovieName, DuringVisit(Launch));
        Window.ShowWindow();
    }

    public override void Tick(int deltaMs)
    {
        totalTime += deltaMs;
        if (totalTime >= MaxMovieTime)
            Launch();
    }

    private void Launch()
    {
        if (isCheckGo)
            return;
        isCheckGo = true;
        States.FirstLaunch();
    }
}
