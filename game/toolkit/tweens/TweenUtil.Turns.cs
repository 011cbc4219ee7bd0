// Turns. The Euler-angle members tween the three angles as plain numbers: from 350 to 10 goes the long way, by 180.
public partial class TweenUtil
{
    /// <summary>
    /// Turns the world rotation the shortest way to the one that the target has now, in duration seconds, with the
    /// ease OutQuad. A later turn of the target is not followed.
    /// </summary>
    public static Tween DoRotateAsTarget(Transform obj, Transform target, float duration = 1) =>
        Once(Ease.Unset, obj.TweenRotation(Need(target).EulerAngles, duration, RotateMode.Fast));

    /// <summary>
    /// Sets the world angles to the start, then turns the local rotation to the end angles in duration seconds. The
    /// rotateMode codes: 0 each angle the shortest way, 1 the angles as written (720 is two whole turns), 2 the end
    /// angles added about the world's axes, 3 added about the object's own axes.
    /// </summary>
    public static Tween DOLocalRotate(
        SceneObject go, Vector3 from, Vector3 to, float duration, int rotateMode = 0, int ease = 23)
    {
        (Ease checkedEase, RotateMode mode) = (EaseOf(ease), RotateModeOf(rotateMode));
        Transform transform = Need(go).Transform;
        transform.EulerAngles = from;
        return Once(checkedEase, transform.TweenLocalRotation(to, duration, mode));
    }

    /// <inheritdoc cref="DOLocalRotate"/>
    public static Tween DOLocalRotateEx(
        SceneObject go, float xFrom, float yFrom, float zFrom, float xTo, float yTo, float zTo, float duration,
        int rotateMode = 0, int ease = 23) =>
        DOLocalRotate(go, new Vector3(xFrom, yFrom, zFrom), new Vector3(xTo, yTo, zTo), duration, rotateMode, ease);

    /// <summary>
    /// Turns from the start to the end angles in half the duration, and from then on swings between the end and the
    /// last angles, half the duration each way, until the object's tweens are killed (go:KillTweens()). The answer is
    /// the first turn, whose completion starts the swing: killing it first, or replacing its completion callback, keeps
    /// the swing from starting. The start is set as the world angles and the rest turn the local rotation, rotateMode
    /// and ease applying to every turn, as for DOLocalRotate.
    /// </summary>
    public static Tween DOLocalRotateLoop(
        SceneObject go, Vector3 from, Vector3 to, Vector3 last, float duration, int rotateMode = 0, int ease = 23)
    {
        Tween first = DOLocalRotate(go, from, to, duration * 0.5f, rotateMode, ease);
        Transform transform = go.Transform;
        first.Completed += () => transform.TweenLocalRotation(last, duration * 0.5f, (RotateMode)rotateMode)
            .WithEase((Ease)ease)
            .WithLoops(Tween.Endless, LoopType.Yoyo);
        return first;
    }

    /// <inheritdoc cref="DOLocalRotateLoop"/>
    public static Tween DOLocalRotateLoopEx(
        SceneObject go, float xFrom, float yFrom, float zFrom, float xTo, float yTo, float zTo, float xLast,
        float yLast, float zLast, float duration, int rotateMode = 0, int ease = 23) =>
        DOLocalRotateLoop(
            go, new Vector3(xFrom, yFrom, zFrom), new Vector3(xTo, yTo, zTo), new Vector3(xLast, yLast, zLast),
            duration, rotateMode, ease);

    /// <summary>
    /// Runs the world Euler angles from the present ones, read now (each from 0 to 360), to to, in time seconds, with
    /// an Engine.Ease code, each angle as a plain number: from 350 to 10 turns back through 180, by 340 degrees.
    /// </summary>
    public static Tween DoEulerAngles(Transform transform, Vector3 to, float time, int ease = 1) =>
        ToVector3(Need(transform).EulerAngles, to, time, angles => transform.EulerAngles = angles, ease)
            .WithTarget(transform);

    /// <inheritdoc cref="DoEulerAngles"/>
    public static Tween DoEulerAnglesEx(
        Transform transform, float xTo, float yTo, float zTo, float time, int ease = 1) =>
        DoEulerAngles(transform, new Vector3(xTo, yTo, zTo), time, ease);

    /// <summary>
    /// Runs the local Euler angles from the present ones, read now (each from 0 to 360), to to, in time seconds, with
    /// an Engine.Ease code, each angle as a plain number: from 350 to 10 turns back through 180, by 340 degrees.
    /// </summary>
    public static Tween DoLocalEulerAngles(Transform transform, Vector3 to, float time, int ease = 1) =>
        ToVector3(Need(transform).LocalEulerAngles, to, time, angles => transform.LocalEulerAngles = angles, ease)
            .WithTarget(transform);

    /// <inheritdoc cref="DoLocalEulerAngles"/>
    public static Tween DoLocalEulerAnglesEx(
        Transform transform, float xTo, float yTo, float zTo, float time, int ease = 1) =>
        DoLocalEulerAngles(transform, new Vector3(xTo, yTo, zTo), time, ease);

    /// <summary>As <see cref="DoEulerAngles"/>, to the angles given added to those that the target has now.</summary>
    public static Tween DoRelativeEulerAngles(
        Transform transform, Transform target, Vector3 to, float time, int ease = 1) =>
        DoEulerAngles(transform, to + Need(target).EulerAngles, time, ease);

    /// <inheritdoc cref="DoRelativeEulerAngles"/>
    public static Tween DoRelativeEulerAnglesEx(
        Transform transform, Transform target, float xTo, float yTo, float zTo, float time, int ease = 1) =>
        DoRelativeEulerAngles(transform, target, new Vector3(xTo, yTo, zTo), time, ease);
}
