namespace Pelma.Move;

/// <summary>
/// What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the
/// description; nothing here moves the object.
/// </summary>
public class MoveParent(Transform? owner)
{
    /// <summary>The object whose move it describes, given when it is made.</summary>
    public Transform? transform = owner;

    /// <summary>Where the move goes, in world space; MoveTo sets it. (0, 0, 0) unless set.</summary>
    public Vector3 targetPos;

    /// <summary>Never called here; nil unless set.</summary>
    public Action? OnMoveBegin;

    /// <summary>Told by <see cref="OnMoveCompleteCall"/>; nil unless set.</summary>
    public Action? OnMoveEnded;

    private float delay;
    private float time;
    private float playSpeed = 1;

    /// <summary>The delay before the move, in seconds, divided by the speed factor; 0 unless set.</summary>
    public float Delay => delay / playSpeed;

    /// <summary>How long the move takes, in seconds, divided by the speed factor; 0 unless set.</summary>
    public float Time => time / playSpeed;

    /// <summary>
    /// Sets the speed factor, which divides the delay and the length; 1 unless set. Nothing checks it: at 0 both read
    /// as infinite, or as not a number while they are 0, and a negative factor makes them negative.
    /// </summary>
    public void SetSpeed(float speed) => playSpeed = speed;

    /// <summary>Does nothing: nothing here moves the object.</summary>
    public void StopMove() { }

    /// <summary>Lets go of the object, the target and the callbacks.</summary>
    public virtual void Dispose()
    {
        (transform, targetPos) = (null, Vector3.Zero);
        (OnMoveBegin, OnMoveEnded) = (null, null);
    }

    /// <summary>Keeps the target, the length in seconds and the delay in seconds of the move.</summary>
    public virtual void MoveTo(Vector3 targetPos, float time, float delay = 0) =>
        (this.targetPos, this.time, this.delay) = (targetPos, time, delay);

    /// <summary>Keeps the target, the length and the delay, as MoveTo does.</summary>
    public virtual void MoveToEx(float x, float y, float z, float time, float delay = 0) =>
        MoveTo(new Vector3(x, y, z), time, delay);

    /// <summary>
    /// Keeps the length and the delay, as the other MovePath does; the world positions of the parent's direct children
    /// are read and not kept, and the target stays as it was.
    /// </summary>
    public virtual void MovePath(Transform parent, float time, float delay = 0)
    {
        var positions = new Vector3[parent.Children.Length];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = parent.Children[i].Position;
        MovePath(positions, time, delay);
    }

    /// <summary>Keeps the length and the delay; the target stays as it was.</summary>
    public virtual void MovePath(Vector3[] posList, float time, float delay = 0) =>
        (this.time, this.delay) = (time, delay);

    /// <summary>Does nothing; a mover calls it at each step.</summary>
    public void OnMoveStepCallback(object? args) { }

    /// <summary>Calls OnMoveEnded; a mover calls it when the move ends.</summary>
    public void OnMoveCompleteCall(object? args) => OnMoveEnded?.Invoke();
}
