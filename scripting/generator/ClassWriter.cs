/*
 * Builds the C# text of a static class that holds a Define method, one function for each member
 * name and, for a struct that crosses by value, the methods Is, Push, Store and Read. Define
 * refers to the member functions by names made of kind and name, and Write gives FormWriter the
 * same names, so the two patterns must change together. All text gathers in one Code, so an
 * instance serves for a single Write.
 */
namespace Scripting.Generator;

/// <summary>Writes the generated class of one bound type.</summary>
internal sealed class ClassWriter(BoundType type, List<Form> forms, Marshaller marshaller)
{
    private readonly Code _code = new();
    private readonly string _source = type.Symbol.Source;

    public string Write()
    {
        // Overloads share a kind and a name and so become one function: two Method forms called
        // Move give a single Method_Move that receives both. Groups keep the order in which their
        // first form came.
        var members = forms.GroupBy(form => (form.Kind, form.Name)).ToList();
        using (_code.Block($"internal static unsafe class {type.Identifier}"))
        {
            WriteDefinition(members.Select(member => member.Key));
            if (type.IsValue)
                WriteValue();

            var writer = new FormWriter(_code, type, marshaller);
            foreach (var member in members)
                writer.Write($"{member.Key.Kind}_{member.Key.Name}", [.. member]);
        }

        return _code.ToString();
    }

    private void WriteDefinition(IEnumerable<(FormKind Kind, string Name)> members)
    {
        _code.Line("public static LuaClass Define() =>");
        using (_code.Block($"new(typeof({_source}), \"{type.Path}\", new LuaMember[]", "})"))
        {
            foreach (var (kind, name) in members)
            {
                var function = $"{kind}_{name}";
                _code.Line($"new(LuaMemberKind.{kind}, \"{name}\", new LuaHostFunction({function})) "
                    + $"{{ Direct = (nint)(delegate*<LuaStack, int>)&{function} }},");
            }
        }

        // This block is the object initializer after the constructor call that the block above
        // closed. It stays open to the end of the method, so that Constants and Value land inside
        // it before "};" ends Define.
        using var _ = _code.Block("", "};");
        _code.Line($"Reference = static () => {Symbols.Literal(ReferenceWriter.Write(type, forms, marshaller))},");
        if (type.Symbol.TypeKind == TypeKind.Enum)
        {
            // The @ lets a member whose name is a C# keyword compile, and the cast is needed
            // because Constants holds doubles.
            var constants = type.EnumMembers.Select(member => $"(\"{member.Name}\", (double){_source}.@{member.Name})");
            _code.Line($"Constants = [{string.Join(", ", constants)}],");
        }

        if (type.IsValue)
        {
            var names = string.Join(", ", type.Fields.Select(field => Symbols.Literal(field.LuaName)));
            // The two lambdas adapt the typed Read and Push to delegates over object, so a value
            // is boxed or unboxed on this path.
            _code.Line($"Value = new([{names}], {(type.IsLinear ? "true" : "false")}, "
                + $"static (lua, i) => Read(lua, i), static (lua, v) => Push(lua, ({_source})v)),");
        }
    }

    private void WriteValue()
    {
        // For fields x and y the generated test is IsTable and HasField for "x" and for "y";
        // further keys in the table do not matter.
        var tests = type.Fields.Select(field => $" && lua.HasField(index, \"{field.LuaName}\"u8)");
        _code.Line($"public static bool Is(LuaStack lua, int index) => lua.IsTable(index){string.Concat(tests)};");
        _code.Line($"public static void Push(LuaStack lua, {_source} value) => "
            + $"Store(lua, lua.PushNewValue(typeof({_source}), {type.Fields.Count}), value);");

        using (_code.Block($"public static void Store(LuaStack lua, int table, {_source} value)"))
        {
            foreach (var field in type.Fields)
            {
                // The key goes on the stack before the value, and StoreField then puts the pair
                // into the table.
                _code.Line($"lua.PushBytes(\"{field.LuaName}\"u8);");
                _code.Line(marshaller.For(field.Type).Push!($"value.{field.Name}") + ";");
                _code.Line("lua.StoreField(table);");
            }
        }

        using (_code.Block($"public static {_source} Read(LuaStack lua, int index)"))
        {
            // A text is tested for first and returns at once, so the field reads below see only
            // values that are not strings.
            if (type.Parse is { } parse)
            {
                using (_code.Block("if (lua.IsBytes(index))"))
                    _code.Line($"return lua.ToParsed(index, static text => {_source}.{parse}(text));");
            }

            foreach (var field in type.Fields)
            {
                // Each field is pushed, read into a local and popped before the next. The key uses
                // the scripts' name, while the locals use the C# name, which may differ in case.
                _code.Line($"var at{field.Name} = lua.PushValueField(index, \"{field.LuaName}\"u8, \"{type.Path}\");");
                _code.Line($"var read{field.Name} = {marshaller.For(field.Type).Read!($"at{field.Name}")};");
                _code.Line("lua.Pop();");
            }

            // A constructor fits when its parameter names equal the field names in number and
            // order, ignoring case. Fields X and Y with a constructor (x, y) give "return
            // new(readX, readY);", while (y, x) does not fit and gives "return new() { X = readX,
            // Y = readY };".
            var hasConstructor = type.Symbol.InstanceConstructors.Any(constructor => constructor.Parameters
                .Select(parameter => parameter.Name)
                .SequenceEqual(type.Fields.Select(field => field.Name), StringComparer.OrdinalIgnoreCase));
            var parts = string.Join(", ", type.Fields.Select(field =>
                hasConstructor ? $"read{field.Name}" : $"{field.Name} = read{field.Name}"));
            _code.Line(hasConstructor ? $"return new({parts});" : $"return new() {{ {parts} }};");
        }
    }
}
