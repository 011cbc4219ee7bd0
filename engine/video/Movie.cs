namespace Engine;

/// <summary>
/// A video over the whole screen, cropped to fill it, on black. Frames go on beneath it, but the pointer does not
/// reach the UI there.
/// </summary>
public sealed class Movie : IOperation
{
    private readonly SceneObject _screen = new("Movie") { SurvivesSceneLoads = true };

    private Movie(string address)
    {
        var canvas = _screen.AddComponent<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayers.Names[^1], int.MaxValue);
        var player = _screen.AddComponent<VideoPlayer>();

        var panel = new SceneObject("Picture").AddComponent<VideoPanel>();
        panel.Transform.SetParent(_screen.Transform, keepWorldPose: false);
        panel.RectTransform.Stretch();
        (panel.Player, panel.Scaling) = (player, VideoScaling.Crop);
        (panel.DefaultTexture, panel.HidesWithoutPicture) = (Texture.Black, false);

        player.Reported += (_, what) =>
        {
            if (what is VideoEvent.PlayFinished or VideoEvent.Failed)
                _screen.Destroy();
        };
        player.Open(address, autoPlay: true);
    }

    /// <summary>True also for a movie that could not be played, which has been logged.</summary>
    public bool IsDone => _screen.IsDestroyed;

    /// <param name="file">A path among the package's read-only files.</param>
    public static Movie Play(string file) => new($"{App.PackagePath}/{file}");
}
