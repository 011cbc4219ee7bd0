using Core;
using Core.UI;
using Game.UI;
using Scripting;

/// <summary>
/// A window whose behaviour is a Lua table. Every event it hands on closes a gate for 0.1 s of real time, and clicks,
/// presses and link clicks that meet the closed gate are dropped. The gate runs in real time so that a window stays
/// usable while the time scale is 0, as a pause screen is.
/// </summary>
public class LuaWindowBase : UIWindowBase
{
    private const float defaultTime = 0.1f;

    /// <summary>
    /// Kept for the scripts, which note the template the window came from; the window never reads it.
    /// </summary>
    public string? prefabPath;

    /// <summary>Kept for the scripts, which note the script of the window; the window never reads it.</summary>
    public string? luaSrcPath;

    /// <summary>Kept for the scripts; the window never reads it, and it changes no drawing order.</summary>
    public int sortingLayer;

    private LuaTable? _mMainTable;
    private LuaFunction? _onLuaStart;
    private LuaFunction? _onLuaEnable;
    private LuaFunction? _onLuaDisable;
    private LuaFunction? _onLuaUpdate;
    private LuaFunction? _onLuaEvent;
    private LuaFunction? _onLuaLinkEvent;
    private float eventTime;

    /// <summary>
    /// Gives the window its table and reads its functions, as Init does. A second table becomes the functions'
    /// <c>self</c>, but the functions stay those of the first; nil leaves them called with a nil self, and nil as the
    /// first table reads no functions at all, until UnInit.
    /// </summary>
    public void OnLuaAwake(LuaTable? table)
    {
        if (!ReferenceEquals(table, _mMainTable))
            _mMainTable?.Dispose();
        _mMainTable = table;
        Init();
    }

    /// <summary>
    /// Reads the table's functions, each called with the table as self when it exists: OnStart when the window starts,
    /// OnEnable and OnDisable as it is enabled and disabled, OnUpdate every frame while enableUpdate is on, and OnEvent
    /// and OnLinkEvent as OnUIEvent and OnLinkEvent hand events on. Only the first call after the window is set up
    /// reads them, so a function that the table gains later is not called.
    /// </summary>
    public override void Init()
    {
        if (_IsInited)
            return;
        base.Init();
        _onLuaStart = _mMainTable?.GetFunction("OnStart");
        _onLuaEnable = _mMainTable?.GetFunction("OnEnable");
        _onLuaDisable = _mMainTable?.GetFunction("OnDisable");
        _onLuaUpdate = _mMainTable?.GetFunction("OnUpdate");
        _onLuaEvent = _mMainTable?.GetFunction("OnEvent");
        _onLuaLinkEvent = _mMainTable?.GetFunction("OnLinkEvent");
    }

    /// <summary>
    /// Calls the table's <c>OnEvent(sender, code, args)</c>, with <c>args</c> as a table counted from 1. Within 0.1 s
    /// of real time after an event that it handed on, counted over the window's own frames, it drops a click, a press and a release (codes 1, 2 and 3). An error in OnEvent
    /// is logged after "[LuaWindowBase] OnUIEvent Exception:", and the game goes on. The widgets' codes: 1 click, 2 a
    /// long press or its repeat, 3 its end, 4 a drag step during a long press, 5 an animation, 6 a drag's direction, 7
    /// and 8 a drag's begin and end, 9 any drag step, 10 to 12 a flat trigger's enter, stay and exit, 13 to 15 a flat
    /// collision's; 1000 is the scripts' own. Any other number is handed on as it is.
    /// </summary>
    public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args)
    {
        if (_onLuaEvent is null || (eventTime > 0 && eventType is UIEvent.Click or UIEvent.Press or UIEvent.PressUp))
            return;
        eventTime = defaultTime;
        try
        {
            _onLuaEvent.Call(_mMainTable, go, eventType, args);
        }
        catch (Exception error)
        {
            DebugLogger.Error("[LuaWindowBase] OnUIEvent Exception:{0}", error.Message);
        }
    }

    /// <summary>
    /// Calls the table's <c>OnLinkEvent(sender, link)</c>, unless it comes within 0.1 s of an event that it handed on.
    /// An error in it is logged, and the game goes on.
    /// </summary>
    public override void OnLinkEvent(SceneObject? go, LinkInfo linkInfo)
    {
        if (_onLuaLinkEvent is null || eventTime > 0)
            return;
        eventTime = defaultTime;
        try
        {
            _onLuaLinkEvent.Call(_mMainTable, go, linkInfo);
        }
        catch (Exception error)
        {
            DebugLogger.Error("[LuaWindowBase] OnLinkEvent Exception:{0}", error.Message);
        }
    }

    /// <summary>
    /// Lets go of the table and its functions, so that nothing more reaches the scripts; it runs when the window is
    /// destroyed. A table given afterwards gets none of its functions called, since they are read only once, until
    /// UnInit lets Init read them again.
    /// </summary>
    public override void Dispose()
    {
        foreach (LuaReference? reference in (ReadOnlySpan<LuaReference?>)
            [_onLuaStart, _onLuaEnable, _onLuaDisable, _onLuaUpdate, _onLuaEvent, _onLuaLinkEvent, _mMainTable])
            reference?.Dispose();
        _onLuaStart = _onLuaEnable = _onLuaDisable = _onLuaUpdate = _onLuaEvent = _onLuaLinkEvent = null;
        _mMainTable = null;
    }

    /// <summary>The window initialises when it gets its table instead.</summary>
    protected override void OnWake() { }

    protected override void OnStart() => _onLuaStart?.Call(_mMainTable);

    protected override void OnEnable() => _onLuaEnable?.Call(_mMainTable);

    protected override void OnDisable() => _onLuaDisable?.Call(_mMainTable);

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[LuaWindowBase.Update]Exception={0}", error.Message);
        }
    }

    protected override void OnDestroy()
    {
        Dispose();
        base.OnDestroy();
    }

    protected override void OnDestroyUnwoken() => OnDestroy();

    protected virtual void _OnUpdateTick()
    {
        if (eventTime > 0)
            eventTime -= Clock.UnscaledDelta;
        if (enableUpdate)
            _onLuaUpdate?.Call(_mMainTable);
    }
}
