using System.Globalization;
using Core;
using Game.Framework;

/// <summary>
/// Owns the camera, the canvas in front of it and the one <see cref="RenderImage"/> into which every UI effect is
/// drawn, each in a block of its own. Main thread only.
/// </summary>
public sealed class RenderImageManager : SceneSingleton<RenderImageManager>
{
    /// <summary>The width of the shared picture that the effects are drawn into, 2048 pixels.</summary>
    public const int RESTRICT_WIDTH = 2048;

    /// <summary>The height of the shared picture, 1024 pixels.</summary>
    public const int RESTRICT_HEIGHT = 1024;

    /// <summary>The side of the squares, 64 pixels, in which the picture's blocks are handed out.</summary>
    public const int RESTRICT_GRIDSIZE = 64;

    /// <summary>The layer that the camera draws, 19: an effect is drawn once its objects are put on it.</summary>
    public const int RENDER_LAYER = 19;

    /// <summary>
    /// The layer of a new effect's objects, 31, which the camera does not draw, until the scripts show it.
    /// </summary>
    public const int HIDDEN_LAYER = 31;

    private const string CameraTemplate = "Prefabs/Camera/RenderImageCamera.prefab";
    private const string CameraName = "RenderImageCamera";

    private RenderImage? _renderImage;
    private Camera? _camera;
    private Canvas? _canvas;
    private CanvasScaler? _canvasScaler;

    /// <summary>
    /// The camera that draws the effects into the shared picture: the scene's object "RenderImageCamera", or a copy of
    /// the template "Prefabs/Camera/RenderImageCamera.prefab"; nil, with an error line, when neither has one.
    /// </summary>
    public Camera? RenderImageCamera => _camera.OrNull();

    /// <summary>
    /// The transform of the canvas that the effects stand on, the camera object's child "Canvas"; nil without one.
    /// </summary>
    public Transform? RootTran => _canvas.OrNull()?.Transform;

    public override void Init()
    {
        base.Init();
        SceneObject? rig = Scene.Find(CameraName);
        if (rig is null)
        {
            if (GameResMgr.Ins?.LoadAssetSync(CameraTemplate) is not SceneObject template)
            {
                DebugLogger.Error("[RenderImageManager] No camera template at {0}", CameraTemplate);
                return;
            }
            rig = template.Copy();
            (rig.Name, rig.SurvivesSceneLoads) = (CameraName, true);
        }

        _camera = rig.GetComponent<Camera>();
        if (_camera is not null)
        {
            _camera.Transform.Position = Vector3.Zero;
            (_camera.CullingMask, _camera.ClearMode, _camera.Enabled) = (1 << RENDER_LAYER, ClearMode.Color, true);
            _camera.Transform.SetParent(Transform, keepWorldPose: true);
        }

        SceneObject? canvas = rig.Transform.Find("Canvas")?.SceneObject;
        (_canvas, _canvasScaler) = (canvas?.GetComponent<Canvas>(), canvas?.GetComponent<CanvasScaler>());
        if (_canvasScaler is not null)
            _canvasScaler.ReferenceResolution = new Vector2(RESTRICT_WIDTH, RESTRICT_HEIGHT);
        if (_camera is null || _canvas is null)
        {
            DebugLogger.Error(
                "[RenderImageManager] {0} needs a camera and a child \"Canvas\" with a canvas", CameraName);
        }
    }

    public override void UnInit()
    {
        _renderImage?.Dispose();
        _renderImage = null;
        base.UnInit();
    }

    /// <summary>
    /// Places the object, width by height pixels, in a free block of the shared image, as RenderImage.AddEffect does.
    /// Nil, with an error line, when it is larger than the image, and then the object is not moved, or when no block is
    /// free; the effect id only names it in that line. A width or height below 1 is an error.
    /// </summary>
    public RenderEffect? AddEffect(SceneObject obj, int width, int height, int effectId)
    {
        if (width > RESTRICT_WIDTH || height > RESTRICT_HEIGHT)
        {
            EngineConsole.Error("特效长宽超过限制，特效名字：" + obj.Name);
            return null;
        }

        _renderImage ??= new RenderImage(RESTRICT_WIDTH, RESTRICT_HEIGHT);
        RenderEffect? effect = _renderImage.AddEffect(obj, width, height);
        if (effect is null)
            EngineConsole.Error("RenderImage空间不足，特效Id：" + effectId.ToString(CultureInfo.InvariantCulture));
        return effect;
    }

    /// <summary>Gives the effect's block back; the object itself stays where it is. Nil does nothing.</summary>
    public void RemoveEffect(RenderEffect? effect) => effect?.Dispose();

    /// <summary>Kept for the scripts that call it: the canvas keeps to its own camera.</summary>
    public void SetRootCanvasRenderCamera(Camera? camera)
    {
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~RenderImageManager was destroyed");
        base.OnDestroy();
    }
}
