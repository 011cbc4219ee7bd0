namespace Game.FSM;

/// <summary>A state that damaged files could hold up for good. If it drags on, it offers the purge once.</summary>
public abstract class WatchedState : BootState
{
    private const int MAX_TICK_TIME_OUT = 20000;

    private int _tickTime;
    private bool _hadShowWarn;

    public override void Tick(int deltaMs)
    {
        if (_hadShowWarn || (_tickTime += deltaMs) <= MAX_TICK_TIME_OUT)
            return;
        _hadShowWarn = true;
        Window.ShowResPurgeWarnMsg();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        (_tickTime, _hadShowWarn) = (0, false);
    }
}
