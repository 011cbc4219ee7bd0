namespace Engine;

/// <summary>Work that ends later. A routine that yields one goes on in the first frame that finds it done.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
