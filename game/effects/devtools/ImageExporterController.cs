using System.Globalization;
using System.Collections;
using Core;

namespace dorvit.tools.ImageExporter;

/// <summary>
/// Exports pictures of the scene for development: a plain screenshot of a camera every frame, and pictures with
/// transparency, made by rendering the same view over black and over white and telling the two apart. Its two
/// background cameras draw only when it asks them to.
/// </summary>
public class ImageExporterController : Component
{
    public const string SceneHint = "请打开 Scene/SceneEditor";

    /// <summary>
    /// The camera that a plain screenshot renders; without one a screenshot is refused with an error line.
    /// </summary>
    public Camera? cam;

    /// <summary>".png" or ".jpg"; anything else writes PNG under that ending.</summary>
    public string imageFormat = ".png";

    /// <summary>Whether a plain screenshot keeps an alpha channel; off unless set.</summary>
    public bool isEnabledAlpha;

    /// <summary>Of every picture, in pixels.</summary>
    public Vector2 resolution = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>The frames per second that time keeps from its start on; 0 leaves time real.</summary>
    public int frameCount;

    /// <summary>
    /// The name that pictures begin with, before "_" and their number, and the folder they are written to.
    /// </summary>
    public string fileName = "shot", filePath = ".";

    /// <summary>
    /// Stored with the scene for its authors; no capture reads them: a sequence shot is numbered by the engine's frame.
    /// </summary>
    public int rangeStart, rangeEnd, currectFrame;

    /// <summary>Takes a screenshot every frame.</summary>
    public bool isEnable;

    /// <summary>Pixels of the picture to a world unit, as RecalcCameraParam frames the background cameras.</summary>
    public float pixelsToWorldUnit = 74.48276f;

    /// <summary>The background cameras that draw the view over white and over black; made by Init.</summary>
    public Camera? whiteCam, blackCam;

    /// <summary>The last combined picture: over black, over white, and the result.</summary>
    public Texture? texb, texw, outputtex;

    /// <summary>The targets of the last capture over black and over white; made by each capture.</summary>
    public RenderTexture? blackCamRenderTexture, whiteCamRenderTexture;

    /// <summary>
    /// The number in the name of the next transparent picture; a sequence sets it to the frame, a ship series counts it
    /// from 1.
    /// </summary>
    public int shotIndex = 1;

    /// <summary>Set once Init has made the background cameras; a template leaves it false.</summary>
    public bool isInit;

    /// <summary>What <see cref="GetTex2D"/> reads; null for the screen.</summary>
    private RenderTexture? _activeTarget;

    /// <summary>Makes the two background cameras.</summary>
    public void Init()
    {
        blackCam = BackgroundCamera("Black Camera", Color.Black);
        blackCam.SceneObject.Tag = Camera.MainTag;
        whiteCam = BackgroundCamera("White Camera", Color.White);
        isInit = true;
    }

    /// <summary>Renders <see cref="cam"/> and writes the picture, named by the frame.</summary>
    public void TakeScreenShot()
    {
        if (!cam.Exists())
        {
            DebugLogger.Error($"[ImageExporterController] '{Name}' has no camera to take a screenshot with.");
            return;
        }
        if (!TryGetPixels(out int width, out int height))
            return;
        var target = new RenderTexture(width, height, hasDepth: true) { Name = "Screenshot" };
        var picture = new Texture(width, height, isEnabledAlpha ? TextureFormat.Rgba32 : TextureFormat.Rgb24);
        try
        {
            cam.TargetTexture = target;
            cam.Render();
            picture.ReadPixels(target, new Rect(0, 0, width, height));
            byte[] file = imageFormat == ".jpg" ? picture.EncodeToJpeg() : picture.EncodeToPng();
            Write(file, $"{filePath}/{fileName}_{Clock.Frame}{imageFormat}");
        }
        catch (InvalidOperationException error)
        {
            DebugLogger.Error($"[ImageExporterController] '{Name}' cannot read its picture: {error.Message}");
        }
        finally
        {
            cam.TargetTexture = null;
            _activeTarget = null;
            target.DestroyNow();
            picture.DestroyNow();
        }
    }

