namespace Bench;

/// <summary>Figures that no tight loop gives: a start-up time, a process's memory, a count of draw calls.</summary>
public interface IMeasurement
{
    /// <summary>One line for each figure.</summary>
    IEnumerable<string> Take();
}
