/// <summary>Shows the numbered sprites of an atlas in turn on the image of its object, for ever.</summary>
public class SimpleImgAni : Component
{
    /// <summary>What the frames' names begin with.</summary>
    public string? mImgName = "";

    /// <summary>Seconds a frame, rounded up to whole steps of the game.</summary>
    public float fixTime = 0.033f;

    /// <summary>The number of the first frame; the frames run from it for as many as the atlas holds.</summary>
    public int beginIndex = 1;

    /// <summary>Frame numbers have at least three digits.</summary>
    public bool isSpec;

    /// <summary>The atlas of the frames; without one nothing is shown.</summary>
    public SpriteAtlas? mSpriteAtlas;

    // The atlas makes a new sprite whenever it is asked.
    private readonly Dictionary<int, Sprite?> _frames = [];
    private int index = 1;
    private int maxIndex = 1;
    private Image? mImage;
    private float mPassedTime;

    protected override void OnStart()
    {
        mImage = GetComponent<Image>();
        index = beginIndex;
        maxIndex = beginIndex + (mSpriteAtlas?.SpriteCount ?? 0) - 1;
    }

    protected override void OnFrameStep()
    {
        mPassedTime += Clock.Delta;
        if (mPassedTime < fixTime)
            return;
        mPassedTime = 0;
        if (!mSpriteAtlas.Exists() || !mImage.Exists())
            return;

        if (!_frames.TryGetValue(index, out Sprite? frame))
            _frames[index] = frame = mSpriteAtlas.GetSprite(FrameNames.Of(mImgName, index, isSpec));
        if (++index > maxIndex)
            index = beginIndex;
        mImage.Sprite = frame;
        mImage.SpriteIsMissing = frame is null;
    }
}
