using Core;
using Game.QZCamera;
using Scripting;

/// <summary>
/// A large map of hexagonal cells under a perspective map camera, drawn without a scene object per cell. Odd columns
/// sit half a cell lower. The scripts drive it all: they create the map, set the cell types and hear of taps, of
/// camera moves and of the point of the map under the screen centre. They call <see cref="Clear"/> when done with it.
/// </summary>
public partial class WHexagonalSort : Component
{
    /// <summary>The most poses that one batch draws.</summary>
    private const int BatchLimit = 1023;

    private const float DegreesToRadians = 0.017453292f;

    /// <summary>Cells on each side of the playable area; 5 unless set. Read by CreateMap.</summary>
    public int row = 5;

    /// <summary>Border cells on each side, around the playable area; 2 unless set. Read by CreateMap.</summary>
    public int eage = 2;

    /// <summary>Cells on each side of the whole grid, set when the map is created.</summary>
    public int calcRow;

    /// <summary>
    /// The cell template, nil unless set: the cells are drawn at the poses its copies would take, each a copy under
    /// this component turned as it is and scaled 1.5 x 1.73 x 1.5 times CreateMap's scale, whatever the template's own
    /// rotation and scale. Read by CreateMap.
    /// </summary>
    public SceneObject? go;

    /// <summary>The mesh of one cell, read at each frame's drawing; nil draws nothing.</summary>
    public Mesh? mMesh;

    /// <summary>
    /// Cells of type t, from 0, are drawn with material t: mMaterials[t + 1] in Lua's counting. CreateMap takes their
    /// number: types from that number on, and below 0, are not drawn.
    /// </summary>
    public List<Material?> mMaterials = [];

    /// <summary>Whether the cells are drawn in batches, where the device can; on unless set.</summary>
    public bool useInstancing = true;

    /// <summary>
    /// The layer of the batches; 0 unless set, read at each frame's drawing. Cells drawn one by one go on layer 0.
    /// </summary>
    public int instanceLayer;

    /// <summary>
    /// The map camera whose limits and pitch the grid follows; Init takes it when it is set. Set directly, its moves
    /// and the centre are followed from the next frame, but its limits and pitch only once Init or SetTargetCamera
    /// reads them.
    /// </summary>
    public BaseCamera3D? mCamera;

    private readonly Dictionary<int, Matrix4x4> mAtrix4x4Dic = [];
    private readonly List<List<Matrix4x4>> mAtrix4x4s = [];
    private readonly Dictionary<(int, int), int> mPosToIndex = [];
    private readonly Dictionary<int, (float X, float Y)> mIndexToPos = [];
    private readonly List<int> mTmpList = [];
    private readonly Dictionary<int, int> mTmpIndex = [];
    private readonly Dictionary<int, int> mIndexToType = [];
    private readonly Vector3 mCenterPos = new(Screen.Width / 2, Screen.Height / 2, 0);

    private PropertySet? mblock;
    private BoxCollider? mBox;
    private LuaFunction? mClickCallBack, mCamMoveCallBack, mCenterCallBack;
    private LuaTable? mLuaTable;

    /// <summary>Left, top, right and bottom, in the camera's local coordinates.</summary>
    private Vector4 mCamLimit;

    private Vector3 mOrgPos;
    private float mPressDistance = 10;
    private int mMaskLayer = 5;
    private bool mInited, mIsCreated, mClickLock;
    private float mSinAngle = 0.5f;

    /// <summary>Starts listening for taps and takes the camera, once; Clear undoes it.</summary>
    public void Init()
    {
        if (mInited)
            return;
        mblock = new PropertySet();
        mBox = GetComponent<BoxCollider>();
        GestureHub.RegGestureHandler<TapDragGesture>(OnTapDrag);
        (mInited, mIsCreated) = (true, false);
        if (mCamera.Exists())
            SetTargetCamera(mCamera);
    }

    /// <summary>Lets go of the taps. The recorded cells and their types stay.</summary>
    public void Clear()
    {
        if (!mInited)
            return;
        GestureHub.UnRegGestureHandler<TapDragGesture>(OnTapDrag);
        (mInited, mIsCreated) = (false, false);
    }

