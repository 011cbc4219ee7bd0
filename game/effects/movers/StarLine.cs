/// <summary>Holds lines for the scripts, which keep them and ask each to read its points again.</summary>
public sealed class StarLine : Component
{
    /// <summary>The lines that it holds.</summary>
    public List<LinePos> lines = [];
}
