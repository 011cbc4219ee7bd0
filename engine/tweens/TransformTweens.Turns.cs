/*
 * Builds tweens that turn a transform, each a TurnTween with a plan. At the first step the plan is
 * handed the rotation found then, in world or local space, and returns a course: a function from
 * distance (0 at the start, 1 at the end, past 1 for overshoot and incremental loops) to a
 * rotation. Turn and Arc plan the way to a goal, AddTurn adds angles, and Wobble makes punches and
 * shakes. Additive tweens are anchored anew at each step, so they ride on whatever else turns the
 * transform.
 */
namespace Engine;

public static partial class TransformTweens
{
    public static Tween TweenRotation(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Turn(target, Space.World, angles, duration, mode);

    public static Tween TweenLocalRotation(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Turn(target, Space.Self, angles, duration, mode);

    /// <summary>
    /// Follows a single arc of at most half a turn, where the overload with angles moves three
    /// Euler angles side by side.
    /// </summary>
    public static Tween TweenRotation(this Transform target, Quaternion end, float duration) =>
        new TurnTween(target, Space.World, duration, start => Arc(start, end));

    public static Tween TweenLocalRotation(this Transform target, Quaternion end, float duration) =>
        new TurnTween(target, Space.Self, duration, start => Arc(start, end));

    /// <summary>Turns to face a world point as seen from where the transform is at the first step.</summary>
    public static Tween TweenLookAt(
        this Transform target, Vector3 point, float duration, AxisConstraint axes = AxisConstraint.None,
        Vector3? up = null) =>
        new TurnTween(target, Space.World, duration, start =>
        {
            Vector3 sight = (point - target.Position).Normalized;
            // A point at the transform's own position gives no direction, so the goal falls back
            // to the start and nothing turns.
            Quaternion end = sight == Vector3.Zero ? start : Quaternion.LookRotation(sight, up ?? Vector3.Up);
            return Arc(start, Constrain(start, end, axes));
        });

    public static Tween BlendRotation(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        AddTurn(target, Space.World, angles, duration, mode, additive: true);

    public static Tween BlendLocalRotation(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        AddTurn(target, Space.Self, angles, duration, mode, additive: true);

    public static Tween PunchRotation(
        this Transform target, Vector3 angles, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(target, duration, Detours.Punch(Lanes.Of(angles), duration, vibrato, elasticity), additive: false);

    public static Tween BlendPunchRotation(
        this Transform target, Vector3 angles, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(target, duration, Detours.Punch(Lanes.Of(angles), duration, vibrato, elasticity), additive: true);

    public static Tween ShakeRotation(
        this Transform target, Vector3 strength, float duration, int vibrato = 10, float randomness = 90,
        bool fadeOut = true) =>
        Wobble(
            target, duration, Detours.Shake(Lanes.Of(strength), duration, vibrato, randomness, fadeOut),
            additive: false);

    private static TurnTween Turn(Transform target, Space space, Vector3 angles, float duration, RotateMode mode)
    {
        // An undefined mode throws here, before any tween is made. The two adding modes take the
        // angles as a change and not as a goal, yet still own the rotation, hence additive: false.
        if (Tween.Known(mode) is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd)
            return AddTurn(target, space, angles, duration, mode, additive: false);

        return new TurnTween(target, space, duration, start =>
        {
            Vector3 from = mode == RotateMode.Fast ? NearestAngles(start, angles) : start.EulerAngles;
            // From a yaw of 350 to one of 10 the difference is -340: Fast makes it 20, while
            // FastBeyond360 goes the 340 back.
            Vector3 change = mode == RotateMode.Fast ? Shortest(angles - from) : angles - from;
            return distance => Quaternion.Euler(distance == 1 ? angles : from + change * distance);
        });
    }

    private static TurnTween AddTurn(
        Transform target, Space space, Vector3 angles, float duration, RotateMode mode, bool additive)
    {
        // In Fast mode 270 becomes -90; the other modes keep whole turns.
        Vector3 change = Tween.Known(mode) == RotateMode.Fast ? Shortest(angles) : angles;
        bool own = mode == RotateMode.LocalAxisAdd;
        return new TurnTween(target, mode == RotateMode.WorldAxisAdd ? Space.World : space, duration, Plan)
        {
            IsAdditive = additive,
            AboutOwnAxes = own,
        };

        // The side of the product picks the axes: the object's own on the right, those of the
        // space on the left. AboutOwnAxes must agree with it, because TurnTween puts its shift on
        // the other side; only then does the start cancel out between two steps and leave just the
        // change.
        Func<float, Quaternion> Plan(Quaternion start) => distance =>
            own ? start * Quaternion.Euler(change * distance) : Quaternion.Euler(change * distance) * start;
    }

    private static Tween Wobble(Transform target, float duration, Func<float, Vector4> detour, bool additive)
    {
        return new TurnTween(target, Space.Self, duration, Plan) { IsAdditive = additive, AboutOwnAxes = true }
            .WithEase(Ease.Linear);

        // Only the fraction of the distance counts: 1 wraps to 0 and 1.25 to 0.25, so incremental
        // loops replay the detour about the same start.
        Func<float, Quaternion> Plan(Quaternion start) =>
            distance => start * Quaternion.Euler(detour(Maths.Repeat(distance, 1)).AsVector3());
    }

    /// <summary>The shortest turn, which goes on evenly past its ends for eases that overshoot.</summary>
    private static Func<float, Quaternion> Arc(Quaternion start, Quaternion end)
    {
        end = end.Normalized;
        Quaternion turn = end * start.Inverted;
        // A quaternion and its negative are the same rotation. A negative W means more than half a
        // turn about this axis, so the axis is reversed to match the smaller angle: a yaw of 270
        // becomes 90 the other way.
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float angle = Quaternion.Angle(start, end);
        return distance => distance == 1 ? end : Quaternion.AngleAxis(angle * distance, axis) * start;
    }

    /// <summary>
    /// A rotation has two sets of Euler angles. One pitched past the vertical reads back flipped, and tweening from
    /// that set would tumble it about all three axes.
    /// </summary>
    private static Vector3 NearestAngles(Quaternion rotation, Vector3 goal)
    {
        Vector3 plain = rotation.EulerAngles;
        var flipped = new Vector3(Maths.Repeat(180 - plain.X, 360), (plain.Y + 180) % 360, (plain.Z + 180) % 360);
        // A pitch of 100 may read back as (80, 180, 180), whose flipped set is (100, 0, 0); for a
        // goal of (100, 0, 0) that one wins. The margin keeps the plain set when both are about
        // equally near.
        return Shortest(goal - flipped).Length() < Shortest(goal - plain).Length() - 0.01f ? flipped : plain;
    }

    private static Vector3 Shortest(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));

    private static Quaternion Constrain(Quaternion start, Quaternion end, AxisConstraint axes)
    {
        // No axis named means no constraint. Otherwise the named angles come from the end and the
        // rest stay at the start's: with Y alone, only the yaw follows.
        if ((axes & (AxisConstraint.X | AxisConstraint.Y | AxisConstraint.Z)) == 0)
            return end;
        (Vector3 kept, Vector3 free) = (start.EulerAngles, end.EulerAngles);
        return Quaternion.Euler(
            axes.HasFlag(AxisConstraint.X) ? free.X : kept.X,
            axes.HasFlag(AxisConstraint.Y) ? free.Y : kept.Y,
            axes.HasFlag(AxisConstraint.Z) ? free.Z : kept.Z);
    }
}
