/*
 * Checks the stack of StateMachine and its separate target state through the calls that its states
 * record. The constructor registers A and B by their attribute and gives both the same list, so
 * that list holds the calls of both in order. Each test gets a new instance of the class, and with
 * it a fresh machine and list.
 */
using Core.FSM;

namespace Core.Tests;

public class StateMachineTests
{
    private readonly StateMachine _machine = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// The array holds the constructor arguments for the states, which is how they come to share
    /// the list.
    /// </summary>
    public StateMachineTests() => _machine.RegisterStateByAttributes<StateAttribute>(GetType().Assembly, [_calls]);

    [Fact]
    public void A_change_replaces_the_top_and_the_target_moves_first()
    {
        IState? targetWhileLeaving = null;
        ((Recorder)_machine.GetState("A")!).Leaving = () => targetWhileLeaving = _machine.tarState;

        Assert.Null(_machine.ChangeState("A"));
        // An unknown name returns null and leaves A in place, as the next change shows by
        // returning A.
        Assert.Null(_machine.ChangeState("Unknown"));
        Assert.IsType<A>(_machine.ChangeState("B"));
        // Changing to the state already on top still leaves it and enters it again.
        _machine.ChangeState("B");

        Assert.IsType<B>(targetWhileLeaving);
        Assert.Equal(["A enter", "A leave", "B enter", "B leave", "B enter"], _calls);
        Assert.Equal(1, _machine.Count);
    }

    [Fact]
    public void Only_the_target_is_ticked_whether_covered_or_gone()
    {
        _machine.ChangeState("A");
        _machine.Push("B");
        // Push does not move the target, so A is ticked although B covers it.
        _machine.Tick(1);
        _machine.PopState();
        _machine.Push("B");
        _machine.Clear();
        // Clear empties the stack, B first and then A, but the target stays A and is still ticked.
        _machine.Tick(2);

        Assert.Null(_machine.PopState());
        Assert.Equal(
            "A enter, A override, B enter, A tick 1, B leave, A resume, "
            + "A override, B enter, B leave, A leave, A tick 2",
            string.Join(", ", _calls));
    }

    [Fact]
    public void The_first_registration_wins_and_the_stack_does_not_depend_on_the_registry()
    {
        // "A" is already taken, so this B is ignored.
        _machine.RegisterState(new B(_calls), "A");
        _machine.Push("A");
        Assert.Equal("A", _machine.TopStateName());

        Assert.IsType<A>(_machine.UnregisterState("A"));
        Assert.IsType<A>(_machine.TopState());
        // The name is looked up in the registry, so it is gone while the state itself remains on
        // the stack.
        Assert.Null(_machine.TopStateName());
    }

    private sealed class StateAttribute : AutoRegisterAttribute;

    private abstract class Recorder(List<string> calls) : BaseState
    {
        public Action? Leaving { get; set; }

        public override void OnStateEnter() => calls.Add($"{name} enter");

        public override void OnStateOverride() => calls.Add($"{name} override");

        public override void OnStateResume() => calls.Add($"{name} resume");

        public override void Tick(int deltaMs) => calls.Add($"{name} tick {deltaMs}");

        public override void OnStateLeave()
        {
            calls.Add($"{name} leave");
            // The hook runs after the call is recorded.
            Leaving?.Invoke();
        }
    }

    [State]
    private sealed class A(List<string> calls) : Recorder(calls);

    [State]
    private sealed class B(List<string> calls) : Recorder(calls);
}
