namespace Scripting.Generator;

/// <summary>Writes a type's page of the scripters' reference, in the annotations that Lua editors read.</summary>
internal static class ReferenceWriter
{
    private static readonly string[] Keywords =
        ["and", "elseif", "end", "function", "local", "nil", "not", "or", "repeat", "then", "until"];

    public static string Identifier(string name) => Keywords.Contains(name) ? name + "_" : name;

    public static string Describe(Parameter parameter, Marshaller marshaller) => parameter switch
    {
        { IsPlaceholder: true } => $"out_{parameter.Name}: any",
        { IsRest: true } => $"...: {marshaller.For(Marshaller.ItemOf(parameter.Type)!).LuaName}",
        _ => $"{(parameter.IsSelf ? "self" : Identifier(parameter.Name))}{(parameter.Default is null ? "" : "?")}: "
            + marshaller.For(parameter.Type).LuaName,
    };

    public static string Write(BoundType type, List<Form> forms, Marshaller marshaller)
    {
        List<string> lines =
        [
            "---@meta", "-- Generated from the bindings. Do not edit.",
            "-- How to read a member's line: docs/scripting.md, \"Reading the reference\".", "",
        ];
        var modules = type.Module.Split('.', StringSplitOptions.RemoveEmptyEntries);
        for (var depth = 1; depth <= modules.Length; depth++)
            lines.Add($"{string.Join('.', modules[..depth])} = {string.Join('.', modules[..depth])} or {{}}");
        if (modules.Length > 0)
            lines.Add("");

        // An editor shows the comment line above a class as the class's description.
        if (type.Summary != "")
            lines.Add($"--- {type.Summary}");
        lines.AddRange(type.Symbol.TypeKind == TypeKind.Enum ? Enum(type) : Class(type, forms, marshaller));
        return string.Join('\n', lines) + "\n";
    }

    private static IEnumerable<string> Enum(BoundType type)
    {
        yield return $"---@enum {type.Path}";
        yield return $"{type.Path} = {{";
        foreach (var member in type.EnumMembers)
        {
            // An editor shows the comment line above a value as its description.
            if (type.MemberSummaries.GetValueOrDefault(member.Name) is { Length: > 0 } summary)
                yield return $"    --- {summary}";
            yield return FormattableString.Invariant($"    {member.Name} = {member.ConstantValue},");
        }
        yield return "}";
    }

    private static IEnumerable<string> Class(BoundType type, List<Form> forms, Marshaller marshaller)
    {
        var parent = marshaller.Declarations.ParentOf(type);
        yield return $"---@class {type.Path}{(parent is null ? "" : $" : {parent.Path}")}";
        foreach (var field in type.Fields)
        {
            var text = Joined(field.Summary, CodeNotes.For(null, field.Type, marshaller));
            yield return $"---@field {field.LuaName} {marshaller.For(field.Type).LuaName}"
                + (text == "" ? "" : $" # {text}");
        }

        // Sorted by name, so that moving a member in its source file changes nothing here.
        var sorted = forms.OrderBy(form => form.Name, StringComparer.Ordinal).ThenBy(form => form.Parameters.Count)
            .ThenBy(form => form.Signature, StringComparer.Ordinal).ToList();
        foreach (var variable in sorted.Where(f => f.Kind is FormKind.Getter or FormKind.Setter).GroupBy(f => f.Name))
            yield return Variable([.. variable], marshaller);
        foreach (var form in sorted.Where(form => form.Kind == FormKind.Method))
            yield return Method(form, marshaller);
        foreach (var form in sorted.Where(form => form is { Kind: FormKind.Operator, Name: not ("__lt" or "__le") }))
        {
            var operand = form.Parameters is [_, var right] ? $"({marshaller.For(right.Type).LuaName})" : "";
            yield return $"---@operator {form.Name[2..]}{operand}: {marshaller.For(form.Result!).LuaName}";
        }

        if (type.IsLinear)
        {
            var (same, either) = ($"({type.Path})", $"(number|{type.Path})");
            foreach (var operation in (string[])["add" + same, "sub" + same, "mul" + either, "div" + either, "unm"])
                yield return $"---@operator {operation}: {type.Path}";
        }

        yield return $"{type.Path} = {{}}";

        // Where a class table picks the component, editors keep the class of what comes back.
        foreach (var form in sorted.Where(IsComponentLookup))
            foreach (var line in Generic(type, form, marshaller))
                yield return line;
    }