    /// <summary>
    /// Makes the camera the map's and reads its limits and pitch now; later changes to either are not seen. Nil is an
    /// error.
    /// </summary>
    public void SetTargetCamera(BaseCamera3D? camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        mCamera = camera;
        camera.GetLimitedRange(out float left, out float top, out float right, out float bottom);
        mCamLimit = new Vector4(left, top, right, bottom);
        mSinAngle = MathF.Sin(camera.Transform.LocalEulerAngles.X * DegreesToRadians);
    }

    /// <summary>The next <see cref="CreateMap"/> runs again, adding to what earlier ones recorded.</summary>
    public void ResetMap() => mIsCreated = false;

    /// <summary>
    /// Sets the three callbacks, each called with the table first, nil when none is given: clickCallBack(table, index,
    /// x, y) at a tap on the map, with the cell's index in the whole grid and its column and row in the playable area,
    /// or an index of -1 when no cell is near; camMoveCallBack(table, x, y, z) in every frame in which the map camera's
    /// local position changed, with that position; centerCallBack(table, worldX, worldY, worldZ, mapX, mapY) in every
    /// frame in which the map lies under the screen centre, with that point in the world and in the map's own
    /// coordinates. Any of them may be nil, and a later call replaces all four. Taps are heard only after Init and
    /// CreateMap, with the map camera's camera on, and are cast from the main camera; the other two need a map
    /// camera.
    /// </summary>
    public void SetCallBack(
        LuaFunction? clickCallBack, LuaFunction? camMoveCallBack, LuaFunction? centerCallBack, LuaTable? luaTable)
    {
        LuaReference?[] kept = [clickCallBack, camMoveCallBack, centerCallBack, luaTable];
        LuaReference?[] held = [mClickCallBack, mCamMoveCallBack, mCenterCallBack, mLuaTable];
        foreach (LuaReference? old in held)
        {
            if (old is not null && Array.IndexOf(kept, old) < 0)
                old.Dispose();
        }
        (mClickCallBack, mCamMoveCallBack, mCenterCallBack, mLuaTable) =
            (clickCallBack, camMoveCallBack, centerCallBack, luaTable);
    }

    /// <summary>
    /// How far, in pixels, a tap may travel between press and release; 10 unless set. At 0 any travel cancels the tap,
    /// and below 0 every tap is.
    /// </summary>
    public void SetPressDistance(float val) => mPressDistance = val;

    /// <summary>
    /// Objects of this layer, from 0 to 31, block taps and the centre's hits; 5, the UI's, unless set. Another number
    /// is an error.
    /// </summary>
    public void SetMaskLayer(int val)
    {
        if (val is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(val), val, "A layer runs from 0 to 31.");
        mMaskLayer = val;
    }

    /// <summary>Stops taps on the cells from reporting, or lets them again.</summary>
    public void SetClickLock(bool bVal) => mClickLock = bVal;

    /// <summary>The number a share t of the way from one to the other; t is not clamped.</summary>
    public float Lerp(float from, float to, float t) => from + (to - from) * t;

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[WHexagonalSort.Update]Exception={0}", exception.Message);
        }
    }

    protected virtual void _OnUpdateTick()
    {
        CheckCameraMove();
        CheckCenter();
        DrawCells();
    }

    /// <summary>A component destroyed without <see cref="Clear"/> must not hear taps any more.</summary>
    protected override void OnDestroy()
    {
        Clear();
        ReleaseCallbacks();
    }

    private void ReleaseCallbacks()
    {
        foreach (LuaReference? reference in new LuaReference?[]
            { mClickCallBack, mCamMoveCallBack, mCenterCallBack, mLuaTable })
            reference?.Dispose();
        (mClickCallBack, mCamMoveCallBack, mCenterCallBack, mLuaTable) = (null, null, null, null);
    }

    /// <summary>Kept for scenes that name it; the map does not use it.</summary>
    public sealed class MatrixInfo(Matrix4x4 info)
    {
        public bool isEnable;

        public Matrix4x4 matrix => info;
    }
}
