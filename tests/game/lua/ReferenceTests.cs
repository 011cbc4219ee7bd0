/*
 * Keeps the generated documentation in step with the bindings and checks that the reference pages
 * hold together. The first three tests compare stored files with freshly generated text; when the
 * variable named by Update is set, they write the files instead. The other two leave the files
 * alone: one compiles each page and looks up the types it names, the other compares two pages with
 * the tables of a running Lua state.
 */
using System.Text.RegularExpressions;
using Game.Lua;
using Scripting;

namespace Game.Tests;

public class ReferenceTests
{
    /// <summary>
    /// Only the presence of this environment variable is tested, so a value of 0 also turns on
    /// writing.
    /// </summary>
    private const string Update = "UPDATE_REFERENCE";

    [Fact]
    public void The_scripters_reference_is_up_to_date()
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("docs/reference")).FullName;
        var pages = LuaBinder.ReferencePages.ToDictionary(p => Path.Combine(folder, p.Name + ".lua"), p => p.Text);
        // The union covers both directions. A file without a page compares its text with null, and
        // a page without a file compares null with its text, so both count as stale along with
        // files whose text differs.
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

        // Without the variable, the assertion above has already failed unless stale is empty, so
        // files are written or deleted here only in update mode. A file in the folder that belongs
        // to no page is deleted, so nothing else may be kept there.
        foreach (var file in stale)
        {
            if (pages.TryGetValue(file, out var page))
                File.WriteAllText(file, page);
            else
                File.Delete(file);
        }
    }

    [Fact]
    public void The_page_of_the_components_and_their_template_fields_is_up_to_date()
    {
        string file = Repository.PathOf("docs/components.md"), page = ComponentsPage.Write();
        // Writing comes before the assertion, so an update run passes by reading back what it has
        // just written.
        if (Environment.GetEnvironmentVariable(Update) is not null)
            File.WriteAllText(file, page);
        Assert.True(File.Exists(file) && File.ReadAllText(file) == page, $"""
            Out of date: docs/components.md
            Run: {Update}=1 dotnet test tests/game --filter ReferenceTests
            """);
    }

    [Theory]
    [InlineData("docs/reference-by-class.md")]
    [InlineData("docs/reference-by-task.md")]
    public void The_indexes_of_the_reference_are_up_to_date(string path)
    {
        string file = Repository.PathOf(path);
        // The end of the path chooses the generator, so a third index would need a case of its own
        // here.
        string page = path.EndsWith("class.md", StringComparison.Ordinal)
            ? ReferenceIndex.ByClass(LuaBinder.ReferencePages) : ReferenceIndex.ByTask(LuaBinder.ReferencePages);
        if (Environment.GetEnvironmentVariable(Update) is not null)
            File.WriteAllText(file, page);
        Assert.True(File.Exists(file) && File.ReadAllText(file) == page, $"""
            Out of date: {path}
            Run: {Update}=1 dotnet test tests/game --filter ReferenceTests
            """);
    }

    [Fact]
    public void Every_page_is_Lua_and_every_type_that_it_names_is_defined()
    {
        var pages = LuaBinder.ReferencePages.ToList();
        // Collects what the pages declare themselves, then adds the built-in type names of the
        // annotations, which no page declares.
        var defined = pages
            .SelectMany(page => Regex.Matches(page.Text, @"^---@(?:class|enum|alias) ([\w.]+)", RegexOptions.Multiline))
            .Select(match => match.Groups[1].Value)
            .Concat(["fun", "any", "nil", "boolean", "number", "integer", "string", "table", "function", "userdata"])
            .ToHashSet();
        using var lua = new LuaState();

        // Parameter names have to go before the words are looked up, or they would count as types:
        // "fun(self: Engine.Camera, n?: integer)" leaves fun, Engine.Camera and integer. Types in
        // param and return lines are not checked.
        foreach (var (name, text) in pages)
        {
            // The page is only compiled, not run, which is enough to find a syntax error.
            lua.Compile(text, name).Dispose();
            // The types of fields and operators, once the names of parameters are gone.
            var types = Regex.Matches(text, @"^---@(?:field \S+ |operator \w+)(.*?)(?: # .*)?$", RegexOptions.Multiline)
                .Select(match => Regex.Replace(match.Groups[1].Value, @"[\w.]+\??: ", " "))
                .SelectMany(annotation => Regex.Matches(annotation, @"[A-Za-z_][\w.]*"))
                .Select(match => match.Value);
            Assert.All(types, type => Assert.True(defined.Contains(type), $"{name} names {type}"));
        }
    }

    [Fact]
    public void The_pages_of_the_frame_events_and_the_routines_name_what_the_support_script_defines()
    {
        var pages = LuaBinder.ReferencePages.ToDictionary(p => p.Name, p => p.Text);
        using var lua = new TestLua();
        // Lists the keys of a live table, without "host" and names that start with two
        // underscores. The names are sorted because pairs has no fixed order.
        string Live(string table) => lua.Eval<string>($$"""
            local names = {}
            for name in pairs({{table}}) do
                if name ~= "host" and not name:find("^__") then names[#names + 1] = name end
            end
            table.sort(names)
            return table.concat(names, " ")
            """);
        // Sorts in ordinal order, to agree with the order of table.sort in Live.
        static string Described(string page, string pattern) => string.Join(" ", Regex.Matches(page, pattern,
            RegexOptions.Multiline).Select(match => match.Groups[1].Value).Order(StringComparer.Ordinal));

        Assert.Equal(Live("Routine"), Described(pages["Routine"], @"^function Routine\.(\w+)\("));
        Assert.Equal(Live("Looper"), Described(pages["Looper"], @"^    (\w+) = \{\},$"));
        Assert.Equal(
            Live("getmetatable(Looper.Update).__index"), Described(pages["Looper"], @"^function LooperEvent:(\w+)\("));
    }
}
