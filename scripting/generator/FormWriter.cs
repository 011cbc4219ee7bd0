namespace Scripting.Generator;

/// <summary>Writes the host function for all forms of one member.</summary>
internal sealed class FormWriter(Code code, BoundType owner, Marshaller marshaller)
{
    /// <summary>How many values may be pushed without asking for room.</summary>
    public const int FreeSlots = 8;

    public void Write(string function, List<Form> forms)
    {
        using var _ = code.Block($"private static int {function}(LuaStack lua)");
        if (forms[0].Kind is FormKind.Getter or FormKind.Setter || forms[0].Name == "__unm")
        {
            WriteCall(forms[0]);
            return;
        }

        // Where the number of arguments decides, reading them gives the better error message.
        code.Line("var count = lua.Top;");
        var contested = forms.Where(form => forms.Any(other => Competes(form, other))).ToList();
        foreach (var form in forms.Except(contested))
        {
            using (code.Block($"if ({CountTest(form)})"))
                WriteCall(form);
        }

        if (contested.Count > 0)
            WriteContest(contested);
        code.Line($"throw LuaStack.NoForm(lua, {Symbols.Literal(string.Join(" or ", forms.Select(Describe)))});");
    }

    private static bool Competes(Form form, Form other) => !ReferenceEquals(form, other)
        && form.FewestArguments <= other.MostArguments && other.FewestArguments <= form.MostArguments;

    private static string CountTest(Form form) =>
        form.FewestArguments == form.MostArguments ? $"count == {form.MostArguments}"
        : form.MostArguments == int.MaxValue ? $"count >= {form.FewestArguments}"
        : $"count is >= {form.FewestArguments} and <= {form.MostArguments}";

    private string Describe(Form form) => $"({string.Join(", ", form.Parameters.Select(p =>
        p.IsSelf ? "self" : ReferenceWriter.Describe(p, marshaller)))})";

    /// <summary>
    /// Tries the forms on the real Lua types first, and only then with the conversions that are allowed.
    /// </summary>
    private void WriteContest(List<Form> forms)
    {
        using var _ = code.Block("for (var pass = 0; pass < 2; pass++)");
        code.Line("var loose = pass == 1;");
        foreach (var form in forms.Order(Comparer<Form>.Create(Compare)))
        {
            var tests = form.Parameters.Select((p, i) => Test(p, $"{i + 1}")).Prepend(CountTest(form));
            using (code.Block($"if ({string.Join(" && ", tests)})"))
                WriteCall(form);
        }
    }

    private int Compare(Form first, Form second)
    {
        // Inherited forms compete as equals, so the class of self does not count.
        int[] Ranks(Form form) =>
        [
            form.MostArguments == int.MaxValue ? 1 : 0,
            .. form.Parameters.Select(p => p.IsSelf ? -1 : marshaller.For(p.Type).Rank),
        ];
        return Ranks(first).SequenceCompareTo(Ranks(second));
    }

    private string Test(Parameter parameter, string index)
    {
        if (parameter.IsPlaceholder)
            return "true";
        if (parameter.IsRest)
        {
            var each = $"lua.IsRest({index}, loose, static (lua, i, loose) => {ItemOf(parameter).Test!("i")})";
            var whole = marshaller.For(parameter.Type).Test!(index);
            return MayBeOneArray(parameter) ? $"({each} || count == {index} && {whole})" : each;
        }

        var test = marshaller.For(parameter.Type).Test!(index);
        return parameter.Default is null ? test : $"(lua.IsNil({index}) || {test})";
    }

    private Marshal ItemOf(Parameter rest) => marshaller.For(Marshaller.ItemOf(rest.Type)!);

    /// <summary>One array may stand for the remaining arguments, unless it could be one of them.</summary>
    private bool MayBeOneArray(Parameter rest) => ItemOf(rest).Precedence <= Precedence.Class;

    private void WriteCall(Form form)
    {
        var arguments = form.Parameters.Select((p, i) => WriteArgument(p, $"a{i}", $"{i + form.FirstIndex}")).ToArray();
        code.Line($"{(form.Result is null ? "" : "var result = ")}{form.Call(arguments)};");
        if (owner.IsValue && form is { HasSelf: true, Result: null })
            code.Line($"{owner.Identifier}.Store(lua, 1, a0);");

        var results = form.Parameters.Index().Where(p => p.Item.ComesBack)
            .Select(p => (p.Item.Type, $"a{p.Index}")).ToList();
        if (form.Result is not null)
            results.Insert(0, (form.Result, "result"));
        if (results.Count > FreeSlots)
            code.Line($"lua.Reserve({results.Count});");
        foreach (var (type, variable) in results)
            code.Line(marshaller.For(type).Push!(variable) + ";");
        code.Line($"return {results.Count};");
    }

    /// <summary>Reads one argument into a variable, and answers how to pass it.</summary>
    private string WriteArgument(Parameter parameter, string variable, string index)
    {
        var (type, marshal) = (parameter.Type.Source, marshaller.For(parameter.Type));
        if (parameter.IsPlaceholder)
            return $"out {type} {variable}";

        var isProxy = parameter.IsSelf && marshal.Precedence == Precedence.Object;
        if (isProxy && parameter.Type.IsValueType)
            code.Line($"ref var {variable} = ref lua.ToBoxedSelf<{type}>();");
        else if (isProxy && parameter.Type.NullableAnnotation != NullableAnnotation.Annotated)
            code.Line($"var {variable} = lua.ToSelf<{type}>();");
        else
            code.Line($"{type} {variable} = {Read(parameter, marshal, index)};");
        return parameter.Passing == RefKind.Ref ? $"ref {variable}" : variable;
    }

    private string Read(Parameter parameter, Marshal marshal, string index)
    {
        if (parameter.IsRest)
        {
            var each = marshaller.ReadItems(parameter.Type, "ToRest", index);
            var whole = marshaller.ReadItems(parameter.Type, "ToArray", index);
            return MayBeOneArray(parameter) ? $"count == {index} && lua.IsSpread({index}) ? {whole} : {each}" : each;
        }

        // Nil means "left out", except where it is a value that the parameter can take.
        var isLeftOut = marshal.LuaName.EndsWith('?') ? $"count < {index}" : $"lua.IsNil({index})";
        var value = marshal.Read!(index);
        return parameter.Default is null ? value : $"{isLeftOut} ? {parameter.Default} : {value}";
    }
}
