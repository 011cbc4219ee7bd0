using System.Text;

namespace Scripting.Tests;

/// <summary>A base for tests that need a machine with its modules, files in memory and a console to look at.</summary>
public abstract class Machine : IDisposable
{
    protected Machine()
    {
        Lua = new LuaState(new MemoryLoader(Files)) { Print = Printed.Add, Warn = Printed.Add };
        Lua.Open(LuaLibrary.Pb);
        Lua.Open(LuaLibrary.Struct);
    }

    protected LuaState Lua { get; }

    protected Dictionary<string, string> Files { get; } = [];

    protected List<string> Printed { get; } = [];

    public void Dispose() => Lua.Dispose();

    protected void Run(string code) => Lua.DoString(code, "test.lua");

    protected T Eval<T>(string expression) => Lua.DoString<T>("return " + expression, "test.lua");

    /// <summary>Every result of an expression through <c>tostring</c>, with spaces between.</summary>
    protected string Show(string expression) => Eval<string>($$"""
        (function(...)
            local all = {}
            for i = 1, select('#', ...) do all[i] = tostring((select(i, ...))) end
            return table.concat(all, ' ')
        end)({{expression}})
        """);

    /// <summary>The error that a script's own <c>pcall</c> catches.</summary>
    protected string Caught(string code) => Lua.DoString<string>(
        $"local ok, problem = pcall(function() {code} end) assert(not ok, 'no error') return problem", "test.lua");

    private sealed class MemoryLoader(Dictionary<string, string> files) : LuaFileLoader
    {
        public override byte[]? ReadFile(string fileName) =>
            files.TryGetValue(fileName, out var text) ? Encoding.UTF8.GetBytes(text) : null;
    }
}
