namespace Core.Pool;

/// <summary>A component that wants to know what <see cref="GameObjPool"/> does with its object.</summary>
public interface IPooledComponent
{
    void OnCreate();

    void OnGet();

    void OnRecycle();
}
