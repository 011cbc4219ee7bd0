using Game.Lua;
using Scripting;

namespace Game.Tests;

/// <summary>
/// A started machine with every binding and module. Make the <see cref="TestHost"/> first: with one running, the
/// looper is attached too, and what scripts print lands in its console.
/// </summary>
public sealed class TestLua : IDisposable
{
    private const string Chunk = "test.lua";

    public TestLua(long heapCeiling = LuaState.DefaultHeapCeiling)
    {
        State = new LuaState(heapCeiling: heapCeiling);
        foreach (var library in LuaLibrary.All)
            State.Open(library);
        LuaBinder.Bind(State);
        LuaBinder.Start(State);
        if (App.IsRunning)
            new SceneObject("TestLua") { SurvivesSceneLoads = true }.AddComponent<LuaLooper>().Attach(State);
    }

    public LuaState State { get; }

    /// <summary>A global variable. Numbers read back as doubles.</summary>
    public object? this[string name]
    {
        get => Eval<object>(name);
        set => State.SetGlobal(name, value);
    }

    /// <summary>Runs statements; an error in them is a <see cref="LuaException"/>.</summary>
    public void Run(string code) => State.DoString(code, Chunk);

    /// <summary>The value of an expression, or what statements return.</summary>
    public T Eval<T>(string code)
    {
        using var function = Compile(code);
        return function.Invoke<T>()!;
    }

    /// <summary>All the values of <see cref="Eval"/> through <c>tostring</c>, with spaces between.</summary>
    public string Show(string code)
    {
        using var function = Compile(code);
        using var show = State.Compile("""
            local function join(...)
                local all = {}
                for i = 1, select('#', ...) do all[i] = tostring((select(i, ...))) end
                return table.concat(all, ' ')
            end
            return join((...)())
            """);
        return show.Invoke<LuaFunction, string>(function)!;
    }

    /// <summary>The message of the error that statements must raise.</summary>
    public string Error(string code) => Assert.Throws<LuaException>(() => Run(code)).Error;

    public void Dispose() => State.Dispose();

    private LuaFunction Compile(string code)
    {
        try
        {
            return State.Compile("return " + code, Chunk);
        }
        catch (LuaException)
        {
            return State.Compile(code, Chunk);
        }
    }
}
