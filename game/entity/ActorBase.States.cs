namespace Pelma.Game;

// A state is entered when the animator is first seen in it and left once: at 0.99 of a pass, or when another state
// takes its place. Looping on, it fires nothing more until another state has been seen.
public partial class ActorBase
{
    private int currEnterNameHash = -1;
    private int currLeaveNameHash = -1;
    private float lastNormalizedTime;
    private float currNormalizedTime;
    private AnimatorStateInfo mLastState;

    /// <summary>Fires the actor's frame events of the window from start to end, both included.</summary>
    public void OnAnimatorEventCall(float start, float end) => AnimtionEvent?.CheckTimeEvent(start, end);

    protected override void _OnUpdateTick()
    {
        OnSoundEventUpdate();
        if (mAnimator.OrNull() is not { } animator || animator.IsInTransition(0))
            return;

        AnimatorStateInfo state = animator.GetCurrentAnimatorStateInfo(0);
        if (state.FullPathHash == mLastState.FullPathHash)
        {
            if (state.ShortNameHash != currLeaveNameHash)
            {
                lastNormalizedTime = Fraction(mLastState.NormalizedTime);
                currNormalizedTime = Fraction(state.NormalizedTime);
                if (lastNormalizedTime > currNormalizedTime)
                    currNormalizedTime = 1;
                OnAnimatorEventCall(lastNormalizedTime, currNormalizedTime);
                if (currNormalizedTime + Clock.Delta >= 0.99f)
                    OnStateLeave(animator, state.ShortNameHash);
            }
        }
        else
        {
            if (mLastState.FullPathHash != 0)
                OnStateLeave(animator, mLastState.ShortNameHash);
            // The new state's own time, not the last one's: what it has played so far.
            currNormalizedTime = Fraction(state.NormalizedTime);
            OnAnimatorEventCall(0, currNormalizedTime);
            OnStateEnter(animator, state.ShortNameHash);
        }
        mLastState = state;
    }

    private static float Fraction(float time) => time - MathF.Truncate(time);

    private void OnStateEnter(Animator animator, int hash)
    {
        currEnterNameHash = hash;
        OnStateEnterCallback?.Invoke(animator, hash);
    }

    private void OnStateLeave(Animator animator, int hash)
    {
        if (hash == currLeaveNameHash)
            return;
        currLeaveNameHash = hash;
        OnStateLeaveCallback?.Invoke(animator, hash);
    }

    private void ForgetStates()
    {
        mLastState = ResetState;
        (currEnterNameHash, currLeaveNameHash) = (-1, -1);
    }
}
