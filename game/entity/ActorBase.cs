namespace Pelma.Game;

/// <summary>
/// An entity whose body carries an <see cref="Animator"/>. It tells the scripts when a state is entered and left and
/// fires the frame events of the state it is in. Main thread only.
/// </summary>
public partial class ActorBase : EntityBase
{
    /// <summary>The value <see cref="mLastState"/> goes back to.</summary>
    public static readonly AnimatorStateInfo ResetState;

    /// <summary>
    /// Told the animator and the short-name hash, as Engine.Animator.StringToHash gives it, of the state that was
    /// entered or left.
    /// </summary>
    public delegate void OnStateMachineChange(Animator animator, int hash);

    private int mActionID = -1;
    private float mAnimSpeed = 1;

    /// <summary>
    /// The animator that it plays on: the first active one of the body, taken each time a body is put in place; nil
    /// before that, and one set from a script is played on until the next body. The calls that act on it do nothing
    /// while it is nil or destroyed.
    /// </summary>
    public Animator? mAnimator;

    /// <summary>A free value of the scripts' own; the actor never acts on it. 0 unless set.</summary>
    public int condition;

    /// <summary>
    /// The timed events of the state it plays, fired as the animator passes their times in each pass of whatever state
    /// it is in; on entering a state, those from 0 to where that state has got. An empty list unless events are added.
    /// </summary>
    public FrameEvent AnimtionEvent = new();

    /// <summary>
    /// Called with the animator and the state's short-name hash when the animator is first seen in a state, after the
    /// frame step in which it got there; a transition counts once it has ended. Nil unless set.
    /// </summary>
    public OnStateMachineChange? OnStateEnterCallback;

    /// <summary>
    /// Called with the animator and the state's short-name hash once for each state entered: when it reaches 0.99 of a
    /// pass, or when another state takes its place, whichever comes first; a looping state fires it once. Nil unless
    /// set.
    /// </summary>
    public OnStateMachineChange? OnStateLeaveCallback;

    /// <summary>
    /// The hash of the state last played by Play while there was an animator; -1 before any and after the actor is
    /// handed back.
    /// </summary>
    public int AnimHash => mActionID;

    /// <summary>
    /// Whether a state was entered and not yet left; a looping state counts as left after its first pass.
    /// </summary>
    public bool IsPlaying => currEnterNameHash != -1 && currEnterNameHash != currLeaveNameHash;

    /// <summary>
    /// Starts the state of that short-name hash, as Engine.Animator.StringToHash gives it, afresh and at once, enabling
    /// the animator; a negative hash, or no animator, does nothing, so a state asked for before the body has come is
    /// not remembered for it. A hash that no state has is kept for AnimHash and Replay, and only enables the animator.
    /// </summary>
    public void Play(int hash)
    {
        if (hash < 0 || mAnimator.OrNull() is not { } animator)
            return;
        mActionID = hash;
        animator.Enabled = true;
        animator.Play(hash);
        animator.Update(0);
    }

    /// <summary>Starts the named state at once, as Play with its hash does; the name is trimmed first.</summary>
    public void Play(string name) => Play(Animator.StringToHash(name.Trim()));

    /// <summary>Starts the state last asked to play again; nothing before any.</summary>
    public void Replay() => Play(mActionID);

    /// <summary>
    /// Sets an integer parameter of the body's animator by name, which its transitions compare against from the next
    /// frame's step; a name that no transition uses is kept and changes nothing. Nothing without an animator.
    /// </summary>
    public void SetInteger(string name, int value) => mAnimator.OrNull()?.SetInteger(name, value);

    /// <summary>Stops the body's animator where it is; Play starts it again.</summary>
    public void Stop() => mAnimator.OrNull()?.Enabled = false;

    /// <summary>
    /// Sets how fast the body's animator plays, a factor on scaled time: 1 for its normal speed, 0 holds it, and a
    /// negative speed plays backwards. It is kept for the animator of the next body; a new actor has 1.
    /// </summary>
    public void SetSpeed(float speed)
    {
        mAnimSpeed = speed;
        mAnimator.OrNull()?.Speed = speed;
    }

    /// <summary>Takes the body's animator and plays on it the state asked for last, at the speed set last.</summary>
    public override void ToChangeMainBody(string? path, SceneObject? bodyObject)
    {
        if (bodyObject.Exists())
        {
            mAnimator = bodyObject.GetComponentInChildren<Animator>();
            Play(mActionID);
            SetSpeed(mAnimSpeed);
        }
        base.ToChangeMainBody(path, bodyObject);
    }

    public override void DeleteSelf()
    {
        mAnimator = null;
        ForgetStates();
        (mActionID, mAnimSpeed) = (-1, 1);
        AnimtionEvent?.OnFrameEventCallback = null;
        (OnStateEnterCallback, OnStateLeaveCallback) = (null, null);
        base.DeleteSelf();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mAnimator = null;
        AnimtionEvent?.Dispose();
        AnimtionEvent = null!;
        (OnStateEnterCallback, OnStateLeaveCallback) = (null, null);
    }
}
