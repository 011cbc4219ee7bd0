/// <summary>Holds lines for the scripts, which keep them and ask each to read its points again.</summary>
public sealed class StarLine : Component
{
    /// <summary>
    /// The lines that it holds, as a copy in a table counted from 1; an empty list unless set, and setting nil is an
    /// error. It never reads them.
    /// </summary>
    public List<LinePos> lines = [];
}
