namespace Engine;

/// <param name="names">The bundles round the cycle, the first of them again at the end.</param>
public sealed class DependencyCycleException(string[] names)
    : ArgumentException($"The dependencies form a cycle: {string.Join(" -> ", names)}")
{
    public IReadOnlyList<string> Names => names;
}