    /// <summary>Takes a class and gives a component of it, or a list of them.</summary>
    private static bool IsComponentLookup(Form form) =>
        form is { Kind: FormKind.Method, Result: { } result }
        && form.Parameters.Any(p => IsClass(p.Type))
        && (Marshaller.ItemOf(result) ?? result) is INamedTypeSymbol named
        && named.Lineage().Any(level => level is { Name: "Component", ContainingNamespace.Name: "Engine" });

    private static bool IsClass(ITypeSymbol type) => type is { Name: "Type", ContainingNamespace.Name: "System" };

    private static IEnumerable<string> Generic(BoundType type, Form form, Marshaller marshaller)
    {
        yield return "";
        if (Text(form, marshaller) is { Length: > 0 } text)
            yield return $"--- {text}";
        yield return "---@generic T : Engine.Component";
        var names = new List<string>();
        foreach (var parameter in form.Parameters)
        {
            var name = parameter.IsSelf ? "self" : Identifier(parameter.Name);
            names.Add(name);
            var kind = IsClass(parameter.Type) ? "T"
                : parameter.IsSelf ? type.Path : marshaller.For(parameter.Type).LuaName;
            yield return $"---@param {name}{(parameter.Default is null ? "" : "?")} {kind}";
        }
        yield return Marshaller.ItemOf(form.Result!) is not null ? "---@return T[]"
            : form.Result!.NullableAnnotation == NullableAnnotation.Annotated ? "---@return T?" : "---@return T";
        yield return $"function {type.Path}.{form.Name}({string.Join(", ", names)}) end";
    }

    private static string Variable(List<Form> accessors, Marshaller marshaller)
    {
        var first = accessors[0];
        var access = accessors.Count > 1 ? "" : first.Kind == FormKind.Getter ? "read-only" : "write-only";
        var notes = $"{(first.HasSelf ? "" : "static")} {access}".Trim();
        var type = first.Result ?? first.Parameters[^1].Type;
        var codes = accessors.Any(accessor => accessor.Kind == FormKind.Setter)
            ? CodeNotes.For(null, type, marshaller)
            : null;
        var text = Joined(notes == "" ? "" : $"({notes})", first.Summary, codes);
        return $"---@field {first.Name} {marshaller.For(type).LuaName}{(text == "" ? "" : $" # {text}")}";
    }

    private static string Method(Form form, Marshaller marshaller)
    {
        var results = form.Parameters.Where(p => p.ComesBack).Select(p => p.Type).Prepend(form.Result)
            .OfType<ITypeSymbol>().Select(type => marshaller.For(type).LuaName).ToList();
        var text = Text(form, marshaller);
        return $"---@field {form.Name} fun({string.Join(", ", form.Parameters.Select(p => Describe(p, marshaller)))})"
            + (results.Count == 0 ? "" : $": {string.Join(", ", results)}")
            + (text == "" ? "" : $" # {text}");
    }

    /// <summary>
    /// The summary, what each argument left out stands for, and the codes that each enumeration takes, which the
    /// annotation cannot say.
    /// </summary>
    private static string Text(Form form, Marshaller marshaller)
    {
        var defaults = form.Parameters.Where(p => p.DefaultShown is not null)
            .Select(p => $"{Identifier(p.Name)} = {p.DefaultShown}").ToList();
        var codes = form.Parameters.Where(p => !p.IsSelf && !p.IsPlaceholder)
            .Select(p => p.IsRest
                ? CodeNotes.For("...", Marshaller.ItemOf(p.Type)!, marshaller)
                : CodeNotes.For(Identifier(p.Name), p.Type, marshaller));
        return Joined([form.Summary, defaults.Count == 0 ? "" : $"Defaults: {string.Join(", ", defaults)}.", .. codes]);
    }

    private static string Joined(params IEnumerable<string?> parts) =>
        string.Join(" ", parts.Where(part => !string.IsNullOrEmpty(part)));
}
