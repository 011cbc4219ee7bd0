namespace Core.FSM;

/// <summary>A state of a state machine, such as a step of the boot; its name is its class's name.</summary>
public interface IState
{
    string name { get; }

    void OnStateEnter();

    void OnStateLeave();

    /// <summary>Another state was pushed on top of this one.</summary>
    void OnStateOverride();

    /// <summary>The state on top of this one was popped.</summary>
    void OnStateResume();

    /// <summary>Called by the machine's owner, never by the machine.</summary>
    void OnStateConfirmed();

    int OnGetSubState();

    void Tick(int deltaMs);
}
