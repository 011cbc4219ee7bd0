using Scripting;

namespace Game.Lua;

/// <summary>Fires the scripts' per-frame, after-update and fixed-step events, and steps their routines.</summary>
public sealed class LuaLooper : Component
{
    private LuaState? _state;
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
        (_state, _frameStep, _lateStep, _fixedStep) = (null, null, null, null);
    }
}
