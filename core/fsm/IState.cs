namespace Core.FSM;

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
