public partial class WScrollRect
{
    /// <summary>Puts content that stands past a limit back on it, and stops its glide.</summary>
    private void CheckMaxRect()
    {
        if (!enableMaxRect || Content is not { } content)
            return;
        if (Horizontal)
        {
            if (content.LocalPosition.X < mMaxPosRight.X)
                PutBack(content, ref mMaxPosRight, keepY: true);
            else if (content.LocalPosition.X > mMaxPosLeft.X)
                PutBack(content, ref mMaxPosLeft, keepY: true);
        }
        if (Vertical)
        {
            if (content.LocalPosition.Y < mMaxPosBottom.Y)
                PutBack(content, ref mMaxPosBottom, keepY: false);
            else if (content.LocalPosition.Y > mMaxPosTop.Y)
                PutBack(content, ref mMaxPosTop, keepY: false);
        }
    }

    /// <summary>The limit takes the content's other coordinate and keeps its own z, 0 unless a template says.</summary>
    private void PutBack(RectTransform content, ref Vector3 limit, bool keepY)
    {
        if (keepY)
            limit.Y = content.LocalPosition.Y;
        else
            limit.X = content.LocalPosition.X;
        StopMovement();
        content.LocalPosition = limit;
    }
}
