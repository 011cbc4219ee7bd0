using Core;

namespace Game.Media;

public partial class UIMediaPlayer
{
    [Saved] private VideoPanel? displayPnl;
    [Saved] private VideoSpeaker? audioOutput = null;
    [Saved] private Texture? defaultTexture;
    /// <summary>The layer of the panel it makes: Layer_UI unless set, or Layer_Default.</summary>
    [Saved] private CanvasLayer canvasLayer = CanvasLayer.Layer_UI;
    /// <summary>The canvas that the panel is put on; when empty, it makes one of its own.</summary>
    [Saved] private Canvas? displayCanvas;

    public enum CanvasLayer
    {
        Layer_Default = 0,
        Layer_UI = 5,
    }

    /// <summary>
    /// The panel that shows the picture; one is made over a canvas of its own, as the component is first active, when
    /// none is given.
    /// </summary>
    public VideoPanel? DisplayPnl => displayPnl.OrNull();

    /// <summary>What plays the sound of the current video, as its template names it; nil without one.</summary>
    public VideoSpeaker? AudioOutput => audioOutput.OrNull();

    /// <summary>
    /// What the panel shows while it has no picture, from the moment it is set; nil, the default, for nothing.
    /// </summary>
    public Texture? DefaultTexture
    {
        get => defaultTexture.OrNull();
        set
        {
            defaultTexture = value;
            if (DisplayPnl is { } panel)
                (panel.DefaultTexture, panel.HidesWithoutPicture) = (value, false);
        }
    }

    /// <summary>Shows the current player on the panel.</summary>
    /// <param name="panel">Nil to have one made, over the whole display canvas.</param>
    public void SetDisplayPnl(VideoPanel? panel)
    {
        displayPnl = panel;
        if (!displayPnl.Exists())
            CreatePanel();
        ShowCurrentPlayer();
    }

    /// <summary>Shows or hides the panel.</summary>
    public void SetDisplayPnlActive(bool enable) => DisplayPnl?.Enabled = enable;

    /// <summary>Stretches the panel over its parent again and resets its scale.</summary>
    public void ResetDisplayPnl()
    {
        DisplayPnl?.RectTransform.Stretch();
        DisplayPnl?.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The camera that draws the panel's canvas, the one its template names or else the one it made; nothing before
    /// there is one. Nil draws a canvas in mode 1 over the screen.
    /// </summary>
    public void SetCamera(Camera? camera) => displayCanvas.OrNull()?.Camera = camera;

    /// <summary>
    /// How the panel's canvas, the one its template names or else the one it made, is drawn: over the screen, in front
    /// of its camera, or in the world. Nothing before there is one.
    /// </summary>
    public void SetDisplayCanvasRenderMode(CanvasMode mode) => displayCanvas.OrNull()?.Mode = mode;

    private void ShowCurrentPlayer()
    {
        DisplayPnl?.Player = CurMediaPlayer;
        AudioOutput?.Player = CurMediaPlayer;
    }

    private void CreatePanel()
    {
        displayCanvas = displayCanvas.OrNull() ?? CreateCanvas();
        displayPnl = new SceneObject("VideoDisplayPnl") { Layer = (int)canvasLayer }.AddComponent<VideoPanel>();
        displayPnl.Transform.SetParent(displayCanvas.Transform, keepWorldPose: false);
        ResetDisplayPnl();
        (displayPnl.RaycastTarget, displayPnl.Scaling) = (false, VideoScaling.Crop);
        if (DefaultTexture is { } texture)
            (DefaultTexture, displayPnl.Enabled) = (texture, false);
    }

    private Canvas CreateCanvas()
    {
        var canvas = new SceneObject("VideoDisplayCanvas") { Layer = (int)canvasLayer }.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Camera;
        var scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.Scaling = CanvasScaling.WithScreenSize;
        scaler.ReferenceResolution = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        scaler.MatchWidthOrHeight = Constants.MatchWidthOrHeight;
        return canvas;
    }
}