    /// <summary>At the end of this frame, a transparent picture numbered by the frame.</summary>
    public void TakeSequenceScreenShot() => StartRoutine(SequenceShot());

    /// <summary>Shoots each ship under "BattleRoot/ShipRoot" from five angles, where the editor camera is.</summary>
    public void TakeScreenShotForShip()
    {
        if (Scene.Find("MainCamera/Camera") is not { } editorCamera)
        {
            EngineConsole.Error(SceneHint);
            return;
        }
        foreach ((Camera? camera, Color background) in (ReadOnlySpan<(Camera?, Color)>)
                 [(blackCam, Color.Black), (whiteCam, Color.White)])
        {
            if (!camera.Exists())
                continue;
            camera.Transform.Position = editorCamera.Transform.Position;
            camera.Transform.Rotation = editorCamera.Transform.Rotation;
            camera.BackgroundColor = background;
        }
        StartRoutine(ShootShips());
    }

    /// <summary>The transparent picture, under the forced name or else <see cref="fileName"/>.</summary>
    public void Capture(string forcefileName = "")
    {
        EngineConsole.Info(forcefileName);
        EngineConsole.Info(forcefileName);
        if (!blackCam.Exists() || !whiteCam.Exists())
        {
            DebugLogger.Error($"[ImageExporterController] '{Name}' has no background cameras to capture with.");
            return;
        }

        CleanUp();
        if (!TryGetPixels(out int width, out int height))
            return;
        blackCamRenderTexture = new RenderTexture(width, height, hasDepth: true) { Name = "Over black" };
        whiteCamRenderTexture = new RenderTexture(width, height, hasDepth: true) { Name = "Over white" };
        texb = RenderInto(blackCam, blackCamRenderTexture);
        texw = RenderInto(whiteCam, whiteCamRenderTexture);
        if (texb is null || texw is null)
            return;

        outputtex = new Texture(width, height) { Name = "Transparent" };
        var pixels = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Color over = texb.GetPixel(x, y), under = texw.GetPixel(x, y);
                float alpha = 1 - MathF.Min(under.G - over.G, MathF.Min(under.R - over.R, under.B - over.B));
                Color color = alpha != 0 ? over * (1 / alpha) : Color.Black;
                pixels[y * width + x] = color with { A = alpha };
            }
        }
        outputtex.SetPixels(pixels);

        byte[] file = imageFormat == ".jpg" ? outputtex.EncodeToJpeg() : outputtex.EncodeToPng();
        string name = forcefileName is { Length: > 0 } ? forcefileName : fileName;
        Write(file, $"{filePath}/{name}_{shotIndex}{imageFormat}");
    }

    /// <summary>
    /// The active target's picture, or its left half. It is as large as the pictures are made, whatever the screen's
    /// size. Null when it cannot be read.
    /// </summary>
    public Texture? GetTex2D(bool renderAll)
    {
        if (!TryGetPixels(out int width, out int height))
            return null;
        width = renderAll ? width : Math.Max(width / 2, 1);
        var texture = new Texture(width, height);
        try
        {
            texture.ReadPixels(_activeTarget, new Rect(0, 0, width, height));
            return texture;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            DebugLogger.Error($"[ImageExporterController] '{Name}' cannot read its picture: {error.Message}");
            texture.DestroyNow();
            return null;
        }
    }

    /// <summary>Frames the background cameras so that a world unit is <see cref="pixelsToWorldUnit"/> pixels.</summary>
    public void RecalcCameraParam()
    {
        // As whole numbers divided, a portrait's width to height is 0; as reals, it is the true aspect.
        float aspect = MathF.Floor(resolution.X) / MathF.Floor(resolution.Y);
        float size = MathF.Floor(resolution.X) / (pixelsToWorldUnit * 2 * aspect);
        foreach (Camera? camera in (ReadOnlySpan<Camera?>)[blackCam, whiteCam])
        {
            if (camera.Exists())
                camera.OrthographicSize = size;
        }
    }

    /// <summary>Lets go of the last combined picture and its render textures.</summary>
    public void CleanUp()
    {
        foreach (Texture? texture in (ReadOnlySpan<Texture?>)[texb, texw, outputtex])
            texture.OrNull()?.DestroyNow();
        (texb, texw, outputtex) = (null, null, null);
        foreach (Camera? camera in (ReadOnlySpan<Camera?>)[blackCam, whiteCam])
        {
            if (camera.Exists())
                camera.TargetTexture = null;
        }
        _activeTarget = null;
        whiteCamRenderTexture.OrNull()?.DestroyNow();
        blackCamRenderTexture.OrNull()?.DestroyNow();
        (whiteCamRenderTexture, blackCamRenderTexture) = (null, null);
    }

    protected override void OnWake() => Init();

    protected override void OnStart() => Clock.CaptureFrameRate = frameCount;

    protected override void OnFrameStep()
    {
        if (isEnable)
            TakeScreenShot();
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>The resolution in whole pixels, when a texture can be that large.</summary>
    private bool TryGetPixels(out int width, out int height)
    {
        (width, height) = ((int)resolution.X, (int)resolution.Y);
        if (width is >= 1 and <= Texture.MaxSize && height is >= 1 and <= Texture.MaxSize)
            return true;
        DebugLogger.Error($"[ImageExporterController] '{Name}' cannot make pictures of {width} x {height} pixels.");
        return false;
    }

    private Camera BackgroundCamera(string name, Color background)
    {
        var owner = new SceneObject(name);
        owner.Transform.SetParent(Transform, keepWorldPose: false);
        owner.Transform.LocalPosition = new Vector3(0, 0, -1);
        Camera camera = owner.AddComponent<Camera>();
        (camera.BackgroundColor, camera.Orthographic, camera.ClearMode) = (background, true, ClearMode.Color);
        camera.Enabled = false;
        return camera;
    }

    private Texture? RenderInto(Camera camera, RenderTexture target)
    {
        camera.TargetTexture = target;
        camera.Render();
        _activeTarget = target;
        return GetTex2D(true);
    }

    private void Write(byte[] file, string path)
    {
        try
        {
            File.WriteAllBytes(path, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error($"[ImageExporterController] '{Name}' cannot write '{path}': {error.Message}");
        }
    }

    private IEnumerator SequenceShot()
    {
        yield return Wait.EndOfFrame;
        shotIndex = Clock.Frame;
        Capture("");
    }

    private IEnumerator ShootShips()
    {
        Vector3[] turns = [new(0, -45, 0), new(0, -90, 0), new(0, -135, 0), new(0, 180, 0)];
        yield return Wait.Seconds(1);
        if (Scene.Find("BattleRoot/ShipRoot") is not { } root)
        {
            EngineConsole.Error(SceneHint);
            yield break;
        }
        EngineConsole.Info("开始截图");
        foreach (Transform ship in root.Transform.Children.ToArray())
        {
            ship.SceneObject.SetActive(true);
            ship.Find("ShipTrail")?.SceneObject.SetActive(true);
            string name = string.Format(CultureInfo.InvariantCulture, "img_shot_{0}", ship.Name);
            shotIndex = 1;
            ship.LocalEulerAngles = Vector3.Zero;
            yield return Wait.Seconds(1.5f);
            for (int shot = 0; shot < 5; shot++)
            {
                Capture(name);
                if (shot < turns.Length)
                {
                    shotIndex++;
                    ship.LocalEulerAngles = turns[shot];
                }
                yield return Wait.Seconds(1);
            }
            ship.SceneObject.SetActive(false);
        }
        CleanUp();
    }
}
