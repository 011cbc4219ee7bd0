namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>
    /// Moves to a world point in duration seconds; with snapping, to whole units on the way and at the end, a half
    /// going to the even one (2.5 ends at 2). A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOMoveEx(
        this Transform target, float x, float y, float z, float duration, bool snapping = false) =>
        target.TweenPosition(new Vector3(x, y, z), duration, snapping);

    /// <summary>
    /// Moves to a point in the parent's space in duration seconds; with snapping, to whole units on the way and at the
    /// end, a half going to the even one (2.5 ends at 2). A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOLocalMoveEx(
        this Transform target, float x, float y, float z, float duration, bool snapping = false) =>
        target.TweenLocalPosition(new Vector3(x, y, z), duration, snapping);

    /// <summary>
    /// Turns to world Euler angles in degrees in duration seconds. The mode, a RotateMode code: Fast (0) takes the
    /// shortest way there; FastBeyond360 (1) goes from the angles it reads to these as written, so that 720 from 0 is
    /// two whole turns; WorldAxisAdd (2) and LocalAxisAdd (3) turn by the angles as written, about the world's or its
    /// own axes, rather than to them. Another number is an error. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DORotateEx(
        this Transform target, float x, float y, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        target.TweenRotation(new Vector3(x, y, z), duration, mode);

    /// <summary>
    /// Turns to local Euler angles in degrees in duration seconds. The mode, a RotateMode code: Fast (0) takes the
    /// shortest way there; FastBeyond360 (1) goes from the angles it reads to these as written, so that 720 from 0 is
    /// two whole turns; WorldAxisAdd (2) and LocalAxisAdd (3) turn by the angles as written, about the world's or its
    /// own axes, rather than to them. Another number is an error. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOLocalRotateEx(
        this Transform target, float x, float y, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        target.TweenLocalRotation(new Vector3(x, y, z), duration, mode);

    /// <summary>
    /// Turns to a world rotation given as a quaternion's four numbers in duration seconds, brought to unit length; all
    /// zeros mean no world rotation. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DORotateQuaternionEx(
        this Transform target, float x, float y, float z, float w, float duration) =>
        target.TweenRotation(new Quaternion(x, y, z, w), duration);

    /// <summary>
    /// Turns to a local rotation given as a quaternion's four numbers in duration seconds, brought to unit length; all
    /// zeros mean none. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOLocalRotateQuaternionEx(
        this Transform target, float x, float y, float z, float w, float duration) =>
        target.TweenLocalRotation(new Quaternion(x, y, z, w), duration);

    /// <summary>
    /// Scales to a local scale in duration seconds. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOScaleEx(this Transform target, float x, float y, float z, float duration) =>
        target.TweenScale(new Vector3(x, y, z), duration);

    /// <summary>
    /// Turns to face a world point in duration seconds, seen from where it is at the first step, with the given up
    /// direction above; with a zero up, or one along the sight, it ends at the shortest turn from the world's z to the
    /// sight. The constraint names the Euler angles it may change: None (0) all of them, or a sum of X (2), Y (4) and
    /// Z (8); W (16) counts for nothing. A point at its own position leaves it as it is. A duration of 0 or less ends
    /// it at its first step.
    /// </summary>
    public static Tween DOLookAtEx(
        this Transform target, float xTo, float yTo, float zTo, float duration, float xUp, float yUp, float zUp,
        AxisConstraint axisConstraint = AxisConstraint.None) =>
        target.TweenLookAt(new Vector3(xTo, yTo, zTo), duration, axisConstraint, new Vector3(xUp, yUp, zUp));

    /// <summary>
    /// Turns to face a world point in duration seconds, seen from where it is at the first step; the constraint names
    /// the Euler angles it may change: None (0) all of them, or a sum of X (2), Y (4) and Z (8); W (16) counts for
    /// nothing. A point at its own position leaves it as it is. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOLookAtEx(
        this Transform target, float xTo, float yTo, float zTo, float duration,
        AxisConstraint axisConstraint = AxisConstraint.None) =>
        target.TweenLookAt(new Vector3(xTo, yTo, zTo), duration, axisConstraint);

    /// <summary>
    /// Strikes out by an offset in the parent's space and swings back to the start in duration seconds, vibrato swings
    /// a second and 2 in all at least, as a vibrato of 0 or less gives; elasticity, from 0 to 1 (beyond, the nearer
    /// end), is how far each swing goes to the other side. With snapping, every position it sets is in whole units. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOPunchPositionEx(
        this Transform target, float x, float y, float z, float duration, int vibrato = 10, float elasticity = 1,
        bool snapping = false) =>
        target.PunchPosition(new Vector3(x, y, z), duration, vibrato, elasticity, snapping);

    /// <summary>
    /// Strikes out by Euler angles in degrees about its own axes and swings back to the start rotation in duration
    /// seconds, vibrato swings a second and 2 in all at least, as a vibrato of 0 or less gives; elasticity, from 0 to 1
    /// (beyond, the nearer end), is how far each swing goes to the other side. A duration of 0 or less ends it at its
    /// first step.
    /// </summary>
    public static Tween DOPunchRotationEx(
        this Transform target, float x, float y, float z, float duration, int vibrato = 10, float elasticity = 1) =>
        target.PunchRotation(new Vector3(x, y, z), duration, vibrato, elasticity);

    /// <summary>
    /// Strikes out by an amount of local scale and swings back to the start scale in duration seconds, vibrato swings a
    /// second and 2 in all at least, as a vibrato of 0 or less gives; elasticity, from 0 to 1 (beyond, the nearer end),
    /// is how far each swing goes to the other side. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOPunchScaleEx(
        this Transform target, float x, float y, float z, float duration, int vibrato = 10, float elasticity = 1) =>
        target.PunchScale(new Vector3(x, y, z), duration, vibrato, elasticity);

    /// <summary>
    /// Shakes in the parent's space by a strength for each axis for duration seconds and ends where it started, vibrato
    /// swings a second and 2 in all at least, as a vibrato of 0 or less gives; randomness is how many degrees a swing
    /// may stray from straight back, and with fadeOut the swings die down. With snapping, every position it sets is in
    /// whole units. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOShakePositionEx(
        this Transform target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        target.ShakePosition(
            new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Shakes its rotation about its own axes by a strength in degrees for each axis for duration seconds and ends at
    /// the start rotation, vibrato swings a second and 2 in all at least, as a vibrato of 0 or less gives; randomness
    /// is how many degrees a swing may stray, and with fadeOut the swings die down. A duration of 0 or less ends it at
    /// its first step.
    /// </summary>
    public static Tween DOShakeRotation(
        this Transform target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        target.ShakeRotation(new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, fadeOut);

    /// <summary>
    /// Shakes its scale by a strength for each axis for duration seconds and ends at the start scale, vibrato swings a
    /// second and 2 in all at least, as a vibrato of 0 or less gives; randomness is how many degrees a swing may stray,
    /// and with fadeOut the swings die down. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOShakeScaleEx(
        this Transform target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        target.ShakeScale(new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, fadeOut);

    /// <summary>
    /// Moves by a world offset in duration seconds, adding its share bit by bit so that it combines with other tweens
    /// of the position; with snapping, its own share is rounded to whole units, a half going to the even one. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableMoveByEx(
        this Transform target, float x, float y, float z, float duration, bool snapping = false) =>
        target.BlendPosition(new Vector3(x, y, z), duration, snapping);

    /// <summary>
    /// Moves by an offset in the parent's space in duration seconds, adding its share bit by bit so that it combines
    /// with other tweens of the position; with snapping, its own share is rounded to whole units, a half going to the
    /// even one. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableLocalMoveByEx(
        this Transform target, float x, float y, float z, float duration, bool snapping = false) =>
        target.BlendLocalPosition(new Vector3(x, y, z), duration, snapping);

    /// <summary>
    /// Turns by world Euler angles in degrees in duration seconds, adding its share bit by bit so that it combines with
    /// other turning tweens. With the mode Fast (0) each angle goes the short way, so that 270 turns by -90; the other
    /// RotateMode codes turn by the angles as written, LocalAxisAdd (3) about its own axes. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOBlendableRotateByEx(
        this Transform target, float x, float y, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        target.BlendRotation(new Vector3(x, y, z), duration, mode);

    /// <summary>
    /// Turns by local Euler angles in degrees in duration seconds, adding its share bit by bit so that it combines with
    /// other turning tweens. With the mode Fast (0) each angle goes the short way, so that 270 turns by -90; the other
    /// RotateMode codes turn by the angles as written, LocalAxisAdd (3) about its own axes and WorldAxisAdd (2) about
    /// the world's. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableLocalRotateByEx(
        this Transform target, float x, float y, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        target.BlendLocalRotation(new Vector3(x, y, z), duration, mode);

    /// <summary>
    /// Adds to the local scale in duration seconds, bit by bit, so that it combines with other tweens of the scale. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOBlendableScaleByEx(this Transform target, float x, float y, float z, float duration) =>
        target.BlendScale(new Vector3(x, y, z), duration);

    /// <summary>
    /// A punch of the rotation, as DOPunchRotationEx, that combines with other turning tweens. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOBlendablePunchRotationEx(
        this Transform target, float x, float y, float z, float duration, int vibrato = 10, float elasticity = 1) =>
        target.BlendPunchRotation(new Vector3(x, y, z), duration, vibrato, elasticity);
}
