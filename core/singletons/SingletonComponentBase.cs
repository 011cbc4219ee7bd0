namespace Core;

public abstract class SingletonComponentBase : Component, ISingleton
{
    protected bool _IsInited;

    public virtual bool IsInited() => _IsInited;

    public virtual void Init() => _IsInited = true;

    public virtual void UnInit() => _IsInited = false;
}
