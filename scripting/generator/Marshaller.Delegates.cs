/*
 * Lets C# call Lua functions through delegates, by generating a Bridges class with one extension
 * method per delegate type. Delegate describes how a delegate type crosses; when the text of its
 * Read is produced, BridgeFor records the type in _bridges, and WriteBridges writes out what was
 * recorded. WriteBridges therefore has to run after the other code that reads delegates has been
 * generated.
 */
namespace Scripting.Generator;

// Lua functions as delegates.
internal sealed partial class Marshaller
{
    private readonly Dictionary<string, (string Name, IMethodSymbol Invoke)> _bridges = [];

    /// <summary>
    /// Writes an extension method of the function's reference for each delegate type. A delegate closed over its first
    /// argument has that reference as its target, so it needs no closure and equals every other of the same function.
    /// </summary>
    public void WriteBridges(Code code)
    {
        using var _ = code.Block("internal static class Bridges");

        // Reading a result that is a delegate itself adds another bridge.
        for (var i = 0; i < _bridges.Count; i++)
        {
            var (name, invoke) = _bridges.Values.ElementAt(i);
            WriteBridge(code, name, invoke);
        }
    }

    private void WriteBridge(Code code, string name, IMethodSymbol invoke)
    {
        // Arguments are named by position, so no parameter name can clash with a keyword or the
        // generated locals: (int x, in Foo y) gives ", int a0, in global::Foo a1".
        var parameters = string.Concat(invoke.Parameters.Select(p =>
            $", {(p.RefKind == RefKind.In ? "in " : "")}{p.Type.Source} a{p.Ordinal}"));
        using var _ = code.Block(
            $"public static {invoke.ReturnType.Source} {name}(this LuaFunction function{parameters})");
        code.Line($"if (!function.IsAlive) return{(invoke.ReturnsVoid ? "" : " default")};");
        code.Line("using var call = function.Begin();");
        code.Line("var lua = call.Stack;");
        if (invoke.Parameters.Length > FormWriter.FreeSlots)
            code.Line($"lua.Reserve({invoke.Parameters.Length});");
        foreach (var parameter in invoke.Parameters)
            code.Line(For(parameter.Type).Push!($"a{parameter.Ordinal}") + ";");
        code.Line($"call.Invoke({(invoke.ReturnsVoid ? 0 : 1)});");
        if (!invoke.ReturnsVoid)
        {
            // Nil is caught before Read runs, so a function that returns nil to an int delegate
            // gives 0, not a mismatch.
            code.Line("if (lua.IsNil(call.Result)) return default;");
            code.Line($"try {{ return {For(invoke.ReturnType).Read!("call.Result")}; }}");
            code.Line("catch (LuaException mismatch) { throw call.Misreturned(mismatch); }");
        }
    }

    private Marshal Delegate(ITypeSymbol type, IMethodSymbol invoke)
    {
        var result = invoke.ReturnsVoid ? null : For(invoke.ReturnType);
        // A void result is null and passes; a result without Read does not. An out or ref
        // parameter, or one without Push, leaves Read null, yet the delegate can still be tested
        // and pushed.
        var canBridge = result is not { Read: null } && !invoke.ReturnType.IsRefLikeType
            && invoke.Parameters.All(p => p.RefKind is RefKind.None or RefKind.In && For(p.Type).Push is not null);
        var parameters = invoke.Parameters.Select(p => $"{ReferenceWriter.Identifier(p.Name)}: {For(p.Type).LuaName}");
        var signature = $"fun({string.Join(", ", parameters)})";

        // A signature with a result brings its own brackets; one without starts with "fun(", which
        // OrNil looks for to add them.
        return new(result is null ? signature : $"({signature}: {result.LuaName})", Precedence.Delegate)
        {
            Test = i => $"(lua.IsFunction({i}) || lua.IsObject<{type.Source}>({i}))",
            Read = canBridge
                ? i => $"lua.ToDelegate<{type.Source}>({i}, static f => f.{BridgeFor(type, invoke)})"
                : null,
            Push = value => $"lua.PushDelegate({value})",
        };
    }

    private string BridgeFor(ITypeSymbol type, IMethodSymbol invoke)
    {
        // The count before adding keeps equal short names apart: Action_0, then Action_1. A type
        // already recorded keeps its first name.
        _bridges.TryAdd(type.Source, ($"{type.Name}_{_bridges.Count}", invoke));
        return _bridges[type.Source].Name;
    }
}
