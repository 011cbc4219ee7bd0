// Timeline players: playing, pausing, stopping, and binding their camera track.
public partial class UtilTool
{
    /// <summary>
    /// Pauses go's timeline player (the first on go or on an active object below it), binds its first unbound camera
    /// track, one whose name holds "CameraRig", to the camera's brain, rewinds it and, when asked, plays it. With
    /// every such track bound it is only rewound and played. Without a camera it stays paused where it was; without a
    /// brain, too. Nothing without a player; a missing go is an error.
    /// </summary>
    public static void SetPlayableDirectorCamera(SceneObject go, Camera? camera, bool needPlay = true)
    {
        if (DirectorOf(go) is not { } director)
            return;
        director.Pause();
        if (camera.OrNull()?.GetComponent<CameraBrain>() is not { } brain)
            return;

        IReadOnlyList<TimelineTrack> tracks = director.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Name.Contains(CameraBrain.TrackName, StringComparison.Ordinal)
                && director.GetBinding(i) is null)
            {
                director.SetBinding(i, brain);
                break;
            }
        }
        director.Time = 0;
        if (needPlay)
            director.Play();
    }

    /// <summary>
    /// Plays, or with false pauses, go's timeline player: the first on go or on an active object below it. Nothing
    /// without one.
    /// </summary>
    public static void PlayPlayableDirector(SceneObject go, bool bVal)
    {
        if (DirectorOf(go) is not { } director)
            return;
        if (bVal)
            director.Play();
        else
            director.Pause();
    }

    /// <summary>
    /// Stops go's timeline player, the first on go or on an active object below it, and rewinds it; nothing without
    /// one.
    /// </summary>
    public static void StopPlayableDirector(SceneObject go) => DirectorOf(go)?.Stop();

    /// <summary>The first on go, or on an active object below it.</summary>
    private static PlayableDirector? DirectorOf(SceneObject go) => go.GetComponentInChildren<PlayableDirector>();
}
