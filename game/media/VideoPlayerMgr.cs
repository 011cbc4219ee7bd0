using System.Collections;
using Core;

namespace Game.Framework;

/// <summary>Plays movies over the whole screen for the boot.</summary>
public class VideoPlayerMgr : SceneSingleton<VideoPlayerMgr>
{
    /// <param name="movieFile">A path among the package's read-only files.</param>
    /// <param name="onPlayFinished">Called a frame after the movie has ended or failed.</param>
    public void PlayVideo(string movieFile, Action? onPlayFinished)
    {
        DebugLogger.Log("_DoPlayVideo:{0}, Begin", movieFile);
        StartRoutine(_DoPlayVideo(movieFile, onPlayFinished));
    }

    public bool GetVideoPlayed(string movieKey) => Prefs.GetInt(movieKey) > 0;

    public void SetVideoPlayed(string movieKey) => Prefs.SetInt(movieKey, 1);

    internal static IEnumerator _DoPlayVideo(string movieFile, Action? onPlayFinished)
    {
        float startTime = Clock.RealTime;
        yield return Movie.Play(movieFile);
        DebugLogger.Log("_DoPlayVideo:{0}, duration:{1}", movieFile, Clock.RealTime - startTime);
        yield return null;
        onPlayFinished?.Invoke();
    }
}
