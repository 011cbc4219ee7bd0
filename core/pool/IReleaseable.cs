namespace Core.Pool;

/// <summary>A handle that its user gives back, and then forgets.</summary>
public interface IReleaseable
{
    void Release();
}
