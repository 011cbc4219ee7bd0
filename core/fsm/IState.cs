namespace Core.FSM;

/// <summary>A state of a state machine, such as a step of the boot; its name is its class's name.</summary>
public interface IState
{
    /// <summary>The state's name, its class's name without the namespace, such as "GameMainState".</summary>
    string name { get; }

    /// <summary>The machine has changed to this state.</summary>
    void OnStateEnter();

    /// <summary>The machine has left this state.</summary>
    void OnStateLeave();

    /// <summary>Another state was pushed on top of this one.</summary>
    void OnStateOverride();

    /// <summary>The state on top of this one was popped.</summary>
    void OnStateResume();

    /// <summary>Called by the machine's owner, never by the machine.</summary>
    void OnStateConfirmed();

    /// <summary>
    /// The step within the state, as the state counts them; 0 for one without steps. The download's state gives its
    /// phase: 0 before it begins, 11 while the download waits to start, as for the player's consent, 12 as it starts,
    /// 13 while the resources download, 14 once they have, while they are checked, 15 while it is suspended, 22 when it
    /// is done and 23 after an error. It gives no other number.
    /// </summary>
    int OnGetSubState();

    /// <summary>Advances the state by deltaMs milliseconds, while it is the one last changed to.</summary>
    void Tick(int deltaMs);
}
