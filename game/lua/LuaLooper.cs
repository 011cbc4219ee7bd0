using System.Globalization;
using Scripting;

namespace Game.Lua;

/// <summary>Fires the scripts' per-frame, after-update and fixed-step events, and steps their routines.</summary>
public sealed class LuaLooper : Component
{
    /// <summary>The setting with the most timers that may be listed at once.</summary>
    public const string TimerLimitSetting = "SCRIPT_TIMER_LIMIT";

    /// <summary>The setting with the most tweens that may be alive at once.</summary>
    public const string TweenLimitSetting = "SCRIPT_TWEEN_LIMIT";

    /// <summary>The support script's protected call of each machine that a looper serves.</summary>
    private static readonly Dictionary<LuaState, LuaFunction> Guards = [];

    /// <summary>The shares of a frame of the support script's kinds: the three events, then the routines.</summary>
    private readonly DispatchBudget[] _budgets = [new(), new(), new(), new()];

    private LuaState? _state;
    private LuaFunction? _guard;
    private LuaFunction? _frameStep;
    private LuaFunction? _lateStep;
    private LuaFunction? _fixedStep;

    /// <summary>Takes a machine that <see cref="LuaBinder.Start"/> has started, in place of any earlier one.</summary>
    public void Attach(LuaState state)
    {
        Release();
        _state = state;
        _frameStep = state.GetFunction("Looper.host.FrameStep");
        _lateStep = state.GetFunction("Looper.host.LateStep");
        _fixedStep = state.GetFunction("Looper.host.FixedStep");
        _guard = state.GetFunction("Looper.host.Call");
        if (_guard is not null)
            Guards[state] = _guard;
        HandBudgets(state);
    }

    /// <summary>Lets the support script spread its walks with the budgets of this looper.</summary>
    private void HandBudgets(LuaState state)
    {
        using LuaFunction? take = state.GetFunction("Looper.host.TakeBudgets");
        if (take is null)
            return;
        using LuaFunction open = state.NewFunction("open", lua =>
        {
            BudgetOf(lua).Open();
            return 0;
        });
        using LuaFunction spent = state.NewFunction("spent", lua =>
        {
            lua.Push(BudgetOf(lua).IsSpent);
            return 1;
        });
        take.Call(open, spent);
    }

    private DispatchBudget BudgetOf(LuaStack lua) =>
        _budgets[Math.Clamp((int)lua.ToDouble(1) - 1, 0, _budgets.Length - 1)];

    /// <summary>
    /// Calls a script's function as a listener is called: an error in it is logged, the same error from the same
    /// place again in one frame only counted, and nothing is thrown. Without a looper it is called plainly, and an
    /// error arrives as a <see cref="LuaException"/>. Main thread only.
    /// </summary>
    public static void CallGuarded(LuaFunction function)
    {
        if (Guards.TryGetValue(function.State, out LuaFunction? guard) && guard.IsAlive)
            guard.Call(function);
        else
            function.Call();
    }

    /// <summary>
    /// Takes the ceilings of timers and tweens from the settings; one that is missing, or not a whole number above 0,
    /// is the default. The support script reads those of listeners and routines itself.
    /// </summary>
    public static void SetCeilings(Func<string, string> setting)
    {
        Apply(SimpleTimer.Ceiling, setting(TimerLimitSetting));
        Apply(Tween.Ceiling, setting(TweenLimitSetting));

        static void Apply(Ceiling ceiling, string text) =>
            ceiling.Limit = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int limit) &&
                limit > 0
                ? limit
                : ceiling.Default;
    }

    protected override void OnFixedStep() => _fixedStep?.Call(Clock.Delta);

    protected override void OnFrameStep() => _frameStep?.Call(Clock.Delta, Clock.UnscaledDelta);

    protected override void OnLateStep()
    {
        _lateStep?.Call(Clock.Delta, Clock.UnscaledDelta);
        _state?.Tidy();
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        _frameStep?.Dispose();
        _lateStep?.Dispose();
        _fixedStep?.Dispose();
        if (_state is not null && _guard is not null && Guards.TryGetValue(_state, out LuaFunction? guard) &&
            guard == _guard)
            Guards.Remove(_state);
        _guard?.Dispose();
        (_state, _frameStep, _lateStep, _fixedStep, _guard) = (null, null, null, null, null);
    }
}
