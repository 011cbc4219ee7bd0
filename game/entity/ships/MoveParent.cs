namespace Pelma.Move;

/// <summary>
/// What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the
/// description; nothing here moves the object.
/// </summary>
public class MoveParent(Transform? owner)
{
    public Transform? transform = owner;

    public Vector3 targetPos;

    /// <summary>Never called here.</summary>
    public Action? OnMoveBegin;

    /// <summary>Told by <see cref="OnMoveCompleteCall"/>.</summary>
    public Action? OnMoveEnded;

    private float delay;
    private float time;
    private float playSpeed = 1;

    /// <summary>The delay at the speed factor.</summary>
    public float Delay => delay / playSpeed;

    /// <summary>The length at the speed factor.</summary>
    public float Time => time / playSpeed;

    public void SetSpeed(float speed) => playSpeed = speed;

    public void StopMove() { }

    public virtual void Dispose()
    {
        (transform, targetPos) = (null, Vector3.Zero);
        (OnMoveBegin, OnMoveEnded) = (null, null);
    }

    public virtual void MoveTo(Vector3 targetPos, float time, float delay = 0) =>
        (this.targetPos, this.time, this.delay) = (targetPos, time, delay);

    public virtual void MoveToEx(float x, float y, float z, float time, float delay = 0) =>
        MoveTo(new Vector3(x, y, z), time, delay);

    /// <summary>Through the world positions of the parent's direct children, in order.</summary>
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

    public void OnMoveStepCallback(object? args) { }

    public void OnMoveCompleteCall(object? args) => OnMoveEnded?.Invoke();
}
