namespace Engine;

/// <summary>
/// Plays named states on its own object: one layer, moving the object's local pose by each state's keys. Integer
/// parameters choose transitions. It advances by the scaled frame time times <see cref="Speed"/> while enabled.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>What the full path of a state starts with, as the hashes of the states are made.</summary>
    public const string LayerPrefix = "Base Layer.";

    /// <summary>
    /// Its states, each with its keys, events and what follows it; without a defaultState it starts in the first.
    /// </summary>
    [Saved] private List<AnimatorState> _states = [];
    /// <summary>
    /// Its transitions: from a state to another when an integer parameter has a value, blended over a duration.
    /// </summary>
    [Saved] private List<AnimatorTransition> _transitions = [];

    /// <summary>The state it starts in; the first state when empty.</summary>
    [Saved] private string _defaultState = "";

    private readonly Dictionary<int, int> _parameters = [];
    private AnimatorState? _current;
    private float _time;
    private AnimatorState? _target;
    private float _targetTime;
    private float _transitionLeft;

    // A state that has just begun has its events at time 0 still to come.
    private bool _currentIsFresh;
    private bool _targetIsFresh;

    /// <summary>
    /// How many times faster than the scaled frame time it plays; 1 unless set. 0 holds the pose, and a negative speed
    /// plays backwards, calling no events.
    /// </summary>
    public float Speed { get; set; } = 1;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>
    /// A stable hash of a name, the same in every run: states and parameters are known by it. It is never negative,
    /// because callers such as the actors take a negative hash for "no state".
    /// </summary>
    public static int StringToHash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
            hash = (hash ^ c) * 16777619;
        return (int)(hash & int.MaxValue);
    }

    public void AddState(AnimatorState state) => _states.Add(state);

    public void AddTransition(AnimatorTransition transition) => _transitions.Add(transition);

    /// <summary>
    /// Whether it has a state of that hash, made by StringToHash from the state's name ("Idle") or its full path
    /// ("Base Layer.Idle").
    /// </summary>
    public bool HasState(int hash) => Find(hash) is not null;

    /// <summary>
    /// Starts the state of that hash, as HasState takes it, afresh from its first pose, ending any blend; an unknown
    /// hash does nothing.
    /// </summary>
    public void Play(int stateHash)
    {
        if (Find(stateHash) is not { } state)
            return;
        (_current, _time, _target, _transitionLeft, _currentIsFresh) = (state, 0, null, 0, true);
    }

    /// <summary>
    /// Starts the state named alone ("Idle") or by its full path ("Base Layer.Idle") afresh; an unknown name does
    /// nothing.
    /// </summary>
    public void Play(string stateName) => Play(StringToHash(stateName));

    /// <summary>
    /// Sets an integer parameter by name, which the transitions compare against: from the next frame's step, a
    /// transition whose parameter has its value begins, once no blend is under way. The value stays until set again.
    /// </summary>
    public void SetInteger(string name, int value) => _parameters[StringToHash(name)] = value;

    /// <summary>An integer parameter by name; 0 for one never set.</summary>
    public int GetInteger(string name) => _parameters.GetValueOrDefault(StringToHash(name));

    /// <summary>
    /// What the animator reports of the state it is in, while it blends the state it blends from; layer 0 is the only
    /// one, and any other is an error.
    /// </summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        CheckLayer(layerIndex);
        return _current is { } state
            ? new(StringToHash(LayerPrefix + state.Name), StringToHash(state.Name), _time / Length(state), state.Length)
            : default;
    }

    /// <summary>Whether it is blending into another state; layer 0 is the only one, and another is an error.</summary>
    public bool IsInTransition(int layerIndex)
    {
        CheckLayer(layerIndex);
        return _target is not null;
    }

    /// <summary>Moves on by seconds times <see cref="Speed"/> and applies the pose; 0 applies it only.</summary>
    public void Update(float deltaTime)
    {
        if (_current is null && FirstState() is { } first)
            (_current, _currentIsFresh) = (first, true);
        if (_current is null)
            return;

        float step = deltaTime * Speed;
        (AnimatorState current, float before, bool fresh) = (_current, _time, _currentIsFresh);
        (AnimatorState? target, float targetBefore, bool targetFresh) = (_target, _targetTime, _targetIsFresh);
        if (step > 0)
            (_currentIsFresh, _targetIsFresh) = (false, false);
        _time += step;
        if (_target is not null)
        {
            _targetTime += step;
            _transitionLeft -= Math.Abs(step);
            if (_transitionLeft <= 0)
                (_current, _time, _target) = (_target, _targetTime, null);
        }
        else if (NextTransition() is { } next)
        {
            Begin(next.State, next.Duration);
        }
        ApplyPose(_current, _time);

        // Calls come last, so that what they do to the object stands. A state begun in this update has its first
        // calls in the next.
        CallEvents(current, before, before + step, fresh);
        if (target is not null)
            CallEvents(target, targetBefore, targetBefore + step, targetFresh);
    }

    protected internal override void OnFrameStep() => Update(Clock.Delta);

    private static float Length(AnimatorState state) => state.Length > 0 ? state.Length : 1;

    private static void CheckLayer(int layerIndex)
    {
        if (layerIndex != 0)
            throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, "An animator has only layer 0.");
    }

    private AnimatorState? FirstState() =>
        _defaultState.Length > 0 ? Find(StringToHash(_defaultState)) : _states.FirstOrDefault();

    private AnimatorState? Find(int hash) =>
        _states.FirstOrDefault(s => StringToHash(s.Name) == hash || StringToHash(LayerPrefix + s.Name) == hash);

    private (AnimatorState State, float Duration)? NextTransition()
    {
        foreach (AnimatorTransition transition in _transitions)
        {
            if ((transition.From.Length == 0 || transition.From == _current!.Name) && transition.To != _current!.Name
                && GetInteger(transition.Parameter) == transition.Value
                && Find(StringToHash(transition.To)) is { } to)
                return (to, transition.Duration);
        }
        if (!_current!.Loop && _current.Next.Length > 0 && _time >= Length(_current)
            && Find(StringToHash(_current.Next)) is { } next)
            return (next, _current.NextDuration);
        return null;
    }

    private void Begin(AnimatorState state, float duration)
    {
        if (duration <= 0)
            (_current, _time, _currentIsFresh) = (state, 0, true);
        else
            (_target, _targetTime, _transitionLeft, _targetIsFresh) = (state, 0, duration, true);
    }

    /// <summary>The state's events whose times its pass went by from one time to the other, in seconds.</summary>
    private void CallEvents(AnimatorState state, float from, float to, bool fromTheStart)
    {
        if (state.Events.Count == 0 || to <= from)
            return;
        float length = Length(state);
        // A few passes at most in one frame: a stall does not make a flood of calls.
        float start = fromTheStart ? -1e-6f : from / length, end = MathF.Min(to / length, start + 4);
        foreach (AnimatorEvent animationEvent in state.Events)
        {
            float at = animationEvent.Time;
            if (!state.Loop)
            {
                if (at > start && at <= MathF.Min(end, 1))
                    Call(state, animationEvent);
                continue;
            }
            for (float pass = MathF.Floor(start - at) + 1; pass + at <= end; pass++)
                Call(state, animationEvent);
        }
    }

    private void Call(AnimatorState state, AnimatorEvent animationEvent)
    {
        if (!SceneObject.Send(animationEvent.Method, animationEvent.Argument)
            && !SceneObject.Send(animationEvent.Method))
            EngineConsole.Error(
                $"The event '{animationEvent.Method}' of the state '{state.Name}' found no receiver on '{Name}'.");
    }

    private void ApplyPose(AnimatorState state, float time)
    {
        List<AnimatorKey> keys = state.Keys;
        if (keys.Count == 0)
            return;

        float pass = time / Length(state);
        float at = state.Loop ? pass - MathF.Floor(pass) : Maths.Clamp01(pass);
        int after = keys.FindIndex(key => key.Time >= at);
        AnimatorKey to = keys[after < 0 ? keys.Count - 1 : after];
        AnimatorKey from = after > 0 ? keys[after - 1] : to;
        float t = to.Time > from.Time ? (at - from.Time) / (to.Time - from.Time) : 0;
        Transform.LocalPosition = Vector3.Lerp(from.Position, to.Position, t);
        Transform.LocalRotation = Quaternion.Slerp(Quaternion.Euler(from.Euler), Quaternion.Euler(to.Euler), t);
        Transform.LocalScale = Vector3.Lerp(from.Scale, to.Scale, t);
    }
}
