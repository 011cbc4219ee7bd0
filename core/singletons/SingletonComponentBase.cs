namespace Core;

/// <summary>Base of the managers that are components of the scene.</summary>
public abstract class SingletonComponentBase : Component, ISingleton
{
    protected bool _IsInited;

    /// <summary>Whether Init has run since it woke or was last uninitialised.</summary>
    public virtual bool IsInited() => _IsInited;

    /// <summary>Marks it initialised; a manager does its set-up here, when it wakes.</summary>
    public virtual void Init() => _IsInited = true;

    /// <summary>Marks it uninitialised.</summary>
    public virtual void UnInit() => _IsInited = false;
}
