using Game.Lua;

namespace Game.Tests;

public class ReferenceTests
{
    private const string Update = "UPDATE_REFERENCE";

    [Fact]
    public void The_scripters_reference_is_up_to_date()
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("docs/reference")).FullName;
        var pages = LuaBinder.Classes.ToDictionary(c => Path.Combine(folder, c.Name + ".lua"), c => c.Reference!());
        var stale = Directory.GetFiles(folder).Union(pages.Keys)
            .Where(file => (File.Exists(file) ? File.ReadAllText(file) : null) != pages.GetValueOrDefault(file))
            .ToList();

        if (Environment.GetEnvironmentVariable(Update) is null)
        {
            Assert.True(stale.Count == 0, $"""
                Out of date: {string.Join(", ", stale.Select(Path.GetFileName))}
                Run: {Update}=1 dotnet test tests/game --filter ReferenceTests
                """);
        }

        foreach (var file in stale)
        {
            if (pages.TryGetValue(file, out var page))
                File.WriteAllText(file, page);
            else
                File.Delete(file);
        }
    }
}
