using Core;
using Game.Framework;

// Frame sequences: the numbered sprites of one shared atlas, shown in turn.
public partial class WImage
{
    private const int Endless = -1;

    private readonly Dictionary<int, string> mIndexToName = [];
    private int mPlayingAniID;
    private int mSortImgBeginIndex;
    private int mSortImgCurIndex;
    private int mSortImgMaxIndex;
    private string mSortImgAtlasName = "";
    private string mSortImgSpriteName = "";
    private bool bIsSortImgSpecNum;
    private bool bIsSortImgLoaded;
    private int mSortImgRepeatIndex;
    private int mSortImgDelayIndex;

    /// <summary>Counts the sequences that ended, so that a late atlas starts none but its own.</summary>
    private int _sequence;

    /// <summary>When the atlas arrived: after a restart the image is no longer among its counted users.</summary>
    private int _atlasGeneration;

    /// <summary>
    /// Plays a frame sequence: the sprites spriteName followed by a number, such as "boom7", from beginIndex on, of the
    /// atlas "UIAtlas/SpriteAtlas/ATLAS.spriteatlas" under assets/, in turn and round again. It hides the object until
    /// the atlas is there, and again when the life time is over; an atlas that cannot be loaded leaves the image
    /// without a sprite. The sequence already playing with the same aniID and beginIndex goes on undisturbed, and
    /// before the image has woken nothing happens. Like setting sprite, it makes the image refuse paths for good.
    /// </summary>
    /// <param name="timeStamp">
    /// Seconds of real time a frame. 0 or less moves on at every frame step; then a lifeTime of 0 makes one pass that
    /// stays on its last frame, shown, and a negative timeStamp with a lifeTime above 0 stays on the first frame.
    /// </param>
    /// <param name="isSpecNum">Frame numbers have at least three digits.</param>
    /// <param name="lifeTime">In seconds; 0 for one pass, and less for no end.</param>
    public void PlaySortImgAni(
        int aniID, string? atlasName, string? spriteName, int beginIndex,
        float timeStamp, bool isSpecNum, float lifeTime)
    {
        if (!isInited || IsDestroyed || (aniID == mPlayingAniID && beginIndex == mSortImgBeginIndex))
            return;
        OnSortImgDestroy();

        (mPlayingAniID, mSortImgBeginIndex, mSortImgCurIndex) = (aniID, beginIndex, beginIndex);
        mSortImgAtlasName = GameResMgr.Ins!.PathToLower($"UIAtlas/SpriteAtlas/{atlasName}.spriteatlas");
        (mSortImgSpriteName, bIsSortImgSpecNum) = (spriteName ?? "", isSpecNum);
        bIsReady = bIsSortImgLoaded = false;

        // The disable hooks that this runs may end the sequence.
        (int sequence, string path) = (_sequence, mSortImgAtlasName);
        SceneObject.SetActive(false);
        if (sequence != _sequence)
            return;

        SortImageAtlasMgr.Ins!.RecordAtlasCount(path, true);
        SortImageAtlasMgr.Ins.LoadAtlasAsync(path, (_, atlas) =>
        {
            if (sequence == _sequence)
                BeginFrames(atlas, timeStamp, lifeTime);
            else
                CountOut(path);
        });
    }

    /// <summary>
    /// Ends the sequence where it is, the frame shown staying, and lets go of its atlas; nothing without a sequence.
    /// </summary>
    public void OnSortImgDestroy()
    {
        // An atlas that is still on its way has no use to give back yet, and is counted out when it arrives.
        if (mSortImgAtlasName != "" && bIsSortImgLoaded && _atlasGeneration == GameResMgr.Generation)
            CountOut(mSortImgAtlasName);
        (mSortImgAtlasName, mPlayingAniID) = ("", 0);
        _sequence++;
        mSortImgRepeatIndex = SimpleTimer.DeleteTimer(mSortImgRepeatIndex);
        mSortImgDelayIndex = SimpleTimer.DeleteTimer(mSortImgDelayIndex);
        mIndexToName.Clear();
    }

    /// <summary>
    /// Whether the atlas of the last frame sequence asked for has arrived, also after the sequence ended; false before
    /// any.
    /// </summary>
    public bool IsSortImgAtlasLoaded() => bIsSortImgLoaded;

    private static void CountOut(string atlasPath)
    {
        if (SortImageAtlasMgr.HasInstance())
            SortImageAtlasMgr.Ins!.RecordAtlasCount(atlasPath, false);
    }

    private void BeginFrames(SpriteAtlas? atlas, float timeStamp, float lifeTime)
    {
        (bIsSortImgLoaded, _atlasGeneration) = (true, GameResMgr.Generation);
        int repeat = lifeTime > 0 ? Math.Max((int)(lifeTime / timeStamp), 1) : Endless;
        if (atlas is not null)
        {
            mSortImgMaxIndex = mSortImgBeginIndex + atlas.SpriteCount - 1;
            if (lifeTime == 0)
                (lifeTime, repeat) = (timeStamp * atlas.SpriteCount, atlas.SpriteCount);
        }

        sprite = GetSortImg(mSortImgBeginIndex);
        SpriteIsMissing = Sprite is null;
        SetOrgColor();
        mSortImgRepeatIndex = SimpleTimer.AddTimer(0, timeStamp, repeat, OnPlaySortImg);
        if (lifeTime > 0)
            mSortImgDelayIndex = SimpleTimer.AddTimer(0, lifeTime, OnStopSortImg);

        // Last, since the enable hooks that this runs may end the sequence.
        SceneObject.SetActive(true);
    }

    private void OnPlaySortImg()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (GetSortImg(mSortImgCurIndex) is { } frame)
            Sprite = frame;
        if (++mSortImgCurIndex > mSortImgMaxIndex)
            mSortImgCurIndex = mSortImgBeginIndex;
    }

    private void OnStopSortImg()
    {
        (bIsReady, mPlayingAniID) = (false, 0);
        SceneObject.SetActive(false);
    }

    private Sprite? GetSortImg(int index)
    {
        if (!mIndexToName.TryGetValue(index, out string? name))
            mIndexToName[index] = name = FrameNames.Of(mSortImgSpriteName, index, bIsSortImgSpecNum);
        return SortImageAtlasMgr.Ins?.GetSprite(mSortImgAtlasName, name);
    }
}
