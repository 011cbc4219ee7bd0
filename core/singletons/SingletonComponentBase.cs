namespace Core;

/// <summary>Base of the managers that are components of the scene.</summary>
public abstract class SingletonComponentBase : Component, ISingleton
{
    protected bool _IsInited;

    /// <summary>Whether Init has run since it woke or was last uninitialised.</summary>
    public virtual bool IsInited() => _IsInited;

    /// <summary>
    /// Marks it initialised, after the manager's own set-up, which runs here when it wakes. Called from a script it
    /// runs that set-up again; after UnInit it does not bring back what UnInit let go of. GameResMgr then has its
    /// manifest again before the call returns, but the assets that UnInit unloaded stay unloaded.
    /// </summary>
    public virtual void Init() => _IsInited = true;

    /// <summary>
    /// Marks it uninitialised, after the manager's own shut-down: GameResMgr, for one, unloads every asset and stops
    /// its loader, as when the game quits. Leave it to the shell.
    /// </summary>
    public virtual void UnInit() => _IsInited = false;
}
