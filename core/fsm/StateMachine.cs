using System.Reflection;
using Core.Collections;

namespace Core.FSM;

/// <summary>States registered by name and kept on a stack. Unknown names and null states are ignored.</summary>
public class StateMachine
{
    private readonly DictionaryView<string, IState> _registedState = new();
    private readonly Stack<IState> _stateStack = new();

    /// <summary>The state last changed to. Only it is ticked, even when it is covered or has been popped.</summary>
    public IState? tarState { get; private set; }

    public int Count => _stateStack.Count;

    /// <summary>The first registration of a name wins.</summary>
    public void RegisterState(string? name, IState? state)
    {
        if (name != null && state != null && !_registedState.ContainsKey(name))
            _registedState.Add(name, state);
    }

    public void RegisterState<TStateImplType>(TStateImplType? State, string? name) where TStateImplType : IState =>
        RegisterState(name, State);

    /// <summary>Registers a new instance of each marked state class, constructed with the given arguments.</summary>
    public ClassEnumerator RegisterStateByAttributes<TAttributeType>(Assembly InAssembly, object?[]? args = null)
        where TAttributeType : AutoRegisterAttribute
    {
        var classes = new ClassEnumerator(typeof(TAttributeType), typeof(IState), InAssembly);
        foreach (Type? type in classes.results)
        {
            var state = (IState)Activator.CreateInstance(type!, args)!;
            RegisterState(state.name, state);
        }

        return classes;
    }

    public IState? UnregisterState(string? name)
    {
        IState? state = GetState(name);
        if (state != null)
            _registedState.Remove(name!);

        return state;
    }

    public IState? GetState(string? name) =>
        name != null && _registedState.TryGetValue(name, out IState? state) ? state : null;

    public string? GetStateName(IState? state)
    {
        foreach (var (name, registered) in _registedState)
        {
            if (ReferenceEquals(registered, state))
                return name;
        }

        return null;
    }

    /// <summary>Replaces the top of the stack, without telling the states below, and returns the old top.</summary>
    public IState? ChangeState(IState? newState)
    {
        if (newState == null)
            return null;

        tarState = newState;
        IState? left = LeaveTop();
        Enter(newState);
        return left;
    }

    public IState? ChangeState(string? name) => ChangeState(GetState(name));

    public void Push(IState? state)
    {
        if (state == null)
            return;

        TopState()?.OnStateOverride();
        Enter(state);
    }

    public void Push(string? name) => Push(GetState(name));

    public IState? PopState()
    {
        IState? left = LeaveTop();
        TopState()?.OnStateResume();
        return left;
    }

    /// <summary>Leaves every stacked state, top first. The registry and the target stay.</summary>
    public void Clear()
    {
        while (Count > 0)
            LeaveTop();
    }

    public IState? TopState() => _stateStack.TryPeek(out IState? top) ? top : null;

    public string? TopStateName() => GetStateName(TopState());

    public virtual void Tick(int deltaMs) => tarState?.Tick(deltaMs);

    private void Enter(IState state)
    {
        _stateStack.Push(state);
        state.OnStateEnter();
    }

    private IState? LeaveTop()
    {
        if (_stateStack.TryPop(out IState? top))
            top.OnStateLeave();

        return top;
    }
}
