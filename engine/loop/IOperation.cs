namespace Engine;

/// <summary>Work that ends later. A routine that yields one goes on in the first frame that finds it done.</summary>
public interface IOperation
{
    /// <summary>Whether it has finished, well or not.</summary>
    bool IsDone { get; }
}
