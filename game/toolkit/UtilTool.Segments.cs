// Points on a straight segment, by a share of its length or at a distance from either end.
public partial class UtilTool
{
    /// <summary>
    /// The end of the given segment when the line is cut into equal parts: segment 0, and any below it, is the
    /// beginning, and segments from the total on are the end. A total below 2 counts as one part; two equal points
    /// give the beginning.
    /// </summary>
    public static Vector3 GetPosVector3InLine(Vector3 beginPos, Vector3 endPos, int segment, int segmentTotal) =>
        beginPos + (endPos - beginPos).Normalized * Along(Vector3.Distance(beginPos, endPos), segment, segmentTotal);

    /// <summary>The end of the given segment of the line, as GetPosVector3InLine, by separate numbers.</summary>
    public static void GetPosVector3InLineEx(float beginPosX, float beginPosY, float beginPosZ, float endPosX,
        float endPosY, float endPosZ, int segment, int segmentTotal, out float tX, out float tY, out float tZ) =>
        (tX, tY, tZ) = GetPosVector3InLine(new Vector3(beginPosX, beginPosY, beginPosZ),
            new Vector3(endPosX, endPosY, endPosZ), segment, segmentTotal);

    /// <summary>
    /// The end of the given segment when the flat line is cut into segmentTotal equal parts, as GetPosVector3InLine.
    /// </summary>
    public static Vector2 GetPosVector2InLine(Vector2 beginPos, Vector2 endPos, int segment, int segmentTotal) =>
        beginPos + (endPos - beginPos).Normalized * Along(Vector2.Distance(beginPos, endPos), segment, segmentTotal);

    /// <summary>The end of the given segment of the flat line, as GetPosVector2InLine, by separate numbers.</summary>
    public static void GetPosVector2InLineEx(float beginPosX, float beginPosY, float endPosX, float endPosY,
        int segment, int segmentTotal, out float tX, out float tY) =>
        (tX, tY) = GetPosVector2InLine(new Vector2(beginPosX, beginPosY), new Vector2(endPosX, endPosY), segment,
            segmentTotal);

    /// <summary>
    /// The point offsetLength from the beginning, toward the end: past the end when that is longer than the line,
    /// behind the beginning when negative, and the beginning itself when the two points are the same.
    /// </summary>
    public static Vector2 GetPosVector2InLineBeginOffset(Vector2 beginPos, Vector2 endPos, float offsetLength) =>
        beginPos + (endPos - beginPos).Normalized * offsetLength;

    /// <summary>
    /// The point offsetLength from the beginning toward the end, as GetPosVector2InLineBeginOffset, by separate
    /// numbers.
    /// </summary>
    public static void GetPosVector2InLineBeginOffsetEx(float beginPosX, float beginPosY, float endPosX,
        float endPosY, float offsetLength, out float tX, out float tY) =>
        (tX, tY) = GetPosVector2InLineBeginOffset(
            new Vector2(beginPosX, beginPosY), new Vector2(endPosX, endPosY), offsetLength);

    /// <summary>
    /// The point offsetLength from the end, toward the beginning: past the beginning when that is longer than the
    /// line, beyond the end when negative, and the end itself when the two points are the same.
    /// </summary>
    public static Vector2 GetPosVector2InLineEndOffset(Vector2 beginPos, Vector2 endPos, float offsetLength) =>
        endPos - (endPos - beginPos).Normalized * offsetLength;

    /// <summary>
    /// The point offsetLength from the end toward the beginning, as GetPosVector2InLineEndOffset, by separate numbers.
    /// </summary>
    public static void GetPosVector2InLineEndOffsetEx(float beginPosX, float beginPosY, float endPosX, float endPosY,
        float offsetLength, out float tX, out float tY) =>
        (tX, tY) = GetPosVector2InLineEndOffset(
            new Vector2(beginPosX, beginPosY), new Vector2(endPosX, endPosY), offsetLength);

    /// <summary>
    /// The two points offsetLengthBegin from the beginning and offsetLengthEnd from the end, each toward the other end,
    /// as GetPosVector2InLineBeginOffset and GetPosVector2InLineEndOffset give them: a negative offset goes outward,
    /// one longer than the line past the other end, and two equal points give that point twice.
    /// </summary>
    public static void GetPosVector2InLineBeginEndOffset(Vector2 beginPos, Vector2 endPos, float offsetLengthBegin,
        float offsetLengthEnd, out Vector2 beginOffsetPos, out Vector2 endOffsetPos)
    {
        beginOffsetPos = GetPosVector2InLineBeginOffset(beginPos, endPos, offsetLengthBegin);
        endOffsetPos = GetPosVector2InLineEndOffset(beginPos, endPos, offsetLengthEnd);
    }

    /// <summary>
    /// The two points offsetLengthBegin from the beginning and offsetLengthEnd from the end, as
    /// GetPosVector2InLineBeginEndOffset, by separate numbers.
    /// </summary>
    public static void GetPosVector2InLineBeginEndOffsetEx(float beginPosX, float beginPosY, float endPosX,
        float endPosY, float offsetLengthBegin, float offsetLengthEnd, out float beginOffsetX, out float beginOffsetY,
        out float endOffsetX, out float endOffsetY)
    {
        GetPosVector2InLineBeginEndOffset(new Vector2(beginPosX, beginPosY), new Vector2(endPosX, endPosY),
            offsetLengthBegin, offsetLengthEnd, out Vector2 begin, out Vector2 end);
        (beginOffsetX, beginOffsetY, endOffsetX, endOffsetY) = (begin.X, begin.Y, end.X, end.Y);
    }

    private static float Along(float length, int segment, int segmentTotal)
    {
        segmentTotal = Math.Max(segmentTotal, 1);
        return length * Math.Min(Math.Max(segment, 0), segmentTotal) / segmentTotal;
    }
}
