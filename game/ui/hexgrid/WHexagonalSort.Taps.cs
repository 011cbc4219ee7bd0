using Core;
using Game.QZCamera;

public partial class WHexagonalSort
{
    private readonly List<PointerHit> mUIHits = [];
    private RaycastHit hit;
    private Vector2 mPressPos;
    private bool mLock, mIsPressed;

    /// <summary>
    /// Moves the map camera over the playable cell at (x, y), keeping its height, across its limits in row steps: 0 and
    /// row are the limits, and beyond row it goes past them, unclamped. The step after sees the move. A negative x or y
    /// does nothing; without a map camera it is an error. With row at 0 there is no playable area to cross, and the
    /// camera stays where it is.
    /// </summary>
    public void MoveToIndex(int x, int y)
    {
        if (x < 0 || y < 0)
            return;
        if (mCamera.OrNull()?.Camera.OrNull() is not { } camera)
            throw new InvalidOperationException("MoveToIndex needs a map camera: call SetTargetCamera first.");
        if (row == 0)
            return;
        (float left, float top, float right, float bottom) = (mCamLimit.X, mCamLimit.Y, mCamLimit.Z, mCamLimit.W);
        float height = camera.Transform.LocalPosition.Y;
        camera.Transform.LocalPosition =
            new Vector3(left + (right - left) * (x / (float)row), height, top + y / (float)row * (bottom - top));
    }

    /// <summary>A press and a release close together, not over blocking UI, make a tap on the cell under it.</summary>
    private void OnTapDrag(TapDragGesture gesture)
    {
        try
        {
            if (mClickLock || !mInited || !mIsCreated || MapCamera() is null)
                return;
            CheckUICollider(gesture.Fingers);
            if (mLock)
                return;
            if (Input.WasPressed(MouseButton.Left))
                (mPressPos, mIsPressed) = (Input.MousePosition, true);
            if (!Input.WasReleased(MouseButton.Left) || !mIsPressed)
                return;
            mIsPressed = false;
            if (Vector2.Distance(Input.MousePosition, mPressPos) > mPressDistance)
                return;
            if (Camera.Main is not { } main || !HitsMap(main, Input.MousePosition.WithZ(0), out hit))
                return;

            Vector3 local = Transform.WorldToLocal.TransformPoint(hit.Point);
            int index = CalcIndex(local.X, local.Y);
            (int column, int line) = ScriptCoordinatesOf(index);
            mClickCallBack?.Call(mLuaTable, index, column, line);
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[WHexagonalSort.OnTap]Exception={0}", exception.Message);
        }
    }

    private void CheckUICollider(FingerList fingers)
    {
        mLock = false;
        foreach (Finger finger in fingers)
        {
            EventSystem.RaycastAll(finger.Position, mUIHits);
            if (mUIHits.Exists(found => found.Target?.Layer == mMaskLayer))
            {
                mLock = true;
                return;
            }
        }
    }

    /// <summary>The map's engine camera while it is there and switched on.</summary>
    private Camera? MapCamera() => mCamera.OrNull()?.Camera.OrNull() is { Enabled: true } camera ? camera : null;

    private bool HitsMap(Camera camera, Vector3 screenPoint, out RaycastHit found) =>
        Physics.Raycast(camera.ScreenPointToRay(screenPoint), out found)
        && found.Collider is { } collider && collider.SceneObject.Layer != mMaskLayer;

    private void CheckCameraMove()
    {
        if (mCamera.OrNull()?.Camera.OrNull() is not { } camera || camera.Transform.LocalPosition == mOrgPos)
            return;
        mOrgPos = camera.Transform.LocalPosition;
        mCamMoveCallBack?.Call(mLuaTable, mOrgPos.X, mOrgPos.Y, mOrgPos.Z);
        RefreshBlocks();
    }

    private void CheckCenter()
    {
        if (mCenterCallBack is null || mCamera.OrNull()?.Camera.OrNull() is not { } camera
            || !HitsMap(camera, mCenterPos, out RaycastHit centre))
            return;
        Vector3 local = Transform.WorldToLocal.TransformPoint(centre.Point);
        mCenterCallBack.CallWith(mLuaTable, centre.Point.X, centre.Point.Y, centre.Point.Z, local.X, local.Y);
    }

    private void DrawCells()
    {
        foreach (List<Matrix4x4> list in mAtrix4x4s)
            list.Clear();
        foreach ((int index, int type) in mTmpIndex)
        {
            if (type >= 0 && type < mAtrix4x4s.Count && mAtrix4x4Dic.TryGetValue(index, out Matrix4x4 matrix)
                && mAtrix4x4s[type].Count < BatchLimit)
                mAtrix4x4s[type].Add(matrix);
        }
        if (mMesh is null)
            return;
        bool batched = Device.Facts.SupportsInstancing && useInstancing;
        for (int type = 0; type < mAtrix4x4s.Count; type++)
        {
            Material? material = type < mMaterials.Count ? mMaterials[type] : null;
            List<Matrix4x4> matrices = mAtrix4x4s[type];
            if (batched)
                MeshDrawing.DrawInstanced(mMesh, 0, material, matrices, matrices.Count, mblock, instanceLayer);
            else
            {
                foreach (Matrix4x4 matrix in matrices)
                    MeshDrawing.Draw(mMesh, matrix, material, 0);
            }
        }
    }
}
