using System.Collections;
using Core;
using Core.FSM;
using Game.Download;

namespace Game.FSM;

/// <summary>
/// Base of the boot's states. One instance serves every visit, and any call that reaches the scripts or the user may
/// end the visit, after which nothing of it may act. An override of the leave hook calls this one.
/// </summary>
public abstract class BootState : BaseState
{
    /// <summary>Changes whenever the state is left: note it before a wait or a call, and compare afterwards.</summary>
    public int Visit { get; private set; }

    protected static GameStateMgr States => GameStateMgr.Ins;

    protected static IUpdateApi Window => UIUpdateController.Ins;

    public override void OnStateLeave() => Visit++;

    /// <summary>Runs a framework routine that takes no step after this visit, and is then disposed.</summary>
    protected void RunDuringVisit(IEnumerator routine) => CoroutineMgr.StartCoroutine(Guarded(routine, Visit));

    /// <summary>A callback that does nothing once this visit has ended.</summary>
    protected Action DuringVisit(Action callback)
    {
        int visit = Visit;
        return () =>
        {
            if (visit == Visit)
                callback();
        };
    }

    private IEnumerator Guarded(IEnumerator routine, int visit)
    {
        using (routine as IDisposable)
        {
            while (visit == Visit && routine.MoveNext())
                yield return routine.Current;
        }
    }
}
