namespace Scripting;

/// <summary>
/// Where a machine reads its chunks. This one looks through folders; a subclass reads from wherever it likes.
/// </summary>
/// <remarks>Names use '/' and may lack ".lua": <c>require "a.b"</c> asks for "a/b".</remarks>
public class LuaFileLoader : IDisposable
{
    public List<string> SearchPaths { get; } = [];

    /// <summary>The source text of a chunk, or null when there is none of that name.</summary>
    public virtual byte[]? ReadFile(string fileName) => Find(fileName) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>Asks about a chunk whose absence is no fault.</summary>
    public virtual bool Contains(string fileName) => Find(fileName) is not null;

    public virtual void Dispose() => SearchPaths.Clear();

    internal static string WithExtension(string fileName) =>
        fileName.EndsWith(".lua", StringComparison.Ordinal) ? fileName : fileName + ".lua";

    private string? Find(string fileName) =>
        SearchPaths.Select(folder => Path.Join(folder, WithExtension(fileName))).FirstOrDefault(File.Exists);
}
