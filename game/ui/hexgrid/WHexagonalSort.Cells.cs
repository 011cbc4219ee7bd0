public partial class WHexagonalSort
{
    /// <summary>How the template's copy is stretched so that its cells meet.</summary>
    private static readonly Vector3 CellScale = new(1.5f, 1.73f, 1.5f);

    /// <summary>
    /// Records every cell's centre, type and world pose from the template, once until <see cref="ResetMap"/>. The poses
    /// are those of this moment: moving the component later does not move the cells. What an earlier creation
    /// recorded stays. Without a template it records nothing, and yet counts as the one creation. The first creation
    /// also turns Physics.queriesHitTriggers on, for every query of every script, until the program ends.
    /// </summary>
    public void CreateMap(float scale)
    {
        if (mIsCreated)
            return;
        mIsCreated = true;
        // The map's own box may be a trigger, and taps and the centre must still find it.
        Physics.QueriesHitTriggers = true;
        if (!go.Exists())
            return;

        mAtrix4x4s.Clear();
        foreach (Material? _ in mMaterials)
            mAtrix4x4s.Add([]);
        calcRow = row + 2 * eage;
        bool batched = Device.Facts.SupportsInstancing && useInstancing;
        foreach (Material? material in mMaterials)
        {
            if (material.Exists())
                material.EnableInstancing = batched;
        }

        SceneObject copy = go.Copy(Transform);
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = CellScale * scale;
        copy.SetActive(true);
        for (int i = 0; i < calcRow * calcRow; i++)
        {
            (int index, float cx, float cy) = CalcPos(i % calcRow, i / calcRow);
            copy.Transform.LocalPosition = new Vector3(cx, cy, 0);
            mAtrix4x4Dic.TryAdd(index, copy.Transform.LocalToWorld);
        }
        copy.DestroyNow();

        if (mBox.Exists())
        {
            mBox.Center = new Vector3(0, -2 * calcRow, 0.5f);
            mBox.Size = new Vector3(3 * calcRow, 4 * calcRow, 1);
        }
    }

    /// <summary>
    /// Gives the cell at column x and row y the type that picks its material (mMaterials[type + 1] in Lua's
    /// counting). Takes effect at the next <see cref="RefreshBlocks"/>; nothing for a cell that does not exist, and a
    /// type below 0 or past mMaterials is not drawn.
    /// </summary>
    public void SetPosType(int x, int y, int type)
    {
        if (IndexOf(x, y) is int index && mIndexToType.ContainsKey(index))
            mIndexToType[index] = type;
    }

    /// <summary>The cell's centre in the map's own coordinates; (0, 0) for no cell.</summary>
    public void GetPos(int x, int y, out float posX, out float posY) =>
        (posX, posY) = IndexOf(x, y) is int index && mIndexToPos.TryGetValue(index, out var centre) ? centre : (0, 0);

    /// <summary>The cell's centre in the world; (0, 0, 0) for no cell.</summary>
    public void GetWorldPos(int x, int y, out float posX, out float posY, out float posZ)
    {
        (posX, posY, posZ) = (0, 0, 0);
        if (IndexOf(x, y) is int index && mIndexToPos.TryGetValue(index, out var centre))
            (posX, posY, posZ) = Transform.TransformPoint(new Vector3(centre.X, centre.Y, 0));
    }

    /// <summary>
    /// Works out the cells around the camera: from 12 rows below its row to 21 above, each row up a little wider than
    /// the one below it, the more so the steeper the camera looks down.
    /// </summary>
    public void RefreshBlocks()
    {
        mTmpIndex.Clear();
        (float left, float top, float right, float bottom) = (mCamLimit.X, mCamLimit.Y, mCamLimit.Z, mCamLimit.W);
        int column = (int)MathF.Ceiling(Share(mOrgPos.X - left, right - left) * (calcRow - 1));
        int across = (int)MathF.Ceiling(Share(mOrgPos.Z - bottom, top - bottom) * (calcRow - 1));
        int counted = 0;
        for (int r = across - 12; r <= across + 21; r++)
        {
            if (r < 0 || r > calcRow)
                continue;
            int widen = (int)MathF.Ceiling(mSinAngle * counted++);
            for (int h = Math.Max(column - 3 - widen, 0); h <= Math.Min(column + 3 + widen, calcRow - 1); h++)
            {
                int index = h + calcRow * (calcRow - r);
                mTmpIndex.TryAdd(index, mIndexToType.GetValueOrDefault(index));
            }
        }
    }

    /// <summary>Limits with no extent put the camera at their start.</summary>
    private static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;

    /// <summary>The index of a cell given in the scripts' coordinates, or null outside the grid.</summary>
    private int? IndexOf(int x, int y)
    {
        (int rawX, int rawY) = (x + eage, y + eage);
        return rawX < 0 || rawY < 0 || rawX >= calcRow || rawY >= calcRow ? null : rawX + rawY * calcRow;
    }

    /// <summary>
    /// The column and row in the scripts' coordinates of an index of the whole grid, -1 giving (-1 - eage, -eage). A
    /// grid without columns (created with no template, or with no rows and no border) counts as one row.
    /// </summary>
    private (int X, int Y) ScriptCoordinatesOf(int index) =>
        calcRow == 0 ? (index - eage, -eage) : (index % calcRow - eage, index / calcRow - eage);

    private (int Index, float X, float Y) CalcPos(int x, int y)
    {
        float cx = (x - (int)(calcRow * 0.5f)) * 3, cy = -4 * y - (x % 2 == 1 ? 2 : 0);
        int index = x + y * calcRow;
        mIndexToPos.TryAdd(index, (cx, cy));
        mIndexToType.TryAdd(index, 0);
        mPosToIndex.TryAdd(((int)cx, (int)cy), index);
        return (index, cx, cy);
    }

    /// <summary>The cell nearest a point of the map among those centred within about two units; -1 for none.</summary>
    private int CalcIndex(float px, float py)
    {
        mTmpList.Clear();
        (int x0, int y0) = ((int)MathF.Ceiling(px), (int)MathF.Ceiling(py));
        for (int x = x0 - 2; x <= x0 + 2; x++)
        {
            for (int y = y0 - 2; y <= y0 + 2; y++)
            {
                if (mPosToIndex.TryGetValue((x, y), out int found))
                    mTmpList.Add(found);
            }
        }
        (int best, float nearest) = (-1, float.MaxValue);
        foreach (int candidate in mTmpList)
        {
            (float cx, float cy) = mIndexToPos[candidate];
            float distance = (cx - px) * (cx - px) + (cy - py) * (cy - py);
            if (distance < nearest)
                (best, nearest) = (candidate, distance);
        }
        return best;
    }
}
