/*
 * Runs in the compiler and emits one source file for each bound type plus _Bindings.g.cs, whose
 * Classes array calls the Define method of each generated class. Generate first reads the
 * attributes into Declarations, then shares that and one Marshaller among the member search and
 * the class writers. Problems found on the way become LUA001 errors through Report, and generation
 * goes on with what remains.
 */
namespace Scripting.Generator;

/// <summary>
/// Turns an assembly's <c>Bind</c> and <c>Extend</c> declarations into <c>Scripting.Generated.Bindings.Classes</c>:
/// direct calls for every member, and the scripters' reference.
/// </summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor CannotBind =
        new("LUA001", "A declaration cannot be bound", "{0}", "Scripting", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The XML documentation reaches the generator as additional files; one whose text cannot
        // be read counts as empty. Collect joins them into one value, so a change to one of them
        // runs Generate again for all types.
        var documentation = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".xml", StringComparison.OrdinalIgnoreCase))
            .Select((file, cancel) => file.GetText(cancel)?.ToString() ?? "")
            .Collect();
        context.RegisterSourceOutput(
            context.CompilationProvider.Combine(documentation),
            (output, input) => Generate(output, input.Left, new DocComment(input.Right)));
    }

    private static void Generate(SourceProductionContext context, Compilation compilation, DocComment docs)
    {
        void Report(Location? place, string problem) =>
            context.ReportDiagnostic(Diagnostic.Create(CannotBind, place, problem));

        var declarations = new Declarations(compilation, Report);
        var marshaller = new Marshaller(declarations);
        var members = new MemberFinder(declarations, marshaller, Report, docs);
        // Ordinal order keeps the output the same whatever the culture or the order of the
        // attributes.
        var types = declarations.Types.OrderBy(type => type.Path, StringComparer.Ordinal).ToList();

        foreach (var type in types)
        {
            // Summaries are filled in before Write, which builds the reference page from this same
            // object.
            type.Summary = docs.SummaryOf(type.Symbol);
            foreach (var member in type.EnumMembers)
                type.MemberSummaries[member.Name] = docs.SummaryOf(member);
            foreach (var field in type.Fields)
            {
                if (type.Symbol.GetMembers(field.Name).FirstOrDefault() is { } member)
                    field.Summary = docs.SummaryOf(member);
            }
            context.AddSource($"{type.Path}.g.cs", new ClassWriter(type, members.FormsOf(type), marshaller).Write());
        }
        // This has to follow the loop, since FormsOf chooses the members there, type by type.
        declarations.ReportUnknownNames();

        var code = new Code();
        using (code.Block("internal static class Bindings"))
        using (code.Block("public static readonly LuaClass[] Classes =", "};"))
        {
            foreach (var type in types)
                code.Line($"{type.Identifier}.Define(),");
        }

        marshaller.WriteBridges(code);
        context.AddSource("_Bindings.g.cs", code.ToString());
    }
}

internal delegate void Reporter(Location? place, string problem);
