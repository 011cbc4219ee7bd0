using Core;

/// <summary>A raw image whose corners move by where it stands on the screen, as through a lens.</summary>
public class WRawImage : RawImage
{
    /// <summary>Both strengths are set to this when the image wakes, whatever its template says.</summary>
    private const float WakingStrength = -0.2f;

    /// <summary>
    /// How far the corners move for a sideways place on the screen; set to -0.2 when it wakes, whatever a template
    /// says.
    /// </summary>
    public float strengthX = -0.2f;
    /// <summary>
    /// How far the corners move for an upright place on the screen; set to -0.2 when it wakes, whatever a template
    /// says.
    /// </summary>
    public float strengthY = 0.05f;
    /// <summary>Scales both strengths, against the picture's base size; 0.15625 unless set.</summary>
    public float oneOverBaseSize = 0.15625f;
    /// <summary>Moves the corners as the image moves; off, they stay as they are.</summary>
    public bool enableFishEye = true;
    /// <summary>The camera through which its place on the screen is seen; the main camera when it wakes.</summary>
    public Camera? UICamera;

    private float ar;
    private Vector3 offsetLeftButtom;
    private Vector3 offsetLeftTop;
    private Vector3 offsetRightTop;
    private Vector3 offsetRightButtom;
    private Vector3 lastPosition;

    /// <summary>Switching it off keeps the offsets as they are.</summary>
    public void OpenFishEye(bool bVal) => enableFishEye = bVal;

    public Vector3 GetOffsetVector(int i) => i switch
    {
        0 => offsetLeftButtom,
        1 => offsetLeftTop,
        2 => offsetRightTop,
        _ => offsetRightButtom,
    };

    protected override void OnWake()
    {
        ar = (float)Screen.Width / Screen.Height;
        lastPosition = Transform.Position;
        strengthX = strengthY = WakingStrength;
        UICamera = Camera.Main;
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[WRawImage.Update]Exception={0}", error.Message);
        }
    }

    protected override void OnDestroy() => UICamera = null;

    protected virtual void _OnUpdateTick()
    {
        if (enableFishEye)
            CheckPosition();
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        base.BuildMesh(mesh);
        for (int i = 0; i < mesh.Vertices.Length; i++)
            mesh.Vertices[i].Position += GetOffsetVector(i);
    }

    /// <summary>Does nothing while the image stands where it woke.</summary>
    private void CheckPosition()
    {
        if (Texture is not { } texture || !UICamera.Exists() || Transform.Position == lastPosition)
            return;

        Vector2 centre = UICamera.WorldToScreenPoint(Transform.Position).XY;
        Vector2 half = Transform.LocalScale.XY * new Vector2(texture.Width / 2, texture.Height / 2);
        Vector2 strength = new Vector2(strengthY, strengthX * ar) * oneOverBaseSize;
        Vector2 min = (centre - half) * strength * strength, max = (centre + half) * strength * strength;
        offsetLeftButtom = min.WithZ(0);
        offsetLeftTop = new Vector3(min.X, max.Y, 0);
        offsetRightTop = max.WithZ(0);
        offsetRightButtom = new Vector3(max.X, min.Y, 0);
        MarkAllDirty();
    }
}
