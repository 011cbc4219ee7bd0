using Core;

// Moves of transforms and of UI rectangles. None snaps to whole units.
public partial class TweenUtil
{
    /// <summary>
    /// Moves to a world point: speeds up (InCubic) to the midway point and slows down (OutCubic) into the target, in
    /// the warp time all told.
    /// </summary>
    public static Sequence ShipDoJump(Transform transform, Vector3 targetPos, float warpTime)
    {
        Vector3 middle = (Need(transform).Position + targetPos) * 0.5f;
        float half = warpTime / 2;
        return new Sequence(transform)
            .Then(transform.TweenPosition(middle, half).WithEase(Ease.InCubic))
            .Then(transform.TweenPosition(targetPos, half).WithEase(Ease.OutCubic));
    }

    /// <inheritdoc cref="ShipDoJump"/>
    public static Sequence ShipDoJumpEx(Transform transform, float xPos, float yPos, float zPos, float warpTime) =>
        ShipDoJump(transform, new Vector3(xPos, yPos, zPos), warpTime);

    /// <summary>Moves to a world point in warpTime seconds, after delay seconds, with an Engine.Ease code.</summary>
    public static Tween DOMove(Transform transform, Vector3 targetPos, float warpTime, int ease, float delay = 0) =>
        Once(EaseOf(ease), transform.TweenPosition(targetPos, warpTime).WithDelay(delay));

    /// <inheritdoc cref="DOMove"/>
    public static Tween DOMoveEx(
        Transform transform, float xPos, float yPos, float zPos, float warpTime, int ease, float delay = 0) =>
        DOMove(transform, new Vector3(xPos, yPos, zPos), warpTime, ease, delay);

    /// <summary>
    /// Moves to a point in the parent's space in warpTime seconds, after delay seconds, with an Engine.Ease code.
    /// </summary>
    public static Tween DOLocalMoveEx(
        Transform transform, float xPos, float yPos, float zPos, float warpTime, int ease, float delay = 0) =>
        Once(EaseOf(ease), transform.TweenLocalPosition(new Vector3(xPos, yPos, zPos), warpTime).WithDelay(delay));

    /// <summary>
    /// Places the object's local position at (fromX, fromY, 0), then moves it to (x, y, 0) in warpTime seconds with an
    /// Engine.Ease code. Nil, with nothing moved, for a missing object.
    /// </summary>
    public static Tween? DoLocalMove2D(
        SceneObject? go, float fromX, float fromY, float x, float y, float warpTime, int ease) =>
        go.Exists() ? DoLocalMove2D(go.Transform, fromX, fromY, x, y, warpTime, ease) : null;

    /// <inheritdoc cref="DoLocalMove2D(SceneObject, float, float, float, float, float, int)"/>
    public static Tween? DoLocalMove2D(
        Transform? transform, float fromX, float fromY, float x, float y, float warpTime, int ease)
    {
        if (!transform.Exists())
            return null;
        Ease checkedEase = EaseOf(ease);
        transform.LocalPosition = new Vector3(fromX, fromY, 0);
        return Once(checkedEase, transform.TweenLocalPosition(new Vector3(x, y, 0), warpTime));
    }

    /// <summary>
    /// A move of the local position to the target in warpTime seconds, with an Engine.Ease code, that waits, paused
    /// and kept after its end, for the script to play or scrub it.
    /// </summary>
    public static Tween VirtualDOMove(Transform transform, Vector3 targetPos, float warpTime, int ease)
    {
        Ease checkedEase = EaseOf(ease);
        Tween tween = transform.TweenLocalPosition(targetPos, warpTime).WithEase(checkedEase).WithAutoKill(false);
        tween.Pause();
        return tween;
    }

    /// <inheritdoc cref="VirtualDOMove(Transform, Vector3, float, int)"/>
    public static Tween VirtualDOMoveEx(
        Transform transform, float xPos, float yPos, float zPos, float warpTime, int ease) =>
        VirtualDOMove(transform, new Vector3(xPos, yPos, zPos), warpTime, ease);

    /// <summary>As the vector form, where a coordinate of 0 keeps the present one on that axis.</summary>
    public static Tween VirtualDOMove(Transform transform, float x, float y, float z, float warpTime, int ease)
    {
        Vector3 now = Need(transform).LocalPosition;
        var target = new Vector3(x == 0 ? now.X : x, y == 0 ? now.Y : y, z == 0 ? now.Z : z);
        return VirtualDOMove(transform, target, warpTime, ease);
    }

    /// <summary>
    /// Moves a UI rectangle's anchored position to the end point in duration seconds, with the ease OutQuad.
    /// </summary>
    public static Tween DoRectMove(RectTransform rectTrans, Vector2 endpos, float duration) =>
        Once(Ease.Unset, rectTrans.DOAnchorPosEx(endpos.X, endpos.Y, duration));

    /// <inheritdoc cref="DoRectMove"/>
    public static Tween DoRectMoveEx(RectTransform rectTrans, float endX, float endY, float duration) =>
        Once(Ease.Unset, rectTrans.DOAnchorPosEx(endX, endY, duration));

    /// <summary>
    /// Moves the object's local position to (toX, toY, 0) in duration seconds, with an Engine.Ease code (5 InQuad
    /// unless given).
    /// </summary>
    public static Tween DoPositionMove(SceneObject go, float toX, float toY, float duration, int ease = 5) =>
        Once(EaseOf(ease), Need(go).Transform.TweenLocalPosition(new Vector3(toX, toY, 0), duration));

    /// <summary>
    /// Places the rectangle's anchored position at (fromX, fromY), then moves it to (x, y) in warpTime seconds with an
    /// Engine.Ease code. Nil, with nothing moved, when there is no rectangle.
    /// </summary>
    public static Tween? DoAnchorMove2D(
        RectTransform? transform, float fromX, float fromY, float x, float y, float warpTime, int ease)
    {
        if (!transform.Exists())
            return null;
        Ease checkedEase = EaseOf(ease);
        transform.AnchoredPosition = new Vector2(fromX, fromY);
        return Once(checkedEase, transform.DOAnchorPosEx(x, y, warpTime));
    }

    /// <inheritdoc cref="DoAnchorMove2D(RectTransform, float, float, float, float, float, int)"/>
    public static Tween? DoAnchorMove2D(
        Transform? go, float fromX, float fromY, float x, float y, float warpTime, int ease) =>
        DoAnchorMove2D(go.OrNull() as RectTransform, fromX, fromY, x, y, warpTime, ease);

    /// <inheritdoc cref="DoAnchorMove2D(RectTransform, float, float, float, float, float, int)"/>
    public static Tween? DoAnchorMove2D(
        SceneObject? go, float fromX, float fromY, float x, float y, float warpTime, int ease) =>
        DoAnchorMove2D(go.OrNull()?.Transform as RectTransform, fromX, fromY, x, y, warpTime, ease);

    /// <summary>
    /// Bobs between the present local point and one offset by (rangeX, rangeY) in the parent's units, duration
    /// seconds each way, for ever, until the tween is killed, by itself or by go:KillTweens(), or the object goes; z
    /// goes to 0 and back.
    /// </summary>
    public static Tween AddUpAndDownEffect(
        SceneObject go, float rangeX, float rangeY, float duration = 1, int ease = 1)
    {
        Ease checkedEase = EaseOf(ease);
        Transform transform = Need(go).Transform;
        Vector3 now = transform.LocalPosition;
        var end = new Vector3(now.X + rangeX, now.Y + rangeY, 0);
        return Endless(transform.TweenLocalPosition(end, duration).WithEase(checkedEase), LoopType.Yoyo);
    }
}
