namespace Core.FSM;

/// <summary>A state that is named after its class and does nothing.</summary>
public abstract class BaseState : IState
{
    public virtual string name => GetType().Name;

    public virtual void OnStateEnter() { }

    public virtual void OnStateLeave() { }

    public virtual void OnStateOverride() { }

    public virtual void OnStateResume() { }

    public virtual void OnStateConfirmed() { }

    public virtual int OnGetSubState() => 0;

    public virtual void Tick(int deltaMs) { }
}
